namespace Quenmoor.Content.World;

/// <summary>Where feet have worn the grass away: paths from the main camp to every other place, and a patch at each.</summary>
internal static class Trails
{
    private const float HalfWidth = 0.52f;
    private const float FarOff = 3;
    private const int Roundings = 2;

    private static readonly Vector2[][] Routes =
    [
        Rounded([new(0, 0), new(0.9f, -4), new(-1.2f, -7.5f), new(0.2f, -11), new(0.6f, -14)]),
        Rounded([new(-0.8f, -6.5f), new(-3.5f, -8), new(-6, -8.8f), new(-8.5f, -11.5f)]),
        Rounded([new(0, 0), new(-3.5f, -1.9f), new(-6.2f, -1.6f), new(-7.8f, 0.2f), new(-10, 1.5f)]),
        Rounded([new(-0.6f, -7), new(2, -8), new(5, -6.2f), new(8, -5.4f), new(11, -6.2f)]),
        Rounded([new(0, 0), new(3.4f, 0.2f), new(6.4f, 1.6f), new(7.4f, 4.6f), new(5.6f, 7.8f), new(7, 10.8f), new(9.2f, 13.5f)]),
    ];

    private static readonly (Vector2 Centre, float Radius)[] Patches =
    [
        (Plan.Of(Map.Main.Centre), 2.3f),
        (new(1.1f, -1.7f), 1.5f), // round the bonfire
        (Plan.Of(Map.Resource.Centre), 1.9f),
        (Plan.Of(Map.Forest.Centre), 1.4f),
        (Plan.Of(Map.WorkSpot.Centre + Map.WorkBench.Centre) / 2, 1.1f),
    ];

    /// <summary>Metres from the nearest trodden ground; negative on it, and never more than a few.</summary>
    public static float DistanceTo(Vector2 point)
    {
        float distance = FarOff;
        if (Map.IntoForest(point) > 0) return distance;

        foreach (var route in Routes)
        {
            for (int i = 1; i < route.Length; i++)
                distance = MathF.Min(distance, Vector2.Distance(point, Plan.NearestOnSegment(point, route[i - 1], route[i])) - HalfWidth);
        }

        foreach (var (centre, radius) in Patches)
            distance = MathF.Min(distance, Vector2.Distance(point, centre) - radius + 0.4f * Map.Patches(point, 2.2f, seed: 11));
        return distance + 0.12f * Map.Patches(point, 1.3f, seed: 12);
    }

    /// <summary>Cuts every corner off, again and again, until the line flows.</summary>
    private static Vector2[] Rounded(Vector2[] route)
    {
        for (int round = 0; round < Roundings; round++)
        {
            var cut = route.Zip(route.Skip(1))
                .SelectMany(leg => new[] { 0.25f, 0.75f }.Select(t => Vector2.Lerp(leg.First, leg.Second, t)));
            route = [route[0], .. cut, route[^1]];
        }
        return route;
    }
}
