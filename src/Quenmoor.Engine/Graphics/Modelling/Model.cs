using System.Runtime.InteropServices;

namespace Quenmoor.Engine.Graphics;

/// <summary>
/// Builds a flat-shaded mesh from shapes, in metres and degrees. Boxes, cylinders, cones and turned shapes stand on
/// their <c>at</c>; balls, blobs, rings and slabs are centred on it. <c>turn</c> turns a shape about that point.
/// </summary>
public sealed partial class Model
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public int TriangleCount => indices.Count / 3;

    public Mesh ToMesh()
    {
        List<int> stout = new(indices.Count), thin = [];
        foreach (int index in indices)
            (vertices[index].IsThin ? thin : stout).Add(index);
        return new([.. vertices], [.. stout, .. thin]) { ThinTriangleCount = thin.Count / 3 };
    }

    /// <summary>Adds a copy of another model.</summary>
    public Model Add(Model other, Triple at = default, Triple turn = default, Triple? scale = null) =>
        Add(other, Matrix4x4.CreateScale(scale ?? Vector3.One) * Placement(at, turn));

    public Model Add(Model other, Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var normalPlacement = Matrix4x4.Transpose(inverse);
        int first = vertices.Count;
        foreach (var vertex in other.vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Normalised(),
            });
        }

        // A mirror image would be inside out, unless its triangles are wound the other way.
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (int i = 0; i < other.indices.Count; i += 3)
            indices.AddRange(first + other.indices[i], first + other.indices[i + second], first + other.indices[i + third]);
        return this;
    }

    /// <summary>Builds some shapes and places them as one.</summary>
    public Model Group(Triple at, Triple turn, Action<Model> build) => Add(Built(build), at, turn);

    /// <summary>
    /// Builds some shapes and adds them <paramref name="count"/> times, evenly round the upright through <paramref name="at"/>.
    /// </summary>
    public Model Around(int count, Action<Model> build, Triple at = default)
    {
        var piece = Built(build);
        return Repeat(count, (model, i) => model.Add(piece, at, (0, 360.0 * i / count, 0)));
    }

    /// <summary>Builds some shapes and adds them with their left-right mirror image.</summary>
    public Model Mirrored(Action<Model> build) => Reflected(build, (-1, 1, 1));

    /// <summary>Builds some shapes and adds them with their front-back mirror image.</summary>
    public Model MirroredInDepth(Action<Model> build) => Reflected(build, (1, 1, -1));

    public Model Repeat(int count, Action<Model, int> build)
    {
        for (int i = 0; i < count; i++)
            build(this, i);
        return this;
    }

    /// <summary>Lets the wind move everything built so far: not at all at one height, by <paramref name="amount"/> at another.</summary>
    public Model Swaying(double stillAt, double fullAt, double amount = 1)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
            vertex.Sway = Maths.ToByte(Maths.InverseLerp((float)stillAt, (float)fullAt, vertex.Position.Y) * (float)amount);
        return this;
    }

    /// <summary>A flat convex polygon, seen from the side on which its corners run clockwise.</summary>
    public Model Face(Paint paint, params ReadOnlySpan<Triple> corners)
    {
        Vector3 normal = default, centre = default;
        for (int i = 0; i < corners.Length; i++)
        {
            normal += Vector3.Cross(corners[i].Vector - corners[0], corners[(i + 1) % corners.Length].Vector - corners[0]);
            centre += corners[i];
        }

        if (normal.LengthSquared() < 1e-20f)
            return this;

        double mottle = paint.Mottle * Noise.Signed(centre);
        var vertex = new Vertex
        {
            Normal = Vector3.Normalize(normal),
            Colour = (mottle > 0 ? paint.Colour.Lighter(mottle) : paint.Colour.Darker(-mottle)).Packed,
            Glow = Maths.ToByte((float)paint.Glow),
            Skin = Maths.ToByte(paint.IsSkin ? 1 : 0),
        };
        int first = vertices.Count;
        for (int i = 0; i < corners.Length; i++)
        {
            // Where a grid closes to a point, two corners fall together.
            if (corners[i] != corners[(i + 1) % corners.Length])
                vertices.Add(vertex with { Position = corners[i] });
        }

        for (int i = first + 2; i < vertices.Count; i++)
            indices.AddRange(first, i - 1, i);
        return this;
    }

    /// <summary>A flat convex polygon seen from both sides: a leaf, a flag, a tent's wall.</summary>
    public Model Panel(Paint paint, params Triple[] corners) => Face(paint, corners).Face(paint, [.. Enumerable.Reverse(corners)]);

    private static Model Built(Action<Model> build)
    {
        var model = new Model();
        build(model);
        return model;
    }

    private static Matrix4x4 Placement(Triple at, Triple turn) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn)) * Matrix4x4.CreateTranslation(at);

    private Model Reflected(Action<Model> build, Triple mirror)
    {
        var half = Built(build);
        return Add(half).Add(half, scale: mirror);
    }

    /// <summary>Makes the facets of one shape blend into each other, if its paint asks for that.</summary>
    private Model Shaded(Paint paint)
    {
        if (!paint.IsSmooth)
            return this;

        Dictionary<Vector3, Vector3> normals = [];
        foreach (var vertex in vertices)
            normals[vertex.Position] = normals.GetValueOrDefault(vertex.Position) + vertex.Normal;
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
            vertex.Normal = normals[vertex.Position].Normalised();
        return this;
    }
}
