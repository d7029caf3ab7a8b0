namespace Quenmoor.Desktop.Rendering;

/// <summary>Where a surface looks its shadow up. The shaders know these by number.</summary>
internal enum Shading
{
    Nowhere = 0,
    AtVertices = 1,
    AtPixels = 2,
}
