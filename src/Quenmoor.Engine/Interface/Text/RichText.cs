/*
 * Turns tagged text into a flat list of symbols that each carry their own weight and colour. Parse
 * reads from the front: a tag it accepts changes the running state or adds a sprite, and the rest
 * is decoded character by character. ToPlain makes the same pass and drops the sprites.
 */
using System.Globalization;
using System.Text;

namespace Quenmoor.Engine.Interface;

/// <summary>Reads the tags <c>b</c>, <c>color=#RRGGBB[AA]</c> and <c>sprite=N</c>. Anything else in angle brackets is plain text.</summary>
public static class RichText
{
    private const string ColourTag = "color=#";
    private const string SpriteTag = "sprite=";

    /// <summary>The letters alone, without tags or sprites.</summary>
    public static string ToPlain(string text)
    {
        List<Symbol> symbols = [];
        Parse(text, readsTags: true, isBold: false, symbols);
        return string.Concat(symbols.Where(symbol => symbol.Sprite is null).Select(symbol => symbol.Character));
    }

    internal static void Parse(ReadOnlySpan<char> text, bool readsTags, bool isBold, List<Symbol> symbols)
    {
        symbols.Clear();
        Stack<Colour>? colours = null;
        int boldDepth = 0;
        while (!text.IsEmpty)
        {
            int tagEnd = readsTags && text[0] == '<' ? text.IndexOf('>') : -1;
            // A refused tag gives up only its '<' as a character and reading resumes right behind
            // it, so in "<x<b>" the inner tag still counts.
            if (tagEnd > 0 && ApplyTag(text[1..tagEnd]))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var character, out int length);
            symbols.Add(new Symbol(character, isBold || boldDepth > 0, colours is { Count: > 0 } ? colours.Peek() : null));
            text = text[length..];
        }

        // False leaves the tag to show as text. A sprite index takes digits only, so "sprite=-1"
        // is refused and no index is negative.
        bool ApplyTag(ReadOnlySpan<char> tag)
        {
            if (tag is "b")
                boldDepth++;
            else if (tag is "/b")
                boldDepth--;
            else if (tag is "/color")
                colours?.TryPop(out _);
            else if (tag.StartsWith(ColourTag) && ParseColour(tag[ColourTag.Length..]) is { } colour)
                (colours ??= new()).Push(colour);
            else if (tag.StartsWith(SpriteTag) && int.TryParse(tag[SpriteTag.Length..], NumberStyles.None, null, out int index))
                symbols.Add(new Symbol(default, isBold, null, index));
            else
                return false;
            return true;
        }
    }

    private static Colour? ParseColour(ReadOnlySpan<char> hex)
    {
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out uint value))
            return null;

        // For FF000080 the shift leaves FF0000, and the low byte 80 gives an alpha of 128 / 255,
        // about 0.5.
        return hex.Length == 6 ? Colour.Hex(value) : Colour.Hex(value >> 8).WithAlpha((byte)value / 255f);
    }
}
