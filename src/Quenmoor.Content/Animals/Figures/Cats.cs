/*
 * Models two cats of opposite build from the same helpers: a trunk, an egg for the skull, paw
 * legs, a chin and upright ears. Neither has a neck shape, so each head sits straight on the body
 * joint and must overlap the body. Markings are painted on what the model holds so far, so their
 * place in the chain matters: parts added later keep their own colour. Ears, legs and mirrored
 * details are given for the right side only.
 */
using static Quenmoor.Content.Animals.Shapes;

namespace Quenmoor.Content.Animals;

/// <summary>The two cats.</summary>
internal static class Cats
{
    /// <summary>Round, ginger and short in the leg.</summary>
    public static AnimalFigure Tabby()
    {
        Colour ginger = Colour.Hex(0xFFB955), stripe = Colour.Hex(0xD2691F);
        // Used for the head and the eyes alike, so that the eyes stay on the skull.
        Triple skull = (0.22, 0.172, 0.175);
        // The body's joint is at 0.26 and the hips at about 0.2, so the legs end inside the trunk.
        // Three stripes cross the back at 0.03, -0.07 and -0.17, and the cream belly is painted
        // over them. On the brow the middle stripe is longer, 0.19 against 0.13. The ears lean 24
        // degrees outwards.
        return new()
        {
            Body = new((0, 0.26, 0), Trunk(ginger, [(0, -0.27), (0.125, -0.22), (0.18, -0.09), (0.17, 0.08), (0.12, 0.19), (0, 0.24)])
                .Repeat(3, (coat, i) => coat.Spotted(stripe, (0, 1, -0.001), 0.5, 0.07, from: (0, -0.06, 0.03 - i * 0.1), sides: 6))
                .Dipped(Cream, (0, -0.08, 0.08), (0, -1, 1))),
            Head = new((0, 0.2, 0.2), Egg(ginger, skull, sides: 14)
                .Repeat(3, (brow, i) =>
                    brow.Spotted(stripe, (0, 1.1, 1), 0.036, i == 1 ? 0.19 : 0.13, from: ((i - 1) * 0.055, 0, 0), sides: 4))
                .Dipped(Cream, (0, -0.06, 0.1), (0, -1, 0.3))
                .Mirrored(side => side.Egg(Cream, (0.042, 0.032, 0.032), (0.03, -0.052, 0.155), sides: 6))
                .Nose(Tongue, 0.04, (0, -0.024, 0.178))
                .Whiskers(Palette.Snow, (0.13, -0.045, 0.13), 0.15)),
            Eyes = new(skull, 0.043, Apart: 28, Up: 5),
            Jaw = Chin((0, -0.082, 0.1), Cream, 0.065, 0.075),
            Ear = new((0.125, 0.115, 0), new Model().Add(Ear(ginger, Blush, 0.18, 0.135, belly: 0.62), turn: (0, 10, -24))),
            Tail = new((0, 0.06, -0.23), new Model()
                .Tube(ginger.Smooth(), [((0, 0, 0.02), 0.04), ((0, 0.06, -0.1), 0.048), ((0, 0.19, -0.13), 0.054), ((0, 0.3, -0.15), 0.052),
                    ((0, 0.345, -0.17), 0.025)])
                .Banded(stripe, (0, 0.15, -0.12), (0, 1, -0.2), 0.05)
                .Dipped(stripe, (0, 0.25, -0.14), (0, 1, -0.2))),
            FrontLeg = PawLeg((0.08, 0.2, 0.115), 0.044, ginger, Cream),
            HindLeg = PawLeg((0.1, 0.21, -0.14), 0.046, ginger, Cream, thigh: 1.6),
        };
    }

    /// <summary>Slim and leggy, with tall ears and a tail like a question mark.</summary>
    public static AnimalFigure Black()
    {
        // Dark ink eyes would be lost on this fur, so lime is passed as the iris: it rings the
        // open eyes and also colours the smiling ones.
        Colour soot = Colour.Hex(0x3D3A4A), lime = Colour.Hex(0xD6E56A);
        Triple skull = (0.18, 0.152, 0.15);
        // Hips at 0.32 and 0.33 make the legs over half as long again as the tabby's. The upright
        // egg at the front fills the space between the slim trunk and the high head, and moves
        // with the body. The white bib is painted before the collar is added, so that it can't
        // colour the band. The tail climbs to 0.44, then bends back and down to 0.35. A thigh of
        // 1.9 widens the hind leg from 0.03 to 0.057 near the hip.
        return new()
        {
            Body = new((0, 0.35, 0),
                Trunk(soot, [(0, -0.25), (0.085, -0.21), (0.11, -0.12), (0.1, 0), (0.115, 0.11), (0.085, 0.19), (0, 0.23)])
                .Egg(soot, (0.075, 0.13, 0.075), (0, 0.09, 0.165), (20, 0, 0))
                .Spotted(Palette.Snow, (0, -0.15, 1), 0.11, 0.17, from: (0, 0.02, 0.05))
                .Collar(Comb, 0.088, (0, 0.105, 0.172), tilt: 24, bell: 0.03)),
            Head = new((0, 0.265, 0.215), Egg(soot, skull, sides: 14)
                .Mirrored(side => side
                    .Cone(soot.Smooth(), 0.05, 0.1, (0.135, -0.04, 0.01), (0, 0, -108), sides: 4)
                    .Egg(soot.Lighter(0.18), (0.032, 0.025, 0.028), (0.024, -0.056, 0.13), sides: 6))
                .Nose(Blush, 0.034, (0, -0.033, 0.15))
                .Whiskers(Palette.Snow, (0.09, -0.055, 0.115), 0.16)),
            Eyes = new(skull, 0.048, Apart: 28, Up: 6, Iris: lime),
            Jaw = Chin((0, -0.078, 0.085), soot, 0.055, 0.062),
            Ear = new((0.095, 0.105, 0), new Model().Add(Ear(soot, Blush, 0.16, 0.2, belly: 0.62), turn: (0, 10, -14))),
            Tail = new((0, 0.04, -0.22), new Model().Tube(soot.Smooth(),
                [
                    ((0, 0, 0.02), 0.03), ((0, 0.05, -0.08), 0.027), ((0, 0.18, -0.1), 0.027), ((0, 0.3, -0.07), 0.028),
                    ((0, 0.4, -0.09), 0.029), ((0, 0.44, -0.16), 0.03), ((0, 0.4, -0.23), 0.03), ((0, 0.35, -0.24), 0.016),
                ])
                .Spotted(Palette.Snow, (0, 0, -1), 0.3, 0.4, from: (0, 0.4, -0.19), sides: 4)),
            FrontLeg = PawLeg((0.058, 0.32, 0.12), 0.03, soot, Palette.Snow, thigh: 1.4),
            HindLeg = PawLeg((0.065, 0.33, -0.155), 0.03, soot, Palette.Snow, thigh: 1.9),
        };
    }
}
