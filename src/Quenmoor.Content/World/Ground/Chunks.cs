namespace Quenmoor.Content.World;

/// <summary>Merges what never moves into meshes that are drawn or skipped as a whole: squares near the camp, wedges farther out.</summary>
internal sealed class Chunks
{
    private const float SquareSize = 8;
    private const float SquaresReach = 30;
    private const int Wedges = 20;
    private const float RingsPerDoubling = 1.5f;

    private readonly Dictionary<(bool IsFar, int, int), Model> models = [];

    /// <summary>The model that collects the things standing about this point.</summary>
    public Model At(Vector3 point)
    {
        float reach = point.Flat().Length();
        var key = reach < SquaresReach
            ? (false, Floor(point.X / SquareSize), Floor(point.Z / SquareSize))
            : (true, Floor(MathF.Log2(reach / SquaresReach) * RingsPerDoubling), Floor(MathF.Atan2(point.X, point.Z) / MathF.Tau * Wedges));
        return models.TryGetValue(key, out var model) ? model : models[key] = new Model();
    }

    public void Add(Model piece, Vector3 at, float yaw, float size) => At(at).Add(piece, at, (0, yaw, 0), size);

    public Mesh[] ToMeshes() => [.. models.Values.Select(model => model.ToMesh())];

    private static int Floor(float value) => (int)MathF.Floor(value);
}
