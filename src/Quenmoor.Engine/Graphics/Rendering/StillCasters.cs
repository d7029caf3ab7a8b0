namespace Quenmoor.Engine.Graphics;

/// <summary>
/// Tells the shadow casters that stand still from those that move. A renderer keeps the shadows of the still ones from picture to
/// picture and draws only the moving ones afresh; what it keeps must be drawn again once any of it has moved or gone.
/// </summary>
public sealed class StillCasters
{
    /// <summary>Pictures in which a caster must stay put before it is kept: what merely pauses would soon have to be drawn again.</summary>
    public const int PicturesToSettle = 30;

    private readonly HashSet<(Mesh, Matrix4x4)> kept = [];
    private Dictionary<(Mesh, Matrix4x4), int> standing = [];
    private Dictionary<(Mesh, Matrix4x4), int> standingBefore = [];
    private bool isEmpty = true;

    /// <summary>After <see cref="Sort"/>: whether what is kept must be wiped and drawn again from <see cref="ToKeep"/>.</summary>
    public bool MustRedraw { get; private set; }

    /// <summary>After <see cref="Sort"/>: the casters to draw into what is kept, by their place in the list sorted.</summary>
    public List<int> ToKeep { get; } = [];

    /// <summary>After <see cref="Sort"/>: the casters to draw for this picture alone.</summary>
    public List<int> Moving { get; } = [];

    /// <summary>Sorts the casters of a picture.</summary>
    /// <param name="casters">Every caster whose shadow the kept map could hold, with where it stands.</param>
    /// <param name="hasMapMoved">Whether the map has been placed anew since what is kept was drawn, which makes all of it stale.</param>
    public void Sort(IReadOnlyList<(Mesh Mesh, Matrix4x4 Matrix)> casters, bool hasMapMoved)
    {
        (standing, standingBefore) = (standingBefore, standing);
        standing.Clear();
        ToKeep.Clear();
        Moving.Clear();
        int keptSeen = 0;
        for (int i = 0; i < casters.Count; i++)
        {
            var key = casters[i];

            // The same mesh twice in one place casts one shadow.
            int pictures = standingBefore.GetValueOrDefault(key) + 1;
            if (!standing.TryAdd(key, pictures))
                continue;

            if (kept.Contains(key))
                keptSeen++;
            else if (pictures >= PicturesToSettle)
                ToKeep.Add(i);
            else
                Moving.Add(i);
        }

        MustRedraw = hasMapMoved || keptSeen < kept.Count || isEmpty;
        if (MustRedraw)
        {
            kept.Clear();
            ToKeep.Clear();
            for (int i = 0; i < casters.Count; i++)
            {
                if (standing.TryGetValue(casters[i], out int pictures) && pictures >= PicturesToSettle && kept.Add(casters[i]))
                    ToKeep.Add(i);
            }
        }
        else
        {
            foreach (int i in ToKeep)
                kept.Add(casters[i]);
        }

        isEmpty = false;
    }

    /// <summary>After <see cref="Sort"/>: nothing of it was kept, as while the map follows the camera from picture to picture.</summary>
    public void Forget()
    {
        kept.Clear();
        ToKeep.Clear();
        isEmpty = true;
    }
}
