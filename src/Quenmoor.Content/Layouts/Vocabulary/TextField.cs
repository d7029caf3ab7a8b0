namespace Quenmoor.Content.Layouts;

/// <summary>The text input in the game's colours; its rim turns green while it takes the keyboard.</summary>
public sealed class TextField : TextInput
{
    public TextField(string name, string placeholder = "") : base(name)
    {
        (Size, Padding) = (new Vector2(480, Theme.ButtonHeight), new Edges(Theme.Inset, 0));
        (Colour, Radius, BorderWidth, BorderColour) = (Theme.Paper, Theme.TileRadius, 4, Theme.Rim);
        (Label.FontSize, Label.IsBold, Label.Colour) = (Theme.HeadingSize, true, Theme.Text);
        (Placeholder.Text, Placeholder.FontSize, Placeholder.Colour) = (placeholder, Theme.BodySize, Theme.SoftText);
    }

    protected override void Animate(float seconds)
    {
        base.Animate(seconds);
        BorderColour = HasFocus ? Theme.Green : Theme.Rim;
    }
}
