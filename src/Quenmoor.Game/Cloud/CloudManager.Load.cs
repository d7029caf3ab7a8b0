using System.Text.Json;

namespace Quenmoor.Game.Cloud;

// The start-up load. Play never starts from half the progress: its first save would overwrite the rest.
public sealed partial class CloudManager
{
    private static readonly LocalizedText SignInFailed = new("msg_load_failed_sign_in");
    private static readonly LocalizedText AccountFailed = new("msg_load_failed_account");
    private static readonly LocalizedText ClockFailed = new("msg_load_failed_clock");
    private static readonly LocalizedText ProgressFailed = new("msg_load_failed_progress");

    private Action? onLoadProgressFinished;
    private Action<string>? onLoadFailed;
    private List<InventoryItem> inventoryItems = [];
    private ServerTime? serverTime;
    private bool isSignedIn;
    private bool isLoading;
    private bool isLoaded;
    private int handOversDone;

    /// <summary>Whether the start-up load has finished, and every owner has its saved progress.</summary>
    public static bool IsLoaded => Instance is { isLoaded: true };

    /// <summary>The server's clock; none until the start-up load has fetched it.</summary>
    public static ServerTime? ServerTime => Instance?.serverTime;

    private bool CanLoad => !isLoading && !isLoaded;

    public static void AddListenerOnLoadProgressFinished(Action call) => Instance?.onLoadProgressFinished += call;

    public static void RemoveListenerOnLoadProgressFinished(Action call) => Instance?.onLoadProgressFinished -= call;

    /// <summary>The start-up failed, for the reason given in words for the player. <see cref="RetryToSignIn"/> tries again.</summary>
    public static void AddListenerOnLoadFailed(Action<string> call) => Instance?.onLoadFailed += call;

    public static void RemoveListenerOnLoadFailed(Action<string> call) => Instance?.onLoadFailed -= call;

    private async Task LoadProgress(bool isForceAnonymous)
    {
        isLoading = true;

        // Only a load that gets as far as the entries can tell whether they are still damaged.
        damagedEntries = [];
        var failure = SignInFailed;
        try
        {
            isSignedIn = isSignedIn || await SignIn(isForceAnonymous);
            if (!isSignedIn)
                return;

            failure = AccountFailed;
            var player = await Accounts.GetPlayerInfoAsync();
            Services.CrashReports.UserId = player.Id;
            logger?.Log(GetPlayerInfoString(player));

            failure = ClockFailed;
            serverTime = await GetSigninTime();

            failure = ProgressFailed;
            await LoadSavedProgress();
            isLoaded = true;
        }
        catch (Exception error)
        {
            // A fault of the game's own goes to the scene; either way the title must not go on waiting.
            if (error is ServiceException or JsonException or UnreadableEntryException)
                ReportFailure("The start-up load", error);
            else
                Scene.Report(error);
            onLoadFailed?.Invoke(error is UnreadableEntryException ? DamageMessage() : failure);
            return;
        }
        finally
        {
            isLoading = false;
        }

        logger?.Log("Loading GameData Succeeded");
        onLoadProgressFinished?.Invoke();
    }

    private static async Task<ServerTime> GetSigninTime()
    {
        string reply = await CloudCode.CallAsync(IServerFunctions.LogInTimestamp);
        return new ServerTime(Json.Read<CloudCodeTime>(reply), Scene.Get<TimeProvider>());
    }

    private async Task LoadSavedProgress()
    {
        var balances = LoadBalances();
        var inventory = LoadInventory();
        var entries = LoadSavedGameData();
        await Task.WhenAll(balances, inventory, entries);

        // Every entry is read before the first is handed over, and a retry goes on after the last hand-over that succeeded.
        inventoryItems = await inventory;
        var saved = new SavedEntries(await entries, entriesToStartAfresh);
        var stored = await balances;
        var impossible = ImpossibleValues(stored);
        var handOvers = PrepareHandOvers(AfreshWhereImpossible(stored, impossible), saved);
        ThrowIfDamaged(saved, impossible);
        await MendStartedAfresh(impossible);
        for (; handOversDone < handOvers.Length; handOversDone++)
            handOvers[handOversDone]();
        await ReplaceStartedAfresh(saved);
        ResumeRewards();
    }

    private static Task<IReadOnlyList<CurrencyBalance>> LoadBalances() => Economy.GetBalancesAsync();

    private static Task<IReadOnlyDictionary<string, string>> LoadSavedGameData() => CloudSaveData.LoadAllAsync();

    private static async Task<List<InventoryItem>> LoadInventory()
    {
        List<InventoryItem> items = [];
        InventoryPage page;
        do
        {
            page = await Economy.GetInventoryAsync(after: items.LastOrDefault());
            items.AddRange(page.Items);
        }
        while (page.HasNext);
        return items;
    }

    /// <summary>
    /// What each owner receives, in order. An entry that was never saved arrives as null, and so does a damaged one that is
    /// started afresh, unless its owner has a fresh record of its own.
    /// </summary>
    private Action[] PrepareHandOvers(IReadOnlyList<CurrencyBalance> balances, SavedEntries saved)
    {
        var avatar = saved.Read<AvatarInfo>(AvatarInfo.SaveKey);
        var sites = saved.Read<SiteList>(SiteManager.SaveKey);
        var presets = saved.ReadAll(SiteManager.PresetKeyPrefix, key => KeepFresh(key, SiteManager.FreshPresetRecord(key)));
        var animals = saved.Read<AnimalList>(AnimalManager.SaveKey);
        var tutorial = saved.Read<TutorialStep>(TutorialStep.SaveKey);
        var missions = saved.ReadAll(MissionKeyPrefix, key => KeepFresh(key, EventMissionManager.FreshClaim(serverTime!)));
        var rewards = saved.ReadAll<PaidRecord>(RewardKeyPrefix);

        return
        [
            HandOver(balances, SetInitValue),
            HandOver(rewards, SetPaidRecords),
            HandOver(inventoryItems, UpdateInventory),
            HandOver(avatar, AvatarManager.LoadFromCloud),
            HandOver(saved.StartingWith("SNS"), DBManager.LoadFeedsFromCloud),
            HandOver((Sites: sites, Presets: presets), camp => SiteManager.LoadFromCloud(camp.Sites, camp.Presets.Values)),
            HandOver(animals, AnimalManager.LoadFromCloud),

            // A lost tutorial step depends on what the camp shows, so it is chosen once the camp stands.
            saved.Damaged.Contains(TutorialStep.SaveKey)
                ? HandOver(TutorialStep.SaveKey, key => KeepFresh(key, TutorialManager.LoadAfresh()))
                : HandOver(tutorial, TutorialManager.LoadFromCloud),
            HandOver(missions, EventMissionManager.LoadFromCloud),
            HandOver(inventoryItems, ObjectsManager.InitObjectsManager),
        ];
    }

    private static Action HandOver<T>(T progress, Action<T> owner) => () => owner(progress);
}
