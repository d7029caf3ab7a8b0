namespace Quenmoor.Game.Core;

public static partial class Util
{
    public const string WalkableArea = "Walkable";
    public const string WaterArea = "Water";

    /// <summary>False when there is no way at all; a path that is found may still be partial.</summary>
    public static bool GetPath(out NavigationPath path, Vector3 fromPos, Vector3 toPos, int passableMask) =>
        NavigationSurface.FindPath(fromPos, toPos, passableMask, path = new());

    public static float GetPathLength(NavigationPath path) => path.Status == PathStatus.Invalid ? 0 : path.Length;

    /// <summary>The length of the way between two points, or the straight distance when there is none.</summary>
    public static float GetGeodesicDistance(out NavigationPath path, Vector3 fromPos, Vector3 toPos, int passableMask)
    {
        GetPath(out path, fromPos, toPos, passableMask);
        return GetPathLength(path) is > 0 and var length ? length : Vector3.Distance(fromPos, toPos);
    }

    /// <summary>The first corner after the start.</summary>
    public static Vector3 GetFirstCorner(NavigationPath? path, Vector3 defaultValue) =>
        path?.Corners is [_, var first, ..] ? first : defaultValue;

    /// <summary>Moves a point onto the nearest spot of a navigation area, however far; false, and no change, when there is none.</summary>
    public static bool IsValidPosition(ref Vector3 targetPos, string areaMaskName = WalkableArea)
    {
        if (!NavigationSurface.TryFindNearest(targetPos, NavigationSurface.AreaMask(areaMaskName), out var nearest))
            return false;

        targetPos = nearest;
        return true;
    }

    /// <summary>
    /// Points round a spot, nearest first, in rings a quarter of a metre apart out to 8 m: where something that stands where it
    /// may not looks for the nearest place where it may.
    /// </summary>
    public static IEnumerable<Vector3> RingsAround(Vector3 origin)
    {
        const float Step = 0.25f, Reach = 8;
        const int Directions = 16;
        for (float reach = Step; reach <= Reach; reach += Step)
        {
            for (int direction = 0; direction < Directions; direction++)
                yield return origin + Rotations.Yaw(360f * direction / Directions).Apply(Vector3.UnitZ * reach);
        }
    }
}
