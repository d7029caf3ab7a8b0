/*
 * Builds the meshes of the four pins once each, when they are first needed, and Pins puts them on
 * its badges. Badge stacks a dark rim, a white teardrop and a coloured disc, then draws the icon
 * on both faces. The outlines start from Turns, whose even steps Oval and HeartOutline bend into
 * shape, and Teardrop pulls a point out of an Oval. PinSizer also uses Radius and Drop, so a
 * change to either moves the tap area too.
 */
namespace Quenmoor.Content.Effects;

/// <summary>The badges that bob over things to tap. Each is drawn round its middle and reads the same from front and back.</summary>
internal static class PinModels
{
    public const float Radius = 0.25f;

    /// <summary>From the middle down to the point.</summary>
    public const float Drop = 0.38f;

    /// <summary>
    /// One step of thickness. Faces at the same depth would flicker, so whatever lies over another
    /// slab is made a step or more thicker.
    /// </summary>
    private const double Layer = 0.012;
    /// <summary>
    /// Must stay even: Teardrop moves point RoundSides / 2, which is the lowest only when the count
    /// is even.
    /// </summary>
    private const int RoundSides = 20;

    public static Mesh Wood { get; } = Badge(Colour.Hex(0xF7C65A), icon => icon
        .Group(default, (0, 0, -35), log => log
            .Slab(Palette.Bark, [(-0.14, -0.06), (-0.165, -0.03), (-0.165, 0.03), (-0.14, 0.06), (0.12, 0.06), (0.12, -0.06)], Layer)
            .Slab(Palette.Bark, [(0.02, 0.05), (-0.035, 0.135), (-0.08, 0.115), (-0.05, 0.05)], Layer)
            .Slab(Palette.Canvas, Oval(0.045, 0.06, x: 0.12, sides: 10), Layer * 2)
            .Slab(Palette.Timber, Oval(0.02, 0.028, x: 0.12, sides: 6), Layer * 3)));

    /// <summary>
    /// The three facets share corners, such as (0.05, 0), so a corner must be moved in each facet
    /// that uses it or a gap opens.
    /// </summary>
    public static Mesh Stone { get; } = Badge(Colour.Hex(0x62AEDD), icon => icon
        .Slab(Colour.Hex(0x5B6472), [(-0.15, -0.05), (-0.1, -0.11), (0.11, -0.11), (0.155, -0.04), (0.1, 0.08), (0, 0.13), (-0.11, 0.07)],
            Layer)
        .Slab(Palette.Steel, [(-0.125, -0.04), (-0.02, -0.085), (0.05, 0), (-0.095, 0.055)], Layer * 2)
        .Slab(Palette.Snow, [(-0.095, 0.055), (0.05, 0), (0.085, 0.065), (0, 0.107)], Layer * 2)
        .Slab(Palette.Rock, [(-0.02, -0.085), (0.1, -0.088), (0.13, -0.04), (0.085, 0.065), (0.05, 0)], Layer * 2));

    public static Mesh Waste { get; } = Badge(Colour.Hex(0x5DB56A), icon => icon
        .Slab(Palette.Snow, [(-0.075, -0.14), (0.075, -0.14), (0.1, 0.05), (-0.1, 0.05)], Layer)
        .Slab(Palette.Snow,
            [(-0.12, 0.07), (0.12, 0.07), (0.11, 0.11), (0.04, 0.11), (0.03, 0.145), (-0.03, 0.145), (-0.04, 0.11), (-0.11, 0.11)], Layer)
        .Repeat(3, (bin, i) => bin.Box(Palette.Pine, (0.02, 0.125, Layer * 2), ((i - 1) * 0.045, -0.108, 0))));

    public static Mesh Heart { get; } = Badge(Colour.Hex(0xF2657F), icon => icon.Slab(Palette.Snow, HeartOutline(0.145), Layer));

    /// <summary>
    /// The icon is drawn twice, the second time behind and turned half round the vertical axis, so
    /// it is not mirrored when seen from the back.
    /// </summary>
    private static Mesh Badge(Colour colour, Action<Model> drawIcon) => new Model()
        .Slab(colour.Darker(0.45), Teardrop(Radius + 0.012, Drop + 0.02), Layer)
        .Slab(Palette.Snow, Teardrop(Radius, Drop), Layer * 2)
        .Slab(colour, Oval(Radius * 0.85, Radius * 0.85), Layer * 3)
        .Group((0, 0, Layer * 2), default, drawIcon)
        .Group((0, 0, -Layer * 2), (0, 180, 0), drawIcon)
        .ToMesh();

    /// <summary>
    /// Sine gives x and cosine gives y, so the points start at the top and run clockwise: of 20,
    /// point 0 is the top, point 5 the right and point 10 the bottom.
    /// </summary>
    private static (double, double)[] Oval(double width, double height, double x = 0, int sides = RoundSides) =>
        [.. Turns(sides).Select(turn => (x + width * double.SinPi(turn), height * double.CosPi(turn)))];

    /// <summary>
    /// Point 10 of 20 moves from (0, -radius) to (0, -drop), and its neighbours stay on the circle,
    /// which makes the tip.
    /// </summary>
    private static (double, double)[] Teardrop(double radius, double drop) =>
        [.. Oval(radius, radius).Select((point, i) => i == RoundSides / 2 ? (0, -drop) : point)];

    /// <summary>
    /// The + 1 and the / 16 fit the curve to the radius. At t = 1 the sum is -13 - 5 + 2 - 1 + 1 =
    /// -16, so the tip is at -radius; at t = 0 it is 6, so the notch is at 0.375 of the radius.
    /// </summary>
    private static (double, double)[] HeartOutline(double radius) =>
    [
        .. Turns(RoundSides).Select(t => (
            radius * Math.Pow(double.SinPi(t), 3),
            radius * (13 * double.CosPi(t) - 5 * double.CosPi(2 * t) - 2 * double.CosPi(3 * t) - double.CosPi(4 * t) + 1) / 16)),
    ];

    /// <summary>
    /// Angles in units of pi, as SinPi and CosPi take them: 20 sides give 0, 0.1 and so on to 1.9.
    /// The value 2 is left out, since it would repeat the first point.
    /// </summary>
    private static IEnumerable<double> Turns(int sides) => Enumerable.Range(0, sides).Select(i => 2.0 * i / sides);
}
