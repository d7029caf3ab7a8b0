/*
 * Grows ferns, toadstools, grass and flowers on the land. DressForestFloor plants round the
 * footprints recorded so far, so it has to follow the passes that set trees, bushes and rocks.
 * Grass and flowers go through Sow, which sends a plant on open ground to Slight and one on a slot
 * to a turf; Turves then hands the turfs out as meshes with the positions of their plants. Later
 * draws from scatter depend on earlier ones here too.
 */
namespace Quenmoor.Content.World;

internal sealed partial class Scenery
{
    private const float TurfSize = 1.4f;
    private const float GatheringReach = 11;
    private const float LitterReach = 4;

    private static readonly Colour Lilac = Colour.Hex(0xA892DC);
    private static readonly Colour Buttercup = Colour.Hex(0xFAD452);

    /// <summary>
    /// Keyed by grid square. Model and list are shared references, so Sow can add to them without
    /// writing the entry back. Turves builds its meshes anew each time it is enumerated, so callers
    /// should keep the result.
    /// </summary>
    private readonly Dictionary<Vector2, (Model Plants, List<Vector2> Roots)> turves = [];

    /// <summary>What grows on the slots.</summary>
    public IEnumerable<Turf> Turves => turves.Values.Select(turf => new Turf(turf.Plants.ToMesh(), [.. turf.Roots]));

    private void DressForestFloor()
    {
        var fern = PlantModels.Fern();
        Model[] toadstools = [PlantModels.Toadstools(Palette.Coral, spotted: true), PlantModels.Toadstools(Palette.Autumn, spotted: false)];
        // Nothing in this loop may add a footprint, as Stand does: changing the list while it is
        // enumerated throws. Strew leaves it alone.
        foreach (var (centre, radius) in Footprints)
        {
            if (Map.IntoForest(centre) > 0.5f) continue;
            Beside(fern, 0.6);
            Beside(scatter.Pick(toadstools), 0.4);

            void Beside(Model plant, double probability)
            {
                // Plants stand 0.35 to 0.7 outside the edge of the footprint, close enough to look
                // as if they sheltered there. The point is drawn before the chance is tried, so a
                // failed chance uses up the same numbers.
                var point = scatter.Near(centre, radius + 0.35, radius + 0.7);
                if (scatter.Chance(probability) && Map.DistanceToSites(point) > 0.4f && CanGrow(point, 0.4f)) Strew(plant, point);
            }
        }

        // Behind the hedge, for when the camera looks in from the forest.
        foreach (var point in scatter.Over(reach: 30, spacing: 2.2f))
            if (Map.IntoForest(point) is > 1.5f and < 9 && CanGrow(point, 0.5f)) Strew(fern, point, 1, 1.8);
    }

    private void SowGrass()
    {
        Model[] tufts =
        [
            PlantModels.Tuft(Palette.GrassDark, Palette.Leaf.Lighter(0.25), 0.27, blades: 5, seed: 1),
            PlantModels.Tuft(Palette.GrassDark.Mix(Palette.Pine, 0.4), Palette.Grass, 0.3, blades: 5, seed: 2),
            PlantModels.Tuft(Palette.GrassDark, Palette.Leaf.Lighter(0.1), 0.22, blades: 4, seed: 3),
        ];
        Model[] clover = [DebrisModels.Flecks(Palette.GrassDark), DebrisModels.Flecks(Palette.Leaf.Lighter(0.1))];
        Model[] grit = [DebrisModels.Flecks(Palette.Earth.Mix(Palette.Sand, 0.3)), DebrisModels.Flecks(Palette.Sand)];
        // From 14 outwards 78 in 100 points are skipped, which leaves about a fifth of the density
        // in the middle.
        foreach (var point in scatter.Over(reach: 21, spacing: 0.41f))
        {
            // The eye rests on the middle of the land, so that is where the triangles are spent.
            if (Map.IntoForest(point) > 0.5f || scatter.Chance(0.78 * Maths.SmoothStep(6, 14, point.Length()))) continue;
            var (beyondBeach, offTrail) = (Soil.BeyondBeach(point), Trails.DistanceTo(point));
            if (beyondBeach < 0.1f || Map.DistanceToDeck(point) < Map.DeckStairWidth + 0.1f) continue;

            // Verges get thicker grass: a lushness of 0.3 gives a chance of 0.24 + 0.21 = 0.45,
            // and 0.75 within 0.4 of the beach or a trail.
            bool isVerge = MathF.Min(beyondBeach, offTrail) < 0.4f;
            // Distances are negative on the trail itself. Grit lies more than 0.2 inside its edge,
            // and the strip between that and 0.05 outside stays bare.
            if (offTrail < 0.05f)
            {
                if (offTrail < -0.2f && scatter.Chance(0.14)) Strew(scatter.Pick(grit), point, 0.5, 0.9);
            }
            else if (scatter.Chance(Math.Max(0.1, 0.24 + 0.7 * Soil.Lushness(point)) + (isVerge ? 0.3 : 0)))
            {
                Sow(scatter.Pick(tufts), point, scatter.Between(0.65, 1.25));
            }
            else if (scatter.Chance(0.07))
            {
                Strew(scatter.Pick(clover), point, 0.7, 1.1);
            }
        }
    }

