/*
 * Builds the grasses, flowers, ferns, toadstools and bushes that Scenery scatters, in the same
 * chained manner as the debris. Model's methods change the model they are called on and also
 * return it, and several methods here rely on that by dropping the result. Parts that must keep
 * their own colour, such as stalks and blossoms, are added after the grading.
 */
namespace Quenmoor.Content.World;

/// <summary>What grows below the trees.</summary>
internal static class PlantModels
{
    private static readonly Colour Stalk = Colour.Hex(0x5E9646);

    public static Model Tuft(Colour root, Colour tip, double height, int blades, int seed) => new Model()
        .Repeat(blades, (tuft, i) =>
        {
            // The offsets 9 and 4 on the seed draw lean and turn from other noise than height, so
            // that a tall blade isn't bound to lean further.
            var (tall, lean) = (height * (0.8 + 0.25 * Noise.Signed(i, seed)), height * (0.42 + 0.25 * Noise.Signed(i, seed + 9)));
            // The foot of the blade lies 0.03 below the ground, which hides its lower edge on a
            // slope.
            var blade = new Model().Panel(root, (-0.055, -0.03, 0.03), (0.055, -0.03, 0.03), (0, tall, 0.03 + lean));
            tuft.Add(blade, turn: (0, 360.0 * i / blades + 25 * Noise.Signed(i, seed + 4), 0));
        })
        .Graded(tip, 0, height)
        .LitFromAbove(0.85)
        .Swaying(0, 0.6, 0.8);

    public static Model Daisy(Colour petals, Colour heart)
    {
        var head = new Model()
            .Around(5, petal => petal.Face(petals, (0, 0, 0), (-0.042, 0.015, 0.07), (0, 0.02, 0.098), (0.042, 0.015, 0.07)))
            .Lathe(heart, [(0.034, 0.012), (0, 0.035)], sides: 4);
        // The head is built round its own origin and then lifted to the tip of the stem, so both
        // heights must stay equal at 0.24.
        return Stem(0.24).Add(head, at: (0, 0.24, 0), turn: (16, 0, 0)).LitFromAbove(0.7).Swaying(0, 0.6, 0.8);
    }

    /// <summary>
    /// The stem is added after the snow grading, which would otherwise whiten it, and its tip at
    /// 0.3 ends inside the bloom, which begins at 0.2.
    /// </summary>
    public static Model Lupin(Colour bloom) => new Model()
        .Lathe(bloom.Mottled(0.06), [(0, 0.2), (0.062, 0.27), (0, 0.62)], sides: 4)
        .Graded(Palette.Snow, 0.3, 0.65, 0.45)
        .Add(Stem(0.3))
        .LitFromAbove(0.55)
        .Swaying(0, 0.6, 0.8);

    /// <summary>
    /// The first two faces are one triangle with its corners in opposite order, so that the rising
    /// part of the frond shows from above and below.
    /// </summary>
    public static Model Fern() => new Model()
        .Around(6, frond => frond
            .Face(Stalk, (0, 0, 0), (-0.11, 0.33, 0.3), (0.11, 0.33, 0.3))
            .Face(Stalk, (0, 0, 0), (0.11, 0.33, 0.3), (-0.11, 0.33, 0.3))
            .Face(Stalk, (-0.11, 0.33, 0.3), (0, 0.27, 0.72), (0.11, 0.33, 0.3)))
        .Graded(Palette.Pine, 0.35, 0, 0.9)
        .LitFromAbove(0.4)
        .Swaying(0, 0.5, 0.4);

    public static Model Toadstools(Colour cap, bool spotted)
    {
        var one = new Model()
            .Lathe(Palette.Canvas, [(0.045, -0.02), (0.03, 0.15)], sides: 4)
            .Lathe(cap, [(0.125, 0.125), (0.085, 0.2), (0, 0.225)], sides: 6);
        if (spotted)
        {
            // The spots must be on before the copies are made below. Three of them round a
            // six-sided cap fall on every second side, each in the same position on it.
            one.Around(3, spot => spot.Face(
                Palette.Snow, (0, 0.202, 0.078), (-0.024, 0.17, 0.096), (0, 0.142, 0.111), (0.024, 0.17, 0.096)));
        }

        return new Model().Add(one).Add(one, (0.19, 0, 0.06), (0, 40, -12), 0.65).Add(one, (-0.08, 0, -0.17), (-10, 10, 0), 0.5);
    }

    /// <param name="blossom">The colour of its flowers or berries, if it has any.</param>
    public static Model Bush(Foliage foliage, int seed, Colour? blossom = null)
    {
        var leaves = foliage.Top.Mottled(0.04);
        var bush = new Model()
            .Blob(leaves, (0.72, 0.68, 0.72), (0, 0.36, 0), (15, seed * 40, 20), seed, roughness: 0.08)
            .Blob(leaves, (0.52, 0.48, 0.52), (0.58, 0.2, 0.16), (30, 0, 0), seed + 1, roughness: 0.08)
            .Blob(leaves, (0.46, 0.42, 0.46), (-0.48, 0.16, -0.28), (0, 20, 25), seed + 2, roughness: 0.08);
        // Done before the buds are added, so that blossoms aren't tinted with the shade of the
        // leaves.
        foliage.Shade(bush, -0.1, 0.85).LitFromAbove(0.25);
        // Without a blossom colour the pattern fails at once and no bud is made.
        for (int i = 0; blossom is { } colour && i < 8; i++)
        {
            var bud = new Model().Lathe(colour, [(0, 0.4), (0.07, 0.66), (0, 0.69)], sides: 5).LitFromAbove(0.6);
            // The buds start 0.4 out from their origin, so turning them about a point inside the
            // crown spreads them over it. They tilt from 14 to 66.5 degrees, and steps of 137.5,
            // the golden angle, keep them from lining up.
            bush.Add(bud, at: (0, 0.34, 0), turn: (14 + i * 7.5, i * 137.5, 0));
        }
        return bush.Swaying(0.2, 1.2, 0.3);
    }

    private static Model Stem(double height) => new Model()
        .Panel(Stalk, (-0.014, -0.03, 0), (0.014, -0.03, 0), (0, height, 0))
        .Face(Stalk, (0, 0, 0), (0.05, 0.1, 0.13), (0.11, 0.08, 0.06));
}
