/*
 * Builds the pieces that the figures are put together from. Some methods return a BodyPart,
 * already placed by the hip or hinge they are given; others return a bare Model, or extend one and
 * hand it back so that calls can be chained. Legs take their length from the height of their hip
 * and are modelled from the ground up, which Rig relies on when it puts their joints on the
 * ground. Scales apply along a shape's own axes, before its turn.
 */
namespace Quenmoor.Content.Animals;

/// <summary>The ears, legs, noses and feathers that several animals have, each in its own size and colour.</summary>
internal static class Shapes
{
    public static readonly Colour Cream = Colour.Hex(0xFFF4E0);
    public static readonly Colour Blush = Colour.Hex(0xF7A3A0);
    public static readonly Colour Tongue = Colour.Hex(0xE8687A);
    public static readonly Colour Horn = Colour.Hex(0xF5A93B);
    public static readonly Colour Comb = Colour.Hex(0xE5483F);

    /// <summary>A softly shaded egg: the start of every body and head.</summary>
    public static Model Egg(Colour colour, Triple radius, int sides = 12) => new Model().Egg(colour, radius, default, default, sides);

    /// <summary>A trunk turned round the spine, from its profile of (radius, distance forward), and squeezed to a width.</summary>
    public static Model Trunk(Colour colour, (double Radius, double Y)[] profile, double width = 1, int sides = 10) =>
        new Model().Add(new Model().Lathe(colour.Smooth(), profile, sides: sides), turn: (90, 0, 0), scale: (width, 1, 1));

    /// <summary>
    /// A soft leg that ends in a paw, set a little forward. With a hip at 0.2 and a radius of 0.044
    /// the profile rises from 0.02 to 0.244, so its closed top ends above the hip, where the body
    /// covers it.
    /// </summary>
    public static BodyPart PawLeg(Triple hip, double radius, Colour fur, Colour paw, double thigh = 1.3)
    {
        double length = hip.Vector.Y;
        return new(hip, new Model()
            .Lathe(fur.Smooth(), [(radius * 0.9, 0.02), (radius, length * 0.45), (radius * thigh, length * 0.95), (0, length + radius)],
                sides: 6)
            .Dome(paw.Smooth(), (radius * 1.2, radius * 1.25, radius * 1.55), (0, 0, radius * 0.3)));
    }

    /// <summary>
    /// The leg starts at 0.05 and the hoof is 0.06 high, so they overlap by 0.01 and no gap shows.
    /// </summary>
    public static BodyPart HoofLeg(Triple hip, double radius, Colour fur, Colour hoof, double thigh)
    {
        double length = hip.Vector.Y;
        return new(hip, new Model()
            .Lathe(fur.Smooth(), [(radius, 0.05), (radius, length * 0.45), (radius * thigh, length * 0.92), (0, length + radius * 2)],
                sides: 6)
            .Cylinder(hoof, radius * 1.35, 0.06, top: radius * 1.1, sides: 6));
    }

    /// <summary>
    /// A thin leg with either a flat webbed foot or three toes. The web is an outline turned 90
    /// degrees to lie on the ground; the toes start just behind the leg and end at -0.055, 0 and
    /// 0.055 to the side.
    /// </summary>
    public static BodyPart BirdLeg(Triple hip, Colour colour, bool isWebbed = false)
    {
        var leg = new Model().Pole(colour.Smooth(), (0, 0.01, 0), (0, hip.Vector.Y, 0), 0.017, 0.022, sides: 5);
        return new(hip, isWebbed
            ? leg.Slab(colour, [(0, -0.03), (0.06, 0.09), (0.025, 0.085), (0, 0.11), (-0.025, 0.085), (-0.06, 0.09)], 0.02, (0, 0.012, 0),
                (90, 0, 0))
            : leg.Repeat(3, (foot, i) =>
                foot.Pole(colour.Smooth(), (0, 0.016, -0.015), ((i - 1) * 0.055, 0.012, 0.09), 0.02, 0.012, sides: 4)));
    }

