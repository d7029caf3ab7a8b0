namespace Quenmoor.Content.World;

public static partial class Map
{
    /// <summary>Walkers stay this far up the beach, out of the foam.</summary>
    private const float DryMargin = 1.5f;

    /// <summary>Swimmers stay this far out, where the water is deep enough.</summary>
    private const float SwimmingMargin = 1.6f;

    private const float WaterReach = -31;
    private const int CoastSteps = 16;
    private const int CornerSteps = 4;

    /// <summary>The land and the water that can be moved over.</summary>
    public static NavigationArea[] CreateAreas() =>
        [new(Util.WalkableArea, [.. LandOutline()], Height), new(Util.WaterArea, [.. WaterOutline()], (_, _) => SeaLevel)];

    private static IEnumerable<Vector2> LandOutline()
    {
        const float Straight = LandReach - LandCornerRadius;
        var rightCorner = Enumerable.Range(0, CornerSteps + 1)
            .Select(step => step * MathF.PI / 2 / CornerSteps)
            .Select(angle => new Vector2(Straight) + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * LandCornerRadius)
            .ToArray();
        return Coast(LandReach, DryMargin).Concat(rightCorner).Concat(rightCorner.Reverse().Select(point => point with { X = -point.X }));
    }

    private static IEnumerable<Vector2> WaterOutline()
    {
        const float Reach = LandReach - 4;
        return Coast(Reach, -SwimmingMargin).Concat([new(Reach, WaterReach), new(-Reach, WaterReach)]);
    }

    private static IEnumerable<Vector2> Coast(float reach, float inland) => Enumerable.Range(0, CoastSteps + 1)
        .Select(step => float.Lerp(-reach, reach, (float)step / CoastSteps))
        .Select(x => new Vector2(x, ShoreAt(x) + inland));
}
