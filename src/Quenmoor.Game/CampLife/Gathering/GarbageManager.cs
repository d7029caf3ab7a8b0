/*
 * Adds each piece to the total once its pickup effect finishes, and reads the bag's capacity and
 * title from GarbageStages by the current stage. GarbageController drives it: AddGarbage runs
 * while the bag fills and leaves the stage alone, and UpdateGarbageStage runs after the bag has
 * been emptied. The total that CloudManager loads sets the first stage if none is set yet.
 */
namespace Quenmoor.Game.CampLife;

/// <summary>
/// Keeps the lifetime garbage total and the stage it has earned. The stage changes only between bags,
/// so a bag keeps the capacity it started with.
/// </summary>
public sealed class GarbageManager : Singleton<GarbageManager>
{
    private int garbageCount;
    /// <summary>
    /// Null until a total is loaded or a run ends; until then readers get stage 0, a bag of 10.
    /// </summary>
    private int? currentStage;

    private event Action<int, int>? onGarbageChanged;

    private event Action<string>? onTitleChanged;

    public static int LifetimeCount => Instance?.garbageCount ?? 0;

    /// <summary>
    /// Without an instance, -1 leaves no room, so GarbageController.IsBagFull is true.
    /// </summary>
    public static int StageCapacity => Instance is { } manager ? GarbageStages.BagCapacity(manager.currentStage ?? 0) : -1;

    public static string StageTitle => Instance is { } manager ? GarbageStages.Title(manager.currentStage ?? 0) : "invalid";

    /// <param name="call">Hears the pieces in the bag and the bag's capacity.</param>
    public static void AddGarbageChangedListener(Action<int, int> call) => Instance?.onGarbageChanged += call;

    public static void RemoveGarbageChangedListener(Action<int, int> call) => Instance?.onGarbageChanged -= call;

    public static void AddTitleChangedListener(Action<string> call) => Instance?.onTitleChanged += call;

    public static void RemoveTitleChangedListener(Action<string> call) => Instance?.onTitleChanged -= call;

    public static void AddGarbage(int count)
    {
        if (Instance is not { } manager)
            return;

        // Summed as long and clamped, because a total that wrapped to negative would drop to stage
        // 0.
        manager.garbageCount = int.CreateSaturating((long)manager.garbageCount + count);
        manager.onGarbageChanged?.Invoke(GarbageController.GarbageCount, StageCapacity);
        CloudManager.AddGarbageCount(count);
    }

    public static void UpdateGarbageStage()
    {
        if (Instance is not { } manager)
            return;

        manager.currentStage = GarbageStages.Of(manager.garbageCount);
        manager.Announce();
    }

    protected override void Start() => CloudManager.AddListenerOnGarbageCountLoaded(SetInitValue);

    private void SetInitValue(int count)
    {
        garbageCount = count;
        // Keeps a stage that is already set, so a later load cannot resize a bag in use.
        currentStage ??= GarbageStages.Of(count);
        Announce();
    }

    private void Announce()
    {
        onGarbageChanged?.Invoke(GarbageController.GarbageCount, StageCapacity);
        onTitleChanged?.Invoke(StageTitle);
    }
}
