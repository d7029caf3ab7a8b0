namespace Quenmoor.Content.World;

/// <summary>Everything that stands on the ground, sorted by how it is drawn.</summary>
internal sealed partial class Scenery
{
    private readonly Scatter scatter = new(seed: 7);

    public Scenery()
    {
        PlaceLandmarks();
        PlantNearTrees();
        PlantFarForest();
        PlantBushes();
        LineTheShore();
        DressForestFloor();
        SowGrass();
        SowFlowers();
        FurnishTheBay();
        DressBeach();
    }

    public List<Tree> Trees { get; } = [];

    /// <summary>Things big enough to cast a shadow.</summary>
    public Chunks Solid { get; } = new();

    /// <summary>Things too small or too far away to cast one.</summary>
    public Chunks Slight { get; } = new();

    /// <summary>The ground that all of it takes up in and near the clearing.</summary>
    public List<(Vector2 Centre, float Radius)> Footprints { get; } = [];

    private static Vector3 OnTerrain(Vector2 point) => new(point.X, Map.TerrainHeight(point), point.Y);

    /// <summary>Whether something that blocks the way may stand here: off the sites, the paths and the animals' arrival spots.</summary>
    private bool HasRoom(Vector2 point, float radius) =>
        Map.DistanceToSites(point) > radius && IsUnoccupied(point, radius) && Trails.DistanceTo(point) > radius
        && Map.LandSummonBoxes.All(box => Vector2.Distance(point, Plan.Of(box.Centre)) > box.Size.X / 2 + radius);

    private bool IsUnoccupied(Vector2 point, float radius)
    {
        foreach (var footprint in Footprints)
            if (Vector2.Distance(point, footprint.Centre) < radius + footprint.Radius) return false;
        return true;
    }

    /// <param name="radius">The radius of its footprint at size 1.</param>
    private void Stand(Model model, Vector2 point, float size, float radius)
    {
        Solid.Add(model, OnTerrain(point), scatter.Yaw(), size);
        Footprints.Add((point, radius * size));
    }

    private void Strew(Model model, Vector2 point, double leastSize = 0.8, double mostSize = 1.25) =>
        Slight.Add(model, OnTerrain(point), scatter.Yaw(), scatter.Between(leastSize, mostSize));
}
