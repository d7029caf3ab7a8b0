/*
 * Dresses the coast in three passes: rocks along the shore and round the islets, then the fixed
 * furniture of the bay, then plants and small finds on the sand. FurnishTheBay has to come before
 * DressBeach, which avoids the footprint of the rock pool. The boardwalk leaves no footprint, so
 * DressBeach measures its distance from the line between BoardwalkStart and BoardwalkEnd instead.
 */
namespace Quenmoor.Content.World;

internal sealed partial class Scenery
{
    /// <summary>
    /// Must be at least 2, since the boards are spaced by dividing by one less than this.
    /// </summary>
    private const int Boards = 8;

    private static readonly Vector2 BoardwalkStart = new(0.25f, -11.7f);
    private static readonly Vector2 BoardwalkEnd = new(0.55f, -14.5f);

    /// <summary>Rocks close both ends of the beach and run out along the headlands.</summary>
    private void LineTheShore()
    {
        // The second argument of Range is a count, so the seeds are 3, 4 and 5, apart from the
        // mossy boulders' 1 and 2.
        Model[] rocks = [.. Enumerable.Range(3, 3).Select(seed => DebrisModels.Boulder(seed, mossy: false))];
        foreach (var point in scatter.Over(reach: 60, spacing: 2.1f))
        {
            var (inland, depth) = (Map.Inland(point), Map.IntoForest(point));
            bool closesBeach = depth is > 0.4f and < 3 && inland > -3.5f && Soil.BeyondBeach(point) < 0.5f;
            // Rocks that close the beach leave a footprint, which keeps later plants and finds off
            // them. Those along the headlands are strewn without one.
            if (closesBeach)
                Stand(scatter.Pick(rocks), point, scatter.Between(0.9, 2), BoulderRadius);
            else if (depth > 3 && inland is > -2.5f and < 2.5f && scatter.Chance(0.2 + 0.4 * Map.Patches(point, 8, seed: 32)))
                Strew(scatter.Pick(rocks), point, 1, 2.8);
        }

        foreach (var (centre, radius) in Map.Islets)
        {
            // Six rocks for each islet, in the outer fifth of its radius: between 8 and 10 from
            // the centre if the radius is 10.
            for (int i = 0; i < 6; i++)
                Strew(scatter.Pick(rocks), scatter.Near(centre, radius * 0.8, radius), 2, 4.5);
        }
    }

    private void FurnishTheBay()
    {
        Stand(ShoreModels.RockPool(), new(6.4f, -17), size: 1, ShoreModels.PoolRadius);
        for (int i = 0; i < Boards; i++)
        {
            // The float divisor avoids whole-number division and puts board 0 on the start and
            // board 7 on the end, about 0.4 apart.
            var point = Vector2.Lerp(BoardwalkStart, BoardwalkEnd, i / (Boards - 1f));
            Slight.Add(ShoreModels.Board(i), OnTerrain(point), scatter.Between(-11, 0), size: 1);
        }

        // Placed at sea level by hand, because OnTerrain would give the height of the ground
        // there.
        Slight.Add(ShoreModels.Sailboat(), new(0, Map.SeaLevel, -52), yaw: 160, size: 1.4f);
    }

    private void DressBeach()
    {
        var marram = PlantModels.Tuft(Palette.Grass, Palette.Leaf.Mix(Palette.Sand, 0.55), 0.55, blades: 6, seed: 4);
        var thrift = PlantModels.Daisy(Palette.Rose, Palette.Canvas);
        var seaweed = ShoreModels.Seaweed();
        var ripples = ShoreModels.Ripples(); // Drawn with the solid things, which show a shadow's edge exactly.
        Model[] finds = [.. new[] { Palette.Rose, Palette.Snow, Palette.Canvas }.Select(DebrisModels.Scallop), DebrisModels.Starfish()];
        Model[] shingle = [DebrisModels.Flecks(Palette.Sand.Mix(Palette.Earth, 0.3)), DebrisModels.Flecks(Palette.Canvas.Lighter(0.3))];
        foreach (var point in scatter.Over(reach: 22, spacing: 0.65f))
        {
            var (inland, beyondBeach) = (Map.Inland(point), Soil.BeyondBeach(point));
            if (inland < 1.2f || beyondBeach > 0 || Trails.DistanceTo(point) < 0.3f || !IsUnoccupied(point, 0.1f)) continue;
            if (Map.DistanceToDeck(point) < Map.DeckStairWidth + 0.5f) continue;
            if (Vector2.Distance(point, Plan.NearestOnSegment(point, BoardwalkStart, BoardwalkEnd)) < 1) continue;

            bool isTideLine = inland is > 1.9f and < 2.9f;
            // Dune plants grow towards the back of the beach: nothing at -4 or lower, the full
            // chance from -1 up. At -2.5 with a patch value of 0.5 it is 0.5 * 0.7 = 0.35.
            double dune = Maths.SmoothStep(-4, -1, beyondBeach) * (0.25 + 0.9 * Map.Patches(point, 2.2f, seed: 33));
            // A point gets one thing at most, and each chance applies to what the earlier ones
            // left over. Off the dunes and sites, the tide line gets seaweed at 0.2, shingle at
            // 0.8 * 0.16 = 0.13 and finds at about 0.19.
            if (scatter.Chance(dune))
                Sow(scatter.Chance(0.25) ? thrift : marram, point, scatter.Between(0.7, 1.2));
            else if (isTideLine && scatter.Chance(0.2))
                Settle(seaweed, scatter.Between(60, 120));
            else if (scatter.Chance(isTideLine ? 0.16 : 0.02))
                Settle(scatter.Pick(shingle), scatter.Yaw());
            else if (Map.DistanceToSites(point) > 0.3f && scatter.Chance(isTideLine ? 0.28 : 0.03))
                Settle(scatter.Pick(finds), scatter.Yaw(), size: 1.15f);
            else if (inland > 3.4f && beyondBeach < -1 && scatter.Chance(0.11))
                Solid.At(OnTerrain(point)).Add(ripples, LyingAt(point, scatter.Between(5, 25)));

            // The scale stands first because these matrices apply from left to right; after
            // LyingAt it would scale the position as well.
            void Settle(Model model, float yaw, float size = 1) =>
                Slight.At(OnTerrain(point)).Add(model, Matrix4x4.CreateScale(size) * LyingAt(point, yaw));
        }
    }

    /// <summary>A placement that follows the slope of the sand.</summary>
    private Matrix4x4 LyingAt(Vector2 point, float yaw)
    {
        var at = OnTerrain(point);
        // The slope is taken from a second point 0.2 further along the plan's Y axis.
        var uphill = Rotations.Look(OnTerrain(point + Vector2.UnitY * 0.2f) - at);
        // In a quaternion product the right side acts first, so the model turns about its own
        // upright axis and is then tilted onto the slope.
        return Matrix4x4.CreateFromQuaternion(uphill * Rotations.Yaw(yaw)) * Matrix4x4.CreateTranslation(at);
    }
}
