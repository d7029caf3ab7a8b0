/*
 * Builds the deck as one mesh in world coordinates: a low stair slab, a frame box above it, a skin
 * of planks, then rails, posts and decorations. Build passes a single Model through the helpers,
 * which add to it in place. Landscape reads the same Railing corners for its navigation obstacles,
 * so moving a corner moves both the visible rail and what blocks walkers.
 */
namespace Quenmoor.Content.World;

/// <summary>The wooden deck with its stair and its railing, in the world's coordinates.</summary>
internal static class DeckModel
{
    private const float PlankWidth = 0.3f;
    private const int PlankHalvesInRow = 6;
    /// <summary>
    /// Two plots of 28 rows at 0.3 m fill the deck's 16.8 m exactly. LayPlanks does not check this
    /// against the deck's depth, so changing one of the three alone leaves planks overhanging or
    /// falling short.
    /// </summary>
    private const int RowsPerPlot = 28;
    private const float Gap = 0.012f;
    private const float RailHeight = 0.85f;
    private const float PostSpacing = 1.4f;

    private static readonly Colour Frame = Palette.Timber.Mix(Palette.Bark, 0.52);
    private static readonly Colour Stair = Palette.Timber.Mix(Palette.Bark, 0.32);

    /// <summary>The railing's corners. It guards the forest side and leaves the rest open.</summary>
    public static Vector2[] Railing { get; } =
    [
        new(Map.Deck.Max.X - 4.3f, Map.Deck.Max.Y - 0.1f),
        Map.Deck.Max - new Vector2(0.1f),
        new(Map.Deck.Max.X - 0.1f, Map.Deck.Min.Y + 0.1f),
        new(Map.Deck.Max.X - 2.9f, Map.Deck.Min.Y + 0.1f),
    ];

    public static Mesh Build()
    {
        var (min, max) = Map.Deck;
        var (size, middle) = (max - min, (min + max) / 2);
        var withStair = size + new Vector2(Map.DeckStairWidth * 2);
        // The stair's top lies at 0.24 / 2 + 0.1 - 0.1 = 0.12, the height that Map.Height gives
        // there. The frame ends 0.012 below the planks, so it shows through their gaps without
        // flickering against them.
        var deck = new Model()
            .Box(Stair, (withStair.X, Map.DeckHeight / 2 + 0.1, withStair.Y), (middle.X, -0.1, middle.Y), bevel: 0.02)
            .Box(Frame, (size.X, Map.DeckHeight - 0.012, size.Y), (middle.X, 0, middle.Y));
        LayPlanks(deck, min, size);
        for (int i = 1; i < Railing.Length; i++) AddRail(deck, Railing[i - 1], Railing[i]);
        DressRailing(deck);
        // AddRail leaves out the post at the end of each side, because the next side begins with
        // it; the final corner needs its own.
        return AddPost(deck, Railing[^1]).ToMesh();
    }

    private static void LayPlanks(Model deck, Vector2 corner, Vector2 size)
    {
        const float Top = Map.DeckHeight;
        for (int row = 0; row < 2 * RowsPerPlot; row++)
        {
            float near = corner.Y + row * PlankWidth + Gap, far = near + PlankWidth - 2 * Gap;
            // Odd rows shift by half a plank so that joints do not line up: the six halves belong
            // to planks 0 0 1 1 2 2 in an even row and 0 1 1 2 2 3 in an odd one.
            for (int half = 0; half < PlankHalvesInRow; half++)
            {
                // Light is worked out at corners, so a plank is laid in halves for a lamp's pool to show on it.
                var (plank, isSecondHalf) = ((half + row % 2) / 2, (half + row) % 2 == 1);
                float left = corner.X + size.X * half / PlankHalvesInRow + (isSecondHalf ? 0 : Gap);
                float right = corner.X + size.X * (half + 1) / PlankHalvesInRow;
                // Both halves of a plank pass the same numbers and so get one tint: -0.5 mixes in
                // 21% earth.
                float weathering = Noise.Signed(row, plank);
                var wood = Palette.Timber.Mix(weathering > 0 ? Palette.Sand : Palette.Earth, MathF.Abs(weathering) * 0.42);
                if (row % RowsPerPlot is 0 or RowsPerPlot - 1) wood = wood.Mix(Frame, 0.7);
                deck.Face(wood, (left, Top, near), (left, Top, far), (right, Top, far), (right, Top, near));
            }
        }
    }

    /// <summary>Flower boxes and flags along the forest side, and a lifebuoy towards the sea.</summary>
    private static void DressRailing(Model deck)
    {
        const int Stretches = 4;
        const float Top = Map.DeckHeight + RailHeight;
        var (from, to) = (Railing[1], Railing[2]);
        for (int i = 0; i < Stretches; i++)
        {
            var (start, end) = (Vector2.Lerp(from, to, (float)i / Stretches), Vector2.Lerp(from, to, (i + 1f) / Stretches));
            var bloom = (i % 2 == 0 ? Palette.Rose : Palette.Sun).Mottled(0.1);
            // This side runs along z, so only z needs averaging to centre a box. Flags hang 0.1
            // towards the deck, boxes 0.1 outside.
            deck.Bunting((start.X - 0.1, Top, start.Y), (end.X - 0.1, Top, end.Y), sag: 0.2, count: 9)
                .Group((start.X + 0.1, Top - 0.1, (start.Y + end.Y) / 2), default, box => box
                    .Box(Palette.Canvas, (0.3, 0.22, 1.1))
                    .Blob(Palette.Leaf.Mottled(), (0.24, 0.17, 0.62), (0, 0.26, 0), seed: i)
                    .MirroredInDepth(end => end.Blob(bloom, (0.16, 0.13, 0.22), (-0.1, 0.3, 0.26), seed: i)));
        }

        deck.Lifebuoy((Railing[^1].X + PostSpacing / 2, Top - 0.36, Railing[^1].Y - 0.1), yaw: 180);
    }

    private static void AddRail(Model deck, Vector2 from, Vector2 to)
    {
        // Whole bays are stretched to fit: 16.6 m gives 11.86, so 12 bays of about 1.38 m.
        float bays = MathF.Round(Vector2.Distance(from, to) / PostSpacing);
        for (int bay = 0; bay < bays; bay++) AddPost(deck, Vector2.Lerp(from, to, bay / bays));
        foreach (float height in (float[])[Map.DeckHeight + RailHeight * 0.45f, Map.DeckHeight + RailHeight * 0.85f])
            deck.Beam(Palette.Canvas, (from.X, height, from.Y), (to.X, height, to.Y), width: 0.05, thickness: 0.1);
    }

    private static Model AddPost(Model deck, Vector2 at) => deck
        .Lathe(Frame, [(0.085, 0), (0.085, RailHeight), (0, RailHeight + 0.06)], (at.X, Map.DeckHeight - 0.02, at.Y), sides: 4);
}
