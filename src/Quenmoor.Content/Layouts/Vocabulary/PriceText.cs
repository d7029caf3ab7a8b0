namespace Quenmoor.Content.Layouts;

/// <summary>One line of amounts with their inline icons, from the left.</summary>
public class PriceText : Label
{
    public PriceText(string text = "") : base(text) =>
        (FontSize, IsBold, Colour, Align) = (Theme.BodySize, true, Theme.Text, Alignment.Start);
}
