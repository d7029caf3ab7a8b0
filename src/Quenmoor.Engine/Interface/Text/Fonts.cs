using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Quenmoor.Engine.Interface;

/// <summary>Finds each character in the rounded interface font, or in whichever font of the system has it.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 256;

    /// <summary>The extra ems that keep thickened letters from touching.</summary>
    private const float ThickenedSpacing = 0.02f;

    private static readonly string[] Families = ["NanumSquareRound", "Arial Rounded MT Bold", "Segoe UI", "Noto Sans", "DejaVu Sans"];
    private static readonly SKTypeface Regular = FindTypeface(SKFontStyle.Normal);
    private static readonly SKTypeface Bold = FindTypeface(SKFontStyle.Bold);
    private static readonly ConcurrentDictionary<(Rune Character, bool IsBold), Glyph> Glyphs = new();

    public static Glyph GlyphOf(Rune character, bool isBold) =>
        Glyphs.GetOrAdd((character, isBold), static key => FindGlyph(key.Character.Value, key.IsBold ? Bold : Regular));

    /// <summary>Unhinted, so that a text has the same shape at every scale.</summary>
    public static SKFont CreateFont(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,

            // The rounded font's own bold is hardly more than a medium weight.
            Embolden = typeface == Bold && typeface != Regular && typeface.FamilyName == Families[0],
        };

    private static SKTypeface FindTypeface(SKFontStyle style, int skipped = 0) =>
        Families.Skip(skipped).Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(found => found is not null)
        ?? SKTypeface.Default;

    private static Glyph FindGlyph(int codePoint, SKTypeface preferred)
    {
        // The rounded font sets an ellipsis at mid-height, as Korean does.
        var glyph = Measure(codePoint, codePoint == '…' ? FindTypeface(preferred.FontStyle, skipped: 1) : preferred);
        return glyph.Id == 0 && SKFontManager.Default.MatchCharacter(null, preferred.FontStyle, null, codePoint) is { } fallback
            ? Measure(codePoint, fallback)
            : glyph;
    }

    private static Glyph Measure(int codePoint, SKTypeface typeface)
    {
        using var font = CreateFont(typeface, MeasuringSize);
        ushort id = font.GetGlyph(codePoint);
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize + (font.Embolden ? ThickenedSpacing : 0));
    }
}
