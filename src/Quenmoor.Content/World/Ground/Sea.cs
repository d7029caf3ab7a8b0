namespace Quenmoor.Content.World;

/// <summary>The level sheet that the water material is drawn on.</summary>
internal static class Sea
{
    /// <summary>The sheet runs on this far under the land, so that the swell has room to wash up the beach.</summary>
    private const float Overlap = 2;

    public static Mesh Build()
    {
        var lattice = new Lattice(new Vector2(0, -25), spacing: 1.2f, fineRadius: 14, growth: 0.075f, radius: 520);

        // The water material reads a vertex's distance from the waterline from its normal.
        var vertices = lattice.Points
            .Select(point => new Vertex { Position = new(point.X, Map.SeaLevel, point.Y), Normal = new(-Map.Inland(point), 0, 0) })
            .ToArray();
        var wet = lattice.Triangles.Where(triangle => IsWet(triangle.A) || IsWet(triangle.B) || IsWet(triangle.C));
        return new Mesh(vertices, [.. wet.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })]);

        bool IsWet(int index) => vertices[index].Normal.X > -Overlap;
    }
}
