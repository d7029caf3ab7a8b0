namespace Quenmoor.Engine.Graphics;

// Shapes with straight edges.
public sealed partial class Model
{
    /// <param name="bevel">Cuts the edges off, which catches the light and makes a box look made rather than drawn.</param>
    /// <param name="taper">The size of the top against the bottom.</param>
    public Model Box(Paint paint, Triple size, Triple at = default, Triple turn = default, double bevel = 0, double taper = 1)
    {
        var (half, height, cut) = (size.Vector / 2, size.Vector.Y, (float)bevel);
        Vector3[][] rings = bevel == 0
            ? [Level(0, 0), Level(height, 0)]
            : [Level(0, cut), Level(cut, 0), Level(height - cut, 0), Level(height, cut)];
        var box = Skinned(paint, rings)
            .Face(paint, [.. Enumerable.Reverse(rings[0]).Select(corner => (Triple)corner)])
            .Face(paint, [.. rings[^1].Select(corner => (Triple)corner)]);
        return Add(box, at, turn);

        Vector3[] Level(float y, float inset)
        {
            float width = float.Lerp(1, (float)taper, y / height);
            float x = half.X * width - inset, z = half.Z * width - inset, c = cut - inset;
            return bevel == 0
                ? [new(x, y, z), new(x, y, -z), new(-x, y, -z), new(-x, y, z)]
                : [
                    new(x - c, y, z), new(x, y, z - c), new(x, y, c - z), new(x - c, y, -z),
                    new(c - x, y, -z), new(-x, y, c - z), new(-x, y, z - c), new(c - x, y, z),
                ];
        }
    }

    /// <summary>A plank or squared timber between two points; its width lies level.</summary>
    public Model Beam(Paint paint, Triple from, Triple to, double width, double? thickness = null)
    {
        var along = to.Vector - from;
        var placement = Matrix4x4.CreateFromQuaternion(Rotations.Look(along) * Rotations.Euler(90, 0, 0))
            * Matrix4x4.CreateTranslation(from);
        return Add(new Model().Box(paint, (width, along.Length(), thickness ?? width)), placement);
    }

    /// <summary>Any outline that does not cross itself, drawn in x and y and given a depth in z: a guitar's body, a gable.</summary>
    public Model Slab(Paint paint, IReadOnlyList<(double X, double Y)> outline, double depth, Triple at = default, Triple turn = default)
    {
        var points = Outline.Anticlockwise(outline.Select(point => new Vector2((float)point.X, (float)point.Y)));
        float front = (float)depth / 2;
        var slab = Skinned(paint, [points.Select(point => new Vector3(point, -front)), points.Select(point => new Vector3(point, front))]);
        foreach (var (a, b, c) in Outline.Triangles(points))
        {
            slab.Face(paint, new Vector3(a, front), new Vector3(b, front), new Vector3(c, front));
            slab.Face(paint, new Vector3(c, -front), new Vector3(b, -front), new Vector3(a, -front));
        }

        return Add(slab, at, turn);
    }

    /// <summary>A sheet seen from both sides, shaped by a function of two shares from 0 to 1 and painted by column and row.</summary>
    /// <param name="paint">Answers none for a hole.</param>
    public Model Cloth(Func<int, int, Paint?> paint, int columns, int rows, Func<double, double, Triple> shape)
    {
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                if (paint(column, row) is { } patch)
                    Panel(patch, At(column, row), At(column + 1, row), At(column + 1, row + 1), At(column, row + 1));
            }
        }

        return this;

        Triple At(int column, int row) => shape((double)column / columns, (double)row / rows);
    }

    /// <summary>An uneven lump of 20 facets, or 80 when <paramref name="fine"/>: a rock, a bush, a tree's crown.</summary>
    public Model Blob(
        Paint paint, Triple radius, Triple at = default, Triple turn = default, int seed = 0, double roughness = 0.15, bool fine = false)
    {
        var blob = new Model();
        foreach (var (a, b, c) in fine ? Icosphere.Fine : Icosphere.Coarse)
            blob.Face(paint, Dent(a), Dent(b), Dent(c));
        return Add(blob.Shaded(paint), at, turn, radius);

        Vector3 Dent(Vector3 point) => point * (1 + (float)roughness * Noise.Signed(point + new Vector3(seed)));
    }
}
