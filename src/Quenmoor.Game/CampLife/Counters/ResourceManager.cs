/*
 * Gives static access to two Stock objects, one for wood and one for stone, that share a single
 * capacity rule. Start subscribes to the loaded wallet balances, which overwrite the counts. Later
 * gains and spendings change the count at once, queue the same amount at CloudManager and announce
 * the new count to listeners.
 */
namespace Quenmoor.Game.CampLife;

/// <summary>The stock of wood and stone, whose capacity grows with the level of the resource camp.</summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    private const int CapacityPerLevel = 5;
    private const int CapacityWithoutCamp = 10;

    private readonly Stock wood = new(CloudManager.AddResourceWood, CloudManager.ConsumeResourceWood);
    private readonly Stock stone = new(CloudManager.AddResourceStone, CloudManager.ConsumeResourceStone);

    public static bool IsInitiated => IsAlive;

    /// <summary>
    /// Reads 0 without an instance, so the remaining capacity is then the whole capacity.
    /// </summary>
    public static int ResourceWood => Instance?.wood.Count ?? 0;

    public static int ResourceStone => Instance?.stone.Count ?? 0;

    public static int ResourceWoodCapacity => Capacity;

    public static int ResourceStoneCapacity => Capacity;

    /// <summary>Negative while the stock is above its capacity.</summary>
    public static int RemainingWoodCapacity => Capacity - ResourceWood;

    /// <inheritdoc cref="RemainingWoodCapacity"/>
    public static int RemainingStoneCapacity => Capacity - ResourceStone;

    public static bool IsWoodFull => RemainingWoodCapacity <= 0;

    public static bool IsStoneFull => RemainingStoneCapacity <= 0;

    public static bool IsResourceBranchFulled => IsWoodFull;

    public static bool IsResourceStoneFulled => IsStoneFull;

    /// <summary>
    /// Computed at each call, so a new camp level counts at once: level 3 gives 5 * (3 + 1) = 20.
    /// With no site or preset it is 10, the same as level 1.
    /// </summary>
    private static int Capacity => CampLevel is { } level ? CapacityPerLevel * (level + 1) : CapacityWithoutCamp;

    private static int? CampLevel => SiteManager.GetSite(SiteCategory.Resource)?.preset?.siteLV;

    /// <summary>
    /// Stock trims the gain to the room left: adding 5 to 18 of 20 credits 2, and the other 3 are
    /// dropped.
    /// </summary>
    public static void AddResourceBranch(int count) => Instance?.wood.Add(count, Capacity);

    public static void AddResourceStone(int count) => Instance?.stone.Add(count, Capacity);

    /// <summary>
    /// All or nothing: a stock of 3 asked for 5 stays at 3 and answers false, as does a missing
    /// instance.
    /// </summary>
    public static bool ConsumeResourceBranch(int count) => Instance?.wood.TryConsume(count) ?? false;

    public static bool ConsumeResourceStone(int count) => Instance?.stone.TryConsume(count) ?? false;

    /// <summary>Announces both counts again, for when the capacity has changed.</summary>
    public static void RefreshAll()
    {
        // Counts stay the same here; listeners are called so that they can read the new capacity.
        Instance?.wood.Announce();
        Instance?.stone.Announce();
    }

    /// <summary>
    /// Subscribing does not call the listener, so one that joins late must read the current count
    /// itself, as the piles do.
    /// </summary>
    public static void SetResourceBranchChangedListener(Action<int> call) => Instance?.wood.Changed += call;

    public static void RemoveResourceBranchChangedListener(Action<int> call) => Instance?.wood.Changed -= call;

    public static void SetResourceStoneChangedListener(Action<int> call) => Instance?.stone.Changed += call;

    public static void RemoveResourceStoneChangedListener(Action<int> call) => Instance?.stone.Changed -= call;

    protected override void Start()
    {
        CloudManager.AddListenerOnResourceWoodLoaded(SetInitValueWood);
        CloudManager.AddListenerOnResourceStoneLoaded(SetInitValueStone);
    }

    /// <summary>
    /// Takes the balance as it is, without trimming it to the capacity, which is how the remaining
    /// capacity can turn negative.
    /// </summary>
    private void SetInitValueWood(int balance) => wood.Mirror(balance);

    private void SetInitValueStone(int balance) => stone.Mirror(balance);
}
