/*
 * Builds the trees at several levels of detail, from seeded models with separate boughs or leaf
 * lobes down to single five-sided shapes without a trunk. The detailed conifer and the back row
 * one stack tiers from Boughs, and the plain ones share PlainTrunk. Except in Conifer, crowns are
 * shaded before a trunk joins them, so that the leaf colours are worked out on the crown alone.
 * Variation comes from Noise and the seeds passed in, not from stored state.
 */
namespace Quenmoor.Content.World;

/// <summary>Trees about five metres tall, in full for the clearing and as ever cheaper shapes for the distance.</summary>
internal static class TreeModels
{
    /// <summary>Trunks go on below the ground, so that they never float on a slope.</summary>
    private const double Roots = -0.6;

    /// <summary>Lighter than sawn bark, since a trunk stands in the shade of its own crown.</summary>
    private static readonly Colour Bark = Palette.Bark.Mix(Palette.Earth, 0.45);

    /// <summary>
    /// The trunk ends at 1.9, inside the lowest tier, which spans 1.15 to 3.15, so its open end
    /// stays hidden.
    /// </summary>
    public static Model Conifer(Foliage foliage, int seed)
    {
        const int Tiers = 4;
        var tree = new Model().Lathe(Bark.Mottled(), [(0.34, Roots), (0.19, 0.25), (0.13, 1.9)], sides: 5);
        for (int tier = 0; tier < Tiers; tier++)
        {
            // Tiers shrink as they rise: radius 1.62, 1.29, 0.96, 0.63 and height 2, 1.86, 1.72,
            // 1.58. The last starts at 4.21, which puts the tip near 5.8.
            var (radius, height) = (1.62 - tier * 0.33, 2 - tier * 0.14);
            var colour = foliage.Top.Mix(foliage.Underside, 0.42 - tier * 0.14);
            // Multiplying by Tiers gives the tiers of neighbouring trees separate seeds: tree 2
            // uses 8 to 11, tree 3 uses 12 to 15. Grading comes before the tier is placed, so its
            // heights are the tier's own.
            var boughs = Boughs(colour, radius, height, seed * Tiers + tier).Graded(foliage.Underside, 0, height, 0.55 - tier * 0.17);
            // The hem pattern repeats every 60 degrees, so turns of 37 land at 0, 37, 14 and 51
            // within it. A turn of 60 would stack the points of all tiers in line.
            tree.Add(boughs, at: (0, 1.15 + tier * 1.02, 0), turn: (3 * Noise.Signed(tier, seed), tier * 37, 0));
        }
        return tree.LitFromAbove(0.15).Swaying(1, 6, 0.8);
    }

    public static Model Broadleaf(Foliage foliage, int seed)
    {
        var leaves = foliage.Top.Mottled(0.035);
        var crown = new Model().Blob(leaves, (1.45, 1.25, 1.45), at: (0.1, 3.6, 0), seed: seed, roughness: 0.1, fine: true);
        for (int i = 0; i < 4; i++)
        {
            // About a quarter turn in radians between lobes, unlike the turn passed to Blob below,
            // which is in degrees.
            var (sin, cos) = Math.SinCos(i * 1.57 + 0.4 * Noise.Signed(i, seed));
            // Angle, size and height draw on different seeds, so that a larger lobe is not also
            // bound to be a higher one.
            double size = 0.98 + 0.14 * Noise.Signed(i, seed + 7);
            var at = (sin * 1.15, 2.85 + 0.35 * Noise.Signed(i, seed + 3), cos * 1.15);
            crown.Blob(leaves, (size, size * 0.85, size), at, turn: (i * 20, i * 50, 0), seed: i);
        }
        // The trunk's tip at 2.8 and the upper ends of both branches reach into the crown, which
        // hides them.
        return foliage.Shade(crown, 2, 4.1).LitFromAbove(0.2)
            .Lathe(Bark.Mottled(), [(0.5, Roots), (0.24, 0.25), (0.18, 1.4), (0.13, 2.8)], sides: 6)
            .Pole(Bark, (0, 1.2, 0), (0.95, 2.5, 0.1), 0.11, 0.06, sides: 3)
            .Pole(Bark, (0, 1.45, 0), (-0.8, 2.6, -0.3), 0.1, 0.05, sides: 3)
            .Swaying(1.2, 4.5, 0.9);
    }

