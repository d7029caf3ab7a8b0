namespace Quenmoor.Engine.Navigation;

/// <summary>
/// A surface's areas with a chosen set of obstacles cut out. The surface keeps one for its walkers; a question about ground as
/// it would be, with some obstacles lifted or others set down, is asked of another, so the walkers' ground stays as it is.
/// </summary>
public sealed class NavigationGround
{
    private readonly NavigationSurface surface;
    private readonly NavigationMesh[] meshes;
    private readonly PathFinder finder = new();
    private readonly List<ConvexPolygon> footprints = [];

    /// <summary>What the meshes were last cut round; none before the first cut.</summary>
    private ConvexPolygon[]? carved;

    internal NavigationGround(NavigationSurface surface)
    {
        this.surface = surface;
        meshes = [.. surface.areas.Select(area => new NavigationMesh(area))];
    }

    /// <summary>
    /// Cuts out exactly these obstacles, where they stand now, whether they are enabled or not. Only tiles whose obstacles
    /// changed since the last cut are cut again, and nothing at all when none did.
    /// </summary>
    public NavigationGround CutAround(IEnumerable<NavigationObstacle> obstacles)
    {
        footprints.Clear();
        foreach (var obstacle in obstacles) footprints.Add(obstacle.Footprint(surface.clearance));

        // The pieces of a tile depend on the order its footprints are cut in, and the scene lists obstacles in the order they
        // came: a camp loaded afresh must be cut into the same cells, and so give the same ways, as the one played into being.
        footprints.Sort(InPlace);
        if (carved is not null && footprints.SequenceEqual(carved)) return this;

        carved = [.. footprints];
        foreach (var mesh in meshes) mesh.Carve(footprints);
        return this;
    }

    /// <summary>An order that depends only on where the footprints lie: two that compare equal are the same shape.</summary>
    private static int InPlace(ConvexPolygon one, ConvexPolygon other)
    {
        int order = one.Corners.Length.CompareTo(other.Corners.Length);
        for (int i = 0; order == 0 && i < one.Corners.Length; i++)
        {
            order = one.Corners[i].X.CompareTo(other.Corners[i].X);
            if (order == 0) order = one.Corners[i].Y.CompareTo(other.Corners[i].Y);
        }
        return order;
    }

    /// <summary>The nearest point of the given areas as seen from above, at any distance. Spots that are sealed off do not count.</summary>
    public bool TryFindNearest(Vector3 point, int areaMask, out Vector3 nearest)
    {
        var place = Locate(point, areaMask);
        nearest = place is var (mesh, _, found) ? mesh.Area.Lift(found) : point;
        return place != null;
    }

    /// <summary>Fills in the way from the mesh point nearest to <paramref name="from"/>; false when the path is invalid.</summary>
    public bool FindPath(Vector3 from, Vector3 to, int areaMask, NavigationPath path) => FindPath(from, to, areaMask, path, version: 0);

    internal bool FindPath(Vector3 from, Vector3 to, int areaMask, NavigationPath path, int version)
    {
        path.Reset();
        if (Locate(from, areaMask) is not var (mesh, startCell, start)) return false;
        if (mesh.Nearest(Plan.Of(to)) is not ({ } goalCell, var goal)) return false;

        var status = Vector2.Distance(goal, Plan.Of(to)) <= NavigationSurface.Reach ? PathStatus.Complete : PathStatus.Partial;
        path.Reset(status, mesh.Area, version);
        foreach (var corner in finder.Find(mesh, startCell, start, goalCell, goal)) path.Add(mesh.Area.Lift(corner));
        return true;
    }

    internal (NavigationMesh Mesh, NavigationCell Cell, Vector2 Point)? Locate(Vector3 point, int areaMask)
    {
        (NavigationMesh, NavigationCell, Vector2)? best = null;
        float least = float.PositiveInfinity;
        for (int i = 0; i < meshes.Length && least > 0; i++)
        {
            if ((areaMask & (1 << i)) == 0 || meshes[i].Nearest(Plan.Of(point)) is not ({ } cell, var found)) continue;
            float distance = Vector2.Distance(found, Plan.Of(point));
            if (distance < least) (least, best) = (distance, (meshes[i], cell, found));
        }
        return best;
    }
}
