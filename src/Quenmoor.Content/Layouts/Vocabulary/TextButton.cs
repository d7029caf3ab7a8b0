namespace Quenmoor.Content.Layouts;

/// <summary>A button with words and, if wanted, an icon before them. Without a width it is as wide as they need.</summary>
public abstract class TextButton : Button
{
    private const float IconSize = 44;
    private const float RingWidth = 6;

    protected TextButton(string name, string text, string? icon) : base(name)
    {
        (Size, Radius, Lip) = (new Vector2(0, Theme.ButtonHeight), Theme.TileRadius, Theme.Lip);
        Padding = new Edges(Theme.Inset, 0, Theme.Inset, Theme.Lip);
        Label = new Label(text) { FontSize = Theme.BodySize, IsBold = true };
        if (icon is null)
        {
            Label.Anchor = Anchor.Fill;
            Add(Label);
            return;
        }

        Icon = new Icon(icon, IconSize);
        Add(new Row { Spacing = Theme.Gap * 0.75f, Children = { Icon, Label } });
    }

    public Label Label { get; }

    public Icon? Icon { get; }

    /// <summary>For a button straight over the world: a cream ring and a shadow lift it off the grass.</summary>
    public bool Floats
    {
        init => (HasShadow, OutlineWidth, OutlineColour) = (value, value ? RingWidth : 0, Theme.Cream);
    }

    protected override void Restyle()
    {
        // What cannot be had lies flat and grey, so that it is never taken for a plain button.
        Lip = LooksAvailable ? Theme.Lip : 0;
        Padding = Padding with { Bottom = Lip };
        Icon?.Alpha = LooksAvailable ? 1 : 0.55f;
        if (LooksAvailable)
            WearOwnColours();
        else
            Wear(Theme.Muted, Theme.MutedText);
    }

    protected abstract void WearOwnColours();

    protected void Wear(Colour face, Colour ink, Colour? inkShadow = null)
    {
        (Colour, Label.Colour) = (face, ink);
        (Label.ShadowDepth, Label.ShadowColour) = (inkShadow is null ? 0 : 2.5f, inkShadow ?? Colour.Clear);
        Icon?.Ink(ink);
    }
}
