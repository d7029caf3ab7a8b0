/*
 * Builds small props for the beach and the water by chaining shapes onto a fresh Model. The
 * builders share nothing but fixed colours, so they can be called in any order, and a seed or loop
 * index supplies the variation. The sailboat takes its hull bands and deck from one outline in
 * Hull, so the pieces meet at equal corners.
 */
namespace Quenmoor.Content.World;

/// <summary>What dresses the beach and the bay before it.</summary>
internal static class ShoreModels
{
    /// <summary>
    /// RockPool spells out its own radii instead of reading this, so resizing the pool means
    /// changing both.
    /// </summary>
    public const float PoolRadius = 1.25f;

    private static readonly Colour Kelp = Colour.Hex(0x8F9A5A);
    private static readonly Colour Weathered = Palette.Timber.Mix(Palette.Earth, 0.6);

    public static Model RockPool()
    {
        var stone = Palette.Rock.Mix(Palette.Sand, 0.4).Mottled(0.05);
        // Neighbouring rings share a radius and height, 0.95 and then 0.6, so no gap opens between
        // them. The six stones stand 41 degrees apart, from -90 to 115, and leave the rest of the
        // rim open. Their scale runs 0.7, 1, 1.3, 1, 0.7, 0.4.
        return new Model()
            .Lathe(Palette.Sand.Mix(Palette.Earth, 0.4), [(1.35, -0.04), (0.95, 0.04)], sides: 9)
            .Lathe(Palette.Shallows.Lighter(0.15), [(0.95, 0.04), (0.6, 0.04)], sides: 9)
            .Lathe(Palette.Shallows.Mix(Palette.Sea, 0.25), [(0.6, 0.04), (0, 0.04)], sides: 9)
            .Repeat(6, (rim, i) => rim.Blob(
                stone, new Vector3(0.42f, 0.32f, 0.3f) * (1.3f - 0.3f * MathF.Abs(i - 2)), Places.Polar(1, 41 * i - 90, 0.04),
                (10, 41 * i - 90, 14), seed: i))
            .Add(DebrisModels.Starfish(), (0.3, 0.04, -0.3), scale: 1.3)
            .LitFromAbove(0.25);
    }

    /// <summary>One board of the walk that leads over the dunes.</summary>
    public static Model Board(int seed) => new Model().Box(Weathered.Varied(seed, 0.1), (1.15, 0.07, 0.3), (0, -0.04, 0));

    /// <summary>
    /// The blades overlap, so they lie at 0.008, 0.010 and 0.012 to keep their faces from
    /// flickering through one another.
    /// </summary>
    public static Model Seaweed() => new Model().Repeat(3, (weed, i) => weed.Add(
        new Model().Face(Kelp.Varied(i, 0.15), (0, 0, -0.05), (-0.05, 0, 0.14), (0.03, 0, 0.4 - 0.07 * i), (0.05, 0, 0.16)),
        at: (0.07 * i, 0.008 + 0.002 * i, -0.13 * i),
        turn: (0, 28 * Noise.Signed(i, 5), 0)));

    /// <summary>Three crests that the wind has raised in the sand. They run along x.</summary>
    public static Model Ripples() => new Model().Repeat(3, (sand, i) => sand.Add(
        new Model().Face(Palette.Sand.Mix(Palette.Earth, 0.2), (0, 0, 0), (-0.5, 0, -0.06), (0, 0, 0.075), (0.5, 0, -0.06)),
        at: (0.22 * Noise.Signed(i, 3), 0.008, 0.22 * (i - 1))));

    /// <summary>At anchor, with its waterline at y = 0 and its bow towards +x.</summary>
    public static Model Sailboat() => new Model()
        .Loft(Palette.Coral, [Hull(-0.4, 0.6), Hull(0.3, 0.94)])
        .Loft(Palette.Snow, [Hull(0.3, 0.94), Hull(0.48, 1)])
        .Face(Palette.Timber, [.. Hull(0.48, 1).Select(corner => (Triple)corner)])
        .Box(Palette.Canvas, (0.8, 0.26, 0.6), (-0.3, 0.48, 0), taper: 0.85)
        .Pole(Palette.Bark, (0.3, 0.48, 0), (0.3, 3.7, 0), 0.04, sides: 4)
        .Pole(Palette.Bark, (0.3, 0.95, 0), (-1.45, 0.95, 0.3), 0.035, sides: 4)
        .Panel(Palette.Snow, (0.24, 1, 0), (0.24, 3.45, 0), (-1.4, 1, 0.3))
        .Panel(Palette.Sun, (0.38, 0.8, 0.25), (0.36, 3.1, 0), (1.65, 0.55, 0))
        .Panel(Palette.Coral, (0.3, 3.7, 0), (0.3, 3.48, 0), (-0.25, 3.6, 0))
        .LitFromAbove(0.85)
        .Swaying(stillAt: -0.4, fullAt: 3.7);

    private static IEnumerable<Vector3> Hull(double y, double size)
    {
        // Corners run round so that the deck made from them faces up. At size 0.6 the bow is at x
        // = 1.08, at size 1 it is at 1.8.
        Vector2[] outline = [new(0.6f, 0.6f), new(1.8f, 0), new(0.6f, -0.6f), new(-1.4f, -0.5f), new(-1.4f, 0.5f)];
        return outline.Select(corner => ((Triple)(corner.X * size, y, corner.Y * size)).Vector);
    }
}
