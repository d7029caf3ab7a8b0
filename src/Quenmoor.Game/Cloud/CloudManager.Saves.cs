using System.Text.Json;

namespace Quenmoor.Game.Cloud;

// Saved entries, placement records and stored files.
public sealed partial class CloudManager
{
    private const string MissionKeyPrefix = "MI_";

    private static readonly string[] MissionKeys =
    [
        "MI_DAILY_0", "MI_DAILY_1", "MI_DAILY_2", "MI_DAILY_3", "MI_DAILY_4",
        "MI_WEEKLY_0", "MI_WEEKLY_1", "MI_WEEKLY_2", "MI_WEEKLY_3", "MI_WEEKLY_4",
    ];

    private Action? onVirtualPurchaseFinished;
    private int runningWrites;

    /// <summary>A fixed item has been swapped.</summary>
    public static void AddListenerOnVirtualPurchaseFinished(Action call) => Instance?.onVirtualPurchaseFinished += call;

    public static void RemoveListenerOnVirtualPurchaseFinished(Action call) => Instance?.onVirtualPurchaseFinished -= call;

    /// <summary>
    /// Replaces what a key holds. A connection problem is shown to the player here. When the disk refuses, the text is written
    /// again once it takes writes, after the saves that it refused before.
    /// </summary>
    public static async Task<bool> UploadToCloud(string key, string json) => Instance is { } cloud && await cloud.Save(key, json);

    /// <summary>Keeps a copy of a file in the file store. A failure is only logged.</summary>
    public static async Task<bool> UploadFile(string path, byte[] bytes) =>
        Instance is { } cloud && await cloud.TryWrite(Services.Files.UploadAsync(path, bytes), $"Uploading \"{path}\"");

    /// <summary>Stores where an owned item stands.</summary>
    /// <param name="itemID">The id of the owned copy, not of its kind.</param>
    public static async Task<bool> UpdateLocateItem(string itemID, LocatedInstance locatedInstance) =>
        Instance is { } cloud && await cloud.TryWrite(Economy.UpdateInstanceDataAsync(itemID, Json.Write(locatedInstance)), "Placing");

    /// <summary>Places a fixed item, after taking the one that it replaces out of the camp's records.</summary>
    public static async void ChangeFixedItem(Item newItem, LocatedInventoryItem? oldItem)
    {
        if (Instance is not { } cloud)
            return;

        if (oldItem?.LocatedInstance is { } placement)
        {
            placement.isLocated = false;
            await UpdateLocateItem(oldItem.PlayersInventoryItemId, placement);
        }

        await MainController.UpdateLocateItem(newItem);
        cloud.onVirtualPurchaseFinished?.Invoke();
    }

    /// <summary>Fetches the mission claims again, which only the server writes.</summary>
    public static async void LoadEventMission(Action<bool>? onComplete = null)
    {
        bool isLoaded = true;
        try
        {
            var saved = new SavedEntries(await CloudSaveData.LoadAsync(MissionKeys));
            var claims = saved.ReadAll<MissionCloud>(MissionKeyPrefix);
            saved.ThrowIfDamaged();
            EventMissionManager.LoadFromCloud(claims);
        }
        catch (Exception error) when (error is ServiceException or UnreadableEntryException)
        {
            Instance?.LogFailure("Loading the mission claims", error);
            isLoaded = false;
        }

        onComplete?.Invoke(isLoaded);
    }

    /// <summary>Waits for a write, as an orderly exit will too.</summary>
    private async Task<bool> TryWrite(Task write, string action, bool explain = false) => await Attempt(write, action, explain) is null;

    /// <inheritdoc cref="TryWrite"/>
    /// <param name="isKept">Whether a write that the disk refuses stays in the camp and is written again later.</param>
    /// <returns>Why the write failed, or none when it was stored.</returns>
    private async Task<Exception?> Attempt(Task write, string action, bool explain, bool isKept = false)
    {
        runningWrites++;
        try
        {
            await write;
            NoteWrite(failure: null, explain);
            return null;
        }
        catch (Exception error) when (error is ServiceException or JsonException)
        {
            NoteWrite(error, explain, isKept);
            if (explain)
                ExplainFailure(action, error);
            else
                LogFailure(action, error);
            return error;
        }
        finally
        {
            runningWrites--;
        }
    }
}
