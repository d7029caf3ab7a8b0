/*
 * Models the beagle, the fox and the sheepdog on one plan: a trunk on four paw legs, with a head
 * placed straight on the body. Wings and necks are left out. Each head is built from the skull
 * outwards, with the paint between the shapes: a dip colours what is already there, and a muzzle
 * or nose added later keeps its own colour. The fox's Socked and the sheepdog's Lock are local
 * helpers for what only that animal has.
 */
using static Quenmoor.Content.Animals.Shapes;

namespace Quenmoor.Content.Animals;

/// <summary>The dogs, and the fox, who is built like one.</summary>
internal static class Dogs
{
    /// <summary>
    /// A beagle with a dark saddle, a cream blaze and hanging ears.
    /// </summary>
    public static AnimalFigure Beagle()
    {
        Colour tan = Colour.Hex(0xD9964E), saddle = Colour.Hex(0x54403A), ear = Colour.Hex(0x9A5A30);
        Triple skull = (0.205, 0.185, 0.18);
        // The saddle goes on before the cream belly, and the collar after both. The muzzle reaches
        // 0.255 in front of the skull's middle, and the jaw, hinged at 0.09 and 0.15 long, ends at
        // 0.24, just short of it. Turning the ear by -162 degrees makes a plume that would grow
        // upwards hang down, 18 degrees away from the head.
        return new()
        {
            Body = new((0, 0.31, 0), Trunk(tan, [(0, -0.3), (0.11, -0.26), (0.155, -0.14), (0.165, 0.1), (0.13, 0.23), (0, 0.29)])
                .Spotted(saddle, (0, 1, -0.01), 0.5, 0.34, from: (0, -0.02, -0.07), sides: 12)
                .Dipped(Cream, (0, -0.08, 0.08), (0, -1, 0.9))
                .Collar(Palette.Coral, 0.135, (0, 0.085, 0.19), tilt: 32, bell: 0.028)),
            Head = new((0, 0.245, 0.26), Egg(tan, skull, sides: 14)
                .Spotted(Cream, (0, 0.2, 1), 0.075, 0.36)
                .Dipped(Cream, (0, -0.075, 0.1), (0, -1, 0.35))
                .Egg(Cream, (0.1, 0.068, 0.1), (0, -0.06, 0.155), sides: 10)
                .Nose(Palette.Ink, 0.075, (0, -0.025, 0.243))),
            Eyes = new(skull, 0.042, Apart: 29, Up: 11),
            Jaw = Chin((0, -0.11, 0.09), Cream, 0.12, 0.15),
            Ear = new((0.16, 0.125, 0), new Model().Plume(ear, 0.2, 0.31, (0, 0.02, 0), (-6, -18, -162), thickness: 0.42)),
            Tail = new((0, 0.07, -0.25), new Model()
                .Tube(tan.Smooth(),
                    [((0, -0.02, 0.02), 0.04), ((0, 0.07, -0.07), 0.038), ((0, 0.18, -0.09), 0.034), ((0, 0.27, -0.06), 0.012)])
                .Dipped(Cream, (0, 0.16, 0), (0, 1, 0))),
            FrontLeg = PawLeg((0.09, 0.26, 0.15), 0.048, Cream, Cream),
            HindLeg = PawLeg((0.095, 0.27, -0.17), 0.048, tan, Cream, thigh: 1.6),
        };
    }

    /// <summary>
    /// A fox with a pointed snout, dark socks and a thick tail.
    /// </summary>
    public static AnimalFigure Fox()
    {
        Colour red = Colour.Hex(0xEE7A34), sock = Colour.Hex(0x4D3733);
        Triple skull = (0.2, 0.16, 0.16);
        // The snout is added before the head is dipped, so one cream line runs along both skull
        // and snout at 0.04 below the middle. The plume on the chest is turned 172 degrees to hang
        // as a bib, and 90 more to face its broad side forward. The tail swells from 0.04 to 0.135
        // before it narrows to a tip.
        return new()
        {
            Body = new((0, 0.33, 0), Trunk(red, [(0, -0.27), (0.095, -0.23), (0.125, -0.12), (0.14, 0.1), (0.11, 0.21), (0, 0.26)])
                .Dipped(Cream, (0, -0.09, 0.06), (0, -1, 0.7))
                .Plume(Cream, 0.21, 0.24, (0, 0.14, 0.22), (172, 90, 0), thickness: 0.8)),
            Head = new((0, 0.22, 0.25), Egg(red, skull, sides: 14)
                .Add(Trunk(red, [(0.1, 0.08), (0.066, 0.17), (0.03, 0.26), (0, 0.27)], sides: 8), (0, -0.04, 0))
                .Dipped(Cream, (0, -0.04, 0), (0, -1, 0))
                .Mirrored(side => side.Cone(Cream.Smooth(), 0.07, 0.16, (0.13, -0.05, 0.01), (0, 0, -104), sides: 5))
                .Nose(Palette.Ink, 0.056, (0, -0.028, 0.268))),
            Eyes = new(skull, 0.039, Apart: 31, Up: 11),
            Jaw = Chin((0, -0.095, 0.08), Cream, 0.085, 0.14),
            Ear = new((0.105, 0.105, -0.015), new Model().Add(Ear(red, Cream, 0.2, 0.22, belly: 0.68, tip: sock), turn: (0, 12, -18))),
            Tail = new((0, 0.04, -0.23), new Model()
                .Tube(red.Smooth(), [((0, 0, 0.02), 0.04), ((0, 0.01, -0.1), 0.1), ((0, 0.06, -0.23), 0.135), ((0, 0.16, -0.35), 0.105),
                    ((0, 0.3, -0.43), 0.005)], sides: 8)
                .Dipped(Cream, (0, 0.13, -0.31), (0, 0.7, -0.7))),
            FrontLeg = Socked(PawLeg((0.075, 0.29, 0.13), 0.035, red, sock)),
            HindLeg = Socked(PawLeg((0.08, 0.3, -0.16), 0.035, red, sock, thigh: 1.8)),
        };

        // Legs stand on their origin, so 0.15 is a height above the ground: everything below it
        // turns dark, about half of a leg whose hip is at 0.29. The joint stays as it was.
        BodyPart Socked(BodyPart leg) => leg with { Model = leg.Model.Dipped(sock, (0, 0.15, 0), (0, -1, 0)) };
    }

