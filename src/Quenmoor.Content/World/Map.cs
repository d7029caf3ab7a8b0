namespace Quenmoor.Content.World;

/// <summary>Where everything is. The sea lies towards -z; seen from there, +x is on the right.</summary>
public static partial class Map
{
    public const float SeaLevel = -0.4f;
    public const float DeckHeight = 0.24f;

    /// <summary>One stair of half the deck's height runs all round it.</summary>
    public const float DeckStairWidth = 0.4f;

    public static Slot Main { get; } = new(Vector3.Zero, Yaw: 180, Radius: 6);
    public static Slot Resource { get; } = new(new(-10.4f, 0, 2), Yaw: 155, Radius: 4);
    public static Slot Forest { get; } = new(new(9.5f, 0, 14), Yaw: 205, Radius: 4);
    public static Slot Beach { get; } = new(new(-11, 0, -13.5f), Yaw: 165, Radius: 4);
    public static Slot SeaDeck { get; } = new(new(15, DeckHeight, -10.4f), Yaw: 235, Radius: 4);
    public static Slot InlandDeck { get; } = new(new(15, DeckHeight, -2.2f), Yaw: 235, Radius: 4);

    /// <summary>The slots in the order in which they open.</summary>
    public static IReadOnlyList<Slot> Slots { get; } = [Main, Resource, Forest, Beach, SeaDeck, InlandDeck];

    /// <summary>The deck's corners as (x, z).</summary>
    public static (Vector2 Min, Vector2 Max) Deck { get; } = (new(10.8f, -14.7f), new(19.2f, 2.1f));

    /// <summary>The work bench's place; its front is the side that one works from.</summary>
    public static Slot WorkBench { get; } = new(new(-7.6f, 0, -3.4f), Yaw: 120, Radius: 1.3f);

    /// <summary>Where the avatar stands to work, facing the bench.</summary>
    public static Slot WorkSpot { get; } = new(new(-6.82f, 0, -3.85f), Yaw: 300, Radius: 0.6f);

    public static IReadOnlyList<Vector3> BranchAreas { get; } = [new(-1.5f, 0, 1), new(1.5f, 0, 2), new(0, 0, -2)];
    public static IReadOnlyList<Vector3> StoneAreas { get; } = [new(1, 0, -2), new(-1, 0, -3), new(0, 0, 1)];

    public static IReadOnlyList<Vector3> GarbageAreas { get; } =
        [new(6.5f, 0, -3), new(7, 0, 4), new(-4, 0, 7.5f), new(-4, 0, -7), new(3, 0, -7.5f), new(2, 0, -14)];

    public static IReadOnlyList<SummonBox> LandSummonBoxes { get; } =
        [new(new(-6.5f, 0, 9), new(2.5f, 1, 2.5f)), new(new(5.5f, 0, 8), new(2.5f, 1, 2.5f)), new(new(7.5f, 0, 0.2f), new(2, 1, 2))];

    /// <summary>Off to the sides, so that a newcomer swims along the beach and shows its face.</summary>
    public static IReadOnlyList<SummonBox> SeaSummonBoxes { get; } =
        [new(new(-7, SeaLevel, -24), new(3, 1, 1.5f)), new(new(7, SeaLevel, -24), new(3, 1, 1.5f))];

    public static Vector3 OnGround(float x, float z) => new(x, Height(x, z), z);

    /// <summary>The height of whatever one stands on: the deck, the land, or the sea bed.</summary>
    public static float Height(float x, float z) => DistanceToDeck(new Vector2(x, z)) switch
    {
        <= 0 => DeckHeight,
        <= DeckStairWidth => DeckHeight / 2,
        _ => TerrainHeight(new Vector2(x, z)),
    };

    /// <summary>The height of the ground, or of the sea where that covers it.</summary>
    public static float SurfaceHeight(float x, float z) => MathF.Max(Height(x, z), SeaLevel);

    /// <summary>How low the camera may go: over the ground and the swell, and over the crowns where the trees no longer fade.</summary>
    public static float LowestCameraHeight(Vector3 point)
    {
        const float Headroom = 0.5f, Canopy = 13;
        return SurfaceHeight(point.X, point.Z) + Headroom + Canopy * OverForest(Plan.Of(point));
    }

    /// <summary>
    /// How far from a pivot the camera may stand, going level towards <paramref name="away"/> and at most its length. Over the deep
    /// forest the trees no longer fade, and their crowns would fill the picture, so the camera stops a little way in.
    /// </summary>
    public static float FarthestCameraReach(Vector3 pivot, Vector3 away)
    {
        const float Step = 1, DeepestWood = 6;
        var (start, wanted) = (Plan.Of(pivot), Plan.Of(away));
        float length = wanted.Length();
        if (length < Step)
            return length;

        var step = wanted * (Step / length);
        float before = WoodDepth(start);
        for (int i = 1; before < DeepestWood && (i - 1) * Step < length; i++)
        {
            float here = WoodDepth(start + step * i);
            if (here >= DeepestWood)
                return Math.Min(length, Step * (i - 1 + Maths.InverseLerp(before, here, DeepestWood)));
            before = here;
        }
        return length;
    }

    /// <summary>From 0 on the open land to 1 over the deep forest.</summary>
    private static float OverForest(Vector2 plan) => Maths.SmoothStep(6, 24, IntoForest(plan)) * OverLand(plan);

    /// <summary>Metres into the forest, and none over the sea beside it. The open land needs no look at the coast.</summary>
    private static float WoodDepth(Vector2 plan) => IntoForest(plan) is var depth && depth > 0 ? depth * OverLand(plan) : depth;

    private static float OverLand(Vector2 plan) => Maths.SmoothStep(-8, 4, Inland(plan));

    /// <summary>Metres from the deck's edge, with square corners; negative on it.</summary>
    internal static float DistanceToDeck(Vector2 point)
    {
        var outside = Vector2.Max(Deck.Min - point, point - Deck.Max);
        return MathF.Max(outside.X, outside.Y);
    }
}
