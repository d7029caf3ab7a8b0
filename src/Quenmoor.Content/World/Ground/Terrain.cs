namespace Quenmoor.Content.World;

/// <summary>The land's mesh. Its facets are cut where the grass ends, so paths and the beach have crisp edges in one surface.</summary>
internal static class Terrain
{
    /// <summary>Metres of thin, dry grass between bare ground and the meadow.</summary>
    private const float VergeWidth = 0.3f;

    /// <summary>The sea hides its bed below this height.</summary>
    private const float LowestSeen = Map.SeaLevel - 2.6f;

    private const float Mottle = 0.022f;

    public static IEnumerable<Mesh> Build()
    {
        var lattice = new Lattice(Vector2.Zero, spacing: 0.8f, fineRadius: 22, growth: 0.105f, radius: 380);
        var soil = lattice.Points.Select(Soil.At).ToArray();
        var chunks = new Chunks();
        foreach (var (a, b, c) in lattice.Triangles)
        {
            Soil[] facet = [soil[a], soil[b], soil[c]];
            if (Array.TrueForAll(facet, corner => corner.Position.Y < LowestSeen)) continue;

            var model = chunks.At(facet[0].Position);
            float shade = Mottle * Noise.Signed(facet[0].Position + facet[1].Position + facet[2].Position);
            var (bare, grown) = Split(facet, 0);
            var (verge, meadow) = Split(grown, VergeWidth);
            Paint(model, bare, shade, corner => corner.Bare);
            Paint(model, verge, shade, corner => corner.Grass.Mix(Palette.Leaf, 0.5).Mix(corner.Bare, 0.3));
            Paint(model, meadow, shade, corner => corner.Grass);
        }
        return chunks.ToMeshes();
    }

    private static (Soil[] Less, Soil[] More) Split(Soil[] polygon, float intoGrass)
    {
        List<Soil> less = [], more = [];
        for (int i = 0; i < polygon.Length; i++)
        {
            Soil here = polygon[i], next = polygon[(i + 1) % polygon.Length];
            (here.IntoGrass < intoGrass ? less : more).Add(here);
            if (here.IntoGrass < intoGrass == next.IntoGrass < intoGrass) continue;

            // Both facets of an edge must find the very same point on it, or the sky would show through pinholes.
            var (low, high) = here.IntoGrass < intoGrass ? (here, next) : (next, here);
            var crossing = Soil.Lerp(low, high, Maths.InverseLerp(low.IntoGrass, high.IntoGrass, intoGrass));
            less.Add(crossing);
            more.Add(crossing);
        }
        return ([.. less], [.. more]);
    }

    private static void Paint(Model model, Soil[] polygon, float shade, Func<Soil, Colour> colourOf)
    {
        for (int i = 2; i < polygon.Length; i++) model.Blend(Corner(0), Corner(i - 1), Corner(i));

        (Vector3, Colour) Corner(int i) => (polygon[i].Position, colourOf(polygon[i]).Darker(shade));
    }
}
