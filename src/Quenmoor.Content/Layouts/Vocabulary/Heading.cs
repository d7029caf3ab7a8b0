namespace Quenmoor.Content.Layouts;

/// <summary>Large bold text: names and numbers that are read first.</summary>
public class Heading : Label
{
    public Heading(string text = "") : base(text) => (FontSize, IsBold, Colour) = (Theme.HeadingSize, true, Theme.Text);
}
