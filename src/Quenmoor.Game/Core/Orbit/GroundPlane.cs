namespace Quenmoor.Game.Core;

/// <summary>Maps the screen onto the plane y = 0, for dragging things over the ground.</summary>
public static class GroundPlane
{
    private const float Parallel = 1e-6f;

    /// <summary>Where the ray's line meets the plane, even behind its origin; the origin itself when it never does.</summary>
    public static Vector3 GetIntersectionPoint(Ray ray) =>
        Math.Abs(ray.Direction.Y) < Parallel ? ray.Origin : ray.At(-ray.Origin.Y / ray.Direction.Y);

    /// <summary>The way over the ground from under one screen point to under another.</summary>
    public static Vector3 GetPanningVector(this Camera camera, Vector2 startScreenPoint, Vector2 currentScreenPoint) =>
        GetIntersectionPoint(camera.ScreenPointToRay(currentScreenPoint)) - GetIntersectionPoint(camera.ScreenPointToRay(startScreenPoint));
}
