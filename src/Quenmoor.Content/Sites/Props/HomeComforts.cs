/*
 * Builds the camp's single props as static fields, each from a footprint and a lambda that adds
 * parts to a model. Symmetrical pieces are written for one side or corner and mirrored. The jug
 * and the guitar stand also attach a fitting through With, and the tarp takes its cloth and its
 * valance from the same Canopy function so that their edges meet.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>The parts of the home camp that come in one kind only.</summary>
public static class HomeComforts
{
    /// <summary>
    /// Surfaces decide the heights: the top boards end at 0.53, where the jug starts, and the shelf
    /// ends at 0.185, where the mugs stand. The white band is 0.004 wider than the jug so that it
    /// shows on the outside. The gingham maps v to a drop from 0.53 to 0.23 just beyond the boards'
    /// edge at x 0.28, so it hangs down the side.
    /// </summary>
    public static readonly Prop WaterJug = new Prop("Water jug").BlockingRound(0.32).With(Fittings.Tap).Shaped(jug => jug
        .Legs(Oak, 0.2, 0.17, 0.5, 0.05, splay: 0.05)
        .Boards(Timber, 4, (0.56, 0.04, 0.44), (0, 0.49, 0))
        .Boards(Timber, 3, (0.46, 0.025, 0.36), (0, 0.16, 0))
        .Lathe(Blue, [(0.17, 0.53), (0.2, 0.57), (0.2, 0.9), (0.17, 0.96)], sides: 12)
        .Lathe(Snow, [(0.204, 0.7), (0.204, 0.84)], sides: 12)
        .Lathe(Snow, [(0.185, 0.95), (0.185, 0.99), (0.1, 1.02), (0.04, 1.02), (0.05, 1.06), (0, 1.06)], sides: 12)
        .Slab(Blue, [(0, 0.055), (0.034, -0.01), (0.02, -0.04), (-0.02, -0.04), (-0.034, -0.01)], 0.02, (0, 0.765, 0.198))
        .Mirrored(handle => handle.Ring(Steel, 0.055, 0.013, (0.215, 0.86, 0), Forwards, sides: 6))
        .Tube(Brass, [((0, 0.63, 0.18), 0.022), ((0, 0.63, 0.26), 0.022), ((0, 0.58, 0.27), 0.017)])
        .Box(Coral, (0.08, 0.025, 0.025), (0, 0.655, 0.25))
        .Mug(Coral, (-0.1, 0.185, 0.08))
        .Mug(Sun, (0.09, 0.185, 0.06), yaw: 40)
        .Gingham(Coral, 3, 4, (u, v) => (0.29 + 0.02 * v, 0.53 - 0.3 * v, 0.22 * (u - 0.5)))
        .Bucket(Steel, (-0.42, 0, 0.02)));

    /// <summary>
    /// Only the stand is modelled here; the instrument comes from the fitting. Two mirrored front
    /// legs and one back leg meet near (0, 0.62, -0.16), and the small tubes start on the front
    /// legs, reach forward and turn up at the end as rests.
    /// </summary>
    public static readonly Prop GuitarStand = new Prop("Guitar").BlockingRound(0.25).With(Fittings.Guitar).Shaped(stand => stand
        .RoundRug(0.42, default, Teal, Cream, Sun)
        .Mirrored(side => side
            .Beam(Bark, (0.17, 0.02, 0.12), (0.02, 0.62, -0.16), 0.03)
            .Tube(Bark, [((0.14, 0.11, 0.07), 0.018), ((0.13, 0.09, 0.2), 0.018), ((0.13, 0.14, 0.22), 0.018)], sides: 4))
        .Beam(Bark, (0, 0.02, -0.34), (0, 0.62, -0.16), 0.03)
        .Book(Coral, (0.3, 0.025, 0.12), (0, 30, 0)));

    /// <summary>
    /// Four small footprints sit under the four poles at x 1.2 and z 1.0 either way, leaving the
    /// ground between them open, so move poles and footprints together. The valance has nine parts
    /// to match the cloth's nine columns, and the ridge pole's top, at 2.575, runs just under the
    /// sheet's 2.58. The uprights go through Attached, apart from the fading sheet and rafters.
    /// </summary>
    public static readonly Prop Tarp = new Prop("Tarp")
        .BlockingRound(0.06, -1.2, 1.0).BlockingRound(0.06, 1.2, 1.0).BlockingRound(0.06, -1.2, -1.0).BlockingRound(0.06, 1.2, -1.0)
        .Fading(tarp => tarp
            .Cloth((column, _) => column % 2 == 0 ? Sun : Cream, 9, 8, Canopy)
            .MirroredInDepth(side => side.Valance(Sun, Cream, Canopy(0, 1), Canopy(1, 1), count: 9))
            .Mirrored(end => end.MirroredInDepth(rafter => rafter.Pole(Oak, (1.2, 1.85, 1.0), (1.2, 2.6, -0.14), 0.03)))
            .Pole(Oak, (-1.35, 2.54, 0), (1.35, 2.54, 0), 0.035))
        .Attached(poles => poles.Mirrored(side => side.MirroredInDepth(corner => corner
            .Pole(Oak, (1.2, 0, 1.0), (1.2, 1.98, 1.0), 0.04)
            .Ball(Coral, 0.06, (1.2, 2.02, 1.0), sides: 6)
            .GuyRope((1.2, 1.85, 1.0), 1.55, 1.35))));

    /// <summary>
    /// The posts lean outward, and at the bed's height of 1.3 their centre has reached x 1.41,
    /// where the lashing goes. Change the height and the still point, the lashing's y and its x all
    /// have to follow.
    /// </summary>
    public static readonly Prop Hammock = new Prop("Hammock").Blocking(2.9, 0.8).Shaped(hammock => hammock
        .HammockBed(span: 2.7, height: 1.3, Teal, Cream, Coral, Sun, Coral, Cream)
        .Swaying(stillAt: 1.3, fullAt: 0.4, amount: 0.3)
        .Mirrored(end => end
            .Log((1.3, -0.03, 0), (1.43, 1.55, 0), 0.075)
            .Lashing((1.41, 1.3, 0), 0.095)
            .MirroredInDepth(brace => brace.Stick((1.32, 0, 0.4), (1.36, 0.7, 0.03), 0.04)))
        .Stump(0.17, 0.28, (-0.5, 0, 0.58))
        .Book(Blue, (-0.5, 0.285, 0.58), (0, 25, 0)));

    /// <summary>
    /// The tube is modelled upright round its pivot and then tipped 58 degrees as one group, so
    /// parts inside it are placed along y: the lens at 0.756, the eyepiece down at -0.58. Brass
    /// tips and braces are set on the line of the oak legs, for instance z 0.28 at y 0.4. The stars
    /// spiral out by 137 degrees a step from radius 0.2 to 0.5, inside the rug's 0.62.
    /// </summary>
    public static readonly Prop Telescope = new Prop("Telescope").BlockingRound(0.55).Shaped(telescope => telescope
        .RoundRug(0.62, default, Navy.Darker(0.15))
        .Repeat(7, (sky, i) => sky.Star(Sun, 0.06 + 0.02 * (i % 2), 0.01, Polar(0.2 + 0.05 * i, 137 * i, 0.025), (90, 40 * i, 0)))
        .Around(3, leg => leg
            .Beam(Oak, (0, 0.02, 0.46), (0, 0.86, 0.06), 0.06, 0.035)
            .Pole(Brass, (0, 0.02, 0.46), (0, 0.13, 0.41), 0.04)
            .Pole(Brass, (0, 0.42, 0), (0, 0.4, 0.28), 0.012, sides: 4))
        .Cylinder(Brass, 0.1, 0.07, (0, 0.83, 0))
        .Cylinder(Iron, 0.04, 0.14, (0, 0.88, 0))
        .Pole(Brass, (-0.09, 1.0, 0), (0.09, 1.0, 0), 0.06, sides: 8)
        .Group((0, 1.1, 0), (58, 0, 0), tube => tube
            .Cylinder(Snow, 0.085, 0.9, (0, -0.32, 0), top: 0.11, sides: 10)
            .Cylinder(Navy.Darker(0.2), 0.135, 0.24, (0, 0.52, 0), sides: 10)
            .Cylinder(Glass, 0.11, 0.01, (0, 0.756, 0), sides: 10)
            .Ring(Brass, 0.13, 0.02, (0, 0.755, 0), sides: 10)
            .Cylinder(Brass, 0.105, 0.07, (0, -0.03, 0), sides: 10)
            .Lathe(Brass, [(0, -0.58), (0.04, -0.58), (0.028, -0.46), (0.055, -0.46), (0.055, -0.36), (0.095, -0.32), (0, -0.3)])
            .Cylinder(Brass, 0.028, 0.28, (0, -0.2, -0.15))
            .Box(Iron, (0.02, 0.05, 0.08), (0, -0.1, -0.11))));

    /// <summary>A sheet that sags from a ridge pole to the eaves at its front and back.</summary>
    private static Triple Canopy(double u, double v)
    {
        // Folds v about the ridge: 0 at v = 0.5 and 1 at both eaves, so front and back hang alike.
        double down = Math.Abs(2 * v - 1);
        // Both u and v run from 0 to 1 and are centred here, giving a sheet 2.34 wide and 2.04
        // deep. At v = 0.25, down is 0.5, so the point lies at z -0.51 and y 2.23, less 0.12 times
        // Belly(0.5) for the sag.
        return (2.34 * (u - 0.5), 2.58 - 0.7 * down - 0.12 * Belly(down), 2.04 * (v - 0.5));
    }
}
