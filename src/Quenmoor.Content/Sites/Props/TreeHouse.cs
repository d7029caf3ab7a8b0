/*
 * Assembles the tree house from an oak with a platform and five additions that are declared with
 * BuiltOnto(OldOak). Because the parts share one origin on the ground, points in different props
 * have to agree: railing gaps, the swing's branch and the bridge ends are all matched by
 * coordinates. Floor, TyreAt, TowerAt and the curve helpers Root, Run and Span carry some of those
 * agreements, and the others are literals. OldOak must be initialised before the props that are
 * given it.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>The parts of the tree house. They join up, so all are measured from under the middle of the platform.</summary>
public static class TreeHouse
{
    /// <summary>
    /// The upper surface of the platform, whose boards start 0.07 lower. The slide, cabin and near
    /// end of the bridge follow it, but the trunk, the branches and the lookout's heights are
    /// literals.
    /// </summary>
    private const double Floor = 2;

    /// <summary>
    /// Gives both the blocking circle and the model's position. The branch in OldOak that carries
    /// the rope passes nearby at (2.6, 3.4, 0.3) and doesn't follow a change here.
    /// </summary>
    private static readonly Triple TyreAt = (2.55, 0, 0.3);
    /// <summary>
    /// The far end of the bridge in Span is written as literals, x = -2.8 and z = 0.85, just inside
    /// the lookout's deck edge at -2.775. Move them together.
    /// </summary>
    private static readonly Triple TowerAt = (-3.45, 0, 0.85);

    /// <summary>
    /// The railings leave gaps on purpose: x from -1.5 to -0.45 at the front is for the slide, 0.68
    /// to 1.5 is for the ladder, and the whole -x side is open for the bridge. The second blocking
    /// area covers the ladder. The crown is a separate Fading call, so it is handled apart from the
    /// trunk and platform, and its sway grows from height 3.4 to 7.
    /// </summary>
    public static readonly Prop OldOak = new Prop("Old oak").Blocking(3.1, 2.6).Blocking(0.55, 0.8, x: 1.0, z: 1.7)
        .Fading(oak => oak
            .Tube(Rind, [((0.7, -0.1, -0.5), 0.8), ((0.7, 0.45, -0.5), 0.55), ((0.8, 1.5, -0.55), 0.46), ((0.95, 3.0, -0.65), 0.4),
                ((1.0, 4.8, -0.9), 0.26)], 9)
            .Repeat(5, (roots, i) =>
                roots.Tube(Rind, [(Root(0.4, i, 0.5), 0.2), (Root(0.8, i, 0.1), 0.15), (Root(1.2, i, -0.03), 0.05)], sides: 5))
            .Tube(Rind, [((0.95, 3.7, -0.8), 0.2), ((0.2, 4.5, -1.1), 0.14), ((-0.6, 5.1, -1.2), 0.08)])
            .Dome(Loam, (0.17, 0.05, 0.25), (0.76, 1.05, -0.05), Forwards)
            .Boards(Timber, 13, (3.1, 0.07, 2.6), (0, Floor - 0.07, 0))
            .MirroredInDepth(side => side
                .Log((-1.65, Floor - 0.15, 1.1), (1.65, Floor - 0.15, 1.1), 0.085)
                .Stick((-1.35, 0, 1.1), (-1.35, Floor - 0.1, 1.1), 0.1)
                .Stick((-1.35, 1.2, 1.1), (-0.7, Floor - 0.15, 1.1), 0.05))
            .Stick((0.75, 0.8, -0.2), (1.3, Floor - 0.15, 1.1), 0.08)
            .Railing(Oak, (1.5, Floor, -1.25), (1.5, Floor, 1.25), posts: 9)
            .Railing(Oak, (-1.5, Floor, -1.25), (1.45, Floor, -1.25), posts: 10)
            .Railing(Oak, (-0.45, Floor, 1.25), (0.68, Floor, 1.25), posts: 5)
            .Ladder(Timber, (1.0, 0, 2.05), (1.0, Floor + 0.3, 1.24), rungs: 7)
            .Fronds(GrassDark, 0.6, (-0.2, 0, 0.3))
            .Toadstool(0.13, 0.2, (0.35, 0, 0.55))
            .Posy(0.16, (-1.3, 0, 1.35)))
        .Fading(crown => crown
            .Foliage(GrassDark, 1.6, (1.0, 5.5, -1.0), lumps: 5)
            .Foliage(Grass, 0.85, (2.85, 4.3, 0.1), lumps: 3)
            .Foliage(Grass.Mix(Pine, 0.3), 1.05, (-0.9, 5.45, -1.3))
            .Swaying(stillAt: 3.4, fullAt: 7, amount: 0.6)
            .Tube(Rind, [((1.0, 2.8, -0.6), 0.24), ((1.8, 3.3, -0.1), 0.17), ((2.6, 3.4, 0.3), 0.12), ((3.0, 3.85, 0.3), 0.06)]));

    /// <summary>
    /// The tyre's profile lists radius and height and ends on its first point, which closes the
    /// ring. Sway is full at 0.4 and gone at 3.2, so the rope's end at 3.35 stays on the branch
    /// while the tyre moves.
    /// </summary>
    public static readonly Prop TyreSwing = new Prop("Tyre swing").BlockingRound(0.3, TyreAt.Vector.X, TyreAt.Vector.Z)
        .BuiltOnto(OldOak).Attached(swing => swing
            .Group(TyreAt, (0, -20, 0), tyre => tyre
                .Lathe(Iron.Mottled(0.04),
                    [(0.2, -0.08), (0.33, -0.11), (0.4, -0.06), (0.4, 0.06), (0.33, 0.11), (0.2, 0.08), (0.27, 0), (0.2, -0.08)],
                    (0, 0.72, 0), Forwards, sides: 14)
                .Ring(Palette.Rope, 0.125, 0.028, (0, 1.02, 0), Sideways, sides: 7)
                .Lashing((0, 1.2, 0), 0.05)
                .Rope(Palette.Rope, (0, 1.1, 0), (0, 3.35, 0), radius: 0.025)
                .Ring(Palette.Rope, 0.135, 0.028, (0, 3.39, 0), Sideways, sides: 7))
            .Swaying(stillAt: 3.2, fullAt: 0.4, amount: 0.7));

    /// <summary>
    /// Run covers depths 1.3 to 3.8, the same stretch as the blocking area, centred on 2.55 and 2.5
    /// deep. Rim pieces start slightly early and end 5% late so that the bends show no cracks. The
    /// posts take their feet from the same Run points as their tops, which keeps them upright. The
    /// negative sag bows the top rope upwards into an arch.
    /// </summary>
    public static readonly Prop Slide = new Prop("Slide").Blocking(0.65, 2.5, x: -0.85, z: 2.55)
        .BuiltOnto(OldOak).Fading(slide => slide.Group((-0.85, 0, 0), default, chute => chute
            .Cloth((_, _) => Sun, 1, 10, (u, v) => Run(0.56 * (u - 0.5), v))
            .Mirrored(side => side
                .Repeat(10, (rim, i) =>
                    rim.Beam(Coral, Run(0.3, i / 10.0 - 0.005).Moved(y: 0.04), Run(0.3, (i + 1.05) / 10).Moved(y: 0.04), 0.06, 0.15))
                .Pole(Oak, Run(0.3, 0.5).Vector.Flat(), Run(0.3, 0.5), 0.04)
                .Pole(Oak, Run(0.3, 0.97).Vector.Flat(), Run(0.3, 0.97), 0.04)
                .Pole(Coral, Run(0.3, 0), Run(0.3, 0).Moved(y: 0.6), 0.03))
            .Rope(Coral, Run(0.3, 0).Moved(y: 0.6), Run(-0.3, 0).Moved(y: 0.6), sag: -0.18, radius: 0.035)));

    /// <summary>
    /// Points inside the group are relative to the cabin's own floor. The walls end at depth 0.775,
    /// so the door and front windows at 0.78 sit just proud of them. The group is set back by 0.35,
    /// which leaves a walkway in front for the slide and the ladder.
    /// </summary>
    public static readonly Prop Cabin = new Prop("Cabin").Blocking(3.1, 2.6).Glowing()
        .BuiltOnto(OldOak).Fading(cabin => cabin.Group((-0.55, Floor, -0.35), default, house => house
            .Walls(Sun.Mix(Timber, 0.45), Bark, (1.7, 1.3, 1.55), rise: 0.8)
            .Roof(Coral.Darker(0.08), Cream, 2.15, 1.01, 1.9, (0, 1.12, 0.05))
            .Door(Teal, Cream, 0.55, 1.08, (0.38, 0, 0.78))
            .Window(Cream, 0.38, (-0.38, 0.78, 0.78))
            .Window(Cream, 0.38, (-0.85, 0.72, 0), yaw: -90)
            .Porthole(Cream, 0.15, (0, 1.6, 0.77))
            .Box(Teal, (0.52, 0.12, 0.15), (-0.38, 0.39, 0.87))
            .Posy(0.1, (-0.5, 0.5, 0.88))
            .Posy(0.1, (-0.26, 0.5, 0.88), seed: 1)
            .Tube(Iron, [((-0.55, 1.5, -0.2), 0.07), ((-0.55, 2.05, -0.2), 0.07), ((-0.64, 2.3, -0.2), 0.07)])
            .Cone(Iron, 0.15, 0.12, (-0.65, 2.32, -0.2), (0, 0, 15))));

    /// <summary>
    /// The two ropes pass 0.1 to either side of the wheel's centre depth, 1.52, about its radius of
    /// 0.11. One ends at 1.72, at the top of the basket's handle, which arches upwards because its
    /// sag is negative. The second string of lanterns starts its colours at 3, continuing from the
    /// first string's 0 to 2.
    /// </summary>
    public static readonly Prop BasketLift = new Prop("Lanterns and lift").Blocking(3.1, 2.6).Lighting((0.2, 1.6, 2.1), range: 4)
        .BuiltOnto(OldOak).Attached(lift => lift
            .Strung((-0.45, Floor - 0.1, 1.36), (0.7, Floor - 0.1, 1.36), sag: 0.12, count: 3, (line, i) =>
                line.PaperLantern(Festive(i), 0.14, default))
            .Strung((1.62, Floor - 0.1, -1.2), (1.62, Floor - 0.1, 0.8), sag: 0.15, count: 4, (line, i) =>
                line.PaperLantern(Festive(i + 3), 0.14, default))
            .Box(Oak, (0.08, 1.3, 0.08), (1.5, Floor, 1.25))
            .Beam(Oak, (1.4, Floor + 1.25, 1.17), (2.0, Floor + 1.25, 1.65), 0.07)
            .Beam(Oak, (1.5, Floor + 0.85, 1.25), (1.8, Floor + 1.25, 1.49), 0.05)
            .Bulbs((1.5, Floor + 1.3, 1.25), (2.6, 3.35, 0.3), sag: 0.2, count: 4)
            .Wheel(Coral, Iron, 0.11, 0.025, (1.93, Floor + 1.1, 1.52), count: 4)
            .Rope(Palette.Rope, (1.93, Floor + 1.1, 1.62), (1.93, 1.72, 1.62))
            .Rope(Palette.Rope, (1.93, Floor + 1.1, 1.42), (1.5, Floor + 0.5, 1.0), sag: 0.1)
            .Group((1.93, 1.25, 1.62), default, basket => basket
                .Lathe(Straw.Mottled(0.1), [(0, 0), (0.15, 0), (0.2, 0.11), (0.22, 0.22), (0, 0.2)], sides: 10)
                .Rope(Oak, (-0.21, 0.2, 0), (0.21, 0.2, 0), sag: -0.28, radius: 0.018)
                .Fruit(Coral, (0, 0.19, 0), size: 0.07)));

    /// <summary>
    /// Three fence sides at 0, -90 and -180 degrees leave the +x side open for the bridge. Their
    /// top rails grow by 0.002 each, so no two tops share a plane where they meet at the corners.
    /// Roof tiers are 0.36 high but only 0.3 apart, and the overlap hides the joints. The bridge
    /// planks tilt from -4 to -40 degrees, because the hanging curve gets steeper towards the
    /// lookout.
    /// </summary>
    public static readonly Prop Lookout = new Prop("Lookout").Blocking(1.4, 1.4, TowerAt.Vector.X, TowerAt.Vector.Z).Glowing()
        .BuiltOnto(OldOak).Fading(lookout => lookout
            .Group(TowerAt, default, tower => tower
                .Around(4, side => side
                    .Log((0.62, -0.03, 0.62), (0.5, 3.95, 0.5), 0.065)
                    .Beam(Oak, (0.6, 0.35, 0.62), (-0.55, 2.3, 0.57), 0.07, 0.04)
                    .Beam(Timber, (-0.6, 0.35, 0.6), (0.55, 2.3, 0.55), 0.07, 0.04))
                .Boards(Timber, 6, (1.35, 0.07, 1.35), (0, 2.43, 0))
                .Repeat(3, (fence, i) => fence.Group((0, 2.5, 0), (0, -90 * i, 0), side => side
                    .Boards(Teal, 6, (1.2, 0.48, 0.035), (0, 0, 0.62), gap: 0.03)
                    .Box(Cream, (1.32, 0.05 + 0.002 * i, 0.09), (0, 0.48, 0.62))))
                .Repeat(3, (roof, i) =>
                    roof.Cylinder(Coral.Darker(0.08).Mottled(), 1.15 - 0.36 * i, 0.36, (0, 3.85 + 0.3 * i, 0), top: 0.7 - 0.34 * i,
                        sides: 4))
                .Pole(Oak, (0, 4.7, 0), (0, 5.35, 0), 0.02)
                .Pennant(Sun, (0, 5.35, 0), 0.65)
                .Lantern(Iron, (0, 3.43, 0))
                .Pole(Brass, (0.15, 3.05, 0.4), (0.25, 3.2, 0.95), 0.035, 0.06))
            .Repeat(7, (bridge, i) =>
                bridge.Box(Timber.Varied(i), (0.15, 0.035, 0.6), Span(0, (i + 0.5) / 7), (0, 4 * Wobble(i), -4 - 6 * i)))
            .Repeat(2, (ropes, i) => ropes
                .Rope(Palette.Rope, Span(0.56 * i - 0.28, 0), Span(0.56 * i - 0.28, 1), sag: 0.12, radius: 0.02)
                .Rope(Palette.Rope, Span(0.56 * i - 0.28, 0).Moved(y: 0.55), Span(0.56 * i - 0.28, 1).Moved(-0.1, 0.55), sag: 0.12,
                    radius: 0.02)
                .Box(Oak, (0.07, 0.62, 0.07), Span(0.56 * i - 0.28, 0))));

    /// <summary>
    /// Spaces five roots evenly, 72 degrees apart, around the trunk's foot at (0.7, -0.5). The
    /// first point, at reach 0.4, lies inside the trunk, so the join is hidden.
    /// </summary>
    private static Triple Root(double reach, int index, double y) => Polar(reach, 72 * index + 10, y).Moved(0.7, 0, -0.5);

    /// <summary>A point of the slide, which starts and ends level.</summary>
    private static Triple Run(double x, double share) => (x, 0.16 + (Floor - 0.16) * (1 + double.CosPi(share)) / 2, 1.3 + 2.5 * share);

    /// <summary>
    /// Runs from the platform's edge at share 0 to the lookout at share 1, with aside shifting the
    /// point in depth. The bridge's ropes take only its end points and repeat the sag of 0.12, so
    /// both figures must match for the ropes to follow the planks.
    /// </summary>
    private static Triple Span(double aside, double share) =>
        Model.Hanging((-1.52, Floor - 0.03, 0.85 + aside), (-2.8, 2.47, 0.85 + aside), sag: 0.12, share);
}
