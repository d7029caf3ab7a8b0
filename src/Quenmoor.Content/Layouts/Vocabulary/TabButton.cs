/*
 * Shares the row's width with the other tabs, and shows selection by lip, padding and colours.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>One tab of a row of tabs; honey-coloured while it is selected.</summary>
public sealed class TabButton : TextButton
{
    public const float TabHeight = 72;

    public TabButton(string name, string text = "", string? icon = null) : base(name, text, icon)
    {
        (Size, Grow) = (new Vector2(0, TabHeight), 1);
        // An icon alone hides the empty label.
        Label.Active = text.Length > 0 || icon is null;
        Restyle();
    }

    protected override void WearOwnColours()
    {
        // Replaces the lip that the base Restyle has just set; the padding below reads it.
        Lip = IsSelected ? Theme.Lip : 0;
        Padding = new Edges(Theme.Gap, 0, Theme.Gap, Lip);
        Wear(IsSelected ? Theme.Honey : Theme.Oat, IsSelected ? Theme.Text : Theme.SoftText);
    }
}
