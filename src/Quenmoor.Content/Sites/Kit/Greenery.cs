/*
 * Builds plants onto a model through extension calls that chain, sizing most shapes as fractions
 * of one radius or length. Posy scatters blooms made by Flower round a low clump; the other
 * methods work straight from the model's blobs, lathes and cloths. No state is kept here: variety
 * comes from noise taken from a position or from an index, so moving a flower or a mass of leaves
 * can also turn it.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>What grows in and round the camp's own things.</summary>
public static class Greenery
{
    /// <summary>
    /// Posy turns its five flowers by 30 degrees per seed and shifts their colours with it. Seed 0
    /// gives Rose, Snow, Coral, Sun and Rose again, since five flowers share four colours.
    /// </summary>
    extension(Model model)
    {
        /// <summary>A mass of leaves: one large lump with smaller ones round it, centred on <paramref name="at"/>.</summary>
        public Model Foliage(Colour colour, double radius, Triple at, int lumps = 4) =>
            model.Group(at, (0, 180 * Noise.Signed(at), 0), crown => crown
                .Blob(colour.Mottled(), (radius, radius * 0.8, radius), seed: lumps, roughness: 0.1, fine: true)
                .Repeat(lumps, (rim, i) => rim.Blob(
                    colour.Mix(i % 2 == 0 ? Leaf : Pine, 0.22).Mottled(),
                    radius * (0.52 + 0.08 * Wobble(i)),
                    Polar(radius * 0.78, 360.0 * i / lumps, radius * 0.28 * Wobble(i, 3) - radius * 0.1),
                    seed: i,
                    roughness: 0.1,
                    fine: radius > 0.8)));

        // Height stretches only the stalk; the head keeps its size. A Sun flower gets a Bark
        // centre because a Sun one would vanish against its petals.
        public Model Flower(Colour colour, Triple at, double height = 0.22) => model
            .Pole(GrassDark, at, at.Moved(y: height), 0.01, sides: 3)
            .Group(at.Moved(y: height), (25, 40 * Noise.Signed(at), 0), head => head
                .Lathe(colour, [(0, -0.025), (0.065, 0.012), (0, 0.005)], sides: 5)
                .Cone(colour == Sun ? Bark : Sun, 0.024, 0.025, (0, 0.008, 0), sides: 4));

        /// <summary>A clump of leaves with flowers of mixed colours standing in it.</summary>
        public Model Posy(double radius, Triple at, int seed = 0) => model
            .Blob(GrassDark.Mottled(), (radius, radius * 0.7, radius), at.Moved(y: radius * 0.3), seed: seed)
            .Repeat(5, (posy, i) => posy.Flower(
                ((i + seed) % 4) switch { 0 => Rose, 1 => Snow, 2 => Coral, _ => Sun },
                Polar(radius * 0.7, 72 * i + 30 * seed).Vector + at.Vector,
                radius * (1.15 + 0.25 * Wobble(i, seed))));

        /// <summary>Arching leaves from one point: a fern, or at a larger size the head of a palm.</summary>
        public Model Fronds(Colour colour, double length, Triple at, int count = 7, double droop = 0.6) => model.Repeat(count, (plant, i) =>
            plant.Group(at, (i % 2 * -18, 360.0 * i / count, 0), leaf => leaf.Cloth((half, _) => colour.Varied(i + half), 2, 4, (u, v) =>
            {
                // Belly starts at 0.08 rather than 0, so the leaf has some width at its root
                // (about 0.09 of length), and ends at 1, which closes the tip to a point. With the
                // default droop the height is v - v * v: it peaks at a quarter of length halfway
                // along and is back at root level at the tip.
                double width = length * 0.36 * Belly(0.08 + 0.92 * v);
                return ((u - 0.5) * width, length * (v - (0.4 + droop) * v * v) + width * 0.28 * Belly(u), length * v * 0.9);
            })));

        /// <summary>A flower pot full of soil, as high as it is wide.</summary>
        public Model Pot(Colour colour, double radius, Triple at) => model
            .Lathe(colour,
                [(radius * 0.68, 0), (radius * 0.92, radius * 1.45), (radius * 1.05, radius * 1.45),
                    (radius * 1.05, radius * 1.8), (radius * 0.85, radius * 1.8), (radius * 0.85, radius * 1.5)], at)
            .Cylinder(Loam, radius * 0.88, 0.01, at.Moved(y: radius * 1.6));

        // The stem ends 0.05 of a radius above the cap's base, so no gap shows between them.
        // Position and yaw of a spot use the same angle, which makes its 26 degree tilt follow the
        // cap's slope outwards.
        public Model Toadstool(double radius, double height, Triple at) => model.Group(at, default, toadstool => toadstool
            .Lathe(Cream, [(radius * 0.5, 0), (radius * 0.36, height * 0.4), (radius * 0.4, height - radius * 0.5)])
            .Dome(Coral, (radius, radius * 0.55, radius), (0, height - radius * 0.55, 0), sides: 10)
            .Repeat(6, (cap, i) => cap.Blob(
                Snow, (radius * 0.15, radius * 0.05, radius * 0.15), Polar(radius * 0.64, 60 * i + 18, height - radius * 0.14),
                    (26, 60 * i + 18, 0), roughness: 0)));
    }
}
