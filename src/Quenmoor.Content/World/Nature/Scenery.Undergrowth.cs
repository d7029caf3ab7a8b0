namespace Quenmoor.Content.World;

internal sealed partial class Scenery
{
    private static readonly Colour Lilac = Colour.Hex(0x9C86D8);

    private void DressForestFloor()
    {
        var fern = PlantModels.Fern();
        Model[] toadstools = [PlantModels.Toadstools(Palette.Coral, spotted: true), PlantModels.Toadstools(Palette.Autumn, spotted: false)];
        foreach (var (centre, radius) in Footprints)
        {
            if (Map.IntoForest(centre) > 0.5f) continue;
            Beside(fern, 0.55);
            Beside(scatter.Pick(toadstools), 0.25);

            void Beside(Model plant, double probability)
            {
                var point = scatter.Near(centre, radius + 0.35, radius + 0.7);
                if (scatter.Chance(probability) && CanGrow(point, 0.4f)) Strew(plant, point);
            }
        }
    }

    private void DressMeadow()
    {
        SowGrass();
        SowFlowers();
    }

    private void SowGrass()
    {
        Model[] tufts =
        [
            PlantModels.Tuft(Palette.GrassDark, Palette.Leaf.Lighter(0.1), 0.3, blades: 4, seed: 1),
            PlantModels.Tuft(Palette.GrassDark.Darker(0.1), Palette.Grass, 0.34, blades: 5, seed: 2),
            PlantModels.Tuft(Palette.GrassDark, Palette.Leaf, 0.24, blades: 4, seed: 3),
        ];
        Model[] clover = [DebrisModels.Clover(Palette.GrassDark), DebrisModels.Clover(Palette.Leaf.Lighter(0.12))];
        var grit = DebrisModels.Clover(Palette.Earth.Mix(Palette.Sand, 0.1));
        foreach (var point in scatter.Over(reach: 21, spacing: 0.55f))
        {
            if (Map.IntoForest(point) > 0.5f || Map.DistanceToDeck(point) < Map.DeckStairWidth + 0.1f) continue;
            var (beyondBeach, offTrail) = (Soil.BeyondBeach(point), Trails.DistanceTo(point));
            if (beyondBeach < 0.1f) continue;

            var isVerge = MathF.Min(beyondBeach, offTrail) < 0.55f;
            var thickness = 0.2 + 0.45 * Map.Patches(point, 2.6f, seed: 31) + (isVerge ? 0.3 : 0);
            if (offTrail < 0.1f)
            {
                if (offTrail < -0.25f && scatter.Chance(0.16)) Strew(grit, point, 0.6, 1);
            }
            else if (Map.DistanceToSites(point) < 0)
            {
                if (scatter.Chance(0.3)) Strew(scatter.Pick(clover), point);
            }
            else if (scatter.Chance(thickness))
            {
                Strew(scatter.Pick(tufts), point, 0.7, 1.3);
            }
        }
    }

    /// <summary>Flowers come in drifts of one kind.</summary>
    private void SowFlowers()
    {
        Model[] flowers =
        [
            PlantModels.Daisy(Palette.Snow, Palette.Sun),
            PlantModels.Daisy(Palette.Snow, Palette.Sun),
            PlantModels.Daisy(Colour.Hex(0xFAD452), Palette.Autumn),
            PlantModels.Daisy(Palette.Rose, Palette.Canvas),
            PlantModels.Lupin(Lilac),
            PlantModels.Lupin(Palette.Blue.Mix(Lilac, 0.35)),
        ];
        foreach (var drift in scatter.Over(reach: 20, spacing: 2.3f))
        {
            if (!scatter.Chance(0.85 - 0.55 * Maths.SmoothStep(9, 16, drift.Length()))) continue;
            var flower = scatter.Pick(flowers);
            for (var count = scatter.Between(4, 9); count > 0; count--)
            {
                var point = scatter.Near(drift, 0.1, 0.85);
                if (CanGrow(point, 0.1f)) Strew(flower, point, 0.7, 1.1);
            }
        }
    }

    private bool CanGrow(Vector2 point, float radius) =>
        Map.DistanceToSites(point) > radius && Soil.BeyondBeach(point) > radius && Trails.DistanceTo(point) > radius && IsUnoccupied(point, 0);
}
