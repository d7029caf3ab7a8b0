/*
 * Builds the rabbit, deer and goat in code, one static method to a figure, with nothing stored
 * between calls. A method sets its colours and skull size first, then hands the parts to a new
 * AnimalFigure, a part being a joint position and the model that hangs on it. Leg positions are
 * hips measured from the ground, as LegLength takes the hind one's height for the length of the
 * leg. A leg is given once, at positive x, and PlaceFoot flips x for the left side.
 */
using static Quenmoor.Content.Animals.Shapes;

namespace Quenmoor.Content.Animals;

/// <summary>The animals that eat grass.</summary>
internal static class Grazers
{
    /// <summary>
    /// The rabbit goes without a Neck. Its hips stand 0.15 and 0.13 high, and PlaceFoot divides by
    /// those heights, so they must stay above zero; a front leg folds no shorter than 0.6 * 0.15 =
    /// 0.09.
    /// </summary>
    public static AnimalFigure Rabbit()
    {
        Colour fur = Colour.Hex(0xF3E7DA), patch = Colour.Hex(0xBE9A7C);
        // Head and Eyes both take this size, so the eyes follow when the skull changes. The nose
        // does not: it has a fixed z of 0.155, just past the skull's 0.15.
        Triple skull = (0.17, 0.148, 0.15);
        return new()
        {
            Body = new((0, 0.2, 0), Trunk(fur, [(0, -0.23), (0.12, -0.19), (0.175, -0.07), (0.15, 0.07), (0.1, 0.15), (0, 0.18)])
                .Mirrored(side => side.Egg(fur, (0.07, 0.105, 0.115), (0.12, -0.06, -0.075)))
                .Dipped(patch, (0, 0.03, -0.04), (0, 0.55, -1))),
            Head = new((0, 0.17, 0.14), Egg(fur, skull, sides: 14)
                .Spotted(patch, (-0.66, 0.22, 1), 0.15, 0.16)
                .Cheeks(0.06, apart: 0.95, down: 0.5)
                .Mirrored(side => side.Egg(Palette.Snow, (0.036, 0.028, 0.03), (0.025, -0.05, 0.135), sides: 6))
                .Box(Colour.White, (0.03, 0.032, 0.01), (0, -0.098, 0.146))
                .Nose(Tongue, 0.036, (0, -0.024, 0.155))),
            Eyes = new(skull, 0.04, Apart: 32, Up: 6),
            Jaw = Chin((0, -0.085, 0.075), fur, 0.055, 0.062),
            Ear = new((0.065, 0.12, -0.02), new Model().Add(Ear(patch, Blush, 0.085, 0.34, belly: 1.5), turn: (-8, 14, -12))),
            Tail = new((0, -0.01, -0.21), new Model().Egg(Palette.Snow, 0.07, (0, 0.02, -0.04))),
            FrontLeg = PawLeg((0.055, 0.15, 0.11), 0.03, fur, Palette.Snow),
            HindLeg = new((0.125, 0.13, -0.07), new Model()
                .Pole(fur.Smooth(), (0, 0.02, -0.02), (0, 0.13, 0), 0.035, 0.05)
                .Dome(Palette.Snow.Smooth(), (0.046, 0.05, 0.105), (0.005, 0, 0.04), (0, 10, 0))),
        };
    }

