namespace Quenmoor.Desktop.Rendering;

/// <summary>One mesh to draw, where it stands in this picture.</summary>
internal readonly record struct Piece(Mesh Mesh, Material Material, Matrix4x4 Matrix, Bounds Bounds)
{
    public bool CastsShadow { get; init; }

    public float Opacity { get; init; }

    /// <summary>From the camera to its renderer, which all parts of a figure share.</summary>
    public float Distance { get; init; }

    public bool IsSolid => Opacity >= 1 && (Material.IsLitSolid || Material.Kind == MaterialKind.Unlit);
}
