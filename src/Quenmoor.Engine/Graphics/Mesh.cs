using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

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

    /// <summary>
    /// The same triangles, in the same order, with every corner that repeats an earlier one bit for bit merged into it, so that a
    /// graphics driver works it out once. Itself when no corner repeats.
    /// </summary>
    public Mesh Welded()
    {
        var corners = MemoryMarshal.Cast<Vertex, Vector256<byte>>(Vertices);
        var firsts = new Dictionary<Vector256<byte>, int>(corners.Length);
        int[] welded = new int[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            welded[i] = firsts.TryAdd(corners[i], firsts.Count) ? firsts.Count - 1 : firsts[corners[i]];

        if (firsts.Count == corners.Length)
            return this;

        var vertices = new Vertex[firsts.Count];
        for (int i = 0; i < corners.Length; i++)
            vertices[welded[i]] = Vertices[i];
        return new Mesh(vertices, Array.ConvertAll(Indices, index => welded[index])) { ThinTriangleCount = ThinTriangleCount };
    }

    /// <summary>Whether the stretch between two points passes through a face. Ropes and wires do not count.</summary>
    internal bool Blocks(Vector3 from, Vector3 to)
    {
        var line = to - from;
        for (int i = 0; i < 3 * (TriangleCount - ThinTriangleCount); i += 3)
        {
            var a = Vertices[Indices[i]].Position - from;
            var b = Vertices[Indices[i + 1]].Position - from;
            var c = Vertices[Indices[i + 2]].Position - from;

            // The line is within the triangle when it passes all three edges on the same side.
            var acrossAB = Vector3.Cross(a, b);
            var sides = new Vector3(
                Vector3.Dot(line, acrossAB), Vector3.Dot(line, Vector3.Cross(b, c)), Vector3.Dot(line, Vector3.Cross(c, a)));
            bool isWithin = Vector3.GreaterThanOrEqualAll(sides, Vector3.Zero) || Vector3.LessThanOrEqualAll(sides, Vector3.Zero);
            if (isWithin && Vector3.Dot(c, acrossAB) / Vector3.Sum(sides) is > 0 and < 1)
                return true;
        }

        return false;
    }

    private static Bounds Measure(Vertex[] vertices)
    {
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