    /// <summary>
    /// The ten back spots come from one index: i below 5 goes right and the rest left, i % 5 steps
    /// towards the tail by 0.07, and even steps lie nearer the spine than odd ones. For i = 7 the
    /// direction is (-0.5, 1, 0) and the start z is 0.08 - 2 * 0.07 = -0.06.
    /// </summary>
    public static AnimalFigure Deer()
    {
        Colour coat = Colour.Hex(0xC2733E), hoof = Colour.Hex(0x5A4034), antler = Colour.Hex(0xF0DCB4);
        // The snout's profile opens at radius 0.1 instead of closing at 0, as it starts at z 0.07,
        // behind the skull's front at 0.165. Keep that overlap if either size changes.
        Triple skull = (0.175, 0.165, 0.165);
        return new()
        {
            Body = new((0, 0.58, 0), Trunk(coat, [(0, -0.32), (0.12, -0.27), (0.165, -0.15), (0.165, 0.12), (0.12, 0.24), (0, 0.29)])
                .Dipped(Cream, (0, -0.1, 0), (0, -1, 0))
                .Repeat(10, (back, i) => back.Spotted(
                    Cream, ((i < 5 ? 1 : -1) * (i % 5 % 2 == 0 ? 0.5 : 1.5), 1, 0), 0.055, 0.05, from: (0, 0, 0.08 - i % 5 * 0.07),
                    sides: 5))),
            Neck = new((0, 0.02, 0.17), new Model()
                .Tube(coat.Smooth(), [((0, -0.03, -0.01), 0.105), ((0, 0.14, 0.07), 0.08), ((0, 0.3, 0.11), 0.07)], sides: 8)
                .Dipped(Cream, (0, 0.14, 0.1), (0, -0.22, 1))),
            Head = new((0, 0.37, 0.13), Egg(coat, skull)
                .Add(Trunk(coat, [(0.1, 0.07), (0.072, 0.17), (0.045, 0.225), (0, 0.24)], sides: 8), (0, -0.055, 0))
                .Dipped(Cream, (0, -0.06, 0.1), (0, -1, 0.25))
                .Nose(Palette.Ink, 0.06, (0, -0.035, 0.233))
                .Mirrored(side => side
                    .Tube(antler.Smooth(), [((0.06, 0.13, 0), 0.022), ((0.1, 0.25, -0.02), 0.02), ((0.09, 0.36, -0.02), 0.011)], sides: 4)
                    .Pole(antler.Smooth(), (0.095, 0.23, -0.02), (0.175, 0.3, 0), 0.018, 0.01, sides: 4))),
            Eyes = new(skull, 0.044, Apart: 34, Up: 10),
            Jaw = Chin((0, -0.115, 0.08), Cream, 0.075, 0.125),
            Ear = new((0.135, 0.085, -0.03), new Model().Add(Ear(coat, Blush.Lighter(0.35), 0.085, 0.22, belly: 1.55), turn: (0, 8, -60))),
            Tail = new((0, 0.08, -0.28), new Model().Plume(Cream, 0.1, 0.16, default, (-40, 0, 0), thickness: 1)),
            FrontLeg = HoofLeg((0.08, 0.53, 0.15), 0.028, coat, hoof, thigh: 2),
            HindLeg = HoofLeg((0.085, 0.55, -0.19), 0.028, coat, hoof, thigh: 2.7),
        };
    }

    public static AnimalFigure Goat()
    {
        // The patch colour serves the body spots, ears, tail and, darkened, the hooves, so a
        // change here shows in all of them.
        Colour coat = Colour.Hex(0xF5EEE0), patch = Colour.Hex(0x8E6C55), horn = Colour.Hex(0xC9AE84);
        Triple skull = (0.17, 0.165, 0.165);
        return new()
        {
            Body = new((0, 0.43, 0), Trunk(coat, [(0, -0.3), (0.14, -0.27), (0.195, -0.13), (0.195, 0.08), (0.145, 0.23), (0, 0.27)])
                .Spotted(patch, (0.5, 1, -0.5), 0.3, 0.27, from: (0, 0, -0.06))
                .Spotted(patch, (-1, 0.3, 0), 0.18, 0.17, from: (0, 0, 0.02))),
            Neck = new((0, 0.03, 0.16), new Model()
                .Pole(coat.Smooth(), (0, -0.02, 0), (0, 0.2, 0.11), 0.12, 0.09, sides: 8)
                .Collar(Palette.Blue, 0.122, (0, 0.085, 0.06), tilt: 30, bell: 0.045)),
            Head = new((0, 0.27, 0.14), Egg(coat, skull)
                .Spotted(patch.Lighter(0.25), (0.8, 0.3, 1), 0.14, 0.2)
                .Spotted(patch.Lighter(0.25), (-0.8, 0.3, 1), 0.14, 0.2)
                .Egg(coat, (0.088, 0.07, 0.1), (0, -0.065, 0.14))
                .Nose(Blush, 0.06, (0, -0.04, 0.228))
                .Mirrored(side => side.Tube(
                    horn.Smooth(),
                    [((0.06, 0.12, 0.02), 0.042), ((0.075, 0.23, -0.02), 0.037), ((0.1, 0.28, -0.11), 0.028), ((0.125, 0.24, -0.2), 0.008)],
                    sides: 5))),
            Eyes = new(skull, 0.038, Apart: 35, Up: 11),
            Jaw = Bearded(Chin((0, -0.12, 0.08), coat, 0.095, 0.14)),
            Ear = new((0.145, 0.06, -0.02), new Model().Add(Ear(patch, Blush, 0.07, 0.19, belly: 1.45), turn: (0, 0, -106))),
            Tail = new((0, 0.11, -0.25), new Model().Plume(patch, 0.08, 0.15, default, (-25, 0, 0), thickness: 1)),
            FrontLeg = HoofLeg((0.095, 0.36, 0.14), 0.038, coat, patch.Darker(0.35), thigh: 1.6),
            HindLeg = HoofLeg((0.1, 0.37, -0.18), 0.038, coat, patch.Darker(0.35), thigh: 2),
        };

        // Hangs the beard on the jaw's own model, so it swings when Speak turns Jaw. The with
        // expression keeps the chin's other values, such as its joint position, and the turn of
        // 172 degrees about x points the tapered end down.
        BodyPart Bearded(BodyPart chin) => chin with
        {
            Model = chin.Model
                .Lathe(horn.Lighter(0.4).Smooth(), [(0.025, 0), (0.04, 0.05), (0, 0.15)], (0, -0.01, 0.09), (172, 0, 0), sides: 5),
        };
    }
}
