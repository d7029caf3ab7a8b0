namespace Quenmoor.Content.Layouts;

/// <summary>Cream letters with a brown outline, readable straight over the world.</summary>
public class OutlinedText : Label
{
    public OutlinedText(string text = "") : base(text)
    {
        (FontSize, IsBold, Colour) = (Theme.HeadingSize, true, Theme.Cream);
        (OutlineWidth, OutlineColour, ShadowDepth, ShadowColour) = (4.5f, Theme.Text, 3, Theme.Text);
    }
}
