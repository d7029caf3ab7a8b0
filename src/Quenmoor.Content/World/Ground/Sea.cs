namespace Quenmoor.Content.World;

/// <summary>The level sheet that the water material is drawn on.</summary>
internal static class Sea
{
    /// <summary>The sheet runs on this far under the land, so that the swell has room to wash up the beach.</summary>
    private const float Overlap = 2;

    private const int Wedges = 8;

    private static readonly Vector2 Middle = new(0, -25);

    /// <summary>The sheet in wedges, so that the water behind the camera is skipped.</summary>
    public static Mesh[] Build()
    {
        var lattice = new Lattice(Middle, spacing: 1.2f, fineRadius: 14, growth: 0.075f, radius: 520);

        // The water material reads a vertex's distance from the waterline from its normal.
        var vertices = lattice.Points
            .Select(point => new Vertex { Position = new(point.X, Map.SeaLevel, point.Y), Normal = new(-Map.Inland(point), 0, 0) })
            .ToArray();
        var wedges = lattice.Triangles
            .Where(triangle => IsWet(triangle.A) || IsWet(triangle.B) || IsWet(triangle.C))
            .GroupBy(triangle => WedgeOf(lattice.Points[triangle.B] - Middle));
        return [.. wedges.Select(wedge => MeshOf([.. wedge.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })]))];

        Mesh MeshOf(int[] corners)
        {
            int[] used = [.. corners.Distinct().Order()];
            return new Mesh([.. used.Select(index => vertices[index])], [.. corners.Select(index => Array.BinarySearch(used, index))]);
        }

        bool IsWet(int index) => vertices[index].Normal.X > -Overlap;
    }

    private static float WedgeOf(Vector2 offset) => MathF.Floor(MathF.Atan2(offset.X, offset.Y) / MathF.Tau * Wedges);
}
