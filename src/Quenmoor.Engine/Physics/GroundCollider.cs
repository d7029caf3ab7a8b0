namespace Quenmoor.Engine.Physics;

/// <summary>Endless ground whose height is a function of the world's x and z.</summary>
public sealed class GroundCollider : Collider
{
    private const float ShortestStep = 0.1f;
    private const int Refinements = 12;

    public Func<float, float, float> height = (_, _) => 0;

    /// <summary>The most that the ground rises in a metre; it tells how far a ray can safely leap.</summary>
    public float steepestSlope = 1;

    internal override float? Intersect(Vector3 origin, Vector3 direction, float maxDistance)
    {
        float closingRate = steepestSlope * direction.Flat().Length() - direction.Y;
        float gap = GapAt(0);
        if (gap < 0 || closingRate <= 0) return null;

        float above = 0, below = 0;
        while (gap >= 0)
        {
            if (below >= maxDistance) return null;
            above = below;
            below = MathF.Min(above + MathF.Max(gap / closingRate, ShortestStep), maxDistance);
            gap = GapAt(below);
        }
        for (int i = 0; i < Refinements; i++)
        {
            float middle = (above + below) / 2;
            if (GapAt(middle) >= 0) above = middle;
            else below = middle;
        }
        return above;

        float GapAt(float distance)
        {
            var point = origin + direction * distance;
            return point.Y - height(point.X, point.Z);
        }
    }
}
