/*
 * Models three laid tables as static props, each built in a single chain from the frame up to the
 * things standing on it. They share the surface height Top, from which table tops are measured
 * downwards and crockery upwards. Small stacks, such as bread on its board or a cake on its stand,
 * add the thickness of what lies beneath.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>The home camp's tables, each laid for a different meal.</summary>
public static class Tables
{
    /// <summary>
    /// The upper surface, not the underside: a top of thickness t is placed at Top - t. Details
    /// with literal heights, such as Plank's rail at 0.3 and Reel's rope coils, don't follow when
    /// this changes.
    /// </summary>
    private const double Top = 0.55;

    /// <summary>
    /// Each leg slants from depth 0.33 to -0.27, and its mirrored twin makes the X of the trestle;
    /// they cross about 0.27 up, just under the rail. The boards are modelled along z and turned 90
    /// degrees to run along the table.
    /// </summary>
    public static readonly Prop Plank = new Prop("Plank table").Blocking(1.4, 0.8).Shaped(table => table
        .Boards(Timber, 4, (0.76, 0.05, 1.4), (0, Top - 0.05, 0), (0, 90, 0))
        .Mirrored(trestle => trestle
            .MirroredInDepth(leg => leg.Stick((0.5, 0, 0.33), (0.5, Top - 0.06, -0.27), 0.042))
            .Beam(Bark, (0.5, Top - 0.07, -0.35), (0.5, Top - 0.07, 0.35), 0.08, 0.04))
        .Pole(Rind, (-0.6, 0.3, 0), (0.6, 0.3, 0), 0.03)
        .Kettle(Teal, (0.42, Top, -0.1), yaw: 160)
        .Mug(Coral, (0.16, Top, 0.2))
        .Mug(Sun, (0.5, Top, 0.24), yaw: 70)
        .Box(EndGrain, (0.42, 0.025, 0.24), (-0.32, Top, 0.16), (0, 12, 0), bevel: 0.008)
        .Dome(Autumn.Darker(0.1), (0.13, 0.1, 0.08), (-0.37, Top + 0.025, 0.17), (0, 12, 0))
        .Box(Cream, (0.1, 0.02, 0.11), (-0.18, Top + 0.025, 0.13), (0, 30, 0))
        .Lathe(Oak, [(0.08, 0), (0.16, 0.08), (0.14, 0.08), (0, 0.03)], (-0.2, Top, -0.18))
        .Fruit(Coral, (-0.2, Top + 0.04, -0.18))
        .Crate(Timber, (0.42, 0.24, 0.32), (-0.15, 0, -0.2), yaw: 8));

    /// <summary>
    /// The icing starts 0.02 below the top of the sponge, so no gap shows. The vase's three stems
    /// stand 120 degrees apart and grow by 0.05 each.
    /// </summary>
    public static readonly Prop Checked = new Prop("Tea table").Blocking(1.3, 0.85).Shaped(table => table
        .Legs(Snow, 0.48, 0.25, Top - 0.03, 0.06, splay: 0.03)
        .Gingham(Coral, 13, 9, (u, v) =>
        {
            // The cloth is first laid flat, 1.56 by 1.08. What reaches past 0.54 across or 0.3 in
            // depth is the overhang, and it is zero over the table itself.
            double x = 1.56 * (u - 0.5), z = 1.08 * (v - 0.5), overX = Math.Max(0, Math.Abs(x) - 0.54),
                overZ = Math.Max(0, Math.Abs(z) - 0.3);
            // The overhang keeps 30% of its outward reach and turns the rest into a drop. The
            // middle of a side edge, x = 0.78, has 0.24 over, so it ends at x = 0.612 and height
            // 0.334. Corners combine both overhangs and hang lower, at about 0.245.
            return (x - Math.Sign(x) * overX * 0.7, Top - 0.9 * double.Hypot(overX, overZ), z - Math.Sign(z) * overZ * 0.7);
        })
        .Lathe(Snow, [(0.08, 0), (0.03, 0.03), (0.03, 0.07), (0.2, 0.09), (0, 0.09)], (0, Top, 0.03), sides: 10)
        .Cylinder(Timber, 0.155, 0.09, (0, Top + 0.09, 0.03), sides: 10)
        .Cylinder(Rose.Lighter(0.3), 0.165, 0.035, (0, Top + 0.16, 0.03), sides: 10)
        .Around(6, berry => berry.Blob(Coral, 0.025, (0, 0.21, 0.1), roughness: 0), at: (0, Top, 0.03))
        .Kettle(Snow, (0.36, Top, -0.12), yaw: 20)
        .Mug(Blue, (0.36, Top, 0.18))
        .Plate((-0.36, Top, 0.14), Autumn)
        .Cylinder(Blue, 0.05, 0.15, (-0.34, Top, -0.16), top: 0.035)
        .Repeat(3, (vase, i) => vase.Flower(Festive(i * 3 + 1), Polar(0.03, 120 * i).Moved(-0.34, Top + 0.12, -0.16), 0.14 + 0.05 * i)));

    /// <summary>
    /// The core runs 0.01 into the top disc to close the joint. The map's layers share a base but
    /// grow thicker, 0.008 for paper and 0.012 for sea, so the upper one shows. The second book
    /// lies 0.05 above the first.
    /// </summary>
    public static readonly Prop Reel = new Prop("Map table").BlockingRound(0.62).Glowing().Shaped(table => table
        .Cylinder(Oak.Mottled(), 0.52, 0.06, sides: 14)
        .Cylinder(Oak.Mottled(0.1), 0.24, Top - 0.05, sides: 10)
        .Repeat(4, (coil, i) => coil.Ring(Palette.Rope.Varied(i), 0.26, 0.05, (0, 0.11 + 0.085 * i, 0), sides: 9))
        .Cylinder(Timber.Mottled(0.04), 0.62, 0.06, (0, Top - 0.06, 0), sides: 14)
        .Around(7, bolt => bolt.Cylinder(Iron, 0.022, 0.012, (0, Top, 0.54), sides: 5))
        .Group((-0.08, Top, 0.12), (0, 14, 0), map => map
            .Box(Cream, (0.6, 0.008, 0.42))
            .Box(Shallows, (0.54, 0.012, 0.36))
            .Blob(Grass, (0.17, 0.015, 0.12), (0.04, 0.012, 0), seed: 2, roughness: 0.3)
            .Cone(Coral, 0.025, 0.05, (0.06, 0.02, 0), sides: 4)
            .Mirrored(end => end.Pole(Cream, (0.31, 0.022, -0.21), (0.31, 0.022, 0.21), 0.024)))
        .Lantern(Teal, (0.25, Top, -0.3))
        .Book(Coral, (-0.2, Top, -0.32), (0, 60, 0))
        .Book(Blue, (-0.2, Top + 0.05, -0.32), (0, 85, 0))
        .Mug(Sun, (0.4, Top, 0.15)));
}
