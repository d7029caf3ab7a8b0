namespace Quenmoor.Content.World;

internal sealed partial class Scenery
{
    /// <summary>Rocks close both ends of the beach and run out along the headlands.</summary>
    private void LineTheShore()
    {
        Model[] rocks = [.. Enumerable.Range(3, 3).Select(seed => DebrisModels.Boulder(seed, mossy: false))];
        foreach (var point in scatter.Over(reach: 60, spacing: 2.1f))
        {
            var (inland, depth) = (Map.Inland(point), Map.IntoForest(point));
            var closesBeach = depth is > 0.4f and < 3 && inland > -3.5f && Soil.BeyondBeach(point) < 0.5f;
            if (closesBeach)
                Stand(scatter.Pick(rocks), point, scatter.Between(0.9, 2), BoulderRadius);
            else if (depth > 3 && inland is > -2.5f and < 2.5f && scatter.Chance(0.2 + 0.4 * Map.Patches(point, 8, seed: 32)))
                Strew(scatter.Pick(rocks), point, 1, 2.8);
        }

        foreach (var (centre, radius) in Map.Islets)
            for (var i = 0; i < 6; i++)
                Strew(scatter.Pick(rocks), scatter.Near(centre, radius * 0.8, radius), 2, 4.5);
    }

    private void DressBeach()
    {
        var marram = PlantModels.Tuft(Palette.Grass, Palette.Leaf.Mix(Palette.Sand, 0.55), 0.55, blades: 7, seed: 4);
        Model[] finds = [.. new[] { Palette.Rose, Palette.Snow, Palette.Canvas }.Select(DebrisModels.Scallop), DebrisModels.Starfish()];
        Model[] shingle = [DebrisModels.Flecks(Palette.Sand.Mix(Palette.Earth, 0.3)), DebrisModels.Flecks(Palette.Canvas.Lighter(0.3))];
        foreach (var point in scatter.Over(reach: 22, spacing: 0.65f))
        {
            var (inland, beyondBeach) = (Map.Inland(point), Soil.BeyondBeach(point));
            if (inland < 1.2f || beyondBeach > 0 || Trails.DistanceTo(point) < 0.3f) continue;
            if (Map.DistanceToDeck(point) < Map.DeckStairWidth + 0.3f) continue;

            var isTideLine = inland is > 2 and < 3.2f;
            var dune = Maths.SmoothStep(-5, -0.5f, beyondBeach) * (0.14 + 0.6 * Map.Patches(point, 2.2f, seed: 33));
            if (scatter.Chance(dune))
                Sow(marram, point, scatter.Between(0.6, 1.15));
            else if (scatter.Chance(isTideLine ? 0.6 : 0.16))
                Slight.At(OnTerrain(point)).Add(scatter.Pick(shingle), LyingAt(point));
            else if (Map.DistanceToSites(point) > 0.3f && scatter.Chance(isTideLine ? 0.3 : 0.035))
                Slight.At(OnTerrain(point)).Add(scatter.Pick(finds), LyingAt(point));
        }
    }

    /// <summary>A placement that follows the slope of the sand.</summary>
    private Matrix4x4 LyingAt(Vector2 point)
    {
        var at = OnTerrain(point);
        var uphill = Rotations.Look(OnTerrain(point + Vector2.UnitY * 0.2f) - at);
        return Matrix4x4.CreateFromQuaternion(uphill * Rotations.Yaw(scatter.Yaw())) * Matrix4x4.CreateTranslation(at);
    }
}
