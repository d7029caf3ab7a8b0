namespace Quenmoor.Engine.Graphics;

/// <summary>One mesh of a renderer, with the object that carries it and the material it is drawn with.</summary>
public readonly record struct MeshPart(Mesh Mesh, SceneObject Joint, Material Material)
{
    /// <summary>Whether it stands between two points of the world.</summary>
    internal bool Blocks(Vector3 from, Vector3 to) =>
        Matrix4x4.Invert(Joint.WorldMatrix, out var toLocal)
        && Mesh.Blocks(Vector3.Transform(from, toLocal), Vector3.Transform(to, toLocal));
}