    /// <summary>Flowers come in drifts of one kind.</summary>
    private void SowFlowers()
    {
        var daisy = PlantModels.Daisy(Palette.Snow, Palette.Sun);
        // The daisy is listed twice to make it twice as likely: two in four here, two in seven in
        // the longer list.
        Model[] low = [daisy, daisy, PlantModels.Daisy(Buttercup, Palette.Autumn), PlantModels.Daisy(Palette.Rose, Palette.Canvas)];
        Model[] any = [.. low, PlantModels.Daisy(Palette.Coral, Palette.Sun), PlantModels.Lupin(Lilac), PlantModels.Lupin(Palette.Rose)];
        foreach (var drift in scatter.Over(reach: 20, spacing: 2.1f))
        {
            bool isOnSlot = Map.DistanceToSites(drift) < 0;
            if (!scatter.Chance(isOnSlot ? 0.5 : 0.72 - 0.48 * Maths.SmoothStep(9, 16, drift.Length()))) continue;
            // Picked once for the whole drift, which is what keeps it to one kind.
            var flower = scatter.Pick(isOnSlot || IsWhereFindsFall(drift) ? low : any);
            // The count is a fraction, so it rounds up: 4.3 gives five tries. Tries that land
            // where nothing can grow are lost, which makes drifts near obstacles smaller.
            for (float count = scatter.Between(4, 9); count > 0; count--)
            {
                var point = scatter.Near(drift, 0.1, 0.75);
                if (CanGrow(point, 0.1f)) Sow(flower, point, scatter.Between(0.7, 1.1) * (isOnSlot ? 0.8f : 1));
            }
        }
    }

    /// <summary>Tall flowers would hide a branch or a bottle.</summary>
    private static bool IsWhereFindsFall(Vector2 point) =>
        point.Length() < GatheringReach || Map.GarbageAreas.Any(area => Vector2.Distance(point, Plan.Of(area)) < LitterReach);

    /// <summary>
    /// Unlike HasRoom it doesn't ask about sites, since flowers may grow on slots; Beside tests for
    /// them itself. Footprints are checked with radius 0, so a plant may touch a trunk or rock but
    /// not start inside it.
    /// </summary>
    private bool CanGrow(Vector2 point, float radius) =>
        Map.DistanceToDeck(point) > Map.DeckStairWidth + radius && Soil.BeyondBeach(point) > radius
        && Trails.DistanceTo(point) > radius && IsUnoccupied(point, 0);

    private void Sow(Model plant, Vector2 point, float size)
    {
        // Decided for the plant's own point, not for its drift, so a drift on the edge of a slot
        // is split between the two.
        if (Map.DistanceToSites(point) > 0)
        {
            Slight.Add(plant, OnTerrain(point), scatter.Yaw(), size);
            return;
        }

        // Rounding finds the nearest square: (2, 5) / 1.4 is about (1.43, 3.57), which gives (1,
        // 4). Plants that share a square share a model.
        var square = Vector2.Round(point / TurfSize);
        if (!turves.TryGetValue(square, out var turf)) turves[square] = turf = (new Model(), []);
        turf.Plants.Add(plant, OnTerrain(point), (0, scatter.Yaw(), 0), size);
        // One root for each plant in the model, in the same order, so the two must be added
        // together.
        turf.Roots.Add(point);
    }
}
