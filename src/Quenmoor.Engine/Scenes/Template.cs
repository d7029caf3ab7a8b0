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

/// <summary>A template known by the main component of its copies.</summary>
public sealed class Template<T>(Func<SceneObject> build) : Template(build) where T : Component
{
    /// <summary>The component of a sleeping copy, for reading settings such as an id or a price.</summary>
    public T Prototype => field ??= MainComponent(Build());

    public new T Create(SceneObject parent, Vector3? position = null, Quaternion? rotation = null) =>
        MainComponent(base.Create(parent, position, rotation));

    private static T MainComponent(SceneObject copy) =>
        copy.Find<T>() ?? throw new InvalidOperationException($"The template {copy.Name} has no {typeof(T).Name}.");
}
