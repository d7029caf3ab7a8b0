/*
 * Builds the models of rocks, dead wood, shells and flat specks that Scenery places on the land
 * and the beach. The methods keep no state: they start from an empty Model and chain shapes and
 * colour passes onto it. The order of a chain matters, because Graded and LitFromAbove work on the
 * shapes already in the model, and a shape added after them keeps its own colours.
 */
namespace Quenmoor.Content.World;

/// <summary>Rocks, dead wood and what the tide leaves: too big, mossy or bright to be taken for something to pick up.</summary>
internal static class DebrisModels
{
    private static readonly Colour Moss = Colour.Hex(0x86AC58);
    private static readonly Colour Bleached = Colour.Hex(0xC4AB8A);

    /// <summary>
    /// The seed sets both the roughness of the two blobs and their turn: seed 1 turns them by 50
    /// and 20 degrees, seed 2 by 100 and 40, so that neighbours don't look like copies.
    /// </summary>
    public static Model Boulder(int seed, bool mossy)
    {
        var stone = Palette.Rock.Mix(Palette.Sand, 0.3).Mottled(0.05);
        var boulder = new Model()
            .Blob(stone, (0.85, 0.72, 0.7), (0, 0.2, 0), (12, seed * 50, 18), seed, roughness: 0.2)
            .Blob(stone, (0.48, 0.4, 0.44), (0.68, 0.06, 0.3), (30, seed * 20, 0), seed + 3, roughness: 0.2)
            .Graded(Palette.Iron, 0.3, -0.2, 0.3)
            .LitFromAbove(0.25);
        // Graded sets in at its first height and is strongest at its second. Moss therefore starts
        // at 0.42 and thickens up to 0.8, while the iron tint ran downwards, from 0.3 to -0.2.
        return mossy ? boulder.Graded(Moss, 0.42, 0.8, 0.9) : boulder;
    }

    /// <summary>
    /// The last three lathes are flat rings at height 0.44 that meet at radius 0.2 and 0.15 and
    /// close at 0, so they seal the open top of the trunk. Change one radius and its neighbour must
    /// follow.
    /// </summary>
    public static Model Stump() => new Model()
        .Lathe(Palette.Bark.Mottled(0.06), [(0.48, -0.1), (0.33, 0.12), (0.3, 0.44)], sides: 7)
        .Around(4, root => root.Pole(Palette.Bark, (0, 0.16, 0.22), (0.08, -0.05, 0.62), 0.12, 0.05, sides: 3))
        .Graded(Moss, 0.18, -0.05, 0.5)
        .Lathe(Palette.Timber.Lighter(0.2), [(0.3, 0.44), (0.2, 0.44)], sides: 7)
        .Lathe(Palette.Timber, [(0.2, 0.44), (0.15, 0.44)], sides: 7)
        .Lathe(Palette.Timber.Lighter(0.2), [(0.15, 0.44), (0, 0.44)], sides: 7);

    /// <summary>Hollow, green with moss and grown over with toadstools.</summary>
    public static Model FallenLog() => new Model()
        .Group((-1.3, 0.3, 0), (0, 0, -90), trunk => trunk
            .Lathe(Palette.Bark.Mottled(0.06), [(0.46, 0), (0.41, 1.2), (0.4, 2.6)], sides: 7)
            .Lathe(Palette.Timber, [(0.32, 0), (0.46, 0)], sides: 7)
            .Lathe(Palette.Timber, [(0.4, 2.6), (0.28, 2.6)], sides: 7)
            .Lathe(Palette.Bark.Darker(0.15), [(0.28, 2.6), (0.32, 0)], sides: 7))
        .Graded(Moss, 0.3, 0.62, 0.95)
        .LitFromAbove(0.3)
        .Add(PlantModels.Toadstools(Palette.Coral, spotted: true), (0.4, 0.66, 0), scale: 1.3);

    /// <summary>A whole trunk, bleached by the sun and half sunk in the sand, with its roots in the air.</summary>
    public static Model Driftwood() => new Model()
        .Tube(Bleached.Mottled(0.13), [((-1.2, 0.24, 0), 0.48), ((-0.7, 0.16, 0), 0.36), ((1.4, 0.08, 0.1), 0.28)], sides: 7)
        .Group((-1.1, 0.26, 0), (0, 0, 90), stock => stock.Around(6, root => root
            .Tube(Bleached.Mottled(0.13), [((0, -0.1, 0.22), 0.17), ((0.04, 0.16, 0.56), 0.11), ((0.12, 0.42, 0.74), 0.02)], sides: 4)))
        .Pole(Palette.Canvas, (1.38, 0.08, 0.1), (1.42, 0.08, 0.1), 0.22, sides: 7)
        .Graded(Palette.Bark, 0.4, -0.1, 0.7)
        .LitFromAbove(0.35);

    public static Model Scallop(Colour colour) => new Model().Repeat(5, (shell, rib) =>
    {
        // Ribs 0 to 4 cover -1.05 to 1.05 radians, about 120 degrees in all. One rib's end angle
        // is the next one's start, which leaves no gap between them.
        var (from, to) = (Math.SinCos((rib - 2.5) * 0.42), Math.SinCos((rib - 1.5) * 0.42));
        shell.Face(rib % 2 == 0 ? colour : colour.Lighter(0.4), (0, 0.045, -0.05), Rim(from), Rim(to));

        static Triple Rim((double Sin, double Cos) angle) => (angle.Sin * 0.14, 0.004, angle.Cos * 0.14 - 0.03);
    });

    /// <summary>
    /// Half an arm is mirrored into a whole one. The notch at (0.04, 0.055) lies 36 degrees off the
    /// arm's axis, half of the 72 between arms, so neighbouring arms meet there.
    /// </summary>
    public static Model Starfish() => new Model().Around(5, arm => arm.Mirrored(half => half
        .Face(Palette.Coral.Lighter(0.15), (0, 0.045, 0), (0, 0.008, 0.18), (0.04, 0.004, 0.055))));

    /// <summary>Clover, grit or shingle: a few spots that lie too flat to poke through anything built on them.</summary>
    public static Model Flecks(Colour colour) => new Model().Repeat(4, (patch, i) => patch.Add(
        new Model().Face(colour, (0, 0, 0.06), (0.05, 0, 0.015), (0.03, 0, -0.045), (-0.03, 0, -0.045), (-0.05, 0, 0.015)),
        at: (0.2 * Noise.Signed(i, 1), 0.005, 0.2 * Noise.Signed(i, 2)),
        turn: (0, i * 50, 0)));
}
