/*
 * Sets the trees, rocks, bushes, logs and lighthouse that have fixed places. It has to run before
 * the random passes: nothing here checks for room, and the footprints it records are what those
 * passes avoid. Positions are fixed, but PlantTree and Stand still draw lean and yaw from the
 * shared scatter, so adding or removing a landmark also shifts the random landscape that follows.
 */
namespace Quenmoor.Content.World;

// The things that are placed by hand, to frame the camp as it is first seen from the sea.
internal sealed partial class Scenery
{
    private const float BoulderRadius = 0.8f;
    private const float BushRadius = 0.7f;

    private readonly Model[] mossyBoulders = [DebrisModels.Boulder(1, mossy: true), DebrisModels.Boulder(2, mossy: true)];

    /// <summary>
    /// PlaceLandmarks picks from this array by index and PlantBushes at random, so a new order
    /// changes the landmarks, and a new entry changes the hedge.
    /// </summary>
    private readonly Model[] bushes =
    [
        PlantModels.Bush(Foliage.Shrub, 1),
        PlantModels.Bush(Foliage.Oak, 2),
        PlantModels.Bush(Foliage.Larch, 3),
        PlantModels.Bush(Foliage.Shrub, 4, Palette.Snow),
        PlantModels.Bush(Foliage.Shrub, 5, Palette.Rose),
    ];

    private void PlaceLandmarks()
    {
        PlantTree(TreeModels.Broadleaf(Foliage.Maple, 1).ToMesh(), new(-3.7f, 8.4f), 0.92f);
        PlantTree(TreeModels.Conifer(Foliage.Pine, 2).ToMesh(), new(-0.4f, 10.4f), 1.05f);
        PlantTree(TreeModels.Birch(Foliage.Birch, 3).ToMesh(), new(14.5f, 5.5f), 0.9f);
        PlantTree(TreeModels.Broadleaf(Foliage.Cherry, 4).ToMesh(), new(2.6f, 8.8f), 0.88f);
        PlantTree(TreeModels.Conifer(Foliage.Spruce, 5).ToMesh(), new(-10.2f, 8.4f), 1);
        PlantTree(TreeModels.Birch(Foliage.Birch, 6).ToMesh(), new(-14.6f, -4.6f), 0.95f);

        Stand(mossyBoulders[0], new(-2.9f, 6.9f), 0.95f, BoulderRadius);
        Stand(mossyBoulders[1], new(9, 2.2f), 0.8f, BoulderRadius);
        Stand(mossyBoulders[1], new(-12.2f, -6.2f), 1.1f, BoulderRadius);
        Stand(bushes[3], new(0.7f, 7.2f), 0.95f, BushRadius);
        Stand(DebrisModels.Stump(), new(-6, 5.6f), 0.85f, BushRadius); // Low, so as not to hide an arriving animal.
        Stand(bushes[0], new(9.2f, 4), 0.9f, BushRadius);
        Stand(bushes[4], new(-10.6f, -5.2f), 0.8f, BushRadius);
        Stand(bushes[3], new(8.8f, -8.8f), 0.75f, BushRadius);
        foreach (var stump in new Vector2[] { new(3.2f, 12.4f), new(-13, 12), new(16, 8) }) Stand(DebrisModels.Stump(), stump, 1, 0.35f);

        // Needs at least two islets. The clearing recorded below keeps PlantFarForest from
        // planting trees round the tower.
        var beacon = Map.Islets[1].Centre;
        Slight.Add(LighthouseModel.Build(), OnTerrain(beacon), yaw: 0, size: 1);
        Footprints.Add((beacon, LighthouseModel.Clearing));

        Lay(DebrisModels.FallenLog(), new(-7.5f, 14), yaw: 20);
        Lay(DebrisModels.FallenLog(), new(-17, 6.5f), yaw: 110);
        Lay(DebrisModels.Driftwood(), new(-2.6f, -17.4f), yaw: 18);
        Lay(DebrisModels.Driftwood(), new(10.5f, -17.4f), yaw: 195);
    }

    /// <summary>Lays down something long, whose footprint is a row of circles.</summary>
    private void Lay(Model log, Vector2 point, float yaw)
    {
        Solid.Add(log, OnTerrain(point), yaw, 1);
        // The row follows the model's X axis after its turn, so a log has to be modelled along X
        // and centred on its origin.
        var along = Plan.Of(Rotations.Yaw(yaw).Apply(Vector3.UnitX));
        // Centres lie at -1.1, -0.55, 0, 0.55 and 1.1. With a radius of 0.42 the circles overlap
        // and cover about 3 in length.
        for (int step = -2; step <= 2; step++) Footprints.Add((point + along * (step * 0.55f), 0.42f));
    }
}
