namespace Quenmoor.Content.World;

/// <summary>What the ground is like at one point.</summary>
/// <param name="IntoGrass">Metres from the nearest sand or trodden earth; negative on them.</param>
/// <param name="Grass">The colour of grass here, whether or not any grows.</param>
/// <param name="Bare">The colour of the ground under it.</param>
internal readonly record struct Soil(Vector3 Position, float IntoGrass, Colour Grass, Colour Bare)
{
    /// <summary>Makes every path wider than a facet is long, or a thread of grass could run across it.</summary>
    private const float PathMargin = 0.08f;

    private static readonly Colour ForestFloor = Colour.Hex(0x4E8548);
    private static readonly Colour Path = Palette.Earth.Mix(Palette.Sand, 0.55);
    private static readonly Colour WetSand = Colour.Hex(0xD2B688);

    public static Soil At(Vector2 point)
    {
        var position = new Vector3(point.X, Map.TerrainHeight(point), point.Y);
        float beyondBeach = BeyondBeach(point);
        float intoGrass = MathF.Min(beyondBeach, Trails.DistanceTo(point) - PathMargin);
        return new Soil(position, intoGrass, GrassAt(point), BareAt(position, beyondBeach));
    }

    public static Soil Lerp(Soil from, Soil to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        float.Lerp(from.IntoGrass, to.IntoGrass, t),
        Colour.Lerp(from.Grass, to.Grass, t),
        Colour.Lerp(from.Bare, to.Bare, t));

    /// <summary>Metres inland of the beach, which is wide in the bay and a mere strip elsewhere.</summary>
    public static float BeyondBeach(Vector2 point)
    {
        float inBay = Maths.SmoothStep(30, 15, MathF.Abs(point.X)) * Maths.SmoothStep(-60, -40, point.Y);
        float cove = Maths.SmoothStep(9, 3, Vector2.Distance(point, Plan.Of(Map.Beach.Centre)));
        float width = 2.6f + inBay * 6.4f + cove * 2.8f;
        return Map.Inland(point) - width + 0.8f * Map.Patches(point, 3.2f, seed: 20) + 0.25f * Map.Patches(point, 1.1f, seed: 21);
    }

    /// <summary>From -1 to 1: where it is high the grass grows long and dark.</summary>
    public static float Lushness(Vector2 point) => Map.Patches(point, 1.9f, seed: 23);

    private static Colour GrassAt(Vector2 point)
    {
        float patches = 0.7f * Map.Patches(point, 4.5f, seed: 22) - 0.9f * Lushness(point) - 0.1f;
        var meadow = patches > 0 ? Palette.Grass.Mix(Palette.Leaf, patches * 0.8) : Palette.Grass.Mix(Palette.GrassDark, -patches * 0.9);
        float depth = Map.IntoForest(point);
        return meadow.Mix(ForestFloor, Maths.SmoothStep(-7, 7, depth) * 0.7).Mix(Palette.Pine, Maths.SmoothStep(10, 60, depth) * 0.55);
    }

    private static Colour BareAt(Vector3 position, float beyondBeach)
    {
        float patches = Map.Patches(Plan.Of(position), 2.4f, seed: 24);
        var sand = Palette.Sand.Mix(patches > 0 ? Palette.Canvas : WetSand, MathF.Abs(patches) * 0.45)
            .Mix(WetSand, Maths.SmoothStep(Map.SeaLevel + 0.28f, Map.SeaLevel + 0.08f, position.Y));
        return sand.Mix(Path.Mix(Palette.Earth, 0.16 + patches * 0.22), Maths.SmoothStep(-1.5f, 3.5f, beyondBeach));
    }
}
