namespace Quenmoor.Game.CampLife;

/// <summary>Scatters pieces of one kind over walkable ground, and keeps the list of those that still lie there.</summary>
public sealed class Spawner<T> where T : Collectable
{
    /// <summary>The centres of the spawn areas.</summary>
    public required IReadOnlyList<Vector3> ranges;
    public required IReadOnlyList<Template<T>> templates;
    public required SceneObject parent;

    /// <summary>Seconds between attempts.</summary>
    public float delay = 2;

    private readonly List<T> pieces = [];
    private int? groundVersion;

    public IReadOnlyList<T> Lying
    {
        get
        {
            pieces.RemoveAll(static piece => piece.IsDestroyed);
            return pieces;
        }
    }

    /// <summary>Takes a piece off the list; false when it was not on it.</summary>
    public bool Take(T piece) => pieces.Remove(piece);

    /// <summary>One attempt, within <paramref name="radius"/> of an area's centre; none when there is no ground.</summary>
    public T? Spawn(float radius, Quaternion rotation)
    {
        var position = Rng.Pick(ranges) + Rng.InsideSphere() * radius;
        if (!Util.IsValidPosition(ref position))
            return null;

        pieces.Add(Rng.Pick(templates).Create(parent, position, rotation));
        return pieces[^1];
    }

    /// <summary>The routine that tops the field up to a limit. It rests on the title, and the tutorial drops its own pieces.</summary>
    public IEnumerator<Wait> KeepStocked(Func<int> limit, Action spawn)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            Uncover();
            if (Lying.Count < limit() && GameManager.State != GameState.Title && !MainController.IsTutorial)
                spawn();
        }
    }

    /// <summary>Moves pieces out from under whatever was built or placed over them, where they would use up the limit unseen.</summary>
    private void Uncover()
    {
        if (groundVersion == NavigationSurface.Instance?.Version)
            return;

        groundVersion = NavigationSurface.Instance?.Version;
        var standing = Standing();
        foreach (var piece in Lying)
        {
            var position = piece.Object.Position;
            if (piece.Object.Parent != parent || !Util.IsValidPosition(ref position))
                continue;

            piece.Object.Position = position;
            if (IsUnder(Util.ComputeBounds(piece.Object), standing))
                MoveOut(piece, standing);
        }
    }

    /// <summary>What stands in the camp that a piece may not lie in, seen from above: the built parts and the placed items.</summary>
    private static List<Bounds> Standing()
    {
        var parts = Scene.Current.All<SiteItem>().Select(part => part.Object);
        var placed = GameManager.MovableObjectParent?.Children.Where(IsPlaced) ?? [];
        return [.. parts.Concat(placed).Select(Util.ComputeBounds).Where(bounds => bounds.Size != Vector3.Zero)];
    }

    /// <summary>A copy that is still being placed has its handle out, and nothing is moved for it until it stays.</summary>
    private static bool IsPlaced(SceneObject copy) => copy.Active && copy.Get<Item>()?.handle is not { Active: true };

    private static bool IsUnder(Bounds piece, List<Bounds> standing) => standing.Exists(thing =>
        piece.Min.X < thing.Max.X && thing.Min.X < piece.Max.X && piece.Min.Z < thing.Max.Z && thing.Min.Z < piece.Max.Z);

    /// <summary>To the nearest walkable spot where it lies clear, as a placed item moves; it stays when there is none near.</summary>
    private static void MoveOut(T piece, List<Bounds> standing)
    {
        var (origin, bounds) = (piece.Object.Position, Util.ComputeBounds(piece.Object));
        foreach (var near in Util.RingsAround(origin))
        {
            var spot = near;
            if (Util.IsValidPosition(ref spot) && !IsUnder(new(bounds.Min + spot - origin, bounds.Max + spot - origin), standing))
            {
                piece.Object.Position = spot;
                return;
            }
        }
    }
}
