using System.Text.Json;

namespace Quenmoor.Game.Cloud;

// The start-up load. Play never starts from half the progress: its first save would overwrite the rest.
public sealed partial class CloudManager
{
    private static readonly LocalizedText SignInFailed = new("msg_load_failed_sign_in");
    private static readonly LocalizedText AccountFailed = new("msg_load_failed_account");
    private static readonly LocalizedText ClockFailed = new("msg_load_failed_clock");
    private static readonly LocalizedText ProgressFailed = new("msg_load_failed_progress");
    private static readonly LocalizedText EntryUnreadable = new("msg_load_failed_entry");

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
            onLoadFailed?.Invoke(error is UnreadableEntryException entry ? EntryUnreadable.Format(entry.Key) : failure);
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
        var handOvers = PrepareHandOvers(await balances, await entries);
        for (; handOversDone < handOvers.Length; handOversDone++)
            handOvers[handOversDone]();
    }

    private static Task<IReadOnlyList<CurrencyAmount>> LoadBalances() => Economy.GetBalancesAsync();

    private static async Task<SavedEntries> LoadSavedGameData() => new(await CloudSaveData.LoadAllAsync());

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

    /// <summary>What each owner receives, in order. An entry that was never saved arrives as null.</summary>
    private Action[] PrepareHandOvers(IReadOnlyList<CurrencyAmount> balances, SavedEntries saved) =>
    [
        HandOver(balances, SetInitValue),
        HandOver(inventoryItems, UpdateInventory),
        HandOver(saved.Read<AvatarInfo>(AvatarInfo.SaveKey), AvatarManager.LoadFromCloud),
        HandOver(saved.StartingWith("SNS"), DBManager.LoadFeedsFromCloud),
        HandOver(
            (Sites: saved.Read<SiteList>(SiteManager.SaveKey), Presets: saved.ReadAll<SitePresetSerialize>(SiteManager.PresetKeyPrefix)),
            camp => SiteManager.LoadFromCloud(camp.Sites, camp.Presets.Values)),
        HandOver(saved.Read<AnimalList>(AnimalManager.SaveKey), AnimalManager.LoadFromCloud),
        HandOver(saved.Read<TutorialStep>(TutorialStep.SaveKey), TutorialManager.LoadFromCloud),
        HandOver(saved.ReadAll<MissionCloud>(MissionKeyPrefix), EventMissionManager.LoadFromCloud),
        HandOver(inventoryItems, ObjectsManager.InitObjectsManager),
    ];

    private static Action HandOver<T>(T progress, Action<T> owner) => () => owner(progress);
}
