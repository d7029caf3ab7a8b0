/*
 * Builds the duck, seal and turtle in code, a new AnimalFigure per call with no shared state. None
 * of them sets FrontLeg or HindLeg: PlaceFoot skips a missing leg, but LegLength reads the hind
 * leg without a check, so a body plan that uses it does not suit these figures. On the seal and
 * turtle the front flippers fill the Wing part, which makes them wings to the animation. Bodies
 * are set a little above the origin, from 0.07 to 0.09.
 */
using static Quenmoor.Content.Animals.Shapes;

namespace Quenmoor.Content.Animals;

/// <summary>They float with the water's surface at their origin, and are large because they are seen from the beach.</summary>
internal static class Swimmers
{
    /// <summary>
    /// The bill is in two pieces: the upper belongs to Head and the lower is Jaw, so turning Jaw
    /// opens it. The three tail plumes fan out by (i - 1) * 34, which gives -34, 0 and 34 degrees.
    /// </summary>
    public static AnimalFigure Duck()
    {
        Colour flank = Colour.Hex(0xE4DED2), breast = Colour.Hex(0x9A5B3C), green = Colour.Hex(0x2F9466), bill = Colour.Hex(0xF8C63E);
        Triple skull = (0.165, 0.16, 0.165);
        return new()
        {
            Body = new((0, 0.09, 0),
                Trunk(flank, [(0, -0.33), (0.11, -0.27), (0.18, -0.12), (0.19, 0.07), (0.14, 0.21), (0, 0.28)], 1.15, sides: 12)
                .Dipped(breast, (0, 0, 0.11), (0, 0.15, 1))
                .Dipped(Palette.Iron, (0, 0, -0.25), (0, 0, -1))),
            Neck = new((0, 0.1, 0.14), new Model()
                .Cylinder(Palette.Snow.Smooth(), 0.108, 0.14, top: 0.085, sides: 10)),
            Head = new((0, 0.25, 0.03), Egg(green, skull, sides: 14)
                .Spotted(green.Lighter(0.55), (0.7, 0.24, 1), 0.105, 0.12)
                .Spotted(green.Lighter(0.55), (-0.7, 0.24, 1), 0.105, 0.12)
                .Egg(bill, (0.082, 0.03, 0.11), (0, -0.045, 0.19), (6, 0, 0), sides: 10)),
            Eyes = new(skull, 0.037, Apart: 35, Up: 11),
            Jaw = new((0, -0.068, 0.11), new Model().Egg(Horn, (0.066, 0.018, 0.09), (0, -0.004, 0.08))),
            Wing = new((0.185, 0.1, 0.08), Birds.Wing(Colour.Hex(0xA8957E), Colour.Hex(0x4470C4), 0.34)),
            Tail = new((0, 0.04, -0.26), new Model()
                .Repeat(3, (fan, i) => fan.Plume(Palette.Snow, 0.1, 0.24, default, (-42, (i - 1) * 34, 0), 0.9))),
        };
    }

