/*
 * Builds the props of a glamping site, with a framed dome as the showpiece. Node places the dome's
 * joints and Pane picks glass or canvas by how far a triangle lies from the front, so both depend
 * on the bays being counted from the middle of the view. Egg does the same work for the hanging
 * chair, whose shell and rim are sampled from it. Footprints, lamps and fittings are chained on
 * beside the shapes and have to follow when a shape moves.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>The parts of the glamping dome.</summary>
public static class Glamping
{
    /// <summary>
    /// Triangles round the dome, 30 degrees each. Pane measures its glass front in bays, so another
    /// count also changes how wide the glass reaches.
    /// </summary>
    private const int Bays = 12;
    /// <summary>
    /// Rows of triangles from the floor to the top, each 22.5 degrees of the curve.
    /// </summary>
    private const int Tiers = 4;
    /// <summary>
    /// Height of the floor. The dome's lowest joints, the porch and the front step all use it, so
    /// they move together.
    /// </summary>
    private const double Plinth = 0.14;

    /// <summary>
    /// The porch and the shell are one fading shape, so they turn see-through together. The second
    /// footprint covers the porch, which reaches out beyond the round one. The floor's radius of
    /// 1.97 leaves a rim of 0.12 outside the frame.
    /// </summary>
    public static readonly Prop Dome = new Prop("Dome").BlockingRound(1.9).Blocking(1.1, 0.6, z: 1.9)
        .Lighting((0, 1.5, 2.7), range: 3.4, intensity: 0.4)
        .Fading(dome => dome
            .Cylinder(Oak.Mottled(), 1.97, Plinth, sides: 24)
            .Repeat(Bays * Tiers, (shell, i) =>
            {
                // Splits the running number into a bay from -6 to 5, with 0 at the front, and a
                // tier from 0 to 3. For example, i = 13 gives bay -5 of tier 1.
                var (bay, tier) = (i % Bays - Bays / 2, i / Bays);
                // Here a and b are on the lower ring and c and d on the upper one, with c midway
                // between a and b. In the last tier c and d fall together at the top, so the
                // second triangle there has no area.
                Triple a = Node(bay, tier), b = Node(bay + 1, tier), c = Node(bay, tier + 1), d = Node(bay + 1, tier + 1);
                // Pane gets the middle of each triangle in bays from the front: in tier 0, bay 2
                // gives 2.5 and 3, both within its limit of 3 and so glass. Only three struts are
                // drawn, because c to d is the next tier's a to b, and b to d is the next bay's a
                // to c.
                shell
                    .Face(Pane(bay + 0.5 + tier / 2.0, tier), a, b, c)
                    .Face(Pane(bay + 1 + tier / 2.0, tier), b, d, c)
                    .Pole(Timber, a, b, 0.035, sides: 3)
                    .Pole(Timber, a, c, 0.035, sides: 3)
                    .Pole(Timber, b, c, 0.035, sides: 3);
            })
            .Group((0, Plinth, 1.6), default, porch => porch
                .Slab(Snow, [(-0.5, 0), (0.5, 0), (0.5, 1.15), (0, 1.55), (-0.5, 1.15)], 0.9)
                .Mirrored(side => side.Beam(Oak, (0.6, 1.09, 0.02), (0, 1.57, 0.02), 1.0, 0.06)
                    .Box(Oak, (0.07, 1.15, 0.07), (0.48, 0, 0.44)))
                .Door(Teal, Oak, 0.6, 1.1, (0, 0, 0.44))
                .Porthole(Brass, 0.09, (0, 1.31, 0.45)))
            .Box(Oak, (1.15, Plinth, 0.5), (0, 0, 1.98))
            .Pole(Steel, (0.8, 1.7, -0.6), (0.8, 2.6, -0.6), 0.07)
            .Cone(Iron, 0.15, 0.12, (0.8, 2.62, -0.6))
            .StripedRug(0.9, 0.45, (0, 0, 2.5), 0, Teal, Cream, Sun, Cream, Teal));

    /// <summary>
    /// The rim follows Egg at u = 0 in 11 points, matching the cloth's 10 rows, and mirroring
    /// covers the other edge. Egg is centred on 180 degrees, the back, and reaches 150 degrees
    /// either way where Belly is 0 but only 85 where it is 1, which forms the opening. The rope
    /// ends at 1.55, just inside the shell's top at 1.6.
    /// </summary>
    public static readonly Prop EggChair = new Prop("Egg chair").Seat(width: 0.95).Shaped(chair => chair
        .RoundRug(0.8, (0, 0, 0.05), Cream, Rose, Cream, Snow)
        .Ring(Iron, 0.4, 0.03, (0, 0.05, -0.25))
        .Tube(Iron, [((0, 0.05, -0.65), 0.035), ((0, 0.9, -0.78), 0.035), ((0, 1.6, -0.62), 0.035), ((0, 1.92, -0.35), 0.03),
            ((0, 1.95, -0.08), 0.03)])
        .Rope(Iron, (0, 1.95, -0.1), (0, 1.55, -0.1), radius: 0.016)
        .Cloth((column, row) => Straw.Darker(0.05 + (column + row) % 2 * 0.1), 10, 10, Egg)
        .Mirrored(rim => rim.Tube(Oak, [.. Enumerable.Range(0, 11).Select(i => (Egg(0, i / 10.0), 0.032))], sides: 5))
        .Ball(Snow, (0.34, 0.08, 0.28), (0, Chairs.SeatHeight - 0.07, -0.06), sides: 10)
        .Cushion(Teal, 0.44, (0, 0.58, -0.36), (-22, 0, 0)));

    /// <summary>
    /// Odd rows of stone shift by 0.05 one way and even rows by 0.05 the other, so the joints don't
    /// line up. Each top slab is pushed 0.115 along its side, so that the four chase each other
    /// round the corners without overlapping. The coals turn by 137 degrees and move out with the
    /// root of i, which spreads them evenly.
    /// </summary>
    public static readonly Prop FireTable = new Prop("Fire table").Blocking(1.05, 1.05).Burning(height: 0.36).Shaped(table => table
        .Around(4, side => side.Repeat(9, (wall, i) => wall.Box(
            Rock.Mix(Sand, 0.25).Varied(i, 0.14), (0.265, 0.09, 0.12),
            (0.28 * (i % 3 - 1) + (i / 3 % 2 - 0.5) * 0.1, 0.1 * (i / 3), 0.39))))
        .Box(Iron, (0.8, 0.3, 0.8))
        .Around(4, side => side.Box(Snow, (0.8, 0.06, 0.22), (0.115, 0.3, 0.405), bevel: 0.012))
        .Repeat(14, (coals, i) => coals.Blob(Iron.Varied(i, 0.2), 0.075, Polar(0.07 * Math.Sqrt(i), 137 * i, 0.33), seed: i))
        .Repeat(3, (logs, i) => logs.Log(Polar(0.24, 120 * i, 0.38), Polar(-0.1, 120 * i + 40, 0.5), 0.045, Snow.Mottled(0.1), sides: 5))
        .Mug(Rose, (0.4, 0.36, 0.4)));

    /// <summary>
    /// One lamp at (0, 0.8, 0.7) does for both lanterns, as a light costs far more than a glow. The
    /// upper fronds start at the trunk's tip, so move them with it.
    /// </summary>
    public static readonly Prop Palms = new Prop("Palms and candles").Blocking(1.0, 0.8)
        .Lighting((0, 0.8, 0.7), range: 2.2, intensity: 0.4)
        .Fading(palms => palms
            .Pot(Snow, 0.27, (0.15, 0, -0.12))
            .Stick((0.15, 0.4, -0.12), (0.22, 1.45, -0.12), 0.055, Oak.Mottled())
            .Fronds(Pine, 0.85, (0.22, 1.42, -0.12), droop: 0.8)
            .Fronds(GrassDark, 0.7, (0.22, 1.45, -0.12), count: 5, droop: 0.1)
            .Pot(Teal, 0.18, (-0.35, 0, -0.1))
            .Fronds(Grass, 0.55, (-0.35, 0.3, -0.1), droop: 0.15)
            .Lantern(Iron, (-0.12, 0, 0.3), size: 1.45)
            .Lantern(Iron, (0.25, 0, 0.36)));

    /// <summary>
    /// Twenty staves at 18 degrees close the circle; each is 0.255 wide against an arc of about
    /// 0.248, so no gap shows. The water at 0.64 stays below the rim at 0.75. The second footprint
    /// is for the steps.
    /// </summary>
    public static readonly Prop HotTub = new Prop("Hot tub").BlockingRound(0.88).Blocking(0.65, 0.5, z: 1.05).With(Fittings.Steam)
        .Shaped(tub => tub
            .Repeat(20, (staves, i) =>
                staves.Box(Clay.Mix(Timber, 0.5).Varied(i), (0.255, 0.75, 0.08), Polar(0.79, 18 * i), (0, 18 * i, 0)))
            .Repeat(2, (hoops, i) => hoops.Lathe(Iron, [(0.85, 0.14 + 0.4 * i), (0.85, 0.19 + 0.4 * i), (0.8, 0.19 + 0.4 * i)], sides: 20))
            .Cylinder(Shallows.Mottled(0.06), 0.78, 0.64, sides: 12)
            .Repeat(9, (foam, i) =>
                foam.Dome(Snow, 0.07 + 0.03 * Wobble(i), Polar(0.56 + 0.08 * Wobble(i, 1), 130 + 17 * i, 0.64), sides: 6))
            .Group((0.1, 0.67, 0.15), (0, 40, 0), duck => duck
                .Ball(Sun, (0.09, 0.07, 0.12), sides: 6)
                .Ball(Sun, 0.06, (0, 0.1, 0.06), sides: 6)
                .Cone(Coral, 0.028, 0.06, (0, 0.09, 0.105), Forwards, sides: 4))
            .Repeat(2, (steps, i) => steps.Boards(Oak, 3, (0.62, 0.44 - 0.22 * i, 0.22), (0, 0, 0.95 + 0.22 * i), gap: 0.004))
            .Bedroll(Snow, 0.3, 0.06, (0.08, 0.5, 0.97))
            .Cylinder(Iron, 0.2, 0.6, (0.55, 0, -0.85))
            .Pole(Steel, (0.55, 0.6, -0.85), (0.55, 1.7, -0.85), 0.055)
            .Cone(Iron, 0.12, 0.1, (0.55, 1.72, -0.85)));

    /// <summary>
    /// The picture is layered by thickness: from the glass at 0.03 to the tent at 0.066, each
    /// thicker piece stands out in front of the last, so two faces never share a plane. The seats
    /// and projector are a separate Shaped call after Fading, and stay solid when the screen turns
    /// see-through.
    /// </summary>
    public static readonly Prop Cinema = new Prop("Open-air cinema")
        .Blocking(2.2, 0.3).Blocking(0.45, 0.4, z: 1.7).Lighting((0, 1.2, 0.8), range: 3, intensity: 0.35)
        .Fading(cinema => cinema
            .Mirrored(side => side
                .Pole(Oak, (1.05, 0, 0), (1.05, 2.25, 0), 0.045)
                .Beam(Oak, (1.05, 0.03, -0.3), (1.05, 0.03, 0.3), 0.08, 0.06)
                .Cloth((column, _) => Coral.Darker(column % 2 * 0.12), 4, 3, (u, v) =>
                    (1.02 - u * (0.32 - 0.2 * Belly(0.8 * v)), 2.02 - 1.45 * v, 0.08 + 0.03 * double.CosPi(4 * u))))
            .Pole(Oak, (-1.15, 2.03, 0.04), (1.15, 2.03, 0.04), 0.035)
            .Bulbs((-1.05, 2.28, 0.06), (1.05, 2.28, 0.06), sag: 0.06, count: 8)
            .Group((0, 0.75, 0), default, screen => screen
                .Box(Snow, (1.95, 1.25, 0.02))
                .Box(Glass.Glowing(0.55), (1.7, 1.05, 0.03), (0, 0.1, 0))
                .Cylinder(Sun.Glowing(0.8), 0.15, 0.02, (-0.35, 0.88, 0), Forwards, sides: 10)
                .Slab(Blue.Glowing(0.5), [(-0.6, 0.1), (0.85, 0.1), (0.85, 0.5), (0.3, 0.95)], 0.045)
                .Slab(Snow.Glowing(0.6), [(0.12, 0.78), (0.3, 0.72), (0.5, 0.79), (0.3, 0.95)], 0.052)
                .Slab(Grass.Glowing(0.5), [(-0.85, 0.1), (0.85, 0.1), (0.85, 0.25), (-0.45, 0.48), (-0.85, 0.36)], 0.058)
                .Slab(Coral.Glowing(0.6), [(-0.3, 0.22), (0.06, 0.22), (-0.12, 0.5)], 0.066)))
        .Shaped(seats => seats
            .Crate(Timber, (0.44, 0.34, 0.38), (0, 0, 1.7))
            .Box(Oak, (0.44, 0.02, 0.38), (0, 0.34, 1.7))
            .Box(Teal, (0.16, 0.18, 0.3), (0, 0.36, 1.7), bevel: 0.02)
            .Pole(Iron, (0, 0.46, 1.56), (0, 0.48, 1.46), 0.04, 0.055)
            .Repeat(2, (reels, i) => reels.Wheel(Iron, Steel, 0.11, 0.018, (0, 0.64, 1.59 + 0.22 * i), count: 5))
            .Cushion(Sun, 0.55, (0.6, 0.09, 1.25), (90, 15, 0))
            .Cushion(Blue, 0.55, (-0.6, 0.09, 1.3), (90, -20, 0))
            .Cloth((column, _) => column % 2 == 0 ? Coral : Snow, 10, 1, (u, v) =>
                Polar(0.07 + 0.03 * v, 360 * u, 0.2 * v).Moved(0, 0, 1.1))
            .Fruit(Cream, (0, 0.17, 1.1), size: 0.04));

    /// <summary>A joint of the dome's frame. Each tier is turned half a bay, which makes the triangles.</summary>
    private static Triple Node(int bay, int tier)
    {
        // SinCosPi takes half turns, so the tiers divide a quarter turn: tier 1 is 22.5 degrees
        // up, and tier 4 is the top, where the cosine is 0.
        var (sin, cos) = double.SinCosPi(0.5 * tier / Tiers);
        // The height of 2.15 against a radius of 1.85 makes the dome taller than a half ball.
        // Node(0, 1) lies at radius 1.71, 15 degrees and height 0.96. Dividing by 2.0 keeps the
        // half bay, which whole numbers would drop.
        return Polar(1.85 * cos, 360.0 * (bay + tier / 2.0) / Bays, Plinth + 2.15 * sin);
    }

    /// <summary>Glass towards the view, and canvas behind.</summary>
    private static Paint Pane(double bay, int tier) =>
        Math.Abs(bay) <= 3 - tier / 2.0 && tier < Tiers - 1
            ? Glass.Mix(Lamplight, 0.15 * (2 - tier)).Glowing(0.6) with { Mottle = 0.08 } : Snow;

    /// <summary>The back of a wicker egg, whose opening is widest at the height of a head.</summary>
    private static Triple Egg(double u, double v) =>
        Polar(0.52 * Math.Pow(Belly(v), 0.6) * (1.08 - 0.2 * v), 180 + (2 * u - 1) * (150 - 65 * Math.Sqrt(Belly(v))),
            0.2 + 1.4 * (1 - double.CosPi(v)) / 2).Moved(z: -0.08);
}
