/*
 * Keeps one purse per currency and carries changes between the game and the economy service.
 * Static calls queue gains, and the spending of wood and stone, in a purse; without an Instance
 * they do nothing. SyncWhenDue, run from AfterUpdate, sends the queues once the interval has
 * passed, and Flush sends them through Sync at an exit. Gold is spent through ChangeBalance, which
 * asks the server directly. Sync and ChangeBalance both hold walletTurn while they work, so
 * neither runs in the middle of the other.
 */
namespace Quenmoor.Game.Cloud;

// Earning never waits for the server: gains are queued and sent together. Every balance that comes back is announced.
public sealed partial class CloudManager
{
    private const float SyncInterval = 20;

    private readonly AnnouncingPurse<int> wood = new(CurrencyIds.Wood);
    private readonly AnnouncingPurse<int> stone = new(CurrencyIds.Stone);
    private readonly AnnouncingPurse<long> ep = new(CurrencyIds.EP);
    private readonly AnnouncingPurse<long> fp = new(CurrencyIds.FP);
    private readonly AnnouncingPurse<int> garbage = new(CurrencyIds.GarbageCount);
    private readonly AnnouncingPurse<long> gold = new(CurrencyIds.Gold);
    private readonly AnnouncingPurse<long> gem = new(CurrencyIds.Gem);
    /// <summary>
    /// Lets one holder in at a time and is not reentrant: code that already has the turn must not
    /// call Sync or InTurn and await it, or it would wait for itself forever.
    /// </summary>
    private readonly SemaphoreSlim walletTurn = new(1);
    private float lastSyncTime;

    /// <summary>
    /// Hangs on the same purse event as AddListenerOnFPointLoaded, so a handler added through both
    /// is called twice. Without an Instance a handler is not kept.
    /// </summary>
    public static event Action<long> OnFPointLoaded
    {
        add => Instance?.fp.Loaded += value;
        remove => Instance?.fp.Loaded -= value;
    }

    public static event Action<long> OnGemLoaded
    {
        add => Instance?.gem.Loaded += value;
        remove => Instance?.gem.Loaded -= value;
    }

    /// <summary>All but the gems, which only the server changes.</summary>
    private Purse[] QueuedPurses => field ??= [wood, stone, ep, fp, garbage, gold];

    private bool HasQueuedDeltas => QueuedPurses.Any(purse => purse.NeedsSync);

    /// <summary>
    /// The count starts at 1 and is 0 while a change holds the turn. Flush repeats until it is
    /// free.
    /// </summary>
    private bool IsWalletBusy => walletTurn.CurrentCount == 0;

    public static void AddListenerOnResourceWoodLoaded(Action<int> call) => Instance?.wood.Loaded += call;
    public static void AddListenerOnResourceStoneLoaded(Action<int> call) => Instance?.stone.Loaded += call;
    public static void AddListenerOnEPointLoaded(Action<long> call) => Instance?.ep.Loaded += call;
    public static void AddListenerOnFPointLoaded(Action<long> call) => Instance?.fp.Loaded += call;
    public static void AddListenerOnMoneyGoldLoaded(Action<long> call) => Instance?.gold.Loaded += call;
    public static void AddListenerOnGarbageCountLoaded(Action<int> call) => Instance?.garbage.Loaded += call;

    public static void RemoveListenerOnResourceWoodLoaded(Action<int> call) => Instance?.wood.Loaded -= call;
    public static void RemoveListenerOnResourceStoneLoaded(Action<int> call) => Instance?.stone.Loaded -= call;
    public static void RemoveListenerOnEPointLoaded(Action<long> call) => Instance?.ep.Loaded -= call;
    public static void RemoveListenerOnFPointLoaded(Action<long> call) => Instance?.fp.Loaded -= call;
    public static void RemoveListenerOnMoneyGoldLoaded(Action<long> call) => Instance?.gold.Loaded -= call;
    public static void RemoveListenerOnGarbageCountLoaded(Action<int> call) => Instance?.garbage.Loaded -= call;

    public static void AddResourceWood(int count) => Instance?.wood.QueueGain(count);
    public static void AddResourceStone(int count) => Instance?.stone.QueueGain(count);
    public static void AddGold(int point) => Instance?.gold.QueueGain(point);
    public static void AddEnvPoint(int point) => Instance?.ep.QueueGain(point);
    public static void AddFPoint(int point) => Instance?.fp.QueueGain(point);
    public static void AddGarbageCount(int count) => Instance?.garbage.QueueGain(count);

