namespace Quenmoor.Content.Layouts;

/// <summary>Small, softer text for what is read second.</summary>
public class Caption : Label
{
    public Caption(string text = "") : base(text) => (FontSize, IsBold, Colour) = (Theme.CaptionSize, true, Theme.SoftText);
}
