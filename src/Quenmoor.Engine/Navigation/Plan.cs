namespace Quenmoor.Engine.Navigation;

/// <summary>Geometry as seen from above, where a point is (x, z).</summary>
public static class Plan
{
    public static Vector2 Of(Vector3 point) => new(point.X, point.Z);

    public static Vector2 NearestOnSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        float lengthSquared = along.LengthSquared();
        return lengthSquared == 0 ? from : from + along * Math.Clamp(Vector2.Dot(point - from, along) / lengthSquared, 0, 1);
    }

    /// <summary>Whether a closed outline of any shape and winding surrounds the point.</summary>
    public static bool Surrounds(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        bool inside = false;
        var previous = outline[^1];
        foreach (var next in outline)
        {
            if (previous.Y > point.Y != next.Y > point.Y
                && point.X < previous.X + (point.Y - previous.Y) / (next.Y - previous.Y) * (next.X - previous.X))
            {
                inside = !inside;
            }

            previous = next;
        }
        return inside;
    }
}