    /// <summary>
    /// Only queues the spending, unlike gold. The caller gets no result; a refusal is just logged.
    /// </summary>
    public static void ConsumeResourceWood(int count) => Instance?.Consume(Instance.wood, count);
    public static void ConsumeResourceStone(int count) => Instance?.Consume(Instance.stone, count);

    /// <summary>Spends gold on the server at once. For a count that is not positive nothing happens, not even the completion.</summary>
    public static async void ConsumeGoldAsync(int count, Action<bool>? onComplete)
    {
        if (count <= 0 || Instance is not { } cloud)
            return;

        // The purse is not checked first: the server decides, and the outcome reaches the caller
        // only through the completion.
        bool isSpent = await cloud.ChangeBalance(cloud.gold, () => Economy.DecrementAsync(CurrencyIds.Gold, count));
        onComplete?.Invoke(isSpent);
    }

    /// <summary>Makes the timed sync due now.</summary>
    public static void RequestSync() => Instance?.lastSyncTime = 0;

    /// <summary>Sends every queue, after whatever the wallet is already doing. False when one has to wait for the next sync.</summary>
    public Task<bool> Sync() => InTurn(SendQueues);

    private void SyncWhenDue()
    {
        // With a last sync at 100, nothing happens up to and including 120; the first update after
        // that sends.
        if (Time.RealNow - lastSyncTime <= SyncInterval)
            return;

        // Set before the work starts, as nothing here is awaited; otherwise each update until the
        // end of the sync would start another.
        lastSyncTime = Time.RealNow;
        Sync().Forget();
        if (HasUnpaidRewards)
            SendRewards().Forget();
        if (HasUnstored)
            StoreUnstored().Forget();
    }

    /// <summary>
    /// The purses are sent side by side and all are waited for, so one refusal holds up no other.
    /// The caller must have the wallet's turn.
    /// </summary>
    private async Task<bool> SendQueues() => !(await Task.WhenAll(QueuedPurses.Select(SendQueue))).Contains(false);

    private async Task<bool> SendQueue(Purse purse)
    {
        try
        {
            await purse.Sync(Economy);
            return true;
        }
        catch (ServiceException error)
        {
            // The queue stays, and goes with the next sync that the disk takes.
            NoteWrite(error, explain: false, isKept: true);
            LogFailure($"Syncing {purse.Currency}", error);
            return false;
        }
    }

    /// <summary>Whatever changes balances takes turns: two replies that crossed would count a change twice, or undo it.</summary>
    private async Task<T> InTurn<T>(Func<Task<T>> change)
    {
        // Waits outside the try, so that only a turn that was really taken is given back. The
        // finally gives it back even when the change throws; otherwise every later change would
        // wait forever.
        await walletTurn.WaitAsync();
        try
        {
            return await change();
        }
        finally
        {
            walletTurn.Release();
        }
    }

    private Task<bool> TryInTurn(string action, Func<Task> change, bool explain = false) => TryWrite(
        InTurn(async () =>
        {
            // Reaching the next line is what counts as success. An exception skips it and travels
            // in the task to TryWrite.
            await change();
            return true;
        }),
        action,
        explain);

    /// <summary>Has the server change one balance at once, after everything that was queued before.</summary>
    private Task<bool> ChangeBalance(Purse purse, Func<Task<long>> request) => TryInTurn($"Changing {purse.Currency}", async () =>
    {
        // Calls SendQueues rather than Sync, because the turn is already held. With 50 gold on the
        // server and 10 queued, the queue makes it 60, and spending 20 then leaves 40. A queue
        // that fails does not stop the request.
        await SendQueues();
        purse.Receive(await request());
        logger?.Log($"{purse.Currency} is now {purse.Total}");
    });

    private void Consume(Purse purse, int count)
    {
        if (!purse.TryQueueSpending(count))
            logger?.LogWarning($"{purse.Total} of {purse.Currency} do not cover {count}");
    }

    private void SetInitValue(IReadOnlyList<CurrencyBalance> balances)
    {
        foreach (var balance in balances)
            UpdatePlayerBalance(balance);
    }

    private void UpdatePlayerBalance(CurrencyBalance balance) => PurseOf(balance.Id)?.Receive(balance.Amount);

    /// <summary>
    /// Gems are added here because their balance is received though never queued. An unknown
    /// currency gives null, and its balance is skipped.
    /// </summary>
    private Purse? PurseOf(string currency) => QueuedPurses.Append(gem).FirstOrDefault(purse => purse.Currency == currency);
}
