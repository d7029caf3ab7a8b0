/*
 * Describes chairs as shared, unchanging props that can be placed in a camp. Each begins with
 * Seat, which adds a blocked strip towards the back and the fitting to sit on, and then hands
 * Shaped a build action that runs only when the mesh is first needed. The front is +z, so the
 * backs lean towards -z. Folding returns a bare model with neither seat nor footprint, so that the
 * sling can be drawn in other colours or inside another prop.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>Things to sit on. Each has the middle of its seat over the origin, and leans back to leave room for a big head.</summary>
public static class Chairs
{
    /// <summary>
    /// Height of the sitting surface above the ground. Seat takes no height, so each shape has to
    /// bring its own top to this level.
    /// </summary>
    public const double SeatHeight = 0.36;

    /// <summary>
    /// The cushion's thickness of 0.05 is taken off SeatHeight, so its top lands on 0.36. The back
    /// logs step 0.026 back for each 0.13 up, nearly the slope of the posts (0.17 over 0.86), so
    /// change both together.
    /// </summary>
    public static readonly Prop LogChair = new Prop("Log chair").Seat(width: 0.75).Shaped(chair => chair
        .Mirrored(side => side
            .Log((0.26, 0.12, -0.28), (0.26, 0.12, 0.16), 0.12)
            .Stick((0.3, 0, -0.25), (0.33, 0.86, -0.42), 0.04)
            .Lashing((0.32, 0.72, -0.39), 0.055))
        .Repeat(4, (seat, i) =>
            seat.Log((-0.4, 0.275, 0.11 * i - 0.2), (0.4 + 0.02 * Wobble(i), 0.275, 0.11 * i - 0.2), 0.056, Oak.Varied(i), 6))
        .Repeat(3, (back, i) =>
            back.Log((-0.42, 0.48 + 0.13 * i, -0.29 - 0.026 * i), (0.42, 0.48 + 0.13 * i, -0.29 - 0.026 * i), 0.045, Oak.Varied(i), 6))
        .Box(Coral, (0.5, 0.05, 0.38), (0, SeatHeight - 0.05, -0.03), bevel: 0.02));

    public static readonly Prop CampChair = new Prop("Camp chair").Seat(width: 0.7).Shaped(chair => chair.Add(Folding(Blue)));

    /// <summary>
    /// The seat boards are turned by 90 degrees, so 0.42 by 0.58 comes out 0.58 wide and 0.42 deep.
    /// The mug stands at 0.555, which is the arm's base of 0.52 plus its thickness of 0.035.
    /// </summary>
    public static readonly Prop PorchChair = new Prop("Porch chair").Seat(width: 0.8).Shaped(chair => chair
        .Boards(Coral, 4, (0.42, 0.03, 0.58), (0, SeatHeight - 0.03, -0.03), (0, 90, 0))
        .Group((0, 0.3, -0.25), (-20, 0, 0), back => back
            .Repeat(5, (fan, i) => fan.Group((0.108 * (i - 2), 0, 0), (0, 0, -3.5 * (i - 2)), slat =>
            {
                // Arches the top of the back: the middle slat (i = 2) is 0.78 long, its neighbours
                // 0.745 and the outer two 0.64.
                double top = 0.78 - 0.035 * (i - 2) * (i - 2);
                // The slat widens from 0.1 at its foot to 0.124 at the shoulders, which takes up
                // some of the gap that the fan of 3.5 degrees opens.
                slat.Slab(Coral.Varied(i), [(-0.05, 0), (0.05, 0), (0.062, top - 0.04), (0.03, top), (-0.03, top), (-0.062, top - 0.04)],
                    0.028);
            }))
            .Box(Coral.Darker(0.15), (0.74, 0.06, 0.04), (0, 0.2, -0.03)))
        .Mirrored(side => side
            .Box(Coral.Darker(0.1), (0.045, 0.52, 0.08), (0.315, 0, 0.13))
            .Beam(Coral.Darker(0.1), (0.275, 0.28, 0.17), (0.275, 0.03, -0.5), 0.04, 0.1)
            .Box(Coral.Lighter(0.08), (0.14, 0.035, 0.6), (0.36, 0.52, -0.08), bevel: 0.012))
        .Mug(Snow, (0.37, 0.555, 0.13)));

    /// <summary>
    /// The gingham cloth lies level over the +x arm at 0.585 until v = 0.5, then drops to 0.21 at v
    /// = 1. Its x stops growing at 0.4, soon after the drop begins, so the end hangs straight down
    /// outside the arm.
    /// </summary>
    public static readonly Prop RockingChair = new Prop("Rocking chair").Seat(width: 0.72).Shaped(chair => chair
        .Box(Oak, (0.6, 0.04, 0.44), (0, SeatHeight - 0.09, -0.04), bevel: 0.012)
        .Box(Sun, (0.52, 0.06, 0.38), (0, SeatHeight - 0.06, -0.03), bevel: 0.025)
        .Mirrored(side => side
            .Rope(Bark, (0.29, 0.1, 0.3), (0.29, 0.15, -0.56), sag: 0.1, radius: 0.032)
            .Pole(Oak, (0.29, 0.05, 0.13), (0.31, 0.54, 0.13), 0.025)
            .Tube(Oak, [((0.29, 0.04, -0.24), 0.026), ((0.28, 0.32, -0.25), 0.028), ((0.3, 1.0, -0.46), 0.022)])
            .Ball(Oak, 0.04, (0.3, 1.02, -0.465), sides: 6)
            .Beam(Timber, (0.32, 0.55, 0.19), (0.3, 0.56, -0.33), 0.07, 0.03))
        .Repeat(5, (back, i) => back.Pole(Timber, (0.09 * (i - 2), 0.3, -0.25), (0.1 * (i - 2), 0.9, -0.43), 0.015, sides: 4))
        .Slab(Oak, [(-0.3, 0), (0.3, 0), (0.3, 0.08), (0.12, 0.15), (-0.12, 0.15), (-0.3, 0.08)], 0.035, (0, 0.86, -0.42), (-17, 0, 0))
        .Gingham(Teal, 3, 7, (u, v) => (0.26 + 0.14 * Math.Min(1, 1.8 * v), 0.585 - 0.75 * Math.Max(0, v - 0.5), 0.3 * u - 0.22)));

    /// <summary>A canvas sling on a crossed frame, with a cup in its holder.</summary>
    public static Model Folding(Colour colour) => new Model()
        .Cloth((_, row) => row == 4 ? Cream : colour, 4, 6, (u, v) => v <= 0.5
            ? (0.6 * (u - 0.5), SeatHeight + 0.04 * (1 - Belly(u)), 0.17 - 0.82 * v)
            : (0.6 * (u - 0.5), SeatHeight + 0.04 + (v - 0.5), -0.24 - 0.32 * (v - 0.5) - 0.04 * Belly(u)))
        .Mirrored(side => side
            .Pole(Iron, (0.31, 0, 0.2), (0.31, 0.4, -0.24), 0.018)
            .Pole(Iron, (0.33, 0, -0.3), (0.33, 0.54, 0.17), 0.018)
            .Pole(Iron, (0.31, 0.4, 0.18), (0.31, 0.4, -0.24), 0.016)
            .Pole(Iron, (0.31, 0.4, -0.24), (0.31, 0.93, -0.41), 0.018)
            .Pole(Iron, (0.33, 0, -0.3), (-0.31, 0.39, -0.26), 0.014)
            .Beam(Timber, (0.34, 0.55, 0.22), (0.33, 0.57, -0.31), 0.075, 0.028))
        .Mug(Sun, (0.34, 0.565, 0.14));
}
