/*
 * Finds where a ray enters a ball by stepping back from its nearest approach to the centre, in the
 * object's own space.
 */
namespace Quenmoor.Engine.Physics;

/// <summary>A ball that moves and scales with its object.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 centre;
    public float radius = 0.5f;

    internal override float? Intersect(Vector3 origin, Vector3 direction, float maxDistance)
    {
        if (!TryMakeLocal(ref origin, ref direction)) return null;
        var toCentre = centre - origin;
        // At scale 2 the local direction has length 0.5, so a centre 2.5 ahead gives 1.25 / 0.25 =
        // 5, the distance in the world.
        float nearest = Vector3.Dot(toCentre, direction) / direction.LengthSquared();
        float depth = radius * radius - Vector3.DistanceSquared(toCentre, direction * nearest);
        if (depth < 0) return null;
        float enter = nearest - MathF.Sqrt(depth / direction.LengthSquared());
        return enter >= 0 && enter <= maxDistance ? enter : null;
    }
}
