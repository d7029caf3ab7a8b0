namespace Quenmoor.Content.World;

/// <summary>A disc of even triangles that grow with their distance from its centre, without a seam anywhere.</summary>
internal sealed class Lattice
{
    private const float Jitter = 0.2f;

    /// <param name="spacing">The length of an edge within <paramref name="fineRadius"/> of the centre.</param>
    /// <param name="growth">The metres that an edge gains with each metre beyond that.</param>
    public Lattice(Vector2 centre, float spacing, float fineRadius, float growth, float radius)
    {
        Points.Add(centre);
        var (first, count) = (0, 1);
        for (float reach = spacing; reach < radius;)
        {
            float edge = spacing + MathF.Max(0, reach - fineRadius) * growth;
            var (outerFirst, outerCount) = (Points.Count, (int)MathF.Round(MathF.Tau * reach / edge));
            for (int i = 0; i < outerCount; i++)
            {
                var (sin, cos) = float.SinCosPi(2f * i / outerCount);
                var nudge = new Vector2(Noise.Signed(Points.Count, seed: 1), Noise.Signed(Points.Count, seed: 2));
                Points.Add(centre + new Vector2(sin, cos) * reach + nudge * edge * Jitter);
            }
            Stitch(first, count, outerFirst, outerCount);
            (first, count) = (outerFirst, outerCount);
            reach += edge;
        }
    }

    public List<Vector2> Points { get; } = [];

    /// <summary>Indices into <see cref="Points"/>, clockwise from above.</summary>
    public List<(int A, int B, int C)> Triangles { get; } = [];

    /// <summary>Zips two rings together, always stepping along the one that lags behind.</summary>
    private void Stitch(int innerFirst, int innerCount, int outerFirst, int outerCount)
    {
        for (int inner = 0, outer = 0; inner < innerCount || outer < outerCount;)
        {
            var (a, b) = (innerFirst + inner % innerCount, outerFirst + outer % outerCount);
            if (inner == innerCount || (outer < outerCount && (outer + 0.5f) * innerCount <= (inner + 0.5f) * outerCount))
                Triangles.Add((a, b, outerFirst + ++outer % outerCount));
            else if (innerFirst + ++inner % innerCount is var c && c != a)
                Triangles.Add((a, b, c));
        }
    }
}
