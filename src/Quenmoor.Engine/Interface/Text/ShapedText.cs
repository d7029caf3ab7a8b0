/*
 * Turns the lines of a layout into positioned glyph runs and sprite boxes, then paints them. Shape
 * has to run first and again whenever the text, size or box changes; the drawing methods only read
 * its result, so one shaping serves shadow, outline and letters at different origins. Glyphs and
 * points are filled in step by Shape and emptied by EndRun.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quenmoor.Engine.Interface;

/// <summary>A laid-out text made ready to draw: runs of glyphs and inline sprites, placed from the top left of their box.</summary>
internal sealed class ShapedText
{
    /// <summary>The baseline's depth in a line, in ems, which puts capitals and digits in the middle of it.</summary>
    private const float Baseline = TextLayout.LineHeight / 2 + 0.36f;

    private readonly List<(SKTextBlob Blob, Colour? Colour)> runs = [];
    private readonly List<(int Index, SKRect Box)> sprites = [];
    private readonly List<ushort> glyphs = [];
    private readonly List<SKPoint> points = [];

    public void Shape(TextLayout layout, float fontSize, SKSize box, Alignment across, Alignment down, int revealed)
    {
        // The blobs hold native memory and belong to this list, so they are freed before it is
        // emptied.
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();
        sprites.Clear();

        float top = down.Lead(box.Height - layout.Height * fontSize);
        Symbol last = default;
        foreach (var (start, end, width) in layout.Lines)
        {
            float x = across.Lead(box.Width - width * fontSize);
            // Revealed counts symbols from the start of the whole text. The line was placed by its
            // full width, so letters stay put as more appear.
            for (int i = start; i < Math.Min(end, revealed); i++)
            {
                var symbol = layout.Symbols[i];
                if (symbol.Sprite is { } index)
                {
                    float side = Symbol.SpriteSize * fontSize;
                    sprites.Add((index, SKRect.Create(x, top + (TextLayout.LineHeight * fontSize - side) / 2, side, side)));
                }
                else
                {
                    // A run has one typeface and one colour. Sprites and line ends don't close it,
                    // since each glyph has its own point.
                    if (glyphs.Count > 0 && (symbol.Colour != last.Colour || symbol.Glyph.Typeface != last.Glyph.Typeface))
                        EndRun(last, fontSize);
                    glyphs.Add(symbol.Glyph.Id);
                    points.Add(new SKPoint(x, top + Baseline * fontSize));
                    last = symbol;
                }

                x += symbol.Advance * fontSize;
            }

            top += TextLayout.LineHeight * fontSize;
        }

        if (glyphs.Count > 0)
            EndRun(last, fontSize);
    }

    /// <summary>Draws the letters in one colour, thickened, as an outline or a shadow.</summary>
    public void DrawBacking(Painter painter, SKPoint origin, Colour colour, float thickening)
    {
        foreach (var run in runs)
            painter.DrawText(run.Blob, origin, colour, thickening);
    }

    public void Draw(Painter painter, SKPoint origin, Colour colour)
    {
        // A colour from a tag is still multiplied by the label's alpha, so both fade together.
        foreach (var run in runs)
            painter.DrawText(run.Blob, origin, run.Colour is { } own ? own with { A = own.A * colour.A } : colour, thickening: 0);

        var untinted = Colour.White.WithAlpha(colour.A);
        foreach (var (index, box) in sprites)
        {
            // An index past the end of the list draws nothing, but its room in the line remains.
            if (index < painter.InlineSprites.Count)
                painter.DrawSprite(painter.InlineSprites[index], SKRect.Create(box.Location + origin, box.Size), untinted);
        }
    }

    private void EndRun(Symbol style, float fontSize)
    {
        using var font = Fonts.CreateFont(style.Glyph.Typeface, fontSize);
        using var builder = new SKTextBlobBuilder();
        // The spans look straight into the lists, which must not change until the run is added.
        // Build returns null for an empty builder, hence the callers' check for glyphs.
        builder.AddPositionedRun(CollectionsMarshal.AsSpan(glyphs), font, CollectionsMarshal.AsSpan(points));
        runs.Add((builder.Build()!, style.Colour));
        glyphs.Clear();
        points.Clear();
    }
}
