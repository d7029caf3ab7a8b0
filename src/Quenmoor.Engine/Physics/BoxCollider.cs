/*
 * Finds where a ray enters a box by narrowing one span of distances, axis by axis, in the object's
 * own space.
 */
namespace Quenmoor.Engine.Physics;

/// <summary>A box that moves, turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 centre;
    public Vector3 size = Vector3.One;

    internal override float? Intersect(Vector3 origin, Vector3 direction, float maxDistance)
    {
        if (!TryMakeLocal(ref origin, ref direction)) return null;
        origin -= centre;
        float enter = float.NegativeInfinity, leave = maxDistance;
        for (int axis = 0; axis < 3; axis++)
        {
            float half = size[axis] / 2;
            // A ray parallel to these two faces either misses outright or gets no limit from this
            // axis; dividing would fail here.
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half) return null;
                continue;
            }
            float low = (-half - origin[axis]) / direction[axis], high = (half - origin[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(low, high));
            leave = MathF.Min(leave, MathF.Max(low, high));
        }
        // With half 1, origin -5 and direction 1, an axis spans 4 to 6. From inside, the entry is
        // negative and counts as no hit.
        return enter >= 0 && enter <= leave ? enter : null;
    }
}
