/*
 * Models the hen, the rooster and the gull as figures whose parts are each placed from the joint
 * that carries them. They share the legs from Shapes, and the hen and rooster also the beaks and
 * the folded Wing, while the gull has a bill and wings of its own. None has ears or front legs, so
 * Rig leaves those joints bare. In each method one skull size goes to both the head and the eyes,
 * which keeps the eyes on the surface when it changes.
 */
using static Quenmoor.Content.Animals.Shapes;

namespace Quenmoor.Content.Animals;

/// <summary>The birds that walk about the camp.</summary>
internal static class Birds
{
    /// <summary>
    /// A round white hen with buff flecks, wings and tail feathers. She has no neck shape, so her
    /// head must overlap the body: its middle is at 0.29 + 0.21 = 0.5 and its underside at 0.36,
    /// below the body's top at 0.48.
    /// </summary>
    public static AnimalFigure Hen()
    {
        Colour feather = Palette.Snow, buff = Colour.Hex(0xE5B877);
        Triple skull = (0.14, 0.14, 0.135);
        // Repeated parts fan out from the middle index. The comb's three points turn 38, 0 and -38
        // degrees, from front to back, and the middle one is the longest at 0.12. The five tail
        // feathers measure 0.2, 0.225, 0.25, 0.225 and 0.2, and alternate in colour.
        return new()
        {
            Body = new((0, 0.29, 0), Egg(feather, (0.205, 0.19, 0.23))
                .Repeat(5, (breast, i) => breast.Spotted(buff, ((i - 2) * 0.27, i % 2 * -0.3 - 0.05, 1), 0.04, 0.06, sides: 6))),
            Head = new((0, 0.21, 0.11), Egg(feather, skull)
                .Cheeks(0.055, apart: 1.25, down: 0.5)
                .Add(Beak(Horn, 0.085, 0.085), (0, -0.012, 0.12))
                .Repeat(3, (comb, i) => comb.Plume(Comb, 0.075, 0.12 - Math.Abs(i - 1) * 0.015, (0, 0.1, 0.02), (38 - i * 38, 0, 0), 0.7))
                .Mirrored(side => side.Egg(Comb, (0.018, 0.034, 0.02), (0.016, -0.085, 0.122), sides: 6))),
            Eyes = new(skull, 0.033, Apart: 35, Up: 10),
            Jaw = LowerBeak((0, -0.035, 0.115), Horn, 0.06, 0.07),
            Wing = new((0.18, 0.06, 0.08), Wing(buff, buff.Darker(0.1), 0.25)),
            Tail = new((0, 0.04, -0.15), new Model().Repeat(5, (fan, i) =>
                fan.Plume(i % 2 == 0 ? feather : buff, 0.11, 0.25 - Math.Abs(i - 2) * 0.025, default, (-36, 0, (i - 2) * 20), 0.8))),
            HindLeg = BirdLeg((0.075, 0.17, 0), Horn),
        };
    }

    /// <summary>
    /// A rooster who holds his chest high: the body is tipped by -22 degrees, which lifts its
    /// front.
    /// </summary>
    public static AnimalFigure Rooster()
    {
        Colour rust = Colour.Hex(0xB5502E), gold = Colour.Hex(0xF2B04A), green = Colour.Hex(0x2C7A72), navy = Colour.Hex(0x35507A);
        Triple skull = (0.125, 0.13, 0.125);
        // The neck has a shape of its own here, with seven hackles hanging round it, and it
        // carries the head: 0.36 + 0.08 + 0.26 puts the skull's middle at 0.7. The comb peaks at
        // its third point, because lengths fall away from 1.6 and not from a whole index. Tail
        // feathers shrink from full size in the middle to 0.86 and 0.72, and lean further back
        // towards the sides.
        return new()
        {
            Body = new((0, 0.36, 0), new Model().Egg(rust, (0.18, 0.18, 0.235), default, (-22, 0, 0), sides: 10)
                .Dipped(navy, (0, -0.03, 0.06), (0, -1, 0.8))),
            Neck = new((0, 0.08, 0.1), new Model()
                .Lathe(gold.Smooth(), [(0.135, 0.03), (0.1, 0.13), (0.08, 0.22)], turn: (8, 0, 0))
                .Around(7, hackle => hackle.Cone(gold.Smooth(), 0.055, 0.14, (0, 0.06, 0.088), (158, 0, 0), sides: 4))),
            Head = new((0, 0.26, 0.04), Egg(gold, skull)
                .Add(Beak(Cream, 0.08, 0.1), (0, -0.005, 0.11))
                .Repeat(4, (comb, i) => comb.Plume(Comb, 0.09, 0.2 - Math.Abs(i - 1.6) * 0.022, (0, 0.07, 0), (42 - i * 33, 0, 0), 0.55))
                .Mirrored(side => side.Egg(Comb, (0.024, 0.058, 0.028), (0.02, -0.1, 0.11), sides: 6))),
            Eyes = new(skull, 0.031, Apart: 37, Up: 12),
            Jaw = LowerBeak((0, -0.028, 0.105), Cream, 0.056, 0.085),
            Wing = new((0.165, 0.06, 0.07), Wing(rust.Darker(0.15), green, 0.27)),
            Tail = new((0, 0, -0.17), new Model().Repeat(5, (tail, i) =>
                tail.Add(Sickle(i % 2 == 0 ? green : navy), turn: (8 - Math.Abs(i - 2) * 22, (i - 2) * 14, 0),
                    scale: 1 - Math.Abs(i - 2) * 0.14))),
            HindLeg = BirdLeg((0.075, 0.24, 0), Horn),
        };

        // One curved tail feather that rises, arches backwards and comes down to a thin tip. It
        // starts slightly in front of the joint, so the root stays inside the body.
        static Model Sickle(Colour colour) => new Model().Tube(
            colour.Smooth(),
            [((0, -0.02, 0.03), 0.03), ((0, 0.2, -0.05), 0.05), ((0, 0.35, -0.17), 0.055), ((0, 0.35, -0.32), 0.045),
                ((0, 0.2, -0.43), 0.006)],
            sides: 5);
    }

