/*
 * Plants the forest in bands of falling detail, by how deep a point lies in it, and then the
 * bushes at its edge. Up to FadingDepth trees are single entries in Trees; beyond that they are
 * strewn into Slight as simpler models. Trees in front and bushes record a footprint, which later
 * passes use to keep clear. All passes draw from the one seeded scatter, so one more or one fewer
 * draw, or another order of conditions, changes everything placed afterwards.
 */
namespace Quenmoor.Content.World;

internal sealed partial class Scenery
{
    // Metres into the forest at which trees become simpler, are merged, and become mere cones.
    private const float DetailedDepth = 5;
    private const float FadingDepth = 18;
    private const float PlainDepth = 52;

    /// <summary>
    /// Kept apart from CrownRadius because the trunk alone blocks the ground, while the crown must
    /// stay clear of the sites.
    /// </summary>
    private const float TrunkRadius = 0.28f;
    private const float CrownRadius = 2;

    /// <summary>
    /// Repeats are weights for Pick: pine and spruce each come up twice in five, larch once. The
    /// index also serves as seed in PlantNearTrees, so the repeats differ in shape there.
    /// </summary>
    private static readonly Foliage[] Needles = [Foliage.Pine, Foliage.Pine, Foliage.Spruce, Foliage.Spruce, Foliage.Larch];
    private static readonly Foliage[] Leaves =
        [Foliage.Oak, Foliage.Oak, Foliage.Shrub, Foliage.Oak, Foliage.Birch, Foliage.Maple, Foliage.Birch, Foliage.Shrub];

    private void PlantNearTrees()
    {
        Mesh[] conifers = [.. Needles.Select((foliage, i) => TreeModels.Conifer(foliage, i).ToMesh())];
        // Birch is recognised by comparing both colours, as record structs do, so another kind
        // given the same pair would be built as a birch too.
        Mesh[] broadleaves = [.. Leaves
            .Select((foliage, i) => foliage == Foliage.Birch ? TreeModels.Birch(foliage, i) : TreeModels.Broadleaf(foliage, i))
            .Select(tree => tree.ToMesh())];
        Mesh[] plainConifers = [.. Needles.Select(foliage => TreeModels.BackRowConifer(foliage).ToMesh())];
        Mesh[] plainBroadleaves = [.. Leaves.Select(foliage => TreeModels.PlainBroadleaf(foliage).ToMesh())];
        foreach (var point in scatter.Over(reach: 42, spacing: 3.3f))
        {
            float depth = Map.IntoForest(point);
            if (depth > FadingDepth || Soil.BeyondBeach(point) < 1 || !scatter.Chance(Woodedness(point))) continue;

            // Trees grow taller towards the inside: the range is 0.8 to 1.15 at depth -6 and 1.1
            // to 1.45 from depth 10 on.
            float size = scatter.Between(0.8, 1.15) + 0.3f * Maths.SmoothStep(-6, 10, depth);
            bool isInFront = depth < DetailedDepth || Soil.BeyondBeach(point) < DetailedDepth;
            // IsConifer draws a random number, so it is asked once per point; a second call could
            // answer differently.
            var kinds = IsConifer(point) ? (isInFront ? conifers : plainConifers) : (isInFront ? broadleaves : plainBroadleaves);
            // Trees further back are set without a check for room and leave no footprint, so later
            // passes don't see them. Those in front need 1.4 of free ground, and their crown must
            // not reach over a site.
            if (!isInFront) Trees.Add(new(scatter.Pick(kinds), OnTerrain(point), Lean(), size, CastsShadow: false));
            else if (HasRoom(point, 1.4f) && Map.DistanceToSites(point) > CrownRadius * size) PlantTree(scatter.Pick(kinds), point, size);
        }
    }

