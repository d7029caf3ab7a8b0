/*
 * Builds the grove's props once, as static fields, by chaining calls that set a footprint, seats
 * or light and then pass a lambda that adds parts to a model. Trunks and low pieces mostly go
 * through Shaped and leafy crowns through Fading, though the jars and the book nook go through
 * Fading whole. Positions are plain numbers in the prop's own space with y up, and touching parts
 * agree only because their numbers match, so moving one means moving its neighbours. Birch
 * supplies both trunks of the hammock, and Arch is the one curve that the pond's bridge is laid
 * on.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>The parts of the hammock grove.</summary>
public static class Grove
{
    /// <summary>
    /// The height 1.4 appears three times and must change together: in the bed, in the still point
    /// of its sway and in the lashing. At that height the birch, placed at x 1.6, has leaned to
    /// about 1.63 with a radius near 0.11, so a lashing of 0.14 at 1.63 wraps round the bark. The
    /// crowns are placed singly, not mirrored, so that the two trees differ.
    /// </summary>
    public static readonly Prop Hammock = new Prop("Birch hammock").Blocking(3.5, 0.8)
        .Shaped(grove => grove
            .HammockBed(span: 3.1, height: 1.4, Coral, Cream, Sun, Rose, Sun, Cream)
            .Swaying(stillAt: 1.4, fullAt: 0.4, amount: 0.3)
            .Mirrored(side => side.Add(Birch(), (1.6, 0, 0)).Lashing((1.63, 1.4, 0), 0.14))
            .Fronds(GrassDark, 0.6, (1.85, 0, 0.25))
            .Posy(0.17, (-1.45, 0, 0.35))
            .Toadstool(0.1, 0.16, (-1.85, 0, 0.25)))
        .Fading(crowns => crowns
            .Foliage(Leaf, 1.05, (1.8, 3.6, -0.1))
            .Foliage(Leaf.Mix(Grass, 0.6), 0.95, (-1.75, 3.35, -0.1))
            .Foliage(Leaf.Lighter(0.1), 0.6, (1.6, 4.45, -0.1), lumps: 3)
            .Foliage(Leaf, 0.55, (-1.85, 4.15, 0), lumps: 3)
            .Swaying(stillAt: 2.4, fullAt: 5, amount: 0.6));

    /// <summary>
    /// The stump is 0.5 high and the cloth on it 0.012 thick, so crockery at 0.51 sinks a hair into
    /// the cloth instead of floating. The mirrored toadstools at x 0.85 are the stools: they must
    /// keep the x of the two seats and the shared seat height. The round footprint covers the stump
    /// but not the stools.
    /// </summary>
    public static readonly Prop ToadstoolTea = new Prop("Toadstool tea").BlockingRound(0.42)
        .Seat(width: 0.5, x: 0.85).Seat(width: 0.5, x: -0.85)
        .Shaped(tea => tea
            .Stump(0.4, 0.5)
            .Mirrored(side => side.Toadstool(0.3, Chairs.SeatHeight, (0.85, 0, -0.06)))
            .Cylinder(Snow, 0.27, 0.012, (0, 0.5, 0), sides: 12)
            .Kettle(Sun, (0.06, 0.51, -0.1), yaw: 200)
            .Mug(Teal, (0.2, 0.51, 0.14))
            .Mug(Rose, (-0.23, 0.51, -0.04), yaw: 180)
            .Plate((-0.05, 0.51, 0.18), Autumn)
            .Toadstool(0.09, 0.15, (0.3, 0, 0.45))
            .Toadstool(0.06, 0.1, (0.16, 0, 0.52)));

    /// <summary>
    /// Boughs climb 0.16 and turn 142 degrees at a time, giving 75, 217, 359, 141 and 283, so no
    /// jar hangs straight above another. Higher boughs are shorter, from 0.8 down to 0.6, while the
    /// jars stay at 0.62, which leaves the last one right at its tip; a sixth bough would end short
    /// of its jar.
    /// </summary>
    public static readonly Prop Jars = new Prop("Firefly jars").BlockingRound(0.2).Lighting((0, 1.4, 0.5), range: 3.6).Fading(tree => tree
        .Tube(Rind, [((0, 0, 0), 0.15), ((0.05, 0.3, 0), 0.1), ((-0.08, 1.0, 0), 0.08), ((0.04, 1.7, 0), 0.06), ((0, 2.3, 0), 0.03)])
        .Foliage(Rose.Lighter(0.2), 0.36, (0, 2.4, 0), lumps: 0)
        .Repeat(5, (boughs, i) => boughs.Group((0, 1.2 + 0.16 * i, 0), (0, 75 + 142 * i, 0), bough => bough
            .Tube(Rind, [((0, 0, 0), 0.045), ((0, 0.3, 0.35), 0.03), ((0, 0.38, 0.8 - 0.05 * i), 0.018)], sides: 5)
            .Blob(Rose.Varied(i, 0.2).Mottled(), (0.27, 0.18, 0.27), (0, 0.5, 0.68 - 0.05 * i), seed: i)
            .Blob(Rose.Lighter(0.4).Mottled(), 0.16, (0.12, 0.5, 0.36), seed: i)
            .Rope(Palette.Rope, (0, 0.35, 0.62), (0, -0.05, 0.62), radius: 0.008)
            .Cylinder(Oak, 0.06, 0.04, (0, -0.07, 0.62), sides: 7)
            .Lathe(Lamp, [(0, -0.28), (0.085, -0.28), (0.085, -0.12), (0.05, -0.07)], (0, 0, 0.62), sides: 7)))
        .Posy(0.14, (0.15, 0, 0.2), seed: 1));

    /// <summary>
    /// Seat, ropes and branch share z -0.04. The ropes end at y 2.42, inside the branch on the
    /// right and at about its upper surface on the left, where its centre is near 2.33 and its
    /// radius near 0.09. The footprint sits at x -1.2, round the trunk only, so the seat stays
    /// clear of it.
    /// </summary>
    public static readonly Prop Swing = new Prop("Maple swing").BlockingRound(0.3, x: -1.2).Seat(width: 0.7)
        .Shaped(swing => swing
            .Tube(Rind, [((-1.2, -0.05, 0), 0.34), ((-1.2, 0.35, 0), 0.22), ((-1.1, 1.5, 0), 0.18), ((-1.15, 3.0, -0.1), 0.12)], sides: 7)
            .Tube(Rind, [((-1.1, 1.7, 0), 0.13), ((-0.55, 2.3, -0.04), 0.1), ((0.3, 2.42, -0.04), 0.075), ((0.8, 2.7, -0.04), 0.04)])
            .Box(Timber, (0.8, 0.05, 0.3), (0, Chairs.SeatHeight - 0.05, -0.04), bevel: 0.012)
            .Mirrored(side => side
                .Rope(Palette.Rope, (0.35, 0.28, -0.04), (0.35, 2.42, -0.04), radius: 0.018)
                .Repeat(5, (vine, i) =>
                    vine.Blob(i % 2 == 0 ? GrassDark : Snow, 0.05, (0.35 + 0.025 * Wobble(i), 1.5 + 0.15 * i, -0.02), seed: i)))
            .Repeat(12, (fallen, i) => fallen.Blob(
                i % 2 == 0 ? Autumn : Coral, (0.09, 0.012, 0.06), Polar(0.75 + 0.35 * Wobble(i), 57 * i).Moved(-0.9, 0.015),
                    (0, 50 * i, 0))))
        .Fading(crown => crown
            .Blob(Autumn.Mottled(), (1.15, 0.9, 1.05), (-1.0, 3.45, -0.2), seed: 1, roughness: 0.1, fine: true)
            .Blob(Autumn.Mix(Coral, 0.5).Mottled(), (0.75, 0.58, 0.7), (0.25, 3.15, -0.05), seed: 2, roughness: 0.1, fine: true)
            .Blob(Autumn.Mix(Coral, 0.3).Mottled(), 0.6, (-1.8, 3.0, 0.15), seed: 3, roughness: 0.1, fine: true)
            .Blob(Sun.Mottled(), 0.6, (-0.6, 4.05, 0.1), seed: 4, roughness: 0.1, fine: true)
            .Swaying(stillAt: 2.4, fullAt: 5, amount: 0.6));

    /// <summary>
    /// Shelves lie at 0.35 and 0.77 and are 0.04 thick, so books start at 0.39 and 0.81 and have
    /// 0.38 of headroom to stay within. Eight books of 0.075 step by 0.085 from x -0.32; the last
    /// leans 9 degrees into the gap left before the side wall. Adding twice the row shifts the
    /// colours so that the shelves don't match.
    /// </summary>
    public static readonly Prop BookNook = new Prop("Book nook").Blocking(0.9, 0.45).Fading(nook => nook
        .Legs(Bark, 0.34, 0.13, 0.36, 0.07)
        .Box(Teal.Darker(0.3), (0.8, 0.85, 0.04), (0, 0.35, -0.16))
        .Slab(Teal, [(-0.42, 0), (0.42, 0), (0, 0.3)], 0.36, (0, 1.18, 0))
        .Mirrored(side => side.Box(Teal, (0.05, 0.85, 0.36), (0.4, 0.35, 0)))
        .Roof(Clay, Cream, 1.15, 0.4, 0.5, (0, 1.12, 0))
        .Cylinder(Cream, 0.06, 0.02, (0, 1.29, 0.175), Forwards)
        .Repeat(2, (shelves, row) => shelves
            .Box(Cream, (0.78, 0.04, 0.37), (0, 0.35 + 0.42 * row, 0))
            .Repeat(8, (books, i) => books.Box(
                Festive(i + 2 * row).Varied(i), (0.075, 0.27 + 0.05 * Wobble(i, row), 0.2), (0.085 * i - 0.32, 0.39 + 0.42 * row, 0.06),
                    (0, 0, i == 7 ? -9 : 0))))
        .RoundRug(0.62, (0, 0, 0.85), Blue, Cream, Sun, Cream)
        .Cushion(Coral, 0.44, (0.36, 0.2, 0.38), (-32, -12, 0))
        .Cushion(Sun, 0.4, (-0.22, 0.08, 0.66), (90, 25, 0))
        .Book(Teal, (0.2, 0.025, 1.05), (0, 30, 0))
        .Book(Rose, (0.2, 0.075, 1.05), (0, 55, 0)));

    /// <summary>
    /// The water is a unit circle stretched by (1.15, 1, 0.8), and the bank stones multiply their
    /// positions by the same vector, which keeps them on the rim without squashing them; change
    /// both together. Dividing by 10.0 matters, since integer division would pile ten of the eleven
    /// planks at share 0. Lilies step by 190 degrees, twice the pads' 95, so they land on pads 0
    /// and 2. Each reed's stem and head reuse Wobble(i, 2), which holds the head 0.33 below the
    /// tip.
    /// </summary>
    public static readonly Prop Pond = new Prop("Lily pond").Blocking(2.4, 1.7).Shaped(pond => pond
        .Add(new Model().Cylinder(Shallows.Mix(Navy, 0.35), 1, 0.05, sides: 14)
            .Cylinder(Shallows.Mix(Navy, 0.6), 0.62, 0.056, sides: 9), scale: (1.15, 1, 0.8))
        .Repeat(18, (bank, i) => bank.Blob(
            Rock.Varied(i, 0.15).Mottled(), (0.22, 0.12 + 0.04 * Wobble(i), 0.15),
                Polar(1, 20 * i, 0.05).Vector * new Vector3(1.15f, 1, 0.8f), (0, 20 * i, 0), seed: i))
        .Group((0.3, 0, 0), (0, 12, 0), bridge => bridge
            .Repeat(11, (deck, i) => deck.Box(Timber.Varied(i), (0.56, 0.04, 0.17), Arch(0, i / 10.0), (6.5 * (i - 5), 0, 0)))
            .Mirrored(side => side
                .Rope(Coral, Arch(0.26, 0.05).Moved(y: 0.36), Arch(0.26, 0.95).Moved(y: 0.36), sag: -0.24, radius: 0.035)
                .Repeat(4, (posts, i) => posts
                    .Box(Coral, (0.05, 0.4, 0.05), Arch(0.26, 0.05 + 0.3 * i))
                    .Blob(Sun, 0.045, Arch(0.26, 0.05 + 0.3 * i).Moved(y: 0.43), roughness: 0))))
        .Repeat(4, (pads, i) =>
            pads.Cylinder(Grass.Varied(i), 0.13 + 0.03 * Wobble(i), 0.012, Polar(0.3, 95 * i).Moved(-0.52, 0.056), sides: 7))
        .Repeat(2, (lilies, i) => lilies.Group(Polar(0.3, 190 * i).Moved(-0.52, 0.07), default, lily => lily
            .Around(7, petal => petal.Cone(Rose.Lighter(0.2), 0.035, 0.12, turn: (52, 0, 0), sides: 4))
            .Blob(Sun, 0.03, (0, 0.04, 0))))
        .Repeat(7, (reeds, i) => reeds.Group(Polar(0.14, 100 * i).Moved(-0.85, 0, -0.55), (9 * Wobble(i), 50 * i, 0), reed => reed
            .Pole(GrassDark, 0, (0, 0.95 + 0.15 * Wobble(i, 2), 0), 0.018, 0.006, sides: 3)
            .Cylinder(Bark, 0.03, 0.16, (0, 0.62 + 0.15 * Wobble(i, 2), 0), sides: 5)))
        .Fronds(GrassDark, 0.55, (1.15, 0, -0.5))
        .Posy(0.15, (-1.15, 0, 0.5), seed: 2));

    /// <summary>
    /// Returns a new model per call, its foot 0.05 below ground. The ten marks wind up the trunk by
    /// 137 degrees a step, from y 0.35 to 1.88; their radius shrinks by 0.002 and their x shifts by
    /// 0.005 each time, to follow the taper and the lean roughly. Reshape the trunk and these need
    /// retuning.
    /// </summary>
    private static Model Birch() => new Model()
        .Tube(Snow.Mottled(0.04), [((0, -0.05, 0), 0.19), ((0, 0.3, 0), 0.13), ((0.04, 1.6, 0), 0.11), ((0.18, 3.2, -0.1), 0.07)], sides: 7)
        .Pole(Snow, (0.07, 2.1, 0), (-0.4, 3.0, 0), 0.05, 0.03, sides: 5)
        .Repeat(10, (marks, i) =>
            marks.Box(Iron, (0.11, 0.03, 0.03), Polar(0.105 - 0.002 * i, 137 * i, 0.35 + 0.17 * i).Moved(0.005 * i), (0, 137 * i, 0)));

    /// <summary>
    /// The negative sag makes the hanging curve rise, which turns it into a bridge. Share runs from
    /// the end at z -0.9 to the end at 0.9, so 0.5 is the crown; x picks the deck's middle line at
    /// 0 or a rail at 0.26.
    /// </summary>
    private static Triple Arch(double x, double share) => Model.Hanging((x, 0.1, -0.9), (x, 0.1, 0.9), sag: -0.28, share);
}
