/*
 * Builds the props that Placeable offers for wood and stone, by chains of calls that place simple
 * solids by hand. Polar angles count from +z, so 180 degrees is the back: the built-up stones of
 * the fire place are centred on it. Fronts face +z, since Placeable turns the body round.
 * Fingerboard and Bluebird make a new Model at each call, so a prop can add to its board without
 * changing another.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Items;

/// <summary>What the work bench makes of branches and stones.</summary>
public static class CraftedProps
{
    /// <summary>
    /// The seat is 0.11 thick and starts that much below Chairs.SeatHeight, so its top is level
    /// with it. Each leg slants from z -0.15 at height 0.26 to -0.28 at the ground and so passes z
    /// -0.225 at height 0.11, where the rungs meet and the lashing goes. A rung spans 120 degrees,
    /// so three copies close a triangle.
    /// </summary>
    public static readonly Prop LogStool = new Prop("Log stool").Seat(width: 0.6).Shaped(stool => stool
        .Group((0, 0, -0.06), default, seat => seat
            .Stump(0.27, 0.11, (0, Chairs.SeatHeight - 0.11, 0))
            .Around(3, leg => leg
                .Pole(Timber, (0, 0.26, -0.15), (0, 0, -0.28), 0.05, 0.04)
                .Pole(Oak, Polar(0.225, 60, 0.11), Polar(0.225, 180, 0.11), 0.022, sides: 5)
                .Lashing((0, 0.11, -0.225), 0.058))
            .Lathe(Timber, [(0.07, 0), (0.045, 0)], (0, Chairs.SeatHeight + 0.004, 0), sides: 9)
            .Pole(Rind, (0.25, 0.3, -0.08), (0.37, 0.42, -0.12), 0.02, 0.012, sides: 4)
            .Blob(Leaf, (0.06, 0.018, 0.035), (0.41, 0.45, -0.12), (30, 0, 30), roughness: 0)
            .Blob(Grass, (0.05, 0.016, 0.03), (0.33, 0.45, -0.12), (30, 0, -50), roughness: 0)));

    /// <summary>
    /// The boards hang 0.3 apart. A roll of 177 degrees makes the blue one point to -x with its
    /// face still in front, but turns whatever is added to it upside down as well. The pictures cut
    /// as slabs are 0.07 thick on a board of 0.05 with the same middle, so they stand out by 0.01.
    /// </summary>
    public static readonly Prop Signpost = new Prop("Signpost").BlockingRound(0.2).Shaped(sign => sign
        .Log((0, -0.05, 0), (0, 1.62, 0), 0.065)
        .Group((0, 1.38, 0), (0, -10, 4), board => board.Add(Fingerboard(Coral))
            .Slab(Cream, [(-0.1, -0.07), (0.14, -0.07), (0.02, 0.08)], 0.07, (0.18, 0, 0.08)))
        .Group((0, 1.08, 0), (0, 14, 177), board => board.Add(Fingerboard(Blue))
            .Fish(Cream, (0.24, 0, 0.105), (0, 0, 0)))
        .Group((0, 0.78, 0), (0, 8, -4), board => board.Add(Fingerboard(Sun))
            .Repeat(2, (trees, i) => trees.Slab(Pine, [(-0.06, -0.07), (0.06, -0.07), (0, 0.08)], 0.07, (0.15 + 0.14 * i, 0, 0.08))))
        .Repeat(4, (foot, i) => foot.Blob(Stone, (0.14, 0.11, 0.12), Polar(0.14, 90 * i + 50, 0.04), seed: i))
        .Posy(0.13, (-0.14, 0, 0.24), seed: 1));

    /// <summary>
    /// Each roof tile lies 0.115 further out and 0.112 lower than the last, which follows the
    /// gable's slope of 0.23 over 0.24, about 44 degrees. The tiles themselves tilt by only 37, so
    /// they overlap in steps. The house is 0.36 deep, which puts its front at z 0.18, and the
    /// entrance hole starts just behind that.
    /// </summary>
    public static readonly Prop BirdHouse = new Prop("Bird house").BlockingRound(0.2).Shaped(house => house
        .Log((0, -0.05, 0), (0, 1.0, 0), 0.055)
        .Mirrored(side => side.Beam(Oak, (0.03, 0.72, 0), (0.22, 1.0, 0), 0.04))
        .Boards(Timber, 4, (0.62, 0.04, 0.58), (0, 1.0, 0.06))
        .Slab(Mint, [(-0.19, 0), (0.19, 0), (0.24, 0.34), (0, 0.57), (-0.24, 0.34)], 0.36, (0, 1.04, 0))
        .Mirrored(side => side.Repeat(3, (roof, i) =>
            roof.Box(Coral.Varied(i), (0.19, 0.035, 0.5), (0.055 + 0.115 * i, 1.575 - 0.112 * i, 0), (0, 0, -37), bevel: 0.008)))
        .Pole(Cream, (0, 1.65, -0.27), (0, 1.65, 0.27), 0.03)
        .Cylinder(Ink, 0.075, 0.012, (0, 1.34, 0.178), Forwards, sides: 10)
        .Ring(Cream, 0.085, 0.018, (0, 1.34, 0.185), Forwards, sides: 10)
        .Pole(Bark, (0, 1.19, 0.17), (0, 1.19, 0.3), 0.014, sides: 5)
        .Add(Bluebird(), (0.22, 1.04, 0.29), (0, 40, 0))
        .Repeat(5, (ivy, i) => ivy.Blob(GrassDark.Varied(i), (0.06, 0.05, 0.03), Polar(0.065, 75 * i, 0.22 + 0.1 * i), (0, 75 * i, 0), i))
        .Repeat(3, (foot, i) => foot.Blob(Stone, (0.13, 0.1, 0.11), Polar(0.13, 120 * i + 60, 0.04), seed: i))
        .Posy(0.14, (0.1, 0, 0.2)));

    /// <summary>A ring of stones whose back is built up against the wind.</summary>
    public static readonly Prop FirePlace = (Hearths.StoneRing with { Name = "Fire place" }).Shaped(hearth => hearth
        .Repeat(5, (wall, i) => wall.Blob(
            Rock.Varied(i + 3, 0.14).Mottled(), (0.17, 0.11, 0.12), Polar(0.51, 114 + 33 * i, 0.23), (0, 114 + 33 * i, 0), seed: i))
        .Repeat(4, (wall, i) => wall.Blob(
            Rock.Varied(i + 9, 0.14).Mottled(), (0.16, 0.09, 0.11), Polar(0.51, 132 + 32 * i, 0.37), (0, 132 + 32 * i, 0), seed: i + 5))
        .Box(Stone, (0.34, 0.05, 0.26), (0, 0.43, -0.51), bevel: 0.02)
        .Kettle(Coral, (0, 0.48, -0.51)));

    /// <summary>A painted board nailed to the post's front, pointing to +x.</summary>
    private static Model Fingerboard(Colour colour) => new Model()
        .Slab(colour, [(-0.26, -0.11), (0.44, -0.11), (0.6, 0), (0.44, 0.11), (-0.26, 0.11), (-0.2, 0)], 0.05, (0, 0, 0.08))
        .Repeat(2, (nails, i) => nails.Cylinder(Iron, 0.016, 0.012, (0, 0.1 * i - 0.05, 0.103), Forwards, sides: 5));

    /// <summary>
    /// Faces +z and has its underside at the origin, so it can be set straight on a surface such as
    /// the bird house's floor at 1.04. The yellow breast reaches z 0.09, just beyond the blue
    /// body's 0.08, or it would not show.
    /// </summary>
    private static Model Bluebird() => new Model()
        .Ball(Blue, (0.06, 0.06, 0.08), (0, 0.058, 0))
        .Ball(Sun, (0.047, 0.047, 0.05), (0, 0.052, 0.04), sides: 6)
        .Ball(Blue, 0.047, (0, 0.13, 0.04))
        .Cone(Autumn, 0.016, 0.04, (0, 0.125, 0.08), Forwards, sides: 4)
        .Mirrored(side => side.Blob(Ink, 0.01, (0.028, 0.143, 0.072), roughness: 0))
        .Beam(Navy, (0, 0.07, -0.05), (0, 0.12, -0.15), 0.05, 0.014);
}
