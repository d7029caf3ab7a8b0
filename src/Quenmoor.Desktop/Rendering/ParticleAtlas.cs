/*
 * Paints one row of square cells, one for each ParticleShape, which ParticlePass turns into a
 * texture. For each shape, Outline gives SVG path data and Shading an optional gradient, both in
 * units centred on the cell. The shapes are white or nearly so, which leaves the colour to each
 * particle.
 */
using SkiaSharp;

namespace Quenmoor.Desktop.Rendering;

/// <summary>Paints every particle shape in white, side by side.</summary>
internal static class ParticleAtlas
{
    public const int CellSize = 128;

    /// <summary>
    /// A shape's number is also its cell, so the enum's values must run from 0 without gaps.
    /// </summary>
    public static int CellCount { get; } = Enum.GetValues<ParticleShape>().Length;

    public static void Paint(SKCanvas canvas)
    {
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            // Shapes are drawn from −10 to 10, with a margin that keeps neighbours apart when they are shrunk.
            canvas.ResetMatrix();
            // Shape 2 is centred at x = 2.5 × 128 = 320 and y = 64.
            canvas.Translate(((int)shape + 0.5f) * CellSize, CellSize / 2f);
            canvas.Scale(CellSize / 21f);
            using var shading = Shading(shape);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Shader = shading };
            using var outline = SKPath.ParseSvgPathData(Outline(shape));
            canvas.DrawPath(outline, paint);
        }
    }

    /// <summary>
    /// The ring's inner circle winds against its outer one, which leaves a hole under the path's
    /// winding rule. Soft has no outline of its own and takes the plain circle.
    /// </summary>
    private static string Outline(ParticleShape shape) => shape switch
    {
        ParticleShape.Puff =>
            Circle(0, 1, 7.4f) + Circle(-5, 2, 4.8f) + Circle(5, 2.4f, 4.6f) + Circle(-2.6f, -4.2f, 5) + Circle(3.4f, -3, 4.8f),
        ParticleShape.Flame => "M0.6-10C1.6-5 7-2 7 3.4A7 6.6 0 0 1-7 3.4C-7-2-1-4.6 0.6-10Z",
        ParticleShape.Spark => "M0-10Q1-1 10 0Q1 1 0 10Q-1 1-10 0Q-1-1 0-10Z",
        ParticleShape.Streak => "M0-10Q8-10 7-6L0 10L-7-6Q-8-10 0-10Z",
        ParticleShape.Ring => Circle(0, 0, 10) + "M-8 0A8 8 0 1 0 8 0A8 8 0 1 0-8 0Z",
        ParticleShape.Heart => "M0 9C-4 6-10 2-10-3.4C-10-9.6-2.4-10.6 0-5C2.4-10.6 10-9.6 10-3.4C10 2 4 6 0 9Z",
        ParticleShape.Star => "M0-10L3.1-3.7L10-2.7L5 2.2L6.2 9L0 5.8L-6.2 9L-5 2.2L-10-2.7L-3.1-3.7Z",
        _ => Circle(0, 0, 10),
    };

    /// <summary>
    /// Null leaves the paint's solid white.
    /// </summary>
    private static SKShader? Shading(ParticleShape shape) => shape switch
    {
        ParticleShape.Soft => SKShader.CreateRadialGradient(
            default, 10, [White(255), White(205), White(110), White(35), White(0)], SKShaderTileMode.Clamp),
        ParticleShape.Puff => SKShader.CreateLinearGradient(
            new(-2, -4), new(3, 9), [SKColors.White, new(214, 216, 226)], SKShaderTileMode.Clamp),
        ParticleShape.Streak => SKShader.CreateLinearGradient(new(0, -8), new(0, 10), [White(255), White(40)], SKShaderTileMode.Clamp),
        _ => null,
    };

    private static SKColor White(byte alpha) => SKColors.White.WithAlpha(alpha);

    /// <summary>
    /// Uses two half arcs, since an arc that ends where it starts draws nothing. Invariant
    /// formatting keeps a decimal comma out of the path data.
    /// </summary>
    private static string Circle(float x, float y, float r) =>
        FormattableString.Invariant($"M{x - r} {y}A{r} {r} 0 1 1 {x + r} {y}A{r} {r} 0 1 1 {x - r} {y}Z");
}
