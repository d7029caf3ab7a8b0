/*
 * Constructs the camper van and its camping gear as static props. The van's shell is lofted
 * through level outlines from Body, and the three size constants place fittings on its sides, ends
 * and roof. Awning and RoofTent share the van's origin and are given Van through BuiltOnto, so Van
 * has to be initialised first, and so does Turbine for RoofTent. Chair, Kitchen and Bicycle have
 * origins of their own and can be changed without touching the van.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>The camper van, parked side on with its nose towards +x, and what travels with it.</summary>
public static class VanLife
{
    /// <summary>
    /// Measured to the body's outline, without the bumpers, which reach beyond 1.98. The grille,
    /// lamps and spare wheel are placed from it, but the bumpers and the blocking area use
    /// literals.
    /// </summary>
    private const double HalfLength = 1.9;
    /// <summary>
    /// The body's outline at inset 0. Window and pillar offsets subtract the inset of Body at their
    /// height, so they have to be revised when the glass band changes.
    /// </summary>
    private const double HalfWidth = 0.85;
    /// <summary>
    /// Height of the flat top. Luggage and the roof tent start 0.02 below it, so no gap shows under
    /// them.
    /// </summary>
    private const double RoofHeight = 1.95;

    /// <summary>
    /// The mast in RoofTent ends at (-2.2, 3.3, 0.5), written as literals; the hub sits 0.12 in
    /// front of it. Only the small housing follows a change made here.
    /// </summary>
    private static readonly Triple TurbineHub = (-2.2, 3.3, 0.62);

    /// <summary>
    /// Modelled around the origin so that it can turn about its own centre, with TurbineHub placing
    /// it. The blades are one shape turned about x by 0, 120 and 240 degrees and twisted by 20;
    /// each tip starts at 0.36, where the blade ends, for a reach of 0.46.
    /// </summary>
    private static readonly Prop Turbine = new Prop("Turbine").Shaped(rotor => rotor
        .Repeat(3, (blades, i) => blades.Group(default, (120 * i, 0, 0), blade => blade
            .Box(Snow, (0.015, 0.36, 0.1), turn: (0, 20, 0), taper: 0.7)
            .Box(Coral, (0.012, 0.1, 0.07), (0, 0.36, 0), (0, 20, 0), taper: 0.6)))
        .Ball(Coral, 0.06, sides: 6));

    /// <summary>
    /// Each loft starts at the height where the one below ends, 1.04, 1.18 and 1.62, so the bands
    /// form a closed shell; the roof face repeats the last outline for the same reason. A negative
    /// inset makes the trim stand out by 0.02. Windows lean 10 degrees because the glass moves in
    /// 0.08 over a height of 0.44. They fill three of the four bays between the pillars, leaving
    /// the one by the nose as plain glass. Mirroring in depth and then end to end turns one wheel
    /// into four.
    /// </summary>
    public static readonly Prop Van = new Prop("Camper van").Blocking(4.0, 1.75).Glowing().Fading(van => van
        .Box(Ink, (3.3, 0.2, 1.4), (0, 0.2, 0))
        .Loft(Teal, [Body(0.3, 0.1), Body(0.42, 0), Body(1.04, 0)])
        .Loft(Cream, [Body(1.04, 0), Body(1.04, -0.02), Body(1.1, -0.02), Body(1.18, 0.01)])
        .Loft(Glass.Mix(Navy, 0.35), [Body(1.18, 0.03), Body(1.62, 0.11)])
        .Loft(Cream, [Body(1.62, 0.11), Body(1.62, 0.06), Body(1.72, 0.07), Body(1.86, 0.2), Body(RoofHeight, 0.45)])
        .Face(Cream, [.. Body(RoofHeight, 0.45).Select(corner => (Triple)corner)])
        .MirroredInDepth(side => side
            .Repeat(5, (pillars, i) =>
                pillars.Beam(Cream, (0.76 * i - 1.52, 1.16, HalfWidth - 0.04), (0.75 * i - 1.5, 1.64, HalfWidth - 0.12), 0.13, 0.06))
            .Repeat(3, (windows, i) => windows.Group((0.755 * i - 1.135, 1.18, HalfWidth - 0.025), (-10, 0, 0), window => window
                .Box(Lamplight.Glowing(0.7), (0.62, 0.45, 0.01))
                .Mirrored(curtain => curtain.Slab(Coral, [(0.32, 0), (0.22, 0), (0.24, 0.16), (0.06, 0.45), (0.32, 0.45)], 0.025))))
            .Mirrored(axle => axle.Group((1.15, 0.34, HalfWidth - 0.2), Forwards, wheel => wheel
                .Dome(Ink, (0.44, 0.005, 0.44), (0, 0.2, -0.04), sides: 12)
                .Lathe(Iron, [(0, 0), (0.34, 0), (0.34, 0.22), (0.29, 0.26), (0, 0.26)], sides: 12)
                .Cylinder(Snow, 0.22, 0.27, sides: 12)
                .Dome(Steel, (0.13, 0.06, 0.13), (0, 0.27, 0))))
            .Repeat(2, (seams, i) => seams.Box(Teal.Darker(0.3), (0.015, 0.62, 0.012), (0.6 - 1.15 * i, 0.42, HalfWidth)))
            .Box(Steel, (0.16, 0.035, 0.05), (0.42, 0.9, HalfWidth))
            .Group((HalfLength - 0.03, 0.8, 0.48), Sideways, light => light.Cylinder(Steel, 0.15, 0.06, sides: 10)
                .Dome(Lamp, (0.12, 0.06, 0.12), (0, 0.06, 0)))
            .Ball(Coral, (0.04, 0.09, 0.06), (-HalfLength, 0.8, 0.5), sides: 6)
            .Pole(Steel, (1.5, 1.15, HalfWidth), (1.55, 1.32, HalfWidth + 0.16), 0.012, sides: 4)
            .Ball(Steel, (0.025, 0.08, 0.06), (1.55, 1.36, HalfWidth + 0.17), sides: 6))
        .Mirrored(end => end
            .Tube(Snow, [((1.6, 0.4, 0.88), 0.06), ((1.93, 0.4, 0.66), 0.07), ((1.98, 0.4, 0), 0.07), ((1.93, 0.4, -0.66), 0.07),
                ((1.6, 0.4, -0.88), 0.06)])
            .Beam(Cream, (HalfLength - 0.03, 1.16, 0), (HalfLength - 0.11, 1.64, 0), 0.06))
        .Repeat(4, (grille, i) => grille.Box(Steel, (0.03, 0.03, 0.5), (HalfLength, 0.66 + 0.07 * i, 0)))
        .Group((-HalfLength + 0.02, 0.82, 0), (0, 0, 90), spare => spare.Cylinder(Iron, 0.3, 0.16, sides: 12)
            .Cylinder(Cream, 0.2, 0.18, sides: 12))
        .Group((-0.05, 0.7, HalfWidth), Forwards, daisy => daisy
            .Around(6, petal => petal.Cylinder(Snow, 0.06, 0.008, (0, 0, 0.11), sides: 6))
            .Cylinder(Sun, 0.06, 0.014, sides: 8))
        .Box(Clay, (0.6, 0.22, 0.8), (1.0, RoofHeight - 0.02, 0), bevel: 0.04)
        .MirroredInDepth(strap => strap.Box(Bark, (0.62, 0.23, 0.05), (1.0, RoofHeight - 0.02, 0.22)))
        .Bedroll(Sun, 0.7, 0.11, (1.0, RoofHeight + 0.3, 0), yaw: 90));

    /// <summary>Measured from the van, like the roof tent.</summary>
    public static readonly Prop Awning = new Prop("Awning")
        .BlockingRound(0.06, 1.15, 2.4).BlockingRound(0.06, -1.45, 2.4).Lighting((0, 1.5, 2.2), range: 3.6)
        .Shaped(rug => rug.StripedRug(2.2, 1.2, (-0.15, 0, 1.65), 0, Coral, Cream, Sun, Teal, Cream, Teal, Sun, Cream, Coral))
        .BuiltOnto(Van).Fading(sheet => sheet
            .Cloth((column, _) => column % 2 == 0 ? Coral : Cream, 11, 3, (u, v) =>
                (2.6 * u - 1.45, 1.9 + 0.15 * v - 0.07 * Belly(v), 0.75 + 1.65 * v))
            .Valance(Coral, Cream, (-1.45, 2.05, 2.4), (1.15, 2.05, 2.4), count: 11))
        .Attached(awning => awning
            .Pole(Snow, (-1.55, 1.86, 0.75), (1.25, 1.86, 0.75), 0.065)
            .Repeat(2, (poles, i) => poles.Pole(Steel, (1.15 - 2.6 * i, 0, 2.4), (1.15 - 2.6 * i, 2.08, 2.4), 0.025))
            .Bulbs((-1.45, 1.88, 2.42), (1.15, 1.88, 2.42), sag: 0.18, count: 8));

    /// <summary>
    /// The cool box's position appears three times, in its blocking area, its model and the radio
    /// standing on it, so change them together.
    /// </summary>
    public static readonly Prop Chair = new Prop("Chair and cool box").Seat(width: 0.7).Blocking(0.5, 0.36, x: -0.78, z: -0.15)
        .Shaped(chair => chair
            .Add(Chairs.Folding(Coral))
            .CoolBox(Blue, (-0.78, 0, -0.15), yaw: 8)
            .Group((-0.78, 0.35, -0.15), (0, 20, 0), radio => radio
                .Box(Sun, (0.3, 0.18, 0.1), bevel: 0.02)
                .Cylinder(Bark, 0.06, 0.01, (0.06, 0.09, 0.048), Forwards)
                .Box(Cream, (0.09, 0.04, 0.01), (-0.07, 0.1, 0.05))
                .Pole(Steel, (-0.1, 0.17, 0), (-0.2, 0.42, 0), 0.006, sides: 3)));

    /// <summary>
    /// Heights build on one another. The worktop's upper face is at 0.62, the stove on it ends at
    /// 0.71, and the kettle and pan stand there. The lower shelf ends at 0.165, where the gas
    /// bottle's profile and the crate begin. Of the three hanging tools, the middle one differs: i
    /// % 2 gives it a radius of 0.06 instead of 0.04.
    /// </summary>
    public static readonly Prop Kitchen = new Prop("Camp kitchen").Blocking(1.3, 0.55).Shaped(kitchen => kitchen
        .Legs(Steel, 0.58, 0.22, 0.6, 0.035)
        .Box(Snow, (1.3, 0.04, 0.55), (0, 0.58, 0), bevel: 0.01)
        .Boards(Oak, 5, (1.2, 0.025, 0.46), (0, 0.14, 0))
        .Box(Pine, (0.62, 0.09, 0.36), (0.28, 0.62, 0.03), bevel: 0.015)
        .Box(Pine, (0.62, 0.3, 0.02), (0.28, 0.7, -0.15), (-10, 0, 0))
        .Kettle(Coral, (0.43, 0.71, 0.03), yaw: -30)
        .Lathe(Iron, [(0.1, 0), (0.13, 0.04), (0.115, 0.04), (0, 0.015)], (0.14, 0.71, 0.05), sides: 10)
        .Pole(Bark, (0.08, 0.745, 0.15), (-0.02, 0.77, 0.33), 0.016, sides: 4)
        .Cylinder(Snow, 0.075, 0.012, (0.14, 0.728, 0.05), sides: 7)
        .Dome(Sun, 0.032, (0.14, 0.74, 0.05), sides: 6)
        .Box(EndGrain, (0.36, 0.02, 0.26), (-0.36, 0.62, 0.08), (0, 10, 0))
        .Fruit(Coral, (-0.4, 0.64, 0.08), size: 0.04)
        .Bottle(Leaf, (-0.52, 0.62, -0.15))
        .Mirrored(post => post.Pole(Steel, (0.58, 0.6, -0.24), (0.58, 1.3, -0.24), 0.014, sides: 4))
        .Pole(Steel, (-0.6, 1.28, -0.24), (0.6, 1.28, -0.24), 0.012, sides: 4)
        .Repeat(3, (tools, i) => tools
            .Box(Oak, (0.02, 0.22, 0.012), (-0.12 - 0.15 * i, 1.06, -0.23))
            .Cylinder(i == 1 ? Clay : Steel, 0.04 + 0.02 * (i % 2), 0.015, (-0.12 - 0.15 * i, 1.03, -0.235), Forwards))
        .Lathe(Blue, [(0.12, 0.165), (0.13, 0.38), (0.06, 0.45), (0.03, 0.5), (0, 0.5)], (0.35, 0, 0.03))
        .Crate(Timber, (0.45, 0.2, 0.34), (-0.25, 0.165, 0.03))
        .Fruit(Leaf, (-0.25, 0.31, 0.05), size: 0.06));

    /// <summary>
    /// The frame is modelled upright along z and only then turned by 90 degrees and leaned by 7, so
    /// the points and mirrorings inside describe an upright bicycle. After the turn its wheels span
    /// about 1.48 along x, which fits the 1.5 of the blocking area.
    /// </summary>
    public static readonly Prop Bicycle = new Prop("Bicycle").Blocking(1.5, 0.4)
        .Shaped(bicycle => bicycle.Group(default, (0, 90, 7), frame => frame
            .MirroredInDepth(end => end.Wheel(Iron, Steel, 0.29, 0.03, (0, 0.29, 0.45), count: 10))
            .Pole(Sun, (0, 0.27, -0.06), (0, 0.74, -0.2), 0.024)
            .Pole(Sun, (0, 0.27, -0.06), (0, 0.62, 0.34), 0.024)
            .Pole(Sun, (0, 0.58, -0.15), (0, 0.7, 0.31), 0.022)
            .Pole(Sun, (0, 0.56, 0.36), (0, 0.9, 0.26), 0.024)
            .Mirrored(side => side
                .Pole(Sun, (0.04, 0.29, -0.45), (0.02, 0.27, -0.06), 0.015, sides: 4)
                .Pole(Sun, (0.04, 0.29, -0.45), (0.02, 0.62, -0.16), 0.015, sides: 4)
                .Pole(Sun, (0.04, 0.29, 0.45), (0.03, 0.6, 0.35), 0.016, sides: 4)
                .Tube(Steel, [((0, 0.9, 0.26), 0.015), ((0.17, 0.93, 0.26), 0.015), ((0.25, 0.92, 0.16), 0.015)], sides: 4)
                .Pole(Bark, (0.25, 0.92, 0.17), (0.27, 0.915, 0.07), 0.022, sides: 5))
            .Ball(Bark, (0.09, 0.04, 0.13), (0, 0.77, -0.2), sides: 6)
            .Cylinder(Steel, 0.085, 0.07, (-0.035, 0.27, -0.06), Sideways)
            .Box(Iron, (0.12, 0.025, 0.07), (-0.1, 0.16, -0.02))
            .Pole(Steel, (0, 0.27, -0.15), (-0.2, 0.02, -0.18), 0.012, sides: 4)
            .Lathe(Straw.Mottled(0.1), [(0, 0.66), (0.11, 0.66), (0.15, 0.86), (0, 0.84)], (0, 0, 0.47))
            .Posy(0.11, (0, 0.85, 0.47))));

    /// <summary>
    /// The lid's tilt of -22.5 degrees follows the yellow wall, which drops from 1.25 to 0.42 over
    /// a length of 2, so alter both together. The wall, its cream panel and the window are 1.18,
    /// 1.19 and 1.2 thick, so each shows on the one behind it. Turning the ladder by -90 degrees
    /// swings it from +z to the van's tail, with its foot at x = -2.75 inside the blocking area.
    /// </summary>
    public static readonly Prop RoofTent = new Prop("Roof tent")
        .Blocking(0.7, 0.55, x: -2.45).Glowing().With(Fittings.Spinning(Turbine, TurbineHub))
        .BuiltOnto(Van).Fading(tent => tent
            .Group((-0.55, RoofHeight - 0.02, 0), default, top => top
                .Legs(Iron, 0.75, 0.42, 0.1, 0.05)
                .Box(Snow, (2.1, 0.12, 1.3), (0, 0.08, 0), bevel: 0.04)
                .Slab(Sun, [(-1, 0.2), (1, 0.2), (1, 0.42), (-1, 1.25)], 1.18)
                .Box(Snow, (2.32, 0.1, 1.32), (0, 0.83, 0), (0, 0, -22.5), bevel: 0.04)
                .Slab(Cream, [(-0.86, 0.32), (0.4, 0.32), (0.4, 0.55), (-0.86, 1.06)], 1.19)
                .Slab(Glass.Mix(Navy, 0.2).Glowing(0.4), [(-0.8, 0.38), (0.34, 0.38), (0.34, 0.51), (-0.8, 0.97)], 1.2)
                .Box(Bark, (0.02, 0.8, 0.6), (-1, 0.25, 0))
                .Pole(Cream, (-1.03, 1.08, -0.34), (-1.03, 1.08, 0.34), 0.06))
            .Group(default, (0, -90, 0), side => side.Ladder(Steel, (0, 0, 2.75), (0, RoofHeight + 0.2, 1.72), rungs: 7)))
        .Shaped(mast => mast
            .Tube(Steel, [((-2.2, 0, 0.5), 0.13), ((-2.2, 0.12, 0.5), 0.03), ((-2.2, 3.3, 0.5), 0.02)], sides: 5)
            .Ball(Snow, (0.06, 0.06, 0.16), TurbineHub.Moved(z: -0.15), sides: 6));

    /// <summary>A level outline of the body, with round corners, drawn in by <paramref name="inset"/>.</summary>
    private static IEnumerable<Vector3> Body(double y, double inset)
    {
        // The corner radius shrinks by the inset, so insets have to stay below this value. The
        // roof's 0.45 leaves a radius of just 0.01.
        const double Corner = 0.46;
        // Yields 16 points in order around the body, four on each corner's arc at 0, 30, 60 and 90
        // degrees. Arc centres stay at x = ±1.44 and z = ±0.39, so an inset draws the sides in
        // evenly. With inset 0, the first point is (1.44, y, 0.85), on the side, and the fourth is
        // (1.9, y, 0.39), on the nose. The straight sides come from joining one arc's end to the
        // next one's start. The count is the same for any inset, so outlines pair up point by
        // point in a loft.
        return
            from quarter in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, 4)
            select Polar(Corner - inset, 90 * quarter + 30 * step, y)
                .Moved((quarter < 2 ? 1 : -1) * (HalfLength - Corner), 0, (quarter is 0 or 3 ? 1 : -1) * (HalfWidth - Corner)).Vector;
    }
}
