namespace Quenmoor.Engine.Navigation;

/// <summary>The scene's navigation mesh: its areas, less the enabled obstacles. No path leads from one area into another.</summary>
public sealed class NavigationSurface : Singleton<NavigationSurface>
{
    public const int AllAreas = -1;

    /// <summary>A path that ends this near to its target is complete.</summary>
    private const float Reach = 0.05f;

    public required NavigationArea[] areas;

    /// <summary>How far a walker's middle stays from every obstacle.</summary>
    public float clearance = 0.25f;

    private readonly PathFinder finder = new();
    private NavigationMesh[]? meshes;
    private bool isStale = true;
    private int version;

    /// <summary>Counts the builds, so that whatever stands on the mesh notices a new one.</summary>
    public int Version
    {
        get
        {
            if (isStale) Rebuild();
            return version;
        }
    }

    /// <summary>The mask that selects one area; it selects nothing when there is no area of that name.</summary>
    public static int AreaMask(string name)
    {
        var all = Instance?.areas ?? [];
        for (int i = 0; i < all.Length; i++)
            if (all[i].Name == name) return 1 << i;
        return 0;
    }

    /// <summary>The nearest point of the given areas as seen from above, at any distance. Spots that are sealed off do not count.</summary>
    public static bool TryFindNearest(Vector3 point, int areaMask, out Vector3 nearest)
    {
        var place = Instance?.Locate(point, areaMask);
        nearest = place is var (mesh, _, found) ? mesh.Area.Lift(found) : point;
        return place != null;
    }

    /// <summary>Fills in the way from the mesh point nearest to <paramref name="from"/>; false when the path is invalid.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, int areaMask, NavigationPath path)
    {
        path.Reset();
        if (Instance is not { } surface || surface.Locate(from, areaMask) is not var (mesh, startCell, start)) return false;
        if (mesh.Nearest(Plan.Of(to)) is not ({ } goalCell, var goal)) return false;

        path.Reset(Vector2.Distance(goal, Plan.Of(to)) <= Reach ? PathStatus.Complete : PathStatus.Partial, mesh.Area, surface.version);
        foreach (var corner in surface.finder.Find(mesh, startCell, start, goalCell, goal)) path.Add(mesh.Area.Lift(corner));
        return true;
    }

    /// <summary>Cuts the obstacles out where they stand now. Ones that come and go cause this by themselves; moved ones do not.</summary>
    public void Rebuild()
    {
        meshes ??= [.. areas.Select(area => new NavigationMesh(area))];
        List<ConvexPolygon> footprints = [];
        foreach (var obstacle in Scene.Current.All<NavigationObstacle>()) footprints.Add(obstacle.Footprint(clearance));
        foreach (var mesh in meshes) mesh.Carve(footprints);
        isStale = false;
        version++;
    }

    internal void MarkStale() => isStale = true;

    internal (NavigationMesh Mesh, NavigationCell Cell, Vector2 Point)? Locate(Vector3 point, int areaMask)
    {
        if (isStale) Rebuild();
        (NavigationMesh, NavigationCell, Vector2)? best = null;
        float least = float.PositiveInfinity;
        for (int i = 0; i < areas.Length && least > 0; i++)
        {
            if ((areaMask & (1 << i)) == 0 || meshes![i].Nearest(Plan.Of(point)) is not ({ } cell, var found)) continue;
            float distance = Vector2.Distance(found, Plan.Of(point));
            if (distance < least) (least, best) = (distance, (meshes[i], cell, found));
        }
        return best;
    }
}
