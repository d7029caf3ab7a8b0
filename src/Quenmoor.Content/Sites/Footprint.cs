namespace Quenmoor.Content.Sites;

/// <summary>Ground that a prop takes up, in the prop's own space: a rectangle, or a circle as wide as it.</summary>
public readonly record struct Footprint(Vector3 Centre, float Width, float Depth, bool IsRound = false)
{
    public NavigationObstacle CreateObstacle() =>
        IsRound ? NavigationObstacle.Circle(Width / 2, Centre) : NavigationObstacle.Box(Width, Depth, Centre);

    /// <summary>The point in a direction from its centre that is <paramref name="gap"/> clear of its edge.</summary>
    public Vector3 Beside(Vector3 direction, float gap) => Centre + direction * (IsRound
        ? Width / 2 + gap
        : Math.Min((Width / 2 + gap) / Math.Abs(direction.X), (Depth / 2 + gap) / Math.Abs(direction.Z)));
}
