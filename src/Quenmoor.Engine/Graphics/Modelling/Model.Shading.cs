using System.Runtime.InteropServices;

namespace Quenmoor.Engine.Graphics;

// Colours that run across facets.
public sealed partial class Model
{
    /// <summary>A triangle that blends the colours of its corners, seen from the side on which they run clockwise.</summary>
    public Model Blend((Vector3 At, Colour Colour) a, (Vector3 At, Colour Colour) b, (Vector3 At, Colour Colour) c)
    {
        var normal = Vector3.Cross(b.At - a.At, c.At - a.At);
        if (normal.LengthSquared() < 1e-20f)
            return this;

        indices.AddRange(vertices.Count, vertices.Count + 1, vertices.Count + 2);
        foreach (var (at, colour) in (ReadOnlySpan<(Vector3, Colour)>)[a, b, c])
            vertices.Add(new Vertex { Position = at, Normal = Vector3.Normalize(normal), Colour = colour.Packed });
        return this;
    }

    /// <summary>Mixes a colour into everything built so far: not at all at one height, by <paramref name="share"/> at another.</summary>
    public Model Graded(Colour towards, double noneAt, double fullAt, double share = 1)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
        {
            var colour = Colour.Unpack(vertex.Colour).WithAlpha(1);
            vertex.Colour = colour.Mix(towards, Maths.InverseLerp((float)noneAt, (float)fullAt, vertex.Position.Y) * share).Packed;
        }

        return this;
    }

    /// <summary>Lights everything built so far more like level ground, so that thin blades and leaves do not turn dark.</summary>
    public Model LitFromAbove(double share = 1)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
            vertex.Normal = Vector3.Lerp(vertex.Normal, Vector3.UnitY, (float)share).Normalised();
        return this;
    }
}
