namespace Quenmoor.Game.CampLife;

/// <summary>The player's EP, FP, gold and gems. A gain shows at once and is queued at the wallet; each reads -1 until loaded.</summary>
public sealed partial class PointManager : Singleton<PointManager>
{
    /// <summary>The EP to exceed for the next animal, by the number already unlocked: one entry for each animal of the roster.</summary>
    public static IReadOnlyList<long> EPAnimalUnlockPoint { get; } =
        [10, 6000, 20_000, 45_000, 90_000, 160_000, 285_000, 495_000, 810_000, 1_210_000, 1_770_000, 2_450_000, 3_410_000, 4_600_000];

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
