namespace Quenmoor.Engine.Physics;

/// <summary>Casts rays at the enabled colliders of the scene.</summary>
public static class Raycaster
{
    public const int AllLayers = -1;

    /// <summary>Finds the nearest hit among the layers whose bits are set in the mask.</summary>
    public static bool Cast(Ray ray, float maxDistance, int layerMask, out RayHit hit) =>
        Cast<Collider>(ray, maxDistance, layerMask, out hit);

    internal static bool Cast<T>(Ray ray, float maxDistance, int layerMask, out RayHit hit) where T : Collider
    {
        hit = default;
        bool found = false;
        foreach (var collider in Scene.Current.All<T>())
        {
            if ((layerMask & (1 << collider.Object.Layer)) == 0) continue;
            if (collider.Intersect(ray.Origin, ray.Direction, maxDistance) is not { } distance) continue;
            hit = new RayHit(collider, ray.At(distance), distance);
            maxDistance = distance;
            found = true;
        }
        return found;
    }
}
