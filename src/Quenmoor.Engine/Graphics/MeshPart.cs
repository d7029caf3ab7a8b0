namespace Quenmoor.Engine.Graphics;

/// <summary>One mesh of a renderer, with the object that carries it and the material it is drawn with.</summary>
public readonly record struct MeshPart(Mesh Mesh, SceneObject Joint, Material Material);
