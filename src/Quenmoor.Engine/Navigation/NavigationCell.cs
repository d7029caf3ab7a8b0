namespace Quenmoor.Engine.Navigation;

/// <summary>One convex piece of a navigation mesh, inside which every straight walk is free.</summary>
internal sealed class NavigationCell(ConvexPolygon shape)
{
    /// <summary>Edges this close are the same edge, and an opening narrower than this is none.</summary>
    public const float Tolerance = 1e-3f;

    public ConvexPolygon Shape { get; } = shape;
    public List<Portal> Portals { get; } = [];

    /// <summary>Cells share this number when one can walk from one to the other.</summary>
    public int Island { get; set; }

    /// <summary>The cell's place in its mesh's list.</summary>
    public int Index { get; set; }

    /// <summary>Opens a portal each way when the two cells share a stretch of edge.</summary>
    public void Join(NavigationCell other)
    {
        if (!Shape.IsNear(other.Shape.Min, other.Shape.Max, Tolerance)) return;
        for (int i = 0; i < Shape.Corners.Length; i++)
        {
            var start = Shape.Corners[i];
            float length = Vector2.Distance(start, Shape.After(i));
            if (length < Tolerance) continue;
            var direction = (Shape.After(i) - start) / length;
            for (int j = 0; j < other.Shape.Corners.Length; j++)
            {
                // A neighbour's edge runs the opposite way.
                Vector2 a = other.Shape.After(j) - start, b = other.Shape.Corners[j] - start;
                float alongA = Vector2.Dot(a, direction), alongB = Vector2.Dot(b, direction);
                float first = MathF.Max(alongA, 0), last = MathF.Min(alongB, length);
                if (last - first < Tolerance) continue;

                float asideA = Vector2.Cross(direction, a);
                float drift = (Vector2.Cross(direction, b) - asideA) / (alongB - alongA);
                if (MathF.Abs(asideA + drift * (first - alongA)) > Tolerance) continue;
                if (MathF.Abs(asideA + drift * (last - alongA)) > Tolerance) continue;

                Vector2 right = start + direction * first, left = start + direction * last;
                Portals.Add(new Portal(other, left, right));
                other.Portals.Add(new Portal(this, right, left));
                return;
            }
        }
    }

    public void Detach()
    {
        foreach (var portal in Portals) portal.Beyond.Portals.RemoveAll(back => back.Beyond == this);
    }
}
