namespace Quenmoor.Content.World;

public static partial class Map
{
    private const float LandReach = 20;
    private const float LandCornerRadius = 6;

    /// <summary>The beach falls from the camp's level to the sea's over this many metres.</summary>
    private const float BeachSlopeWidth = 3;

    private const float SeaDepth = 3;

    /// <summary>Far enough out that the camera never enters one.</summary>
    internal static (Vector2 Centre, float Radius)[] Islets { get; } =
        [(new(-48, -104), 15), (new(-16, -104), 7), (new(34, -122), 20), (new(84, -96), 9), (new(-112, -150), 34), (new(120, -185), 40)];

    /// <summary>The z of the waterline: a bay between two headlands.</summary>
    internal static float ShoreAt(float x)
    {
        float aside = MathF.Abs(x);
        float headland = Maths.SmoothStep(19, 46, aside) * (x < 0 ? 19 : 14) - Maths.SmoothStep(50, 85, aside) * 13;
        float farCoast = Maths.SmoothStep(90, 260, aside) * 70;
        return -21 + 0.45f * MathF.Sin(x * 0.27f + 1) + 0.2f * MathF.Sin(x * 0.61f) - headland - farCoast;
    }

    /// <summary>Roughly the metres from the nearest waterline; negative out at sea.</summary>
    internal static float Inland(Vector2 point)
    {
        float slant = (ShoreAt(point.X + 2) - ShoreAt(point.X - 2)) / 4;
        float ashore = point.Y - ShoreAt(point.X);

        // Far from the water the slant of one stretch of coast no longer matters, and would only draw creases across the hills.
        float inland = ashore / MathF.Sqrt(1 + slant * slant * Maths.SmoothStep(30, 5, MathF.Abs(ashore)));
        if (inland > 0) return inland;
        foreach (var (centre, radius) in Islets)
            inland = MathF.Max(inland, radius * (1 + 0.2f * Patches(point, radius, seed: 1)) - Vector2.Distance(point, centre));
        return inland;
    }

    /// <summary>Metres into the deep forest that closes three sides; negative on the open land and the sea before it.</summary>
    internal static float IntoForest(Vector2 point)
    {
        var beyond = new Vector2(MathF.Abs(point.X), point.Y) - new Vector2(LandReach - LandCornerRadius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - LandCornerRadius;
    }

    /// <summary>The height of the land and the sea bed, without the deck.</summary>
    internal static float TerrainHeight(Vector2 point)
    {
        float inland = Inland(point);
        if (inland < 0) return SeaLevel - SeaDepth * (1 - MathF.Exp(inland / 16));
        if (inland < BeachSlopeWidth) return SeaLevel * MathF.Pow(1 - inland / BeachSlopeWidth, 1.5f);

        float rise = Maths.SmoothStep(BeachSlopeWidth, 22, inland);
        bool isIslet = point.Y < ShoreAt(point.X);
        return isIslet ? rise * 9 + Maths.SmoothStep(BeachSlopeWidth, 8, inland) * 1.5f : rise * (Hummocks(point) + Hills(point));
    }

    /// <summary>Metres from the nearest ground that is kept flat and clear for building.</summary>
    internal static float DistanceToSites(Vector2 point)
    {
        float distance = MathF.Min(DistanceToDeck(point) - DeckStairWidth, WorkBench.DistanceTo(point));
        distance = MathF.Min(distance, WorkSpot.DistanceTo(point));
        for (int i = 0; i < Slots.Count; i++) distance = MathF.Min(distance, Slots[i].DistanceTo(point));
        return distance;
    }

    /// <summary>From -1 to 1, in patches about <paramref name="size"/> metres across.</summary>
    internal static float Patches(Vector2 point, float size, int seed) => Noise.Smooth(point.X / size, point.Y / size, seed);

    private static float Hummocks(Vector2 point) =>
        0.16f * (1 + Patches(point, 6, seed: 2)) * Maths.SmoothStep(0.7f, 6, DistanceToSites(point));

    /// <summary>Gentle as far as the camera can go, and steep only beyond that.</summary>
    private static float Hills(Vector2 point)
    {
        float depth = IntoForest(point);
        if (depth <= 0) return 0;
        float bank = Maths.SmoothStep(0, 14, depth) * 1.6f;
        float foothills = Maths.SmoothStep(8, 60, depth) * (5 + 4 * Patches(point, 30, seed: 3));
        float peaks = 30 + 18 * Patches(point, 70, seed: 4) + 6 * Patches(point, 28, seed: 5);
        return bank + foothills + peaks * Maths.SmoothStep(65, 170, depth) * Maths.SmoothStep(0, 70, point.Y - ShoreAt(point.X));
    }
}
