namespace Quenmoor.Engine.Navigation;

/// <summary>The scene's navigation mesh: its areas, less the enabled obstacles. No path leads from one area into another.</summary>
public sealed class NavigationSurface : Singleton<NavigationSurface>
{
    public const int AllAreas = -1;

    /// <summary>A path that ends this near to its target is complete.</summary>
    internal const float Reach = 0.05f;

    public required NavigationArea[] areas;

    /// <summary>How far a walker's middle stays from every obstacle.</summary>
    public float clearance = 0.25f;

    private readonly List<NavigationGround> spares = [];
    private NavigationGround? ground;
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
        nearest = point;
        return Instance?.Ground.TryFindNearest(point, areaMask, out nearest) == true;
    }

    /// <summary>Fills in the way from the mesh point nearest to <paramref name="from"/>; false when the path is invalid.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, int areaMask, NavigationPath path)
    {
        if (Instance is { } surface) return surface.Ground.FindPath(from, to, areaMask, path, surface.version);
        path.Reset();
        return false;
    }

    /// <summary>Cuts the obstacles out where they stand now. Ones that come and go cause this by themselves; moved ones do not.</summary>
    public void Rebuild()
    {
        (ground ??= new(this)).CutAround(Scene.Current.All<NavigationObstacle>());
        isStale = false;
        version++;
    }

    /// <summary>A ground of its own, to cut round any obstacles for a question, apart from the one that walkers use.</summary>
    public NavigationGround NewGround() => new(this);

    /// <summary>
    /// One of the grounds that the surface keeps for questions, numbered by their askers; it is made when first asked for. A
    /// question asked again of the same one cuts again only the tiles whose obstacles changed.
    /// </summary>
    public NavigationGround Spare(int number)
    {
        while (spares.Count <= number) spares.Add(NewGround());
        return spares[number];
    }

    internal void MarkStale() => isStale = true;

    internal (NavigationMesh Mesh, NavigationCell Cell, Vector2 Point)? Locate(Vector3 point, int areaMask) =>
        Ground.Locate(point, areaMask);

    private NavigationGround Ground
    {
        get
        {
            if (isStale) Rebuild();
            return ground!;
        }
    }
}
