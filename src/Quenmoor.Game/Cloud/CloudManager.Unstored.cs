namespace Quenmoor.Game.Cloud;

// Saves that the disk refused. The screen went on as if they were stored, so they wait here, as the wallet's gains wait in
// their queues, and are written again once the disk takes writes: with the next save, at the timed sync, or at an orderly exit.
public sealed partial class CloudManager
{
    /// <summary>Oldest first. A text of none is a delete.</summary>
    private readonly List<(string Key, string? Json)> unstoredEntries = [];
    private readonly SemaphoreSlim saveTurn = new(1);
    private bool? unstoredForceAnonymous;

    /// <summary>Whether the sign-in setting waits for a disk that takes writes.</summary>
    public static bool IsSettingUnstored => Instance is { unstoredForceAnonymous: not null };

    /// <summary>Whether a text of the key waits for a disk that takes writes, and is to be written then.</summary>
    public static bool IsWaitingForDisk(string key) => Instance?.IsWaiting(key) is true;

    /// <summary>
    /// How many of the player's changes wait for a disk that takes writes: each saved entry and the sign-in setting, the gains of each
    /// currency that could not be sent, the donation, and each reward still to be paid with the entries that go with it.
    /// </summary>
    public static int WaitingForDisk => Instance is not { } cloud
        ? 0
        : cloud.unstoredEntries.DistinctBy(entry => entry.Key).Count()
            + (cloud.unstoredForceAnonymous is null ? 0 : 1)
            + cloud.QueuedPurses.Count(purse => purse.NeedsSync)
            + (PointManager.IsDonationWaitingForDisk ? 1 : 0)
            + cloud.unpaidRewards.Count;

    private bool HasUnstored => unstoredEntries.Count > 0 || unstoredForceAnonymous is not null;

    /// <summary>
    /// Writes an entry, or deletes it when the text is none, after those that wait. Saves take turns, so that a key ends with its
    /// newest text, and a record is never stored after a later one that names it.
    /// </summary>
    private Task<bool> Save(string key, string? json) => InSaveTurn(async () =>
    {
        KeepInOrder(key, json);
        var stored = await WriteUnstoredEntries(explain: true);
        return stored.Contains(key) && !IsWaiting(key);
    });

    /// <summary>
    /// The first text of a key that waits keeps its place, for what was saved after it may name it. The newest goes to the back, in
    /// place of any text between, so a key waits at most twice.
    /// </summary>
    private void KeepInOrder(string key, string? json)
    {
        int first = unstoredEntries.FindIndex(entry => entry.Key == key);
        int last = unstoredEntries.FindLastIndex(entry => entry.Key == key);
        if (last > first)
            unstoredEntries.RemoveAt(last);
        unstoredEntries.Add((key, json));
    }

    private bool IsWaiting(string key) => unstoredEntries.Exists(entry => entry.Key == key);

    /// <summary>Writes whatever the disk refused before. False when it still waits.</summary>
    private Task<bool> StoreUnstored() => InSaveTurn(async () =>
    {
        bool wasSettingWaiting = unstoredForceAnonymous is not null;
        bool isSettingStored = TryStoreUnstoredSetting();
        bool isReplayed = (await WriteUnstoredEntries(explain: false)).Count > 0 || (wasSettingWaiting && isSettingStored);
        bool isAllStored = isSettingStored && unstoredEntries.Count == 0;

        // The disk took again what it refused, so a later failure of another kind is not to be blamed on it.
        if (isAllStored && isReplayed)
            storageTrouble = null;
        return isAllStored;
    });

    /// <summary>Stores the sign-in setting, or keeps it for a disk that takes writes again. The player hears why.</summary>
    private void KeepForceAnonymous(bool wanted)
    {
        unstoredForceAnonymous = null;
        if (IsPlayerWantsForceAnanymous == wanted)
            return;

        try
        {
            SetPlayerWantsForceAnanymous(wanted);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            unstoredForceAnonymous = wanted;
            NoteLocalWrite(error, explain: true, isKept: true);
        }
    }

    private bool TryStoreUnstoredSetting()
    {
        if (unstoredForceAnonymous is not { } wanted)
            return true;

        try
        {
            SetPlayerWantsForceAnanymous(wanted);
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            NoteLocalWrite(error, explain: false, isKept: true);
            return false;
        }
    }

    /// <summary>Writes the waiting entries in order, until the disk refuses one. One that fails otherwise is given up.</summary>
    /// <returns>The keys whose latest write was stored.</returns>
    private async Task<HashSet<string>> WriteUnstoredEntries(bool explain)
    {
        HashSet<string> stored = [];
        while (unstoredEntries is [var (key, json), ..])
        {
            var write = json is null ? CloudSaveData.DeleteAsync(key) : CloudSaveData.SaveAsync(key, json);
            var failure = await Attempt(write, json is null ? $"Deleting \"{key}\"" : $"Saving \"{key}\"", explain, isKept: true);
            if (failure is ServiceException { Error: ServiceError.StorageFull or ServiceError.StorageReadOnly })
                break;

            unstoredEntries.RemoveAt(0);
            if (failure is null)
                stored.Add(key);
            else
                stored.Remove(key);
        }
        return stored;
    }

    private async Task<T> InSaveTurn<T>(Func<Task<T>> work)
    {
        // Counted from the start, so that an orderly exit also waits for a save whose turn has not yet come.
        runningWrites++;
        try
        {
            await saveTurn.WaitAsync();
            try
            {
                return await work();
            }
            finally
            {
                saveTurn.Release();
            }
        }
        finally
        {
            runningWrites--;
        }
    }
}
