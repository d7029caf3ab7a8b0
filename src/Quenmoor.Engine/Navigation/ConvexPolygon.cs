namespace Quenmoor.Engine.Navigation;

/// <summary>An immutable convex shape seen from above, with its corners in anticlockwise order.</summary>
internal sealed class ConvexPolygon
{
    /// <summary>A corner this near to a cutting line lies on it, so that cuts leave no splinters.</summary>
    private const float OnLine = 1e-4f;

    public ConvexPolygon(Vector2[] corners)
    {
        Corners = corners;
        Min = Max = corners[0];
        for (int i = 0; i < corners.Length; i++)
        {
            Min = Vector2.Min(Min, corners[i]);
            Max = Vector2.Max(Max, corners[i]);
            Centre += corners[i] / corners.Length;
            Area += Vector2.Cross(corners[i] - corners[0], After(i) - corners[0]) / 2;
        }
    }

    public Vector2[] Corners { get; }
    public Vector2 Min { get; }
    public Vector2 Max { get; }
    public Vector2 Centre { get; }
    public float Area { get; }

    public Vector2 After(int corner) => Corners[corner + 1 == Corners.Length ? 0 : corner + 1];

    public bool IsNear(Vector2 min, Vector2 max, float margin) =>
        Min.X <= max.X + margin && min.X <= Max.X + margin && Min.Y <= max.Y + margin && min.Y <= Max.Y + margin;

    /// <summary>The pieces on either side of the line through two points; a side that gets nothing is null.</summary>
    public (ConvexPolygon? Left, ConvexPolygon? Right) Split(Vector2 from, Vector2 to)
    {
        var direction = Vector2.Normalize(to - from);
        Span<float> sides = stackalloc float[Corners.Length];
        bool anyLeft = false, anyRight = false;
        for (int i = 0; i < Corners.Length; i++)
        {
            float side = Vector2.Cross(direction, Corners[i] - from);
            sides[i] = MathF.Abs(side) < OnLine ? 0 : side;
            anyLeft |= sides[i] > 0;
            anyRight |= sides[i] < 0;
        }
        if (!anyLeft) return (null, this);
        if (!anyRight) return (this, null);

        List<Vector2> left = [], right = [];
        for (int i = 0; i < Corners.Length; i++)
        {
            float here = sides[i], next = sides[(i + 1) % Corners.Length];
            if (here >= 0) left.Add(Corners[i]);
            if (here <= 0) right.Add(Corners[i]);
            if (here * next >= 0) continue;
            var crossing = Vector2.Lerp(Corners[i], After(i), here / (here - next));
            left.Add(crossing);
            right.Add(crossing);
        }
        return (new ConvexPolygon([.. left]), new ConvexPolygon([.. right]));
    }

    /// <summary>Adds the convex pieces that are left of this shape once the hole is cut out of it.</summary>
    public void Subtract(ConvexPolygon hole, List<ConvexPolygon> pieces)
    {
        int countBefore = pieces.Count;
        var rest = IsNear(hole.Min, hole.Max, 0) ? this : null;
        for (int i = 0; i < hole.Corners.Length && rest != null; i++)
        {
            var (inside, outside) = rest.Split(hole.Corners[i], hole.After(i));
            rest = inside;
            if (outside != null) pieces.Add(outside);
        }
        if (rest != null) return;

        // The hole missed this shape after all, so it stays in one piece.
        pieces.RemoveRange(countBefore, pieces.Count - countBefore);
        pieces.Add(this);
    }

    public Vector2 Nearest(Vector2 point)
    {
        var nearest = point;
        float least = float.MaxValue;
        for (int i = 0; i < Corners.Length; i++)
        {
            if (Vector2.Cross(After(i) - Corners[i], point - Corners[i]) >= 0) continue;
            var candidate = Plan.NearestOnSegment(point, Corners[i], After(i));
            float distance = Vector2.DistanceSquared(point, candidate);
            if (distance < least) (least, nearest) = (distance, candidate);
        }
        return nearest;
    }

    /// <summary>The fractions of a segment between which it is within a margin of this shape; Enter exceeds Leave on a miss.</summary>
    public (float Enter, float Leave) Clip(Vector2 from, Vector2 to, float margin)
    {
        float enter = 0, leave = 1;
        for (int i = 0; i < Corners.Length && enter <= leave; i++)
        {
            var edge = After(i) - Corners[i];
            float slack = margin * edge.Length();
            float start = Vector2.Cross(edge, from - Corners[i]) + slack, end = Vector2.Cross(edge, to - Corners[i]) + slack;
            if (start < 0 && end < 0) return (1, 0);
            if (start < 0) enter = MathF.Max(enter, start / (start - end));
            else if (end < 0) leave = MathF.Min(leave, start / (start - end));
        }
        return (enter, leave);
    }
}
