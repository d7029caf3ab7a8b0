namespace Quenmoor.Game.Core;

/// <summary>Marks something that the camera can follow, and where on it the camera aims.</summary>
public sealed class Offset : Component
{
    public SceneObject? targetTransform;
    public Vector3 position;

    public SceneObject TargetTransform => targetTransform ?? Object;

    public Vector3 Position => position;
}
