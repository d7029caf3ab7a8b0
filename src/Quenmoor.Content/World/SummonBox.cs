namespace Quenmoor.Content.World;

/// <summary>A patch where visiting animals appear and leave.</summary>
public sealed record SummonBox(Vector3 Centre, Vector3 Size)
{
    /// <summary>An empty object whose position and scale describe the patch.</summary>
    public SceneObject CreateMarker() => new() { Name = "Summon box", LocalPosition = Centre, LocalScale = Size };
}