    /// <summary>
    /// A gull with a hooked bill, webbed feet and long dark wing tips.
    /// </summary>
    public static AnimalFigure Gull()
    {
        Colour white = Palette.Snow, grey = Colour.Hex(0xA5B4C6), tip = Colour.Hex(0x3E4452), bill = Colour.Hex(0xF8CE46);
        Triple skull = (0.135, 0.13, 0.14);
        // The grey back is painted before the white breast is added, so the breast stays white.
        // The dark wing feather starts 0.24 behind the shoulder and reaches about 0.5, well past
        // the grey one at about 0.34. The white band comes last because it has to cross a feather
        // that is already there.
        return new()
        {
            Body = new((0, 0.3, 0), new Model()
                .Add(Trunk(white, [(0, -0.3), (0.07, -0.22), (0.135, -0.07), (0.15, 0.06), (0.11, 0.17), (0, 0.22)]), turn: (-8, 0, 0))
                .Spotted(grey, (0, 1, -0.2), 0.26, 0.3, from: (0, 0, -0.06))
                .Egg(white, (0.1, 0.13, 0.1), (0, 0.1, 0.11))),
            Head = new((0, 0.245, 0.14), Egg(white, skull)
                .Cheeks(0.05, apart: 1.3, down: 0.5)
                .Tube(bill.Smooth(),
                    [((0, -0.01, 0.11), 0.04), ((0, -0.012, 0.19), 0.031), ((0, -0.025, 0.235), 0.022), ((0, -0.05, 0.25), 0.004)])
                .Repeat(2, (crest, i) => crest.Plume(white, 0.045, 0.09, (0, 0.11, -0.03), (-25 - i * 35, 0, 0), 0.8))),
            Eyes = new(skull, 0.031, Apart: 36, Up: 12),
            Jaw = new((0, -0.04, 0.11), new Model()
                .Pole(bill.Smooth(), default, (0, -0.004, 0.11), 0.026, 0.017)
                .Banded(Comb, (0, 0, 0.09), (0, 0, 1), 0.035)),
            Wing = new((0.135, 0.06, 0.1), new Model()
                .Plume(grey, 0.19, 0.34, default, (-96, 9, 0), 0.4)
                .Plume(tip, 0.085, 0.27, (-0.025, -0.01, -0.24), (-82, 16, 0), 0.45)
                .Banded(white, (-0.07, 0, -0.43), (0, 0, 1), 0.025)),
            Tail = new((0, -0.03, -0.22), new Model().Plume(white, 0.16, 0.18, default, (-90, 0, 90), 0.3)),
            HindLeg = BirdLeg((0.06, 0.21, 0.02), Colour.Hex(0xF29A6B), isWebbed: true),
        };
    }

    /// <summary>A folded wing of three feathers, pointing back from the shoulder.</summary>
    public static Model Wing(Colour colour, Colour lowest, double length) => new Model().Repeat(3, (wing, i) =>
        wing.Plume(i == 2 ? lowest : colour, length * 0.46, length * (1 - i * 0.1), (0.012 - i * 0.004, -i * 0.018, 0),
            (-92 - i * 17, -3, 0), 0.6));

    /// <summary>
    /// Turned 96 degrees, six past level, so that the beak points slightly down; its depth is cut
    /// to 0.7 of its width.
    /// </summary>
    private static Model Beak(Colour colour, double width, double length) =>
        new Model().Add(new Model().Cone(colour, width / 2, length, sides: 5), turn: (96, 0, 0), scale: (1, 1, 0.7));
}
