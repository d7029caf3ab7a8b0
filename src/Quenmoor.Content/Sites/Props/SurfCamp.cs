/*
 * Builds the surf camp's scenery as static props, one fluent chain for each, in which blocking
 * areas and lighting are declared beside the lambdas that add the shapes. Palm, Cane and Surfboard
 * supply points and sub-models that those lambdas reuse. Static initialisers run from top to
 * bottom, so the colours, points and the pinwheel have to stay above the props that read them.
 * Coordinates are local to each prop, with y up from the ground and +z as the front.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>The parts of the surf camp.</summary>
public static class SurfCamp
{
    private static readonly Colour Bamboo = Timber.Mix(Sun, 0.3);
    private static readonly Colour WetSand = Sand.Mix(Earth, 0.35);
    /// <summary>
    /// Joins the trunk to the crown: Palm ends its curve here, and the fronds and nuts are placed
    /// from it, so moving it carries the whole palm along.
    /// </summary>
    private static readonly Triple PalmTop = (1.95, 3.9, -0.6);
    /// <summary>
    /// Read by both the spinning fitting and the stick that holds it, so the two stay together when
    /// it moves.
    /// </summary>
    private static readonly Triple PinwheelHub = (0.62, 0.85, 0.05);

    /// <summary>
    /// The sails are modelled around the origin, because the hub position is supplied separately by
    /// Sandcastle. They are one triangle turned about x by 0, 90, 180 and 270 degrees, with its
    /// third corner pushed 0.05 along x to give the sail its pitch.
    /// </summary>
    private static readonly Prop Pinwheel = new Prop("Pinwheel").Shaped(wheel => wheel
        .Repeat(4, (sails, i) => sails.Group(default, (90 * i, 0, 0), sail => sail.Panel(Festive(i), 0, (0, 0.24, 0), (0.05, 0.12, 0.13))))
        .Blob(Snow, 0.03, roughness: 0));

    /// <summary>
    /// The second blocking circle stands at the palm's foot, which Palm repeats as literals.
    /// Heights stack: the counter starts at 0.72 and is 0.06 thick, so fruit sits at 0.78, and the
    /// cups hang 0.11 down from 0.89 to the same level. Each thatch ring's lower edge falls below
    /// the upper edge of the ring beneath (2.36 against 2.4), which closes the roof. Trunk segments
    /// run 5% into the next one to hide the joints. The crown has its own Fading call so that
    /// Swaying covers the fronds and nuts but not the hut.
    /// </summary>
    public static readonly Prop Shack = new Prop("Surf shack")
        .Blocking(2.1, 1.8).BlockingRound(0.2, 1.45, -0.8).Lighting((0, 1.5, 1.4), range: 3.2)
        .Fading(shack => shack
            .Boards(Driftwood, 9, (2.1, 0.1, 1.8))
            .Mirrored(side => side
                .MirroredInDepth(corner => corner.Add(Cane(2.0), (0.95, 0, 0.78)))
                .Boards(Bamboo, 8, (1.5, 0.8, 0.06), (0.95, 0.1, 0), (0, 90, 0)))
            .Boards(Bamboo.Darker(0.1), 10, (1.85, 1.9, 0.06), (0, 0.1, -0.78))
            .Repeat(9, (front, i) => front.Box(i % 2 == 0 ? Teal : Mint.Lighter(0.4), (0.195, 0.62, 0.05), (0.205 * (i - 4), 0.1, 0.78)))
            .Box(Oak, (2.1, 0.06, 0.42), (0, 0.72, 0.76), bevel: 0.015)
            .Lifebuoy((0.5, 0.42, 0.86))
            .Box(Oak, (1.7, 0.04, 0.22), (0, 1.05, -0.64))
            .Repeat(6, (shelf, i) => shelf.Bottle(Festive(i), (0.26 * i - 0.65, 1.09, -0.64)))
            .Fruit(Autumn, (0.62, 0.78, 0.78), size: 0.07)
            .Repeat(2, (drinks, i) => drinks
                .Dome(Bark, (0.08, -0.11, 0.08), (-0.2 - 0.3 * i, 0.89, 0.82))
                .Cylinder(Snow, 0.065, 0.005, (-0.2 - 0.3 * i, 0.89, 0.82))
                .Pole(Coral, (-0.2 - 0.3 * i, 0.85, 0.82), (-0.16 - 0.3 * i, 1.03, 0.82), 0.009, sides: 3))
            .Bulbs((-0.95, 1.72, 0.86), (0.95, 1.72, 0.86), sag: 0.14, count: 6)
            .Thatch(Straw.Darker(0.05), (0.95, 2.4), (1.55, 1.96), 30)
            .Thatch(Straw, (0.45, 2.85), (1.1, 2.36), 22)
            .Thatch(Straw.Lighter(0.1), (0.03, 3.25), (0.6, 2.78), 14)
            .Cone(Straw.Darker(0.1), 0.15, 0.3, (0, 3.4, 0), (180, 0, 0))
            .Add(Surfboard(Coral, Cream), (0.8, 2.3, 1.42), (-22, 0, 90), scale: 0.88)
            .Repeat(9, (palm, i) => palm.Pole(Oak.Varied(i), Palm(i / 9.0), Palm((i + 1.05) / 9), 0.13 - 0.006 * i, 0.17 - 0.007 * i)))
        .Fading(palm => palm
            .Fronds(GrassDark, 1.7, PalmTop, count: 7, droop: 0.95)
            .Fronds(Grass, 1.3, PalmTop.Moved(y: 0.05), count: 5, droop: 0.35)
            .Around(3, nut => nut.Blob(Bark, 0.12, (0, -0.12, 0.17), roughness: 0), PalmTop)
            .Swaying(stillAt: 3.9, fullAt: 2.9));

    /// <summary>
    /// The bar and the lashings share the height 1.12 and depth -0.25 to -0.2, so they must move
    /// together. The boards stand 0.54 apart and lean back 14 degrees. In Cloth, the first lambda
    /// picks a colour for a column and row, and the second maps u and v from 0 to 1 to a point;
    /// with five rows, the even ones give the towel a blue stripe at both ends.
    /// </summary>
    public static readonly Prop BoardRack = new Prop("Board rack").Blocking(1.9, 0.7).Fading(rack => rack
        .Mirrored(side => side.Add(Cane(1.3), (0.92, 0, -0.25)).Lashing((0.92, 1.12, -0.25), 0.08))
        .Pole(Bamboo, (-1.05, 1.12, -0.2), (1.05, 1.12, -0.2), 0.04)
        .Add(Surfboard(Sun, Coral), (0.56, -0.06, 0.15), (-14, 0, -3))
        .Add(Surfboard(Teal, Snow), (0.02, -0.06, 0.15), (-14, 0, 1), scale: (1, 1.15, 1))
        .Add(Surfboard(Rose, Blue), (-0.52, -0.06, 0.15), (-14, 0, 4), scale: 0.86)
        .Cloth((_, row) => row % 2 == 0 ? Blue : Snow, 1, 5, (u, v) => (0.98 + 0.04 * v, 1.2 - 0.55 * v, -0.42 + 0.34 * u)));

    /// <summary>
    /// The sling has to meet its two cross poles: v = 0 gives height 0.37 and depth 0.2, and v = 1
    /// gives 1.09 and -0.52. Cubing v keeps the seat low before the back rises, so halfway along it
    /// has climbed only 0.09 of its 0.72. The last cloth is a ball, whose height runs from 0 to
    /// 0.34 as the cosine goes from 1 to -1. The round blocking matches the parasol's foot.
    /// </summary>
    public static readonly Prop DeckChair = new Prop("Deck chair").Seat(width: 0.7).BlockingRound(0.06, 0.62, -0.35)
        .Shaped(chair => chair
            .Cloth((column, _) => column % 2 == 0 ? Blue : Snow, 5, 6, (u, v) =>
                (0.56 * (u - 0.5), 0.37 + 0.72 * v * v * v - 0.08 * Belly(v), 0.2 - 0.72 * Math.Pow(v, 0.8)))
            .Mirrored(side => side
                .Beam(Timber, (0.31, 0, 0.16), (0.31, 1.12, -0.54), 0.035, 0.055)
                .Beam(Timber, (0.345, 0, -0.7), (0.345, 0.38, 0.23), 0.035, 0.055)
                .Beam(Timber, (0.31, 0.04, -0.62), (0.31, 0.75, -0.32), 0.03, 0.045))
            .Pole(Timber, (-0.33, 1.09, -0.52), (0.33, 1.09, -0.52), 0.025)
            .Pole(Timber, (-0.35, 0.36, 0.2), (0.35, 0.36, 0.2), 0.025)
            .StripedRug(1.1, 0.55, (0.9, 0, 0.5), 75, Sun, Snow, Rose, Snow, Sun)
            .Cloth((column, _) => column % 2 == 0 ? Snow : Festive(column), 6, 5, (u, v) =>
                Polar(0.17 * Belly(v), -360 * u, 0.17 - 0.17 * double.CosPi(v)).Moved(0.95, 0.02, 0.35)))
        .Fading(shade => shade.Parasol(Coral, 0.95, 2.05, (0.62, 0, -0.35), (-6, 0, 10)));

    /// <summary>
    /// Pinwheel is passed by value here, at initialisation, so it would still be null if it were
    /// declared further down. The parts stack by their bases: the keep starts at 0.3 and is 0.42
    /// high, so its cone sits at 0.72, and the flagstaff starts at 0.9, inside the cone. The
    /// pinwheel's stick is derived from PinwheelHub, set back by 0.04.
    /// </summary>
    public static readonly Prop Sandcastle = new Prop("Sandcastle").BlockingRound(0.7).With(Fittings.Spinning(Pinwheel, PinwheelHub))
        .Shaped(castle => castle
            .Cylinder(WetSand.Mottled(0.03), 0.78, 0.08, top: 0.66, sides: 10)
            .Box(WetSand.Darker(0.05), (0.66, 0.24, 0.66), (0, 0.06, 0))
            .Around(4, side => side
                .Cylinder(WetSand, 0.16, 0.4, (0.33, 0.06, 0.33), top: 0.12)
                .Around(4, tooth => tooth.Box(WetSand, (0.07, 0.06, 0.05), (0, 0.46, 0.09)), at: (0.33, 0, 0.33))
                .Repeat(3, (teeth, i) => teeth.Box(WetSand, (0.07, 0.06, 0.06), (0.13 * (i - 1), 0.3, 0.3))))
            .Cylinder(WetSand, 0.2, 0.42, (0, 0.3, 0), top: 0.15)
            .Cone(WetSand.Darker(0.1), 0.2, 0.24, (0, 0.72, 0))
            .Pole(Timber, (0, 0.9, 0), (0, 1.18, 0), 0.01, sides: 4)
            .Pennant(Coral, (0, 1.18, 0), 0.24)
            .Slab(Bark, [(-0.07, 0), (0.07, 0), (0.07, 0.12), (0, 0.18), (-0.07, 0.12)], 0.02, (0, 0.08, 0.33))
            .Around(5, arm => arm.Cone(Coral, 0.035, 0.13, turn: (84, 0, 0), sides: 4), at: (0.16, 0.095, 0.56))
            .Bucket(Blue, (-0.85, 0, 0.3))
            .Pole(Sun, (-0.62, 0.1, 0.62), (-0.7, 0.42, 0.6), 0.016, sides: 4)
            .Box(Sun, (0.11, 0.14, 0.02), (-0.59, -0.02, 0.62), (0, 0, 14))
            .Pole(Snow, PinwheelHub.Vector.Flat() - Vector3.UnitZ * 0.04f, PinwheelHub.Moved(z: -0.04), 0.012, sides: 4));

    /// <summary>
    /// The front railing ends at x = 0 to leave the ladder, at 0.35, a way through, and the second
    /// blocking area covers the ladder's foot. The hut group starts at 1.45, the top of the deck
    /// (1.38 + 0.07). Its six stripes of 0.2 reach 1.2, where the roof begins. The flag's sine is
    /// zero at u = 0, which holds that edge to the pole. Tiny differences such as 0.57 and 0.565
    /// keep neighbouring parts out of one plane.
    /// </summary>
    public static readonly Prop Tower = new Prop("Lifeguard tower").Blocking(1.7, 1.9).Blocking(0.55, 0.6, x: 0.3, z: 1.25).Glowing()
        .Fading(tower => tower
            .Legs(Snow, 0.6, 0.7, 1.4, 0.1, splay: 0.18)
            .MirroredInDepth(side => side.Mirrored(brace => brace.Beam(Cream, (0.74, 0.25, 0.7), (-0.6, 1.3, 0.68), 0.04, 0.07)))
            .Mirrored(side => side.Beam(Cream, (0.73, 0.3, -0.7), (0.62, 1.25, 0.7), 0.04, 0.07))
            .Boards(Timber, 8, (1.7, 0.07, 1.9), (0, 1.38, 0))
            .Group((0, 1.45, -0.3), default, hut => hut
                .Repeat(6, (stripes, i) => stripes.Box(i % 2 == 0 ? Coral : Snow, (1.25, 0.2, 1.15), (0, 0.2 * i, 0), taper: 0.98))
                .Window(Snow, 0.44, (0.26, 0.74, 0.57))
                .Window(Snow, 0.44, (-0.26, 0.74, 0.565))
                .Mirrored(side => side.Window(Snow, 0.44, (0.62, 0.74, 0), yaw: 90))
                .Cylinder(Snow, 1.22, 0.07, (0, 1.2, 0.05), sides: 4)
                .Cone(Teal, 1.2, 0.5, (0, 1.27, 0.05), sides: 4)
                .Pole(Snow, (0, 1.7, 0.05), (0, 2.4, 0.05), 0.02)
                .Cloth((_, row) => row == 0 ? Coral : Sun, 4, 2, (u, v) => (-0.55 * u, 2.38 - 0.36 * v, 0.05 + 0.06 * double.SinPi(2 * u))))
            .Mirrored(side => side.Railing(Snow, (0.8, 1.45, -0.85), (0.8, 1.45, 0.9), posts: 6, height: 0.45))
            .Railing(Snow, (-0.76, 1.45, 0.9), (0, 1.45, 0.9), posts: 4, height: 0.448)
            .Lifebuoy((-0.4, 1.66, 0.98))
            .Ladder(Snow, (0.35, 0, 1.55), (0.35, 1.7, 0.92), rungs: 5));

    /// <summary>
    /// Interpolates from a foot just under the ground to PalmTop, then bows the point sideways
    /// along x. Shares slightly above 1 must work, since the ninth trunk segment asks for 9.05 / 9.
    /// </summary>
    private static Triple Palm(double share) => Between((1.45, -0.05, -0.8), PalmTop, share).Moved(0.3 * Belly(share));

    /// <summary>
    /// The cast rounds down, which keeps the top ring at least 0.1 below the end of the cane: a
    /// height of 2.0 gives five rings, from 0.25 to 1.65. Canes shorter than 0.35 get none.
    /// </summary>
    private static Model Cane(double height) => new Model()
        .Cylinder(Bamboo, 0.06, height, sides: 6)
        .Repeat((int)(height / 0.35), (cane, i) => cane.Cylinder(Oak, 0.068, 0.025, (0, 0.25 + 0.35 * i, 0), sides: 6));

    /// <summary>
    /// The origin is the middle of the tail and the nose is at 1.82, so callers turn and scale the
    /// board about its tail. Laid sideways at scale 0.88 from x = 0.8, it reaches about -0.8 and is
    /// centred on the shack.
    /// </summary>
    private static Model Surfboard(Colour colour, Colour stripe)
    {
        (double X, double Y)[] half = [(0.1, 0), (0.2, 0.35), (0.245, 0.85), (0.22, 1.3), (0.13, 1.64), (0.02, 1.82)];
        // The right edge runs from tail to nose, so the left one is added in reverse with x
        // negated; in the same order the outline would cross itself. The stripes are 0.06 thick
        // against the board's 0.05, so they stand out from its surface.
        return new Model()
            .Slab(colour, [.. half, .. Enumerable.Reverse(half).Select(point => (-point.X, point.Y))], 0.05)
            .Slab(stripe, [(-0.04, 0.02), (0.04, 0.02), (0.04, 1.68), (0, 1.8), (-0.04, 1.68)], 0.06)
            .Mirrored(side => side.Slab(stripe, [(0.08, 1.05), (0.22, 0.93), (0.22, 1.03), (0.08, 1.15)], 0.06))
            .Slab(stripe, [(0, 0.12), (0.17, 0.08), (0, 0.36)], 0.02, turn: (0, 90, 0));
    }
}
