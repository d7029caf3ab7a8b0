/*
 * Create lays out a place for each piece, has Pieces turn the places into scene objects, and gives
 * the same objects both to the pile components and to the parent as children. All pieces draw on
 * three log and three stone meshes, which are built on first use and then shared.
 */
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>The logs on the rack and the stones in the bay: one piece for each that the player holds, until they are full.</summary>
public static class Stockpiles
{
    public static readonly Triple RackAt = (0.76, 0, 0);
    public static readonly Triple BayAt = (-0.76, 0, 0);

    private const int Kinds = 3;

    private static readonly Lazy<Mesh>[] Logs = Variants(kind =>
        new Model().Log((0, 0, -0.42), (0, 0, 0.42), 0.098, Palette.Bark.Mix(Palette.Earth, 0.2 * kind).Mottled()));

    private static readonly Lazy<Mesh>[] Stones = Variants(kind =>
        new Model().Blob(Palette.Rock.Lighter(0.1 * kind).Mottled(), (0.17, 0.13, 0.16), seed: kind));

    /// <summary>
    /// Lists logs and stones from the bottom up. The rows hold 6, 5, 6, 5 and 4 logs, 26 in all;
    /// row / 4 is 1 only in the top row, where it drops two logs and shifts the rest to the middle.
    /// </summary>
    public static SceneObject Create()
    {
        // Rows of six and five logs by turns, and layers of stones that shrink to a heap.
        var logs = Pieces(Logs, tilt: 3,
            from row in Enumerable.Range(0, 5)
            from i in Enumerable.Range(0, 6 - row % 2 - row / 4 * 2)
            select RackAt.Moved(0.19 * (i + row % 2 / 2.0 + row / 4) - 0.475, 0.21 + 0.162 * row, 0.05 * Wobble(i, row)));
        // Layers of 12, 6, 2 and 1 make 21 stones; Math.Max keeps the top layer from coming out
        // empty.
        var stones = Pieces(Stones, tilt: 180,
            from layer in Enumerable.Range(0, 4)
            let across = 4 - layer
            from i in Enumerable.Range(0, across * Math.Max(1, across - 1))
            select BayAt.Moved(
                0.27 * (i % across - (across - 1) / 2.0), 0.16 + 0.17 * layer, 0.29 * (Math.Max(0, across - 2) / 2.0 - i / across)));

        var piles = new SceneObject("Stock")
        {
            Components = { new BranchPile { branchPile = logs }, new StonePile { stonePile = stones } },
        };
        foreach (var piece in logs.Concat(stones))
            piles.Add(piece);
        return piles;
    }

    private static Lazy<Mesh>[] Variants(Func<int, Model> build) =>
        [.. Enumerable.Range(0, Kinds).Select(kind => new Lazy<Mesh>(() => build(kind).ToMesh()))];

    /// <summary>
    /// Adding i / 5 shifts the cycle of three meshes after every fifth piece, so rows of six do not
    /// line up alike.
    /// </summary>
    private static SceneObject[] Pieces(Lazy<Mesh>[] kinds, float tilt, IEnumerable<Triple> places) =>
    [
        .. places.Select((place, i) => new SceneObject("Piece")
        {
            LocalPosition = place,
            LocalAngles = new(0, tilt * Noise.Signed(i), 0),
            Components = { new MeshRenderer().AddPart(kinds[(i + i / 5) % Kinds]) },
        }),
    ];
}
