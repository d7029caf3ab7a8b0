namespace Quenmoor.Engine.Scenes;

/// <summary>A recipe for a scene object. Each copy is built afresh and is fully placed before it wakes.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>A copy outside the scene: it never wakes, so it can be measured or portrayed.</summary>
    public SceneObject Build() => build();

    /// <summary>A copy under <paramref name="parent"/>, in the template's local pose unless a world pose is given.</summary>
    public SceneObject Create(SceneObject parent, Vector3? position = null, Quaternion? rotation = null)
    {
        var copy = build();
        bool isActive = copy.Active;
        copy.Active = false;
        parent.Add(copy);
        if (position is not null)
            copy.Position = position.Value;
        if (rotation is not null)
            copy.Rotation = rotation.Value;
        copy.Active = isActive;
        return copy;
    }
}
