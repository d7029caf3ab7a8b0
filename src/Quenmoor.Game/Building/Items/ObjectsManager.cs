namespace Quenmoor.Game.Building;

/// <summary>The registry of owned items: which of them stand in the camp, and which wait to be placed.</summary>
public sealed class ObjectsManager : Singleton<ObjectsManager>
{
    public IReadOnlyList<Template<Item>> objectItems = [];
    public Item? mainTent;
    public Item? resourceTarp;

    private readonly List<LocatedInventoryItem> notLocatedItems = [];
    private readonly List<LocatedInventoryItem> locatedItems = [];

    /// <summary>The owned item that each copy in the camp shows, so that a copy moved aside can store its new place.</summary>
    private readonly Dictionary<Item, LocatedInventoryItem> shownBy = [];
    private Action? onLocatedChanged;

    private static ObjectsManager? InstanceOrReport
    {
        get
        {
            if (!IsAlive)
                CrashReports.Report(new NullReferenceException("ObjectsManager is null"));
            return Instance;
        }
    }

    /// <summary>Takes in the loaded inventory, and puts each placed item back where it stood.</summary>
    public static void InitObjectsManager(IEnumerable<InventoryItem> inventoryItems)
    {
        if (InstanceOrReport is not { } registry)
            return;

        foreach (var owned in inventoryItems.Select(item => new LocatedInventoryItem(item)))
        {
            if (owned.LocatedInstance is not { isLocated: true } placement)
            {
                registry.notLocatedItems.Add(owned);
                continue;
            }

            registry.locatedItems.Add(owned);
            var (position, rotation) = placement.ReadPose();
            var template = GetItemTemplateThroughItemID(owned.InventoryItemId);
            if (template?.Create(GameManager.MovableObjectParent!, position, rotation) is { } copy)
            {
                copy.inventoryItemID = owned.InventoryItemId;
                registry.shownBy[copy] = owned;
            }
        }

        // A place saved before the camp had the parts that now stand there, or before such places were refused.
        PlacementGround.ClearTheWay();
    }

    public static void RewardHasArrived(IEnumerable<InventoryItem> items)
    {
        var registry = Instance!;
        foreach (var item in items)
        {
            if (!registry.notLocatedItems.Exists(known => known.PlayersInventoryItemId == item.PlayersInventoryItemId))
                registry.notLocatedItems.Add(new LocatedInventoryItem(item));
        }

        registry.onLocatedChanged?.Invoke();
    }

    /// <param name="copy">Where it stands in the camp.</param>
    public static void LocateItem(LocatedInventoryItem item, Item copy)
    {
        if (InstanceOrReport is not { } registry)
            return;

        registry.shownBy[copy] = item;
        registry.Move(item, isLocated: true);
    }

    /// <summary>Stores the place of a copy that was moved out of the way, so that it stands there at the next start too.</summary>
    public static async Task StoreMovedPlace(Item copy)
    {
        if (Instance?.shownBy.GetValueOrDefault(copy) is not { } owned)
            return;

        var placement = LocatedInstance.At(copy.Object.Position, copy.Object.Rotation);
        if (await CloudManager.UpdateLocateItem(owned.PlayersInventoryItemId, placement))
            owned.LocatedInstance = placement;
    }

    public static void WithdrawItem(LocatedInventoryItem item) => InstanceOrReport?.Move(item, isLocated: false);

    public static int GetNotLocatedItemsCountViaItemID(string id) => OfKind(Instance!.notLocatedItems, id).Count();

    public static int GetLocatedItemsCountViaItemID(string id) => OfKind(Instance!.locatedItems, id).Count();

    public static LocatedInventoryItem? GetNotLocatedItemViaItemID(string id) => OfKind(Instance!.notLocatedItems, id).FirstOrDefault();

    public static LocatedInventoryItem? GetLocatedItemViaItemID(string id) => OfKind(Instance!.locatedItems, id).FirstOrDefault();

    public static Template<Item>? GetItemTemplateThroughItemID(string id) =>
        Instance!.objectItems.FirstOrDefault(template => template.Prototype.itemID == id);

    public static Item? GetFixedItem(string category) => category switch
    {
        "Tent" => Instance!.mainTent,
        "Tarp" => Instance!.resourceTarp,
        _ => null,
    };

    public static void DeleteFixedItem(string category) => GetFixedItem(category)?.Object.Destroy();

    public static void AddListenerOnLocatedChanged(Action call) => InstanceOrReport?.onLocatedChanged += call;

    public static void RemoveListenerOnLocatedChanged(Action call) => InstanceOrReport?.onLocatedChanged -= call;

    protected override void Start() => CloudManager.AddListenerOnRewardHasArrived(RewardHasArrived);

    protected override void OnDestroy() => CloudManager.RemoveListenerOnRewardHasArrived(RewardHasArrived);

    private static IEnumerable<LocatedInventoryItem> OfKind(List<LocatedInventoryItem> items, string id) =>
        items.Where(item => item.InventoryItemId == id);

    private void Move(LocatedInventoryItem item, bool isLocated)
    {
        var (from, to) = isLocated ? (notLocatedItems, locatedItems) : (locatedItems, notLocatedItems);
        from.RemoveAll(known => known.PlayersInventoryItemId == item.PlayersInventoryItemId);
        to.Add(item);
        onLocatedChanged?.Invoke();
    }
}
