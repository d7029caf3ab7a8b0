/*
 * Builds the guitar from simple shapes in one chain of calls and keeps the finished mesh in Mesh,
 * while Create hands out a new model on each call. Parts on the face are placed by offsets from
 * Front, half the body's thickness, so that soundboard, fingerboard, frets and strings stack
 * outwards.
 */
namespace Quenmoor.Content.Avatars;

/// <summary>The camp's guitar. It stands on its origin with the neck up and the strings towards +z, 0.8 tall and 0.1 deep.</summary>
public static class GuitarModel
{
    private const double Front = 0.045;

    /// <summary>
    /// The right half from the bottom up, with no point on x = 0, so its reversed mirror image
    /// closes the outline without duplicates: 10 points become 20.
    /// </summary>
    private static readonly (double X, double Y)[] HalfOutline =
        [(0.06, 0), (0.125, 0.03), (0.16, 0.09), (0.155, 0.16), (0.115, 0.22), (0.098, 0.26), (0.118, 0.31), (0.112, 0.365), (0.07, 0.405),
            (0.025, 0.415)];

    /// <summary>
    /// Must stay below HalfOutline: static initialisers run in textual order, and Create would
    /// otherwise read a null array.
    /// </summary>
    public static Mesh Mesh { get; } = Create().ToMesh();

    public static Model Create()
    {
        (double X, double Y)[] outline = [.. HalfOutline, .. Enumerable.Reverse(HalfOutline).Select(point => (-point.X, point.Y))];
        var rosewood = Palette.Bark.Darker(0.3);
        // The strings' backs, at Front + 0.015 - 0.0022, just clear the frets, which reach Front +
        // 0.005 + 0.006.
        return new Model()
            .Slab(Colour.Hex(0xA4552F), outline, 2 * Front)
            .Slab(Colour.Hex(0xF0BE72), [.. outline.Select(point => (point.X * 0.93, 0.01 + point.Y * 0.952))], 0.006, (0, 0, Front))
            .Cylinder(Palette.Coral, 0.06, 0.005, (0, 0.275, Front), (90, 0, 0), sides: 12)
            .Cylinder(Palette.Ink, 0.047, 0.007, (0, 0.275, Front), (90, 0, 0), sides: 12)
            .Box(rosewood, (0.12, 0.028, 0.02), (0, 0.1, Front + 0.004))
            .Box(Palette.Timber, (0.05, 0.29, 0.03), (0, 0.4, Front - 0.014))
            .Box(rosewood, (0.054, 0.35, 0.01), (0, 0.335, Front + 0.005))
            .Repeat(6, (frets, i) => frets.Box(Palette.Steel, (0.055, 0.004, 0.012), (0, 0.39 + 0.055 * i, Front + 0.005)))
            .Box(Colour.Hex(0xA4552F), (0.068, 0.12, 0.026), (0, 0.68, Front - 0.008), (-8, 0, 0), bevel: 0.006, taper: 1.15)
            .Mirrored(side => side
                .Repeat(3, (pegs, i) => pegs.Box(Palette.Canvas, (0.026, 0.018, 0.012), (0.048, 0.7 + 0.032 * i, Front - 0.016))))
            .Repeat(4, (strings, i) => strings
                .Rope(Palette.Snow, (-0.021 + 0.014 * i, 0.115, Front + 0.015), (-0.018 + 0.012 * i, 0.7, Front + 0.014), radius: 0.0022));
    }
}
