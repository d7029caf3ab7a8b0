namespace Quenmoor.Engine.Graphics;

// Markings dyed into everything built so far. Facets are cut along a marking's edge, so it stays crisp on the coarsest shape.
public sealed partial class Model
{
    /// <summary>Dyes all that lies beyond a point, going in a direction: a sock, a belly, the tip of a tail.</summary>
    public Model Dipped(Colour colour, Triple from, Triple towards) => Dyed(colour, [Boundary(from, towards)]);

    /// <summary>Dyes a slice all the way round, centred on a point and crossed by a direction.</summary>
    public Model Banded(Colour colour, Triple at, Triple across, double width)
    {
        var half = across.Vector.Normalised() * (float)width / 2;
        return Dyed(colour, [Boundary(at - half, half), Boundary(at + half, -half)]);
    }

    /// <summary>Dyes an oval patch, as a lamp at <paramref name="from"/> would light it when shone in a direction from inside.</summary>
    public Model Spotted(Colour colour, Triple towards, double width, double height, Triple from = default, int sides = 8)
    {
        var facing = Rotations.Look(towards);
        var corners = Circle(sides).Select(c => from + facing.Apply(new Vector3(c.X * (float)width / 2, c.Y * (float)height / 2, 0)))
            .ToList();
        var edges = corners.Select((corner, i) => Boundary(corner, Vector3.Cross(corners[(i + 1) % sides] - corner, towards)));
        return Dyed(colour, [Boundary(from, towards), .. edges]);
    }

    private static Plane Boundary(Vector3 point, Vector3 inward) => new(inward.Normalised(), -Vector3.Dot(inward.Normalised(), point));

    /// <summary>The part of a convex polygon on the inner side of a plane.</summary>
    private static List<Vertex> Clipped(List<Vertex> polygon, Plane plane)
    {
        List<Vertex> kept = [];
        for (int i = 0; i < polygon.Count; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            float depthA = Plane.DotCoordinate(plane, a.Position), depthB = Plane.DotCoordinate(plane, b.Position);
            if (depthA > 0)
                kept.Add(a);
            if (depthA > 0 == depthB > 0)
                continue;

            float t = depthA / (depthA - depthB);
            var normal = Vector3.Lerp(a.Normal, b.Normal, t).Normalised();
            kept.Add(a with { Position = Vector3.Lerp(a.Position, b.Position, t), Normal = normal });
        }

        return kept;
    }

    private Model Dyed(Colour colour, Plane[] region)
    {
        var triangles = indices.Select(index => vertices[index]).Chunk(3).Select(corners => corners.ToList()).ToList();
        vertices.Clear();
        indices.Clear();
        foreach (var triangle in triangles)
        {
            var inside = region.Aggregate(triangle, Clipped);
            if (inside.Count == 0)
            {
                AddPolygon(triangle);
                continue;
            }

            // Only the edges that really bound the dyed piece need to cut up the rest.
            var rest = triangle;
            foreach (var plane in region.Where(plane => inside.Exists(corner => Plane.DotCoordinate(plane, corner.Position) < 1e-5f)))
            {
                AddPolygon(Clipped(rest, new Plane(-plane.Normal, -plane.D)));
                rest = Clipped(rest, plane);
            }

            AddPolygon([.. inside.Select(corner => corner with { Colour = colour.Packed })]);
        }

        return this;
    }

    private void AddPolygon(List<Vertex> corners)
    {
        int first = vertices.Count;
        vertices.AddRange(corners);
        for (int i = first + 2; i < vertices.Count; i++)
            indices.AddRange(first, i - 1, i);
    }
}
