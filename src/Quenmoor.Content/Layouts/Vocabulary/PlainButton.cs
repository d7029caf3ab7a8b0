namespace Quenmoor.Content.Layouts;

/// <summary>The quieter button for every other choice.</summary>
public sealed class PlainButton : TextButton
{
    public PlainButton(string name, string text = "", string? icon = null) : base(name, text, icon) => Restyle();

    protected override void WearOwnColours() => Wear(Theme.Oat, Theme.Text);
}