    public static Model Birch(Foliage foliage, int seed)
    {
        var leaves = foliage.Top.Mottled(0.035);
        var crown = new Model()
            .Blob(leaves, (1, 1.55, 1), at: (0, 3.9, 0), seed: seed, roughness: 0.11, fine: true)
            .Blob(leaves, (0.7, 0.8, 0.7), at: (0.7, 2.9, 0.2), seed: seed)
            .Blob(leaves, (0.62, 0.75, 0.62), at: (-0.65, 3.2, -0.3), turn: (0, 40, 0), seed: seed + 1);
        // The dark marks sit 0.03 off the trunk's axis, so they break through the bark on one side
        // as patches instead of closing into rings.
        return foliage.Shade(crown, 2.1, 4.6).LitFromAbove(0.2)
            .Lathe(Palette.Canvas.Mottled(0.03), [(0.16, Roots), (0.085, 3)], sides: 5)
            .Repeat(4, (trunk, i) => trunk.Lathe(Palette.Iron, [(0.125, 0), (0.122, 0.07)], (0.03, 0.35 + i * 0.52, 0), (0, i * 130, 6), 4))
            .Swaying(1, 5, 1);
    }

    /// <summary>Simpler than the trees before it, but still with their drooping hem.</summary>
    public static Model BackRowConifer(Foliage foliage) => foliage
        .Shade(new Model().Repeat(3, (tree, tier) => tree.Add(
            Boughs(foliage.Top, 1.7 - tier * 0.45, 2.5 - tier * 0.25, tier, points: 10), (0, 1 + tier * 1.35, 0), (0, tier * 30, 0))), 0, 6)
        .LitFromAbove(0.15)
        .Add(PlainTrunk());

    /// <summary>
    /// Smooth six-sided cones take the place of Boughs, which saves the drooping hem and the
    /// underside faces.
    /// </summary>
    public static Model PlainConifer(Foliage foliage) => foliage
        .Shade(new Model().Repeat(3, (tree, tier) => tree.Lathe(
            foliage.Top.Mottled(0.03), [(1.7 - tier * 0.45, 0), (0, 2.7 - tier * 0.3)], (0, 0.8 + tier * 1.45, 0), sides: 6)), 0, 6)
        .Add(PlainTrunk());

    public static Model PlainBroadleaf(Foliage foliage) => foliage
        .Shade(new Model()
            .Blob(foliage.Top.Mottled(0.03), (1.8, 1.7, 1.8), at: (0, 3.2, 0), turn: (20, 0, 10), roughness: 0.08)
            .Blob(foliage.Top.Mottled(0.03), (1.3, 1.1, 1.3), at: (0.9, 2.3, 0.4), seed: 2, roughness: 0.08), 1.2, 4.4)
        .LitFromAbove(0.2)
        .Add(PlainTrunk());

    /// <summary>
    /// With no trunk to stand on, the cone itself goes down to Roots, so that a slope shows no gap
    /// beneath it.
    /// </summary>
    public static Model DistantConifer(Foliage foliage) =>
        foliage.Shade(new Model().Lathe(foliage.Top, [(1.9, Roots), (0, 5.2)], sides: 5), -1, 6);

    public static Model DistantBroadleaf(Foliage foliage) =>
        foliage.Shade(new Model().Lathe(foliage.Top, [(2.1, Roots), (1.7, 2.6), (0, 3.7)], sides: 5), -1, 4);

    private static Model PlainTrunk() => new Model().Lathe(Bark, [(0.3, Roots), (0.15, 2.4)], sides: 3);

    /// <summary>One tier of a conifer: a cone whose hem droops in points.</summary>
    private static Model Boughs(Colour colour, double radius, double height, int seed, int points = 12)
    {
        // Even corners reach out and hang down, odd ones draw in and rise: at radius 1.62 they lie
        // near 1.62 and 1.30. The number of points must be even, or two outer corners would meet
        // where the ring closes.
        var hem = Enumerable.Range(0, points).Select(i =>
        {
            var (sin, cos) = double.SinCosPi(2.0 * i / points);
            double reach = radius * ((i % 2 == 0 ? 1 : 0.8) + 0.06 * Noise.Signed(i, seed));
            return (Triple)(sin * reach, i % 2 == 0 ? -0.08 : 0.12, cos * reach);
        }).ToArray();
        // The remainder joins the last corner to the first. The underside uses the odd corners,
        // which share one height and so form a flat face, and reverses them to make it look down.
        return new Model()
            .Repeat(points, (tier, i) => tier.Face(colour.Mottled(0.03), hem[i], hem[(i + 1) % points], (0, height, 0)))
            .Face(colour.Darker(0.2), [.. hem.Where((_, i) => i % 2 == 1).Reverse()]);
    }
}