    /// <summary>
    /// A big sheepdog whose coat is built from separate locks over a plain trunk.
    /// </summary>
    public static AnimalFigure Sheepdog()
    {
        Colour grey = Colour.Hex(0x8D97A8), wool = Palette.Snow;
        Triple skull = (0.235, 0.215, 0.2);
        // Four locks hang down each flank from -0.25 to 0.185, the foremost in white. The grey eye
        // patch stands outside the mirrored calls, so it marks one side only. The bow's two cones
        // point inwards from 0.088 and are 0.09 long, so their tips meet over the knot of hair.
        // The jaw is just a tongue, hidden below the muzzle until it drops.
        return new()
        {
            Body = new((0, 0.41, 0), Trunk(grey, [(0, -0.37), (0.17, -0.31), (0.235, -0.15), (0.24, 0.12), (0.19, 0.27), (0, 0.35)])
                .Dipped(wool, (0, 0, 0.07), (0, -0.2, 1))
                .Mirrored(side => side.Repeat(4, (coat, i) =>
                    Lock(coat, i < 3 ? grey : wool, 0.1, 0.27, (0.16 - Math.Abs(i - 1.7) * 0.015, 0, -0.25 + i * 0.145), (0, 0, -166))))
                .Repeat(3, (bib, i) =>
                    Lock(bib, wool, 0.09, 0.25, ((i - 1) * 0.09, 0.02, 0.27 - Math.Abs(i - 1) * 0.03), (168, 0, (1 - i) * 8)))),
            Head = new((0, 0.28, 0.3), Egg(wool, skull)
                .Spotted(grey, (0.62, 0.2, 1), 0.19, 0.2)
                .Mirrored(side => side.Egg(wool, (0.08, 0.075, 0.085), (0.052, -0.08, 0.175), (0, 0, 25)))
                .Repeat(3, (fringe, i) => Lock(fringe, wool, 0.062, 0.17, ((i - 1) * 0.06, 0.19, 0.085), (122, (i - 1) * 34, 0)))
                .Repeat(3, (knot, i) => Lock(knot, wool, 0.04, 0.15, (0, 0.22, 0.02), (0, 0, (i - 1) * 34)))
                .Mirrored(bow => bow.Cone(Palette.Coral, 0.05, 0.09, (0.088, 0.245, 0.06), (0, 0, 96), sides: 4))
                .Nose(Palette.Ink, 0.095, (0, -0.03, 0.25))),
            Eyes = new(skull, 0.04, Apart: 28, Up: 7),
            Jaw = new((0, -0.13, 0.1), new Model().Egg(Tongue, (0.042, 0.02, 0.085), (0, -0.02, 0.1), (28, 0, 0), sides: 6)),
            Ear = new((0.19, 0.13, -0.01), new Model().Repeat(2, (ear, i) =>
                ear.Plume(grey.Darker(0.15), 0.16, 0.31 - i * 0.04, (0, 0.02, 0), (8 - i * 26, 0, -160), thickness: 0.7))),
            Tail = new((0, 0.12, -0.3), new Model().Repeat(3, (tail, i) => Lock(tail, wool, 0.06, 0.2, default, (-25 - i * 28, 0, 0)))),
            FrontLeg = PawLeg((0.12, 0.32, 0.17), 0.072, wool, wool, thigh: 1.1),
            HindLeg = PawLeg((0.125, 0.33, -0.21), 0.072, grey, wool, thigh: 1.25),
        };

        // Adds one tuft to the model it is given. The tuft starts a fifth of its length behind its
        // root, so that end is buried in the body: at a length of 0.27 it runs from -0.054 to 0.27
        // and is widest at about 0.095.
        static Model Lock(Model coat, Colour colour, double radius, double length, Triple at, Triple turn) =>
            coat.Lathe(colour.Smooth(), [(0, -length * 0.2), (radius, length * 0.35), (radius * 0.7, length * 0.72), (0, length)], at, turn,
                sides: 5);
    }
}
