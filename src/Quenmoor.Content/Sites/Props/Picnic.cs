/*
 * Builds the deck's furniture and food as static props, each from a footprint, optional seats and
 * lambdas that add parts to a model. The parasol, the pergola's roof and the whole lemonade cart
 * go through Fading, the rest through Shaped. Things stand on one another only by matching
 * heights, so a raised table top or counter needs everything on it raised too. Repeated parts draw
 * rows, columns and colours from their index by integer division and remainder, which makes the
 * counts part of the layout.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>The parts of the picnic deck.</summary>
public static class Picnic
{
    /// <summary>
    /// The boards end at 0.63, the cloth lies at 0.636 and the crockery at 0.64, so no two surfaces
    /// coincide. The melon is a dome with negative height: it starts at 0.76 and bulges down 0.13
    /// to rest on the table, with a disc as its cut face and pips just proud of it. The benches use
    /// the seats' z of 0.72, and their tops come to the shared seat height.
    /// </summary>
    public static readonly Prop Table = new Prop("Picnic table").Blocking(1.7, 1.4)
        .Seat(width: 1.6, z: 0.72).Seat(width: 1.6, z: -0.72, yaw: 180)
        .Shaped(table => table
            .Boards(Mint, 4, (0.72, 0.05, 1.7), (0, 0.58, 0), (0, 90, 0))
            .MirroredInDepth(side => side.Boards(Mint, 2, (0.3, 0.05, 1.7), (0, Chairs.SeatHeight - 0.05, 0.72), (0, 90, 0)))
            .Mirrored(end => end
                .MirroredInDepth(leg => leg.Beam(Snow, (0.62, 0, 0.62), (0.62, 0.58, 0.2), 0.05, 0.1))
                .Box(Snow, (0.05, 0.09, 1.66), (0.67, 0.22, 0)))
            .Gingham(Coral, 12, 3, (u, v) => (1.7 * (u - 0.5), 0.636, 0.4 * (v - 0.5)))
            .Plate((0.55, 0.64, 0.16), Autumn)
            .Plate((-0.25, 0.64, 0.18), Leaf)
            .Mug(Blue, (0.28, 0.64, 0.2))
            .Bottle(Pine, (0.3, 0.64, -0.14))
            .Dome(Pine, (0.17, -0.13, 0.15), (-0.58, 0.76, -0.04))
            .Cylinder(Coral.Mix(Rose, 0.3), 0.135, 0.008, (-0.58, 0.76, -0.04))
            .Around(5, pip => pip.Box(Ink, (0.012, 0.012, 0.025), (0, 0, 0.07)), at: (-0.58, 0.76, -0.04)))
        .Fading(shade => shade.Parasol(Sun, 1.2, 2.3));

    /// <summary>
    /// The footprint covers the basket alone and repeats its position, x 0.35 and z -0.3; the
    /// blanket can be stepped on. The four woven bands are 0.07 high but rise by 0.068, so they
    /// overlap slightly, and each is 0.02 wider than the one below. They end at 0.274, where one
    /// half of the lid lies flat at 0.275 while the other is tipped 42 degrees to let the loaf out.
    /// </summary>
    public static readonly Prop Blanket = new Prop("Picnic basket").Blocking(0.6, 0.45, x: 0.35, z: -0.3).Shaped(blanket => blanket
        .Gingham(Blue, 9, 7, (u, v) => (1.7 * (u - 0.5), 0.022, 1.35 * (v - 0.5)))
        .Group((0.35, 0.02, -0.3), (0, -10, 0), basket => basket
            .Repeat(4, (weave, i) =>
                weave.Box(Straw.Darker(0.1 + i % 2 * 0.1), (0.5 + 0.02 * i, 0.07, 0.32 + 0.02 * i), (0, 0.068 * i, 0), bevel: 0.02))
            .Box(Oak, (0.29, 0.025, 0.39), (0.14, 0.275, 0))
            .Box(Oak, (0.29, 0.025, 0.39), (-0.11, 0.37, 0), (0, 0, -42))
            .Rope(Oak, (0, 0.25, -0.19), (0, 0.25, 0.19), sag: -0.28, radius: 0.022)
            .Tube(Autumn, [((-0.1, 0.24, 0.08), 0.04), ((-0.32, 0.36, 0.1), 0.048), ((-0.43, 0.42, 0.11), 0.025)])
            .Panel(Coral, (-0.25, 0.275, 0.2), (-0.03, 0.275, 0.2), (-0.15, 0.12, 0.2)))
        .Cushion(Sun, 0.45, (-0.48, 0.09, -0.32), (90, 20, 0))
        .Plate((-0.35, 0.025, 0.28))
        .Slab(Sun, [(0, 0), (0.16, 0.05), (0.16, -0.05)], 0.06, (-0.43, 0.07, 0.28), Forwards)
        .Plate((0.1, 0.025, 0.3))
        .Fruit(Coral, (0.1, 0.04, 0.3), size: 0.04)
        .Bottle(Rose, (-0.1, 0.025, 0))
        .Group((0.55, 0.025, 0.32), default, hat => hat
            .Cylinder(Straw, 0.22, 0.015, sides: 10)
            .Dome(Straw, 0.12, (0, 0.015, 0))
            .Cylinder(Coral, 0.122, 0.04, (0, 0.015, 0))));

    /// <summary>
    /// The lid is grouped at the back rim with its parts set 0.34 forward, so tipping the group by
    /// 75 degrees swings it open like a hinge. The bars take their length from Belly at 0.2 to 0.8,
    /// symmetrical about the middle bar, and end at 0.68, where the skewered food rests; its
    /// centre, 0.71, is the skewer's height. Adding the row to the index shifts the food's order,
    /// so the skewers begin with Leaf and Sun. The footprint is moved to x -0.15 to take in the
    /// side table.
    /// </summary>
    public static readonly Prop Barbecue = new Prop("Barbecue").Blocking(1.1, 0.7, x: -0.15).Shaped(grill => grill
        .Dome(Coral, (0.36, 0.26, 0.36), (0, 0.66, 0), (180, 0, 0), sides: 12)
        .Ring(Steel, 0.35, 0.018, (0, 0.66, 0))
        .Cylinder(Ink, 0.33, 0.006, (0, 0.66, 0), sides: 12)
        .Repeat(7, (bars, i) => bars.Box(Steel, (0.012, 0.012, 0.66 * Belly((i + 2) / 10.0)), (0.085 * (i - 3), 0.668, 0)))
        .Group((0, 0.68, -0.34), (-75, 0, 0), lid => lid
            .Dome(Coral, (0.36, 0.2, 0.36), (0, 0, 0.34), sides: 12)
            .Cylinder(Iron, 0.32, 0.01, (0, -0.01, 0.34), sides: 12)
            .Box(Oak, (0.16, 0.05, 0.04), (0, 0.2, 0.34)))
        .Around(3, leg => leg.Pole(Steel, (0, 0.5, 0.2), (0, 0, 0.38), 0.018))
        .Mirrored(side => side.Cylinder(Iron, 0.08, 0.04, (0.33, 0.08, -0.19), Sideways))
        .Repeat(2, (skewers, row) => skewers
            .Pole(EndGrain, (0.08 + 0.12 * row, 0.71, -0.2), (0.08 + 0.12 * row, 0.71, 0.36), 0.006, sides: 3)
            .Repeat(4, (food, i) => food.Box(
                ((i + row) % 3) switch { 0 => Leaf, 1 => Sun, _ => Clay }, 0.06, (0.08 + 0.12 * row, 0.68, 0.085 * i - 0.1), bevel: 0.012)))
        .Repeat(3, (sausages, i) =>
            sausages.Rope(Clay.Darker(0.15), (-0.24, 0.705, 0.1 * i - 0.08), (-0.04, 0.705, 0.1 * i - 0.06), radius: 0.034))
        .Boards(Timber, 3, (0.36, 0.03, 0.42), (-0.54, 0.62, 0))
        .Beam(Steel, (-0.68, 0.62, 0), (-0.2, 0.3, -0.1), 0.025)
        .Bottle(Coral, (-0.62, 0.65, -0.1))
        .Bottle(Sun, (-0.5, 0.65, -0.12))
        .Plate((-0.54, 0.65, 0.09), Timber));

    /// <summary>
    /// Stem and flower head both work out 0.95 or 1.2 from the same expression, and have to be
    /// changed as a pair or the head comes off. The outer sunflowers lean 5 degrees in opposite
    /// directions and the middle one stands straight. Lavender stems tilt by 8, 18 or 28 degrees
    /// while turning 51 a step, which fills the pot as a loose dome. The kettle gets a model of its
    /// own so that Add can stretch it to one and a half times its height.
    /// </summary>
    public static readonly Prop Planters = new Prop("Flower boxes").Blocking(1.8, 0.55).Shaped(planters => planters
        .Crate(Snow, (1.2, 0.36, 0.45), (0.25, 0, 0))
        .Box(Loam, (1.12, 0.04, 0.38), (0.25, 0.3, 0))
        .Repeat(4, (bed, i) => bed.Posy(0.17, (0.28 * i - 0.17, 0.34, 0.08), seed: i))
        .Repeat(3, (sunflowers, i) => sunflowers.Group((0.38 * i - 0.13, 0.3, -0.1), (0, 14 * Wobble(i), 5 * (1 - i)), plant => plant
            .Pole(GrassDark, 0, (0, 0.95 + i % 2 * 0.25, 0), 0.018, sides: 4)
            .Mirrored(leaf => leaf.Blob(Grass, (0.12, 0.02, 0.06), (0.1, 0.58, 0), (20, 0, 25)))
            .Group((0, 0.95 + i % 2 * 0.25, 0.02), (68, 0, 0), head => head
                .Dome(Bark, (0.09, 0.04, 0.09))
                .Around(11, petal => petal.Panel(Sun, (0, 0, 0.05), (0.04, 0, 0.13), (0, 0.01, 0.21), (-0.04, 0, 0.13))))))
        .Pot(Clay, 0.2, (-0.65, 0, 0))
        .Repeat(14, (lavender, i) => lavender.Group((-0.65, 0.3, 0), (8 + i % 3 * 10, 51 * i, 0), stem => stem
            .Pole(Grass, 0, (0, 0.32, 0), 0.008, sides: 3)
            .Pole(Lilac, (0, 0.28, 0), (0, 0.48, 0), 0.034, 0.012, sides: 4)))
        .Add(new Model().Kettle(Teal, default), (-0.35, 0, 0.42), (0, 10, 0), scale: (1.2, 1.5, 1.2)));

    /// <summary>
    /// The axle group is turned 90 degrees, so mirroring in x puts a wheel on the front and one on
    /// the back; the two teal legs hold up the other end. The counter ends at 0.79, the height that
    /// the jug, cups and crate start from. The lemonade and the glass above it are two profiles
    /// that meet at radius 0.15 and y 1.06, so the level can only move in both. The valance repeats
    /// the awning's half width of 0.775 and its nine stripes.
    /// </summary>
    public static readonly Prop Lemonade = new Prop("Lemonade cart").Blocking(1.5, 0.85).Fading(cart => cart
        .Boards(Cream, 7, (1.25, 0.48, 0.62), (0, 0.26, 0), gap: 0.006)
        .Box(Sun, (1.28, 0.06, 0.65), (0, 0.24, 0))
        .Box(Timber, (1.42, 0.05, 0.76), (0, 0.74, 0), bevel: 0.012)
        .Group(default, (0, 90, 0), axle => axle.Mirrored(side => side.Wheel(Teal, Snow, 0.3, 0.035, (0.37, 0.3, 0.34))))
        .MirroredInDepth(side => side
            .Box(Teal, (0.06, 0.26, 0.06), (-0.54, 0, 0.26))
            .Beam(Teal, (-0.6, 0.6, 0.26), (-1.0, 0.72, 0.26), 0.035)
            .Mirrored(post => post.Pole(Snow, (0.64, 0.78, 0.32), (0.64, 1.7, 0.32), 0.02)))
        .Cloth((column, _) => column % 2 == 0 ? Rose : Snow, 9, 4, (u, v) => (1.55 * (u - 0.5), 1.62 + 0.28 * Belly(v), v - 0.5))
        .MirroredInDepth(side => side.Valance(Rose, Snow, (-0.775, 1.62, 0.5), (0.775, 1.62, 0.5), count: 9))
        .Group((-0.28, 0.52, 0.31), Forwards, slice => slice
            .Cylinder(Sun, 0.18, 0.015, sides: 12)
            .Cylinder(Snow, 0.155, 0.02, sides: 12)
            .Around(6, segment => segment.Face(Sun.Lighter(0.15), (0, 0.024, 0.02), (-0.058, 0.024, 0.13), (0.058, 0.024, 0.13))))
        .Lathe(Sun.Lighter(0.3), [(0.1, 0.79), (0.15, 0.84), (0.15, 1.06)], (0.36, 0, 0))
        .Lathe(Glass, [(0.15, 1.06), (0.14, 1.12), (0.08, 1.16), (0.03, 1.17), (0.03, 1.21), (0, 1.21)], (0.36, 0, 0))
        .Pole(Steel, (0.36, 0.88, 0.12), (0.36, 0.87, 0.22), 0.016, sides: 4)
        .Repeat(3, (cups, i) => cups.Cylinder(Festive(i + 2), 0.035, 0.11, (0.08 - 0.11 * i, 0.79, 0.22), top: 0.047, sides: 6))
        .Crate(Timber, (0.34, 0.12, 0.3), (-0.44, 0.79, 0))
        .Fruit(Sun, (-0.44, 0.88, 0), size: 0.06));

    /// <summary>
    /// Two narrow footprints cover the sides and leave the swing between them open. Each lath
    /// climbs 0.36 from back to front, the next starts at the height where it ended, and mirroring
    /// in depth crosses them into a lattice. Leaves and blossom are laid in pairs: half the index,
    /// rounded down, gives x and the remainder gives the front or back, so leaves 6 and 7 share x
    /// 0.6. The offsets 2 and 5 centre five and eleven pairs, and must change with the counts. The
    /// cream cushion's top, not the board's, is at seat height.
    /// </summary>
    public static readonly Prop Pergola = new Prop("Wisteria swing").Blocking(0.2, 1.3, x: 1.2).Blocking(0.2, 1.3, x: -1.2).Seat(width: 1.3)
        .Lighting((0, 1.8, 1.0), range: 4)
        .Shaped(pergola => pergola
            .Legs(Snow, 1.2, 0.55, 2.25, 0.12)
            .Mirrored(side => side
                .Repeat(5, (lattice, i) =>
                    lattice.MirroredInDepth(lath => lath.Beam(Cream, (1.2, 0.2 + 0.36 * i, -0.5), (1.2, 0.56 + 0.36 * i, 0.5), 0.03)))
                .Rope(Palette.Rope, (0.62, 0.56, 0.12), (0.62, 2.3, -0.05), radius: 0.015)
                .Rope(Palette.Rope, (0.62, 0.85, -0.36), (0.62, 2.3, -0.05), radius: 0.015)
                .Beam(Teal, (0.62, 0.56, 0.17), (0.62, 0.56, -0.3), 0.07, 0.035)
                .Box(Teal, (0.04, 0.24, 0.04), (0.62, 0.32, 0.12))
                .Tube(Rind, [((1.3, 0, 0.62), 0.05), ((1.13, 0.7, 0.65), 0.04), ((1.29, 1.4, 0.62), 0.035), ((1.15, 2.3, 0.62), 0.03)],
                    sides: 5))
            .Box(Teal, (1.3, 0.05, 0.45), (0, Chairs.SeatHeight - 0.09, -0.04))
            .Box(Cream, (1.16, 0.06, 0.4), (0, Chairs.SeatHeight - 0.06, -0.03), bevel: 0.025)
            .Boards(Teal, 9, (1.28, 0.55, 0.03), (0, 0.3, -0.25), (-14, 0, 0), gap: 0.04)
            .Beam(Teal, (-0.66, 0.85, -0.385), (0.66, 0.85, -0.385), 0.05, 0.07)
            .Cushion(Coral, 0.34, (0.44, 0.52, -0.18), (-20, -20, 0))
            .Cushion(Sun, 0.34, (-0.44, 0.52, -0.18), (-20, 20, 0))
            .Bulbs((-1.2, 2.12, 0.64), (1.2, 2.12, 0.64), sag: 0.22, count: 7))
        .Fading(roof => roof
            .MirroredInDepth(side => side.Box(Snow, (3.0, 0.13, 0.07), (0, 2.2, 0.55)))
            .Repeat(9, (rafters, i) => rafters.Box(Snow, (0.05, 0.1, 1.6), (0.31 * (i - 4), 2.3, 0)))
            .Repeat(10, (leaves, i) => leaves.Blob(Grass.Varied(i, 0.14).Mottled(), (0.4, 0.18, 0.36),
                (0.6 * (i / 2 - 2), 2.48, (i % 2 - 0.5) * 0.85 + 0.15 * Wobble(i)), seed: i))
            .Repeat(22, (blossom, i) => blossom.Lathe(
                Lilac.Varied(i, 0.2).Mottled(), [(0, -0.42 - 0.12 * Wobble(i)), (0.07, -0.2), (0.095, -0.06), (0, 0.04)],
                (0.27 * (i / 2 - 5), 2.42, (i % 2 - 0.5) * (1.5 + 0.1 * Wobble(i, 1))), sides: 5)));
}
