namespace Quenmoor.Engine.Physics;

/// <summary>A shape that rays can hit, on the layer of its object. A ray that starts inside a collider passes out of it unseen.</summary>
public abstract class Collider : Component
{
    /// <summary>How far along the ray it enters the shape, or null. The direction has length 1.</summary>
    internal abstract float? Intersect(Vector3 origin, Vector3 direction, float maxDistance);

    /// <summary>Takes a ray into the object's own space. The direction is scaled too, so distances stay those of the world.</summary>
    private protected bool TryMakeLocal(ref Vector3 origin, ref Vector3 direction)
    {
        if (!Matrix4x4.Invert(Object.WorldMatrix, out var toLocal)) return false;
        origin = Vector3.Transform(origin, toLocal);
        direction = Vector3.TransformNormal(direction, toLocal);
        return true;
    }
}
