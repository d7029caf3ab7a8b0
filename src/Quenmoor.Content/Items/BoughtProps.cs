/*
 * Builds the props that Placeable offers for gold, each as one chain of calls that states the
 * ground or seat it takes up and then its shape, put together from simple solids. Placeable turns
 * the body by 180 degrees when it makes an item, so a front is modelled towards +z: the cool box
 * has its catch at z 0.26 and the hinge of its lid at z -0.26. Placeable also holds a radius and a
 * height for each prop, which have to follow when a shape here grows.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Items;

/// <summary>What the drone delivers.</summary>
public static class BoughtProps
{
    /// <summary>
    /// Stands above LampPost because static fields are set in the order of the text; a lamp post
    /// shaped during that set-up would otherwise meet a colour that is not yet set.
    /// </summary>
    private static readonly Colour Enamel = PineDark.Mix(Iron, 0.3);

    /// <summary>
    /// The shape comes whole from Chairs.Folding, so only the colour and the width of the seat are
    /// chosen here.
    /// </summary>
    public static readonly Prop FoldingChair = new Prop("Folding chair").Seat(width: 0.7).Shaped(chair => chair.Add(Chairs.Folding(Coral)));

    /// <summary>Open, with bottles and half a melon on ice. Its ground reaches back under the open lid.</summary>
    public static readonly Prop CoolBox = new Prop("Cool box").Blocking(0.8, 0.73, z: -0.09).Shaped(box => box
        .Box(Blue, (0.74, 0.38, 0.48), bevel: 0.04)
        .Box(Snow, (0.75, 0.045, 0.49), (0, 0.11, 0))
        .MirroredInDepth(rim => rim.Box(Snow, (0.78, 0.07, 0.06), (0, 0.35, 0.23), bevel: 0.015))
        .Mirrored(side => side
            .Box(Snow, (0.06, 0.07, 0.48), (0.36, 0.35, 0), bevel: 0.015)
            .Ring(Iron, 0.075, 0.016, (0.385, 0.26, 0), Sideways, sides: 6))
        .Box(Steel, (0.1, 0.11, 0.03), (0, 0.27, 0.26), bevel: 0.008)
        .Group((0, 0.4, -0.26), (-105, 0, 0), lid => lid
            .Box(Snow, (0.78, 0.07, 0.5), (0, 0, 0.25), bevel: 0.025)
            .Box(Glass, (0.62, 0.02, 0.34), (0, -0.012, 0.25)))
        .Repeat(15, (ice, i) => ice.Box(
            Glass.Lighter(0.35).Varied(i), 0.1, (0.13 * (i % 5 - 2), 0.335, 0.12 * (i / 5 - 1)), (14 * Wobble(i), 37 * i, 0), 0.015))
        .Repeat(3, (drinks, i) => drinks.Group((-0.25 + 0.11 * i, 0.35, 0.07 - 0.12 * (i % 2)), (0, 0, 10 - 9 * i), drink =>
            drink.Add(new Model().Bottle(Festive(i), default), scale: 1.2)))
        .Group((0.17, 0.49, 0.02), (35, 0, 0), melon => melon
            .Dome(Pine, 0.14, default, (180, 0, 0), sides: 10)
            .Cylinder(Cream, 0.13, 0.006, sides: 10)
            .Cylinder(Coral.Mix(Rose, 0.3), 0.115, 0.012, sides: 10)
            .Around(6, seed => seed.Blob(Ink, (0.008, 0.005, 0.014), (0, 0.013, 0.06), roughness: 0))));

    /// <summary>Its ground is its foot and the ground under its arm and basket, which would go through a pole beside it.</summary>
    public static readonly Prop LampPost = new Prop("Lamp post").BlockingRound(0.27).Blocking(0.75, 0.3, x: 0.125)
        .Lighting((0, 1.8, 0), range: 4.5, intensity: 1)
        .Shaped(post => post
            .Cylinder(Stone, 0.27, 0.1, (0, -0.03, 0), top: 0.24)
            .Lathe(Enamel, [(0.17, 0.07), (0.15, 0.17), (0.09, 0.23), (0.085, 0.5), (0.05, 0.58), (0.04, 1.5), (0.14, 1.62), (0, 1.62)])
            .Ring(Brass, 0.085, 0.02, (0, 0.5, 0), sides: 8)
            .Ring(Brass, 0.05, 0.018, (0, 1.46, 0), sides: 8)
            .Box(Enamel, (0.28, 0.04, 0.28), (0, 1.61, 0))
            .Box(Lamp, (0.22, 0.36, 0.22), (0, 1.65, 0), taper: 1.55)
            .Mirrored(side => side.MirroredInDepth(bar => bar.Pole(Enamel, (0.115, 1.63, 0.115), (0.178, 2.02, 0.178), 0.018, sides: 4)))
            .Box(Enamel, (0.48, 0.2, 0.48), (0, 2.01, 0), taper: 0.2)
            .Ball(Brass, 0.05, (0, 2.25, 0), sides: 6)
            .Pole(Enamel, (-0.2, 1.33, 0), (0.42, 1.33, 0), 0.018)
            .Ball(Brass, 0.035, (-0.21, 1.33, 0), sides: 6)
            .Group((0.34, 0.98, 0), default, basket => basket
                .Dome(Oak, (0.14, 0.13, 0.14), default, (180, 0, 0))
                .Around(3, cord => cord.Rope(Iron, (0, 0, 0.13), (0, 0.35, 0), radius: 0.007))
                .Posy(0.14, (0, -0.02, 0), seed: 3)));

    /// <summary>
    /// The shade leans by 6 degrees towards -z from a pivot at height 0.05. At the table's height
    /// of 0.72 the pole has therefore moved by 0.67 * sin 6, about 0.07, which is why table and
    /// cone sit at z -0.07; a new tilt or table height needs a new offset. The table is 0.04 thick,
    /// so mug and bottle stand at 0.76.
    /// </summary>
    public static readonly Prop Parasol = new Prop("Parasol").BlockingRound(0.3)
        .Fading(shade => shade.Parasol(Sun, radius: 1.15, height: 2.3, (0, 0.05, 0), (-6, 0, 0)))
        .Shaped(foot => foot
            .Lathe(Teal, [(0.32, -0.03), (0.31, 0.07), (0.2, 0.13), (0.06, 0.15), (0.05, 0.3), (0, 0.3)], sides: 10)
            .Cylinder(Timber, 0.3, 0.04, (0, 0.72, -0.07), sides: 12)
            .Cone(Oak, 0.12, 0.14, (0, 0.72, -0.07), (180, 0, 0))
            .Mug(Coral, (0.16, 0.76, 0.04))
            .Bottle(Teal, (-0.16, 0.76, 0)));
}
