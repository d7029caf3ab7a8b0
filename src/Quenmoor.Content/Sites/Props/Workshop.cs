/*
 * Builds props as static fields, each from one chain of calls that gives the blocking footprint
 * first and the geometry after it. Footprint and geometry are separate numbers, so whoever moves
 * or resizes a part must change both. Piles models only the frames and takes its logs and stones
 * from Stockpiles.Create; both sides use RackAt and BayAt, which keeps the pieces inside the
 * frames. The resource camp in SitePresets sets StickTarp down at the same spot and turn as Piles,
 * so the tarp has to stay clear of the full rack. PatchedCanvas and Sack are helpers for the tarp
 * and the handcart.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>The resource camp's stores and tools, the work bench beside it, and the sign on an empty site.</summary>
public static class Workshop
{
    /// <summary>
    /// Height of the bench's working surface: the top planks start at BenchHeight - 0.09 and are
    /// 0.09 thick. Changing it carries along the tools on top, but the lower shelf and its stock
    /// keep their fixed heights. As a public const it is compiled into the assemblies that use it,
    /// so they need a rebuild after a change.
    /// </summary>
    public const float BenchHeight = 0.55f;

    /// <summary>An empty rack and an empty bay; <see cref="Stockpiles"/> fills them with what the player holds.</summary>
    public static readonly Prop Piles = new Prop("Wood and stone piles").Blocking(2.9, 1.1).With(Stockpiles.Create).Shaped(piles => piles
        .Group(Stockpiles.RackAt, default, rack => rack
            .MirroredInDepth(side => side
                .Log((-0.7, 0.06, 0.26), (0.7, 0.06, 0.26), 0.06, Timber.Mottled())
                .Mirrored(end => end.Stick((0.6, 0, 0.36), (0.64, 0.95, 0.36), 0.045, Timber.Mottled())))
            .Mirrored(end => end.Pole(Oak, (0.63, 0.78, -0.44), (0.63, 0.78, 0.44), 0.028)
                .MirroredInDepth(knot => knot.Lashing((0.63, 0.78, 0.36), 0.052))))
        .Group(Stockpiles.BayAt, default, bay => bay
            .Boards(EndGrain, 6, (1.2, 0.05, 1.0))
            .Legs(Bark, 0.6, 0.5, 0.48, 0.08)
            .Box(Timber, (1.2, 0.13, 0.035), (0, 0.05, 0.5))
            .Repeat(3, (walls, i) => walls
                .Box(Timber.Varied(i), (1.2, 0.115, 0.035), (0, 0.05 + 0.135 * i, -0.5))
                .Mirrored(side => side.Box(Timber.Varied(i + 4), (0.035, 0.115, 1.0), (0.6, 0.05 + 0.135 * i, 0))))));

    /// <summary>
    /// Two round footprints cover the front posts and one long strip the back, which leaves the
    /// front open to walk in. Each slope of cloth starts at height 2.38 over depth 0, so the
    /// mirrored halves meet in a ridge, and falls to 1.66 at its edge. The sine adds up to 0.07 of
    /// sag there and is zero at u = 0, 0.25, 0.5, 0.75 and 1, which is x = -1.7, -0.85, 0, 0.85 and
    /// 1.7, just where the five rafters run. Another number of rafters needs another factor in the
    /// sine.
    /// </summary>
    public static readonly Prop StickTarp = new Prop("Stick tarp")
        .BlockingRound(0.08, 1.7, 0.8).BlockingRound(0.08, -1.7, 0.8).Blocking(3.5, 0.16, z: -0.8)
        .Fading(tarp => tarp.MirroredInDepth(slope => slope
            .Log((-1.95, 1.64, 0.8), (1.95, 1.64, 0.8), 0.045)
            .Cloth(PatchedCanvas, 12, 4, (u, v) =>
                (3.4 * (u - 0.5), 2.38 - 0.72 * v - 0.07 * v * Math.Abs(double.SinPi(4 * u)), 0.98 * v))
            .Repeat(5, (rafters, i) =>
                rafters.Stick((0.85 * (i - 2), 1.6, 1.1), (0.85 * (i - 2), 2.56 + 0.03 * Wobble(i), -0.2), 0.036, Oak.Mottled()))))
        .Attached(frame => frame.Mirrored(side => side.MirroredInDepth(corner => corner
            .Stick((1.7, 0, 0.8), (1.7, 1.72, 0.8), 0.065, Oak.Mottled())
            .Lashing((1.7, 1.56, 0.8), 0.085)
            .Stick((1.7, 1.15, 0.8), (1.25, 1.64, 0.8), 0.032)
            .GuyRope((1.7, 1.56, 0.8), 2.05, 1.15))));

    /// <summary>
    /// The round footprint belongs to the stump and the oblong one to the saw horse, whose group
    /// stands at the same 0.2, -0.85. Each pair of legs crosses at depth 0, where 0.26 / 0.43 of
    /// the 0.72 rise gives a height of about 0.435; the rail at 0.43 runs through that crossing and
    /// the log lies in the fork above it.
    /// </summary>
    public static readonly Prop ChoppingBlock = new Prop("Chopping block").BlockingRound(0.4).Blocking(1.2, 0.5, x: 0.2, z: -0.85)
        .Shaped(block => block
            .Cylinder(EndGrain.Mix(Earth, 0.35), 0.7, 0.015, sides: 9)
            .Stump(0.33, 0.42)
            .Axe((0.02, 0.385, 0), (0, 160, 24))
            .Log((0.46, 0, 0.26), (0.46, 0.3, 0.26), 0.1)
            .Repeat(9, (chips, i) =>
                chips.Box(EndGrain.Varied(i), (0.1, 0.02, 0.04), Polar(0.55 + 0.1 * Wobble(i), 41 * i, 0.012), (0, 70 * i, 0)))
            .Group((0.2, 0, -0.85), default, horse => horse
                .Mirrored(end => end.MirroredInDepth(leg => leg.Beam(Timber, (0.36, 0, 0.26), (0.36, 0.72, -0.17), 0.055)))
                .Pole(Oak, (-0.42, 0.43, 0), (0.42, 0.43, 0), 0.025)
                .Log((-0.68, 0.66, 0), (0.68, 0.66, 0), 0.12)
                .Group((0.02, 0.74, 0), (0, 65, 8), saw => saw
                    .Box(Steel, (0.62, 0.05, 0.008))
                    .Rope(Coral, (-0.31, 0.02, 0), (0.31, 0.02, 0), sag: -0.24, radius: 0.022))));

    /// <summary>
    /// The footprint is shifted forward by 0.3, so its depth runs from -0.7 to 1.3 and takes in the
    /// handles. The wheels' centres and the axle share height 0.4 and depth -0.1 and must move
    /// together. The two upper logs, at x = -0.12 and 0.08, lie over the gaps between the lower
    /// three at -0.22, -0.02 and 0.18.
    /// </summary>
    public static readonly Prop Handcart = new Prop("Handcart").Blocking(1.15, 2.0, z: 0.3).Shaped(cart => cart
        .Mirrored(side => side.Wheel(Bark, Timber, 0.4, 0.045, (0.52, 0.4, -0.1)).Beam(Oak, (0.34, 0, 0.62), (0.34, 0.46, 0.58), 0.05))
        .Pole(Iron, (-0.56, 0.4, -0.1), (0.56, 0.4, -0.1), 0.025)
        .Mirrored(side => side.Beam(Oak, (0.34, 0.45, -0.65), (0.34, 0.47, 0.7), 0.06)
            .Beam(Oak, (0.34, 0.47, 0.68), (0.28, 0.62, 1.3), 0.05))
        .Pole(Bark, (-0.36, 0.61, 1.26), (0.36, 0.61, 1.26), 0.028)
        .Crate(Blue, (0.82, 0.34, 1.25), (0, 0.48, 0))
        .Repeat(3, (load, i) => load.Log((0.2 * i - 0.22, 0.84, -0.74), (0.2 * i - 0.22, 0.84, 0.05), 0.095))
        .Repeat(2, (load, i) => load.Log((0.2 * i - 0.12, 1.0, -0.68), (0.2 * i - 0.12, 1.0, 0.1), 0.09))
        .Add(Sack(), (0.16, 0.7, 0.36), (0, 0, -8))
        .Ball(Autumn.Mottled(), (0.17, 0.14, 0.17), (-0.19, 0.87, 0.38), sides: 9)
        .Pole(GrassDark, (-0.19, 0.98, 0.38), (-0.16, 1.06, 0.38), 0.02, sides: 4));

    /// <summary>
    /// The house group is raised by 0.14, the height of the stone base, so heights inside it count
    /// from the floor, while the step, vane, barrel and spade count from the ground. The posies sit
    /// at 0.62, sunk 0.02 into a window box that ends at 0.5 + 0.14. The barrel stands outside the
    /// oblong footprint and so has a round one of its own.
    /// </summary>
    public static readonly Prop Shed = new Prop("Shed").Blocking(2.2, 1.9).BlockingRound(0.3, -1.35, 0.55)
        .Lighting((0, 1.6, 1.5), range: 2.6)
        .Fading(shed => shed
            .Box(Stone, (2.15, 0.14, 1.8), bevel: 0.03)
            .Group((0, 0.14, 0), default, house => house
                .Walls(Coral.Mix(Bark, 0.22), Cream, (2.0, 1.6, 1.65), rise: 0.75)
                .Roof(Pine.Mix(Iron, 0.25), Cream, 2.5, 0.94, 2.0, (0, 1.43, 0))
                .Door(Oak, Cream, 0.68, 1.35, (0.38, 0, 0.83))
                .Window(Cream, 0.42, (-0.48, 0.95, 0.83))
                .Window(Cream, 0.42, (-1.0, 0.95, -0.1), yaw: -90)
                .Porthole(Cream, 0.14, (0, 1.88, 0.82))
                .Box(Oak, (0.6, 0.14, 0.16), (-0.48, 0.5, 0.92))
                .Posy(0.12, (-0.62, 0.62, 0.93))
                .Posy(0.12, (-0.34, 0.62, 0.93), seed: 1))
            .Box(Stone, (0.8, 0.08, 0.3), (0.38, 0, 1.03), bevel: 0.02)
            .Pole(Iron, (0, 2.5, 0.5), (0, 3.05, 0.5), 0.015)
            .Slab(Brass, [(-0.28, 0.07), (-0.2, 0), (-0.28, -0.07), (-0.12, -0.015), (0.14, -0.015), (0.14, -0.07),
                (0.3, 0), (0.14, 0.07), (0.14, 0.015), (-0.12, 0.015)], 0.02, (0, 2.95, 0.5), (0, 20, 0))
            .Barrel(0.29, 0.68, (-1.35, 0, 0.55), lid: Shallows)
            .Group((1.22, 0, 0.45), (0, 90, 0), spade => spade
                .Pole(Timber, (0, 0.2, 0), (0, 1.1, -0.18), 0.02)
                .Box(Steel, (0.2, 0.28, 0.02), (0, 0, 0.04), (-11, 0, 0))));

    /// <summary>The middle of its top is left clear for the thing being made.</summary>
    public static readonly Prop WorkBench = new Prop("Work bench").Blocking(1.6, 0.7).Shaped(bench => bench
        .Boards(Timber, 3, (0.7, 0.09, 1.6), (0, BenchHeight - 0.09, 0), (0, 90, 0))
        .Legs(Oak, 0.62, 0.25, BenchHeight - 0.08, 0.1, splay: 0.04)
        .Boards(Oak, 3, (0.5, 0.03, 1.3), (0, 0.13, 0), (0, 90, 0))
        .Repeat(3, (stock, i) => stock.Box(EndGrain.Varied(i), (0.85, 0.035, 0.16), (-0.12, 0.16 + 0.036 * i, 0.08), (0, 6 * Wobble(i), 0)))
        .Box(Coral, (0.22, 0.16, 0.3), (0.44, 0.16, 0.04), bevel: 0.02)
        .Box(Blue, (0.18, 0.13, 0.2), (0.62, BenchHeight, 0.2), bevel: 0.02)
        .Box(Blue, (0.18, 0.15, 0.05), (0.62, BenchHeight - 0.02, 0.36), bevel: 0.012)
        .Pole(Steel, (0.62, BenchHeight + 0.04, 0.28), (0.62, BenchHeight + 0.04, 0.44), 0.016)
        .Pole(Steel, (0.58, BenchHeight - 0.06, 0.43), (0.65, BenchHeight + 0.11, 0.43), 0.011, sides: 4)
        .Group((-0.55, BenchHeight + 0.012, 0.08), (90, 70, 0), saw => saw
            .Slab(Steel, [(-0.22, -0.03), (0.14, -0.07), (0.14, 0.06), (-0.22, 0.03)], 0.012)
            .Ring(Coral, 0.05, 0.02, (0.18, 0, 0), Forwards, sides: 6))
        .Ring(Palette.Rope, 0.09, 0.025, (0.58, BenchHeight + 0.025, -0.16), sides: 8)
        .Ring(Palette.Rope, 0.08, 0.025, (0.59, BenchHeight + 0.06, -0.16), sides: 8)
        .Cylinder(Teal, 0.06, 0.12, (-0.68, BenchHeight, -0.24))
        .Repeat(3, (pencils, i) => pencils.Pole(Festive(i), (-0.68, BenchHeight + 0.05, -0.24),
            Polar(0.05, 120 * i).Moved(-0.68, BenchHeight + 0.23, -0.24), 0.011, sides: 4)));

    /// <summary>A board with a tent painted on it.</summary>
    /// <summary>Painted on the planks round a signpost, so that a vacant plot of the deck does not look bare.</summary>
    public static readonly Prop CompassRose = new Prop("Compass rose").Shaped(paint => paint.Group((0, 0.003, 0), (0, -10, 0), rose =>
    {
        const int RingPieces = 20;
        // Angle of one ring piece, here 18 degrees. Dividing 360.0 and not 360 matters for a count
        // such as 16, where whole numbers would give 22 in place of 22.5 and leave gaps in the
        // ring.
        const double Step = 360.0 / RingPieces;
        var (dark, light) = (Teal.Mix(Timber, 0.3), Cream.Mix(Timber, 0.3));
        rose.Around(RingPieces, ring => ring.Face(light, Polar(2.2, 0), Polar(2.34, 0), Polar(2.34, Step), Polar(2.2, Step)))
            .Repeat(8, (points, i) =>
            {
                // Even points reach 2.05 at 0, 90, 180 and 270 degrees, odd ones 1.3 on the
                // diagonals; all stay inside the ring, which starts at 2.2.
                var tip = Polar(i % 2 == 0 ? 2.05 : 1.3, 45 * i);
                // Each point is split along its middle into a dark and a light triangle. Its
                // notches lie 22.5 degrees to either side, so neighbours share them: point 0 ends
                // at 22.5 and point 1 begins at 45 - 22.5. Both triangles list their corners from
                // the centre by rising angle, which gives them the same winding.
                points.Face(dark, default, tip, Polar(0.62, 45 * i + 22.5)).Face(light, default, Polar(0.62, 45 * i - 22.5), tip);
            });
    }));

    /// <summary>
    /// Only the post blocks the way, not the much wider board. The planks are 0.185 high and 0.195
    /// apart, which leaves a gap of 0.01. The cream triangle and the smaller coral one make the
    /// painted tent; the coral one lies 0.008 further forward so that it shows on top.
    /// </summary>
    public static readonly Prop Signpost = new Prop("Signpost").BlockingRound(0.2).Shaped(sign => sign
        .Log((0, -0.03, 0), (0.03, 1.5, 0), 0.06)
        .Group((0.02, 0.82, 0.07), (0, 0, -3), board => board
            .Repeat(3, (planks, i) => planks.Box(Timber.Varied(i), (0.95, 0.185, 0.05), (0.02 * Wobble(i), 0.195 * i, 0), bevel: 0.012))
            .Slab(Cream, [(-0.3, 0.09), (0.3, 0.09), (0, 0.48)], 0.012, (0, 0, 0.03))
            .Slab(Coral, [(-0.1, 0.09), (0.1, 0.09), (0, 0.33)], 0.012, (0, 0, 0.038))
            .Mirrored(side =>
                side.Repeat(3, (nails, i) => nails.Cylinder(Iron, 0.014, 0.012, (0.39, 0.09 + 0.195 * i, 0.022), Forwards, sides: 5))))
        .Repeat(3, (foot, i) => foot.Blob(Stone, (0.13, 0.1, 0.11), Polar(0.13, 120 * i + 50, 0.04), seed: i))
        .Posy(0.12, (0.1, 0, 0.24), seed: 2));

    /// <summary>
    /// Colour of one cell of the tarp's 12 by 4 grid. Two cells are patches, and the rest form
    /// stripes three columns wide: column 4 gives 4 / 3 % 2 = 1 and is lighter by 0.12, column 7
    /// gives 2 % 2 = 0 and stays plain. The division has to stay in whole numbers for this.
    /// </summary>
    private static Paint? PatchedCanvas(int column, int row) =>
        (column, row) switch { (2, 2) => Sun, (9, 1) => Coral, _ => Teal.Lighter(column / 3 % 2 * 0.12) };

    /// <summary>
    /// The profile pairs a radius with a height. Its neck is narrowest at 0.38, where the lashing
    /// of radius 0.07 closes round the 0.06 of cloth, and the last point returns to the axis below
    /// the rim, which leaves a dip in the top.
    /// </summary>
    private static Model Sack() => new Model()
        .Lathe(Sand.Mottled(0.04), [(0.14, 0), (0.21, 0.12), (0.19, 0.28), (0.06, 0.38), (0.11, 0.46), (0, 0.43)], sides: 7)
        .Lashing((0, 0.38, 0), 0.07);
}
