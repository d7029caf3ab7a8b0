/*
 * Builds five fires and a tripod as static props, each fire with a round footprint and a burning
 * height set near its own bed. Four of them take their logs from Firewood, lifted to the level of
 * the ash, while the crib fire stacks its own. The tripod shares no code with them and fits by its
 * numbers alone: its feet stand at radius 0.84, outside the widest hearth.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>Places for a fire, and the tripod that fits over each of them.</summary>
public static class Hearths
{
    /// <summary>
    /// Static fields are set from top to bottom, so this stays above the props: a lambda that ran
    /// during a prop's own initialiser would otherwise read it unset.
    /// </summary>
    private static readonly Colour Ash = Iron.Mix(Earth, 0.25);

    /// <summary>
    /// Writing 360.0 keeps the eleven steps even, at 32.7 degrees; in integers the second stone
    /// would sit at 32 and the ring would close unevenly. Each stone is turned by the angle it is
    /// placed at, so the same side faces the fire.
    /// </summary>
    public static readonly Prop StoneRing = new Prop("Stone ring").BlockingRound(0.6).Burning(height: 0.08).Shaped(hearth => hearth
        .Cylinder(Ash, 0.5, 0.035, top: 0.42, sides: 10)
        .Repeat(11, (ring, i) => ring.Blob(
            Rock.Varied(i, 0.14).Mottled(), (0.17, 0.13 + 0.02 * Wobble(i), 0.13), Polar(0.5, 360.0 * i / 11, 0.075),
                (0, 360.0 * i / 11, 0), seed: i))
        .Add(Firewood(Rind), (0, 0.03, 0)));

    /// <summary>
    /// The bed is a three by three grid: the remainder picks the column and the integer quotient
    /// the row, so i = 5 lands at x 0.35, z 0. Each crib layer is a mirrored pair of logs turned 90
    /// degrees from the one below, and rises 0.105 against a log thickness of 0.124, so the logs
    /// bite into each other.
    /// </summary>
    public static readonly Prop LogCabin = new Prop("Crib fire").BlockingRound(0.62).Burning(height: 0.24).Shaped(hearth => hearth
        .Repeat(9, (bed, i) => bed.Box(
            Rock.Varied(i, 0.14), (0.34, 0.08, 0.34), (0.35 * (i % 3 - 1), 0, 0.35 * (i / 3 - 1)), (0, 5 * Wobble(i), 0), bevel: 0.025))
        .Repeat(4, (crib, i) => crib.Group((0, 0.14 + 0.105 * i, 0), (0, 90 * i, 0), layer => layer.Mirrored(side =>
            side.Log((0.29 - 0.03 * i, 0, -0.44 + 0.04 * i), (0.29 - 0.03 * i, 0, 0.44 - 0.04 * i), 0.062,
                Bark.Darker(0.1 * i).Mottled()))))
        .Blob(Ash, (0.24, 0.1, 0.24), (0, 0.1, 0)));

    /// <summary>
    /// The bowl's profile runs up the outside, over the rim and down to radius 0.4, leaving the
    /// middle open; the ash disc, at 0.42, covers that hole. The firewood is scaled by 0.85 to sit
    /// inside the bowl.
    /// </summary>
    public static readonly Prop FireBowl = new Prop("Fire bowl").BlockingRound(0.55).Burning(height: 0.32).Shaped(hearth => hearth
        .Lathe(Iron, [(0, 0.13), (0.28, 0.16), (0.46, 0.28), (0.52, 0.4), (0.48, 0.4), (0.4, 0.3)], sides: 12)
        .Ring(Clay, 0.51, 0.028, (0, 0.4, 0))
        .Cylinder(Ash, 0.42, 0.02, (0, 0.29, 0), sides: 12)
        .Around(3, leg => leg.Tube(Iron, [((0, 0.22, 0.32), 0.035), ((0, 0.08, 0.42), 0.028), ((0, 0, 0.52), 0.035)], sides: 5))
        .Mirrored(handle => handle.Ring(Brass, 0.07, 0.014, (0.54, 0.32, 0), Sideways, sides: 8))
        .Add(Firewood(Rind), (0, 0.3, 0), scale: 0.85));

    /// <summary>
    /// Dividing by 12 gives the course, 0 to 2, and each course is turned a further 15 degrees,
    /// half a brick: i = 13 stands at 45 degrees and y 0.1. The cap stones are wider than their
    /// tenth of the circle, so alternate ones are raised 0.003 to keep overlapping tops from
    /// sharing a plane.
    /// </summary>
    public static readonly Prop BrickPit = new Prop("Brick fire pit").BlockingRound(0.65).Burning(height: 0.22).Shaped(hearth => hearth
        .Lathe(Sand, [(0.58, 0), (0.58, 0.28), (0.47, 0.28), (0.47, 0.2)], sides: 12)
        .Cylinder(Ash, 0.48, 0.2, sides: 12)
        .Repeat(36, (wall, i) => wall.Group(default, (0, 30 * i + 15 * (i / 12), 0), brick =>
            brick.Box(Clay.Varied(i, 0.14), (0.28, 0.08, 0.15), (0, 0.005 + 0.095 * (i / 12), 0.53))))
        .Repeat(10, (cap, i) =>
            cap.Box(Cream.Mix(Rock, 0.45).Varied(i), (0.35, 0.055, 0.2), Polar(0.53, 36 * i, 0.28 + 0.003 * (i % 2)), (0, 36 * i, 0)))
        .Add(Firewood(Rind), (0, 0.2, 0)));

    /// <summary>
    /// Each short, thick pole near the tip lies on the line of its thin stick: at y 0.56 the stick
    /// has come in to radius 0.35, and at 0.64 to 0.31. Move a stick and its morsel must be worked
    /// out again.
    /// </summary>
    public static readonly Prop BeachFire = new Prop("Driftwood fire").BlockingRound(0.6).Burning(height: 0.08).Shaped(hearth => hearth
        .Lathe(Sand.Darker(0.08), [(0.66, 0), (0.52, 0.08), (0.42, 0.03)], sides: 11)
        .Cylinder(Ash, 0.45, 0.04, sides: 11)
        .Repeat(8, (ring, i) =>
            ring.Blob(Cream.Mix(Rock, 0.3).Varied(i), (0.12, 0.07, 0.09), Polar(0.54, 45 * i, 0.08), (0, 45 * i, 0), seed: i))
        .Add(Firewood(Driftwood.Mottled()), (0, 0.03, 0))
        .Repeat(2, (sticks, i) => sticks
            .Pole(Timber, Polar(0.62, 60 + 40 * i), Polar(0.3, 60 + 40 * i, 0.66), 0.01, sides: 4)
            .Pole(i == 0 ? Snow : Rose, Polar(0.35, 60 + 40 * i, 0.56), Polar(0.31, 60 + 40 * i, 0.64), 0.04)));

    /// <summary>
    /// The legs lean from radius 0.84 past the centre to -0.12, crossing the axis at about y 1.66,
    /// which is why the lashing is at 1.67. Six links, each a quarter turn from the last, run down
    /// to 1.305 to meet the pot's handle, a rope arched upward by its negative sag.
    /// </summary>
    public static readonly Prop Tripod = new Prop("Cooking tripod").BlockingRound(0.8).Shaped(tripod => tripod
        .Around(3, leg => leg.Stick((0, 0, 0.84), (0, 1.9, -0.12), 0.036))
        .Lashing((0, 1.67, 0), 0.075)
        .Repeat(6, (chain, i) => chain.Ring(Iron, 0.03, 0.009, (0, 1.58 - 0.055 * i, 0), (90, 90 * i, 0), sides: 4))
        .Rope(Iron, (-0.19, 1.08, 0), (0.19, 1.08, 0), sag: -0.21)
        .Lathe(Iron, [(0, 0.84), (0.13, 0.85), (0.22, 0.95), (0.19, 1.07), (0.215, 1.1), (0.18, 1.1), (0.17, 1.04)], sides: 10)
        .Cylinder(Autumn, 0.18, 0.01, (0, 1.06, 0), sides: 10)
        .Repeat(4, (stew, i) => stew.Blob(i % 2 == 0 ? Coral : Leaf, 0.03, Polar(0.1, 95 * i, 1.075), seed: i))
        .Pole(Timber, (0.03, 1.05, 0.03), (0.2, 1.3, 0.16), 0.013, sides: 4));

    /// <summary>Split logs leaning together, charred where they meet.</summary>
    private static Model Firewood(Paint rind) => new Model()
        .Repeat(6, (pile, i) => pile
            .Log(Polar(0.31, 60 * i, 0.04), Polar(0.15, 60 * i + 12, 0.19), 0.05, rind, sides: 5)
            .Pole(Ink, Polar(0.15, 60 * i + 12, 0.19), Polar(0.04, 60 * i + 40, 0.28 + 0.03 * Wobble(i)), 0.05, 0.03, sides: 5));
}