    /// <summary>An upright ear, open to the front: a cat's when it is widest at the base, a rabbit's when in the middle.</summary>
    public static Model Ear(Colour fur, Colour inside, double width, double height, double belly = 0.75, Colour? tip = null)
    {
        (double, double)[] profile = [(0.8, -0.2), (belly, 0.4), (belly * 0.62, 0.8), (0, 1)];
        // The profile has a height of one and begins at -0.2, so that the foot of the ear is
        // buried in the skull once it is scaled.
        var ear = new Model().Lathe(fur.Smooth(), profile, sides: 6);
        if (tip is { } colour)
            ear.Dipped(colour, (0, 0.68, 0), (0, 1, 0));
        // The spot is never narrower than 0.8: a belly of 0.62 would give only 0.68. A belly above
        // one moves it up, towards the widest place.
        ear.Spotted(inside, (0, 0, 1), Math.Max(belly * 1.1, 0.8), 0.78, from: (0, belly > 1 ? 0.47 : 0.27, 0), sides: 6);
        return new Model().Add(ear, scale: (width / 2, height, width / 3.4));
    }

    /// <summary>A lower jaw whose inside shows when it drops.</summary>
    public static BodyPart Chin(Triple hinge, Colour fur, double width, double length) => new(hinge, new Model()
        .Dome(fur.Smooth(), (width / 2, width * 0.3, length / 2), (0, 0, length / 2), (0, 0, 180), sides: 6)
        .Dome(Tongue.Smooth(), (width * 0.38, width * 0.14, length * 0.46), (0, 0, length * 0.52), sides: 6));

    /// <summary>
    /// Four-sided and flattened to 0.55 of its depth, with its base on the hinge so that the tip
    /// swings.
    /// </summary>
    public static BodyPart LowerBeak(Triple hinge, Colour colour, double width, double length) =>
        new(hinge, new Model()
            .Add(new Model().Cone(colour.Darker(0.1), width / 2, length, sides: 4), turn: (90, 0, 0), scale: (1.3, 1, 0.55)));

    extension(Model model)
    {
        public Model Egg(Colour colour, Triple radius, Triple at, Triple turn = default, int sides = 8) =>
            model.Ball(colour.Smooth(), radius, at, turn, sides);

        /// <summary>A rounded point that grows from <paramref name="at"/>, upwards unless turned: a feather, a tuft, a flipper.</summary>
        public Model Plume(Colour colour, double width, double length, Triple at, Triple turn, double thickness = 0.45) => model.Add(
            new Model().Lathe(colour.Smooth(), [(0, 0), (0.85, 0.3), (1, 0.62), (0.55, 0.9), (0, 1)], sides: 5),
            at, turn, (width / 2 * thickness, length, width / 2));

        public Model Nose(Colour colour, double width, Triple at) =>
            model.Egg(colour, (width / 2, width * 0.36, width * 0.36), at, sides: 6);

        public Model Cheeks(double size, double apart = 1, double down = 0.35) => model
            .Spotted(Blush, (apart, -down, 1), size, size * 0.66)
            .Spotted(Blush, (-apart, -down, 1), size, size * 0.66);

        // Two on each side: the upper one ends 0.022 above its root, the lower one 0.028 below it.
        public Model Whiskers(Colour colour, Triple root, double length) => model.Mirrored(side => side.Repeat(2, (face, i) =>
            face.Pole(colour, root, root + new Vector3((float)length, 0.022f - i * 0.05f, -0.01f), 0.006, 0.003, sides: 3)));

        // The bell sits in the same group as the band, so a positive tilt lowers both at the
        // front.
        public Model Collar(Colour colour, double radius, Triple at, double tilt, double bell) =>
            model.Group(at, (tilt, 0, 0), collar => collar
            .Lathe(colour.Smooth(), [(radius * 0.85, -0.03), (radius, -0.02), (radius, 0.02), (radius * 0.85, 0.03)], sides: 10)
            .Egg(Palette.Sun, bell, (0, -bell, radius + bell * 0.4), sides: 6));
    }
}
