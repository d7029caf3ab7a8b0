namespace Quenmoor.Game.CampLife;

/// <summary>Keeps branches and stones lying round the camp, and pays for those that are picked up.</summary>
public sealed class ResourceController : Singleton<ResourceController>
{
    /// <summary>A pin shows only this near to the avatar.</summary>
    public const float pinDistance = 10;

    private const int MostLying = 20;
    private const float SpawnRadius = 10;

    public required Spawner<Resource> branches;
    public required Spawner<Resource> stones;
    public required Template pinWoodTemplate;
    public required Template pinStoneTemplate;
    public ResourceEffect? woodResourceBadge;
    public ResourceEffect? stoneResourceBadge;

    public static Template? PinWoodTemplate => Instance?.pinWoodTemplate;

    public static Template? PinStoneTemplate => Instance?.pinStoneTemplate;

    public static bool isWoodPinVisible => MainController.IsPinVisible(PinKinds.Wood);

    public static bool isStonePinVisible => MainController.IsPinVisible(PinKinds.Stone);

    public static void ActivateWoodPinIcons(bool isActivate) => MainController.PinVisible(PinKinds.Wood, isActivate);

    public static void ActivateStonePinIcons(bool isActivate) => MainController.PinVisible(PinKinds.Stone, isActivate);

    public static void ActivatePinIcons(bool isActivate)
    {
        ActivateWoodPinIcons(isActivate);
        ActivateStonePinIcons(isActivate);
    }

    /// <summary>Flies one or two icons to the bar, as far as the stock has room; each adds a unit when it lands.</summary>
    public static void PickUpResource(Vector3 pos, Resource item, int multiplier)
    {
        bool isStone = item.category == ResourceCategory.Stone;
        if (Instance is not { } controller || !(isStone ? controller.stones : controller.branches).Take(item))
            return;

        int room = isStone ? ResourceManager.RemainingStoneCapacity : ResourceManager.RemainingWoodCapacity;
        int amount = Math.Max(Math.Min(multiplier * (1 + Rng.Below(2)), room), 1);
        MainController.GatherResourceEffect(item.category, amount, pos, CreditOne);
    }

    /// <summary>What a landing icon of wood or stone does.</summary>
    public static void CreditOne(ResourceCategory category)
    {
        if (category == ResourceCategory.Stone)
            ResourceManager.AddResourceStone(1);
        else
            ResourceManager.AddResourceBranch(1);
    }

    /// <summary>Drops a branch if too few lie for the stock to reach a count; 0 stands for its capacity.</summary>
    public static void DropWoodImmediately(int maxCount)
    {
        if (Instance?.branches.Lying.Count < Needed(maxCount, ResourceManager.ResourceWood, ResourceManager.RemainingWoodCapacity))
            Instance!.SpawnBranch();
    }

    /// <summary>Like <see cref="DropWoodImmediately"/>, with a stone.</summary>
    public static void DropStoneImmediately(int maxCount)
    {
        if (Instance?.stones.Lying.Count < Needed(maxCount, ResourceManager.ResourceStone, ResourceManager.RemainingStoneCapacity))
            Instance!.SpawnStone();
    }

    /// <summary>Makes the bar's counter of a kind pulse.</summary>
    public static void EmphasisBadge(ResourceCategory category)
    {
        if (category == ResourceCategory.Branch)
            Instance?.woodResourceBadge?.AttractorEffect();
        else if (category == ResourceCategory.Stone)
            Instance?.stoneResourceBadge?.AttractorEffect();
    }

    protected override void Start()
    {
        StartRoutine(branches.KeepStocked(() => Math.Min(ResourceManager.ResourceWoodCapacity, MostLying), SpawnBranch));
        StartRoutine(stones.KeepStocked(() => Math.Min(ResourceManager.ResourceStoneCapacity, MostLying), SpawnStone));
    }

    private static int Needed(int maxCount, int held, int room) => maxCount <= 0 ? room : Math.Min(maxCount - held, room);

    private static void Vary(Resource? piece) => piece?.Object.LocalScale = new(Rng.Range(piece.minScale, piece.maxScale));

    private void SpawnBranch() => Vary(branches.Spawn(SpawnRadius, Rotations.Yaw(Rng.Range(0, 360))));

    private void SpawnStone() => Vary(stones.Spawn(SpawnRadius, Rng.Rotation()));
}
