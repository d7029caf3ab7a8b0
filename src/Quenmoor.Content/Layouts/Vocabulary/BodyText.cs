namespace Quenmoor.Content.Layouts;

/// <summary>Ordinary text. It wraps in the width that it is given.</summary>
public class BodyText : Label
{
    public BodyText(string text = "") : base(text) => (FontSize, IsBold, Colour, Wraps) = (Theme.BodySize, true, Theme.Text, true);
}
