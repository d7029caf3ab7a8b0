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
        foreach (var piece in Lying)
        {
            var position = piece.Object.Position;
            if (piece.Object.Parent == parent && Util.IsValidPosition(ref position))
                piece.Object.Position = position;
        }
    }
}
