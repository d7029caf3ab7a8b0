namespace Quenmoor.Game.CampLife;

/// <summary>The player's EP, FP, gold and gems. A gain shows at once and is queued at the wallet; each reads -1 until loaded.</summary>
public sealed partial class PointManager : Singleton<PointManager>
{
    /// <summary>The EP to exceed for the next animal, by the number already unlocked: each animal of the roster brings its own.</summary>
    public static IReadOnlyList<long> EPAnimalUnlockPoint => AnimalManager.UnlockPoints;

    private readonly PointCounter ePoint = new();
    private readonly PointCounter fPoint = new();
    private readonly PointCounter gold = new();
    private readonly PointCounter gem = new();

    public static event Action<long> OnEPChanged
    {
        add => Instance?.ePoint.Changed += value;
        remove => Instance?.ePoint.Changed -= value;
    }

    public static event Action<long> OnFPChanged
    {
        add => Instance?.fPoint.Changed += value;
        remove => Instance?.fPoint.Changed -= value;
    }

    public static event Action<long> OnGoldChanged
    {
        add => Instance?.gold.Changed += value;
        remove => Instance?.gold.Changed -= value;
    }

    public static event Action<long> OnGemChanged
    {
        add => Instance?.gem.Changed += value;
        remove => Instance?.gem.Changed -= value;
    }

    public static long EPoint => Instance?.ePoint.Total ?? PointCounter.Unknown;

    public static long FPoint => Instance?.fPoint.Total ?? PointCounter.Unknown;

    public static long Gold => Instance?.gold.Total ?? PointCounter.Unknown;

    public static long Gem => Instance?.gem.Total ?? PointCounter.Unknown;

    public static void AddEPoint(int amount) => Instance?.ePoint.Add(amount, CloudManager.AddEnvPoint);

    public static void AddFPoint(int amount) => Instance?.fPoint.Add(amount, CloudManager.AddFPoint);

    public static void AddGold(int amount) => Instance?.gold.Add(amount, CloudManager.AddGold);

    /// <summary>Unlocks the next animal, one at most, when the player's EP have earned it.</summary>
    public static void CheckEP()
    {
        int unlocked = AnimalManager.CurrentUnlockedAnimalCount;
        if (unlocked < EPAnimalUnlockPoint.Count && EPoint > EPAnimalUnlockPoint[unlocked])
            SummonController.UnlockAnimal();
    }

    protected override void Start()
    {
        CloudManager.AddListenerOnEPointLoaded(SetEPointValue);
        CloudManager.AddListenerOnMoneyGoldLoaded(SetGoldValue);
        CloudManager.OnFPointLoaded += SetFPointValue;
        CloudManager.OnGemLoaded += SetGemValue;
        LoadDonation();
    }

    protected override void AfterUpdate() => UpdateDonation();

    private void SetEPointValue(long point) => ePoint.Mirror(point);

    private void SetGoldValue(long point) => gold.Mirror(point);

    private void SetFPointValue(long point) => fPoint.Mirror(point);

    private void SetGemValue(long point) => gem.Mirror(point);
}