    private void PlantFarForest()
    {
        Model[] conifers = [.. Needles.Select(TreeModels.PlainConifer)], broadleaves = [.. Leaves.Select(TreeModels.PlainBroadleaf)];
        foreach (var point in scatter.Over(reach: 76, spacing: 5.2f))
        {
            // The lower bound leaves out FadingDepth itself, which PlantNearTrees covers, so the
            // two bands neither overlap nor leave a gap.
            if (Map.IntoForest(point) is > FadingDepth and <= PlainDepth && Soil.BeyondBeach(point) > 1)
                Strew(scatter.Pick(IsConifer(point) ? conifers : broadleaves), point, 1.25, 1.75);
        }

        Model[] cones = [.. Needles.Select(TreeModels.DistantConifer)], domes = [.. Leaves.Select(TreeModels.DistantBroadleaf)];
        foreach (var point in scatter.Over(reach: 190, spacing: 7.2f))
        {
            float depth = Map.IntoForest(point);
            // The chance is certain near 70 from the origin, 0.55 at 135 and nothing from 200 on,
            // so the forest thins out instead of ending in a line.
            if (depth > PlainDepth && point.Y > Map.ShoreAt(point.X) + 6 && scatter.Chance(Maths.SmoothStep(200, 70, point.Length()) * 1.1))
                Strew(scatter.Pick(IsConifer(point) ? cones : domes), point, 1.7, 2.4);
        }

        foreach (var (centre, radius) in Map.Islets)
        {
            for (int i = 0; i < radius * 2.6f; i++)
            {
                var point = scatter.Near(centre, 0, radius);
                // The footprint test keeps trees out of the lighthouse clearing, which
                // PlaceLandmarks has recorded before.
                if (Map.Inland(point) > 3.5f && IsUnoccupied(point, 0))
                    Strew(scatter.Pick(radius < 25 ? conifers : cones), point, 0.7, 1 + radius / 60);
            }
        }
    }

    /// <summary>A hedge marks where the clearing ends, and single bushes stand among its trees.</summary>
    private void PlantBushes()
    {
        foreach (var point in scatter.Over(reach: 26, spacing: 1.7f))
        {
            float depth = Map.IntoForest(point);
            bool isHedge = depth is > 0.5f and < 2.4f;
            float size = isHedge ? scatter.Between(0.95, 1.35) : scatter.Between(0.7, 1.1);
            // The strip from depth 0 to 0.5 gets a chance of 0 and stays bare, which sets the
            // hedge off from the single bushes.
            if (!scatter.Chance(isHedge ? 0.8 : depth < 0 ? Woodedness(point) * 0.2 : 0)) continue;
            // Hedge plants need just 0.4 of free ground, so they can close up. A single bush of
            // size 1 needs 1.4, twice its own radius.
            if (Soil.BeyondBeach(point) < 0.5f || !HasRoom(point, isHedge ? 0.4f : size * BushRadius + 0.7f)) continue;

            if (scatter.Chance(0.14)) Stand(scatter.Pick(mossyBoulders), point, size, BoulderRadius);
            else Stand(scatter.Pick(bushes), point, size, BushRadius);
        }
    }

    /// <summary>From 0 to 1. The middle of the land and its sea side stay open, so that nothing tall hides the camp.</summary>
    private static float Woodedness(Vector2 point) => MathF.Max(
        Maths.SmoothStep(-4.5f, -0.5f, Map.IntoForest(point)),
        0.72f * Maths.SmoothStep(9, 12, point.Length()) * Maths.SmoothStep(4, 8, point.Y));

    private bool IsConifer(Vector2 point) =>
        scatter.Chance(0.58 + 0.22 * Maths.SmoothStep(0, 40, Map.IntoForest(point)) + 0.45 * Map.Patches(point, 16, seed: 30));

    private Vector3 Lean() => new(scatter.Between(-3, 3), scatter.Yaw(), scatter.Between(-3, 3));

    private void PlantTree(Mesh mesh, Vector2 point, float size)
    {
        Trees.Add(new(mesh, OnTerrain(point), Lean(), size, true));
        Footprints.Add((point, TrunkRadius * size));
    }
}