    /// <summary>
    /// The seven spots look scattered but come from i alone, so the pattern is the same at each
    /// call. i * 2 % 5 - 2 steps through -2, 0, 2, -1, 1 and then repeats, while i % 3 varies the
    /// size. For i = 4 the direction's x is 1 * 0.42, the size 0.085 - 0.014 = 0.071 and the start
    /// z 0.02 - 0.24 = -0.22.
    /// </summary>
    public static AnimalFigure Seal()
    {
        Colour coat = Colour.Hex(0xB7C1CE), spot = Colour.Hex(0x7F8B9E), pale = Colour.Hex(0xF1F1EE);
        Triple skull = (0.235, 0.21, 0.215);
        return new()
        {
            Body = new((0, 0.08, 0), Trunk(coat,
                [(0, -0.56), (0.09, -0.5), (0.17, -0.3), (0.24, -0.05), (0.245, 0.14), (0.17, 0.32), (0, 0.39)], 1.08, sides: 12)
                .Dipped(pale, (0, -0.05, 0.18), (0, -1, 0.9))
                .Repeat(7, (back, i) => back.Spotted(spot, ((i * 2 % 5 - 2) * 0.42, 1, 0), 0.085 - i % 3 * 0.014, 0.07,
                    from: (0, 0, 0.02 - i * 0.06), sides: 6))),
            Head = new((0, 0.25, 0.26), Egg(coat, skull, sides: 14)
                .Dipped(pale, (0, -0.07, 0.1), (0, -1, 0.4))
                .Mirrored(side => side
                    .Egg(pale, (0.066, 0.052, 0.055), (0.048, -0.065, 0.19))
                    .Egg(spot, (0.024, 0.015, 0.012), (0.075, 0.115, 0.165), (-30, 20, 0), sides: 5))
                .Nose(Palette.Ink, 0.066, (0, -0.022, 0.228))
                .Whiskers(Palette.Iron, (0.09, -0.065, 0.215), 0.14)),
            Eyes = new(skull, 0.052, Apart: 29, Up: 7),
            Jaw = Chin((0, -0.115, 0.11), pale, 0.095, 0.11),
            Wing = new((0.22, 0.02, 0.14), new Model().Plume(spot, 0.17, 0.3, default, (0, 30, -92), 0.35)),
            Tail = new((0, 0.02, -0.48), new Model().Mirrored(side => side.Plume(spot, 0.16, 0.28, default, (-58, -28, 0), 0.55))),
        };
    }

    /// <summary>
    /// Six plates ring the top one, 60 degrees apart: i = 1 points to about (0.87, 0.52, 0.5).
    /// Their start shifts by up to 0.04 in z because the shell is longer than it is wide. The rim
    /// is stretched to match, 0.33 * 1.15 = 0.38, so the Ring and Dome sizes must change together.
    /// The hind flippers are in the Body model and cannot move by themselves; the front pair is
    /// Wing.
    /// </summary>
    public static AnimalFigure Turtle()
    {
        Colour skin = Colour.Hex(0x9CCF7E), shell = Colour.Hex(0x7A5A38), plate = Colour.Hex(0xC4914A), rim = Colour.Hex(0xF0DDA0);
        Triple skull = (0.18, 0.16, 0.17);
        return new()
        {
            Body = new((0, 0.07, 0), new Model()
                .Dome(shell.Smooth(), (0.33, 0.27, 0.38), sides: 12)
                .Spotted(plate, (0, 1, 0.001), 0.25, 0.27, sides: 6)
                .Repeat(6, (back, i) => back.Spotted(
                    plate, (double.SinPi(i / 3.0), 0.52, double.CosPi(i / 3.0)), 0.23, 0.19, from: (0, 0.01, double.CosPi(i / 3.0) * 0.04),
                        sides: 6))
                .Add(new Model().Ring(rim.Smooth(), 0.33, 0.04), scale: (1, 1, 1.15))
                .Cone(rim.Smooth(), 0.33, 0.09, turn: (0, 0, 180))
                .Mirrored(side => side.Plume(skin, 0.14, 0.22, (0.17, -0.02, -0.26), (0, 52, -90), 0.35))),
            Neck = new((0, 0, 0.3), new Model().Pole(skin.Smooth(), (0, -0.01, -0.03), (0, 0.11, 0.15), 0.09, sides: 8)),
            Head = new((0, 0.16, 0.19), Egg(skin, skull)
                .Cheeks(0.06, apart: 1.15, down: 0.32)
                .Tube(Palette.PineDark, [((-0.05, -0.03, 0.155), 0.006), ((-0.02, -0.048, 0.16), 0.008), ((0.02, -0.048, 0.16), 0.008),
                    ((0.05, -0.03, 0.155), 0.006)], sides: 3)),
            Eyes = new(skull, 0.042, Apart: 32, Up: 13),
            Jaw = Chin((0, -0.06, 0.05), skin, 0.09, 0.1),
            Wing = new((0.2, -0.01, 0.2), new Model().Plume(skin, 0.22, 0.4, default, (0, 14, -86), 0.32)),
            Tail = new((0, 0, -0.37), new Model().Cone(skin.Smooth(), 0.045, 0.14, turn: (-78, 0, 0), sides: 5)),
        };
    }
}
