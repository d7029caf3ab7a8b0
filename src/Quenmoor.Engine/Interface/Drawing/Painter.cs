/*
 * Turns boxes, radii and colours into Skia calls on Target, which must be set before any drawing,
 * as PixelsPerUnit must be before a sprite. Shapes and text share one paint and images another,
 * each set anew for every call, and Alpha fades them all. A clip lasts until the caller restores
 * the canvas, so a caller saves it first. Dispose frees the paints, the clip shape and the tint
 * filters, but not Target.
 */
using SkiaSharp;

namespace Quenmoor.Engine.Interface;

/// <summary>The few strokes that widgets are painted with. It reuses its paints, so a steady frame allocates nothing.</summary>
internal sealed class Painter : IDisposable
{
    private const float ShadowDrop = 6;
    private const int MostTints = 64;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions SmoothReduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint imagePaint = new();
    private readonly SKRoundRect roundClip = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];

    public SKCanvas Target { get; set; } = null!;
    public float PixelsPerUnit { get; set; }
    public float Alpha { get; set; } = 1;
    public IReadOnlyList<Sprite> InlineSprites { get; set; } = [];

    public void Clip(SKRect box, float radius)
    {
        if (radius <= 0)
        {
            Target.ClipRect(box);
            return;
        }

        radius = Limit(radius, box);
        roundClip.SetRect(box, radius, radius);
        Target.ClipRoundRect(roundClip, antialias: true);
    }

    public void FillRounded(SKRect box, float radius, Colour colour)
    {
        if (colour.A > 0)
            Target.DrawRoundRect(box, Limit(radius, box), Limit(radius, box), ShapePaint(colour, stroke: 0));
    }

    /// <summary>Draws a border just inside the box.</summary>
    public void StrokeRounded(SKRect box, float radius, Colour colour, float width)
    {
        // The stroke is centred half its width in from the box. With radius 10 and width 4 the
        // path has radius 8, and its outer edge meets radius 10 on the box.
        float inner = MathF.Max(Limit(radius, box) - width / 2, 0);
        box.Inflate(-width / 2, -width / 2);
        Target.DrawRoundRect(box, inner, inner, ShapePaint(colour, width));
    }

    public void DrawShadow(SKRect box, float radius)
    {
        var image = Shadows.For(Limit(radius, box));
        int middle = image.Width / 2;
        box.Inflate(Shadows.Reach, Shadows.Reach);
        box.Offset(0, ShadowDrop);
        // Only the two middle rows and columns stretch: radius 16 gives a side of 74 and a
        // stretched square from 36 to 38.
        var stretched = new SKRectI(middle - 1, middle - 1, middle + 1, middle + 1);
        Target.DrawImageNinePatch(image, stretched, box, SKFilterMode.Linear, ImagePaint(Colour.White));
    }

    /// <summary>
    /// A stroke straddles the outline, so twice the thickening adds that much on the outside; zero
    /// fills the glyphs.
    /// </summary>
    public void DrawText(SKTextBlob text, SKPoint origin, Colour colour, float thickening) =>
        Target.DrawText(text, origin.X, origin.Y, ShapePaint(colour, 2 * thickening));

    public void DrawSprite(Sprite sprite, SKRect box, Colour tint)
    {
        float pixels = MathF.Max(box.Width, box.Height) * PixelsPerUnit;
        var image = sprite.ImageFor(pixels);
        // Mipmaps are used only when the image shrinks to less than half, such as 512 pixels drawn
        // at 100.
        Target.DrawImage(image, box, Math.Max(image.Width, image.Height) > 2 * pixels ? SmoothReduced : Smooth, ImagePaint(tint));
    }

    public void Dispose()
    {
        shapePaint.Dispose();
        imagePaint.Dispose();
        roundClip.Dispose();
        ForgetTints();
    }

    /// <summary>
    /// Caps the radius at half the shorter side, so float.MaxValue on a 100 by 40 box becomes 20.
    /// </summary>
    private static float Limit(float radius, SKRect box) => MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);

    private SKColor Convert(Colour colour) =>
        new(Maths.ToByte(colour.R), Maths.ToByte(colour.G), Maths.ToByte(colour.B), Maths.ToByte(colour.A * Alpha));

    private SKPaint ShapePaint(Colour colour, float stroke)
    {
        shapePaint.Color = Convert(colour);
        shapePaint.IsStroke = stroke > 0;
        shapePaint.StrokeWidth = stroke;
        return shapePaint;
    }

    private SKPaint ImagePaint(Colour tint)
    {
        var colour = Convert(tint);
        // The filter is keyed without alpha, which the paint's own colour carries, so a fade
        // reuses one filter. White would change nothing and needs none.
        var opaque = colour.WithAlpha(byte.MaxValue);
        imagePaint.Color = colour;
        imagePaint.ColorFilter = opaque == SKColors.White ? null : TintFilter(opaque);
        return imagePaint;
    }

    private SKColorFilter TintFilter(SKColor tint)
    {
        if (tints.TryGetValue(tint, out var filter))
            return filter;

        // A tint that is tweened passes through endless shades.
        if (tints.Count >= MostTints)
            ForgetTints();
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
