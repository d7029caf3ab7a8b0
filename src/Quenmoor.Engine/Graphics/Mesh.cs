namespace Quenmoor.Engine.Graphics;

/// <summary>Triangles that never change, so any number of renderers and scenes can share them.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;

    /// <summary>Three to a triangle a, b, c, whose outward normal is Cross(b - a, c - a).</summary>
    public int[] Indices { get; } = indices;

    public Bounds Bounds { get; } = Measure(vertices);

    public int TriangleCount => Indices.Length / 3;

    /// <summary>How many of the last triangles belong to ropes and wires, which cast no shadow.</summary>
    public int ThinTriangleCount { get; init; }

    private static Bounds Measure(Vertex[] vertices)
    {
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
