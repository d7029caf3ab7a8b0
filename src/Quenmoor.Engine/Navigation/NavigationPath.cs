namespace Quenmoor.Engine.Navigation;

/// <summary>A way across the navigation mesh, filled in by <see cref="NavigationSurface.FindPath"/>.</summary>
public sealed class NavigationPath
{
    private readonly List<Vector3> corners = [];

    public PathStatus Status { get; private set; }

    /// <summary>The start, every bend and the end, on the ground.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    public float Length
    {
        get
        {
            float length = 0;
            for (int i = 1; i < corners.Count; i++) length += Vector3.Distance(corners[i - 1], corners[i]);
            return length;
        }
    }

    /// <summary>The build of the mesh that the path was found on.</summary>
    internal int Version { get; private set; }

    internal NavigationArea? Area { get; private set; }

    internal void Reset(PathStatus status = PathStatus.Invalid, NavigationArea? area = null, int version = 0)
    {
        (Status, Area, Version) = (status, area, version);
        corners.Clear();
    }

    internal void Add(Vector3 corner) => corners.Add(corner);

    internal void CopyFrom(NavigationPath other)
    {
        Reset(other.Status, other.Area, other.Version);
        corners.AddRange(other.corners);
    }
}
