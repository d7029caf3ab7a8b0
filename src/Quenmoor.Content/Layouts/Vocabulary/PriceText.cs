using System.Text.RegularExpressions;

namespace Quenmoor.Content.Layouts;

/// <summary>One line of prices, from the left. Of each pair of held and asked, what is asked stands out.</summary>
public sealed partial class PriceText : Label
{
    public PriceText()
    {
        (FontSize, Colour, Align) = (Theme.BodySize, Theme.SoftText, Alignment.Start);
        Typeset = line => Asked.Replace(Joint.Replace(line, "$0  "), $"<b><color=#{Theme.TextHex}>$0</color></b>");
    }

    /// <summary>The figure after the slash.</summary>
    [GeneratedRegex(@"(?<=/ ?)\d[\w.]*")]
    private static partial Regex Asked { get; }

    /// <summary>The space between one price and the icon of the next, unless a comma parts them.</summary>
    [GeneratedRegex("(?<!,) (?=<sprite)")]
    private static partial Regex Joint { get; }

    /// <summary>Sets a button's label in the same way whenever it shows a price.</summary>
    public static void Dress(Label label) =>
        (label.IsBold, label.Typeset) = (false, words => Asked.IsMatch(words) ? Asked.Replace(words, "<b>$0</b>") : $"<b>{words}</b>");
}
