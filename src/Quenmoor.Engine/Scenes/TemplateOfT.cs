namespace Quenmoor.Engine.Scenes;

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
