namespace Quenmoor.Game.Cloud;

// Progress is kept on this computer's disk, which can fill up or stop taking writes. The player is told so, in those words.
public sealed partial class CloudManager
{
    private static readonly LocalizedText StorageFull = new("msg_storage_full");
    private static readonly LocalizedText StorageReadOnly = new("msg_storage_read_only");
    private static readonly LocalizedText StorageFailed = new("msg_storage_failed");
    private static readonly LocalizedText StorageFullKept = new("msg_storage_full_kept");
    private static readonly LocalizedText StorageReadOnlyKept = new("msg_storage_read_only_kept");
    private static readonly LocalizedText StorageFailedKept = new("msg_storage_failed_kept");

    private ServiceError? storageTrouble;

    /// <summary>Why the latest write failed, in words for the player, when the data folder's disk was to blame; else none.</summary>
    public static LocalizedText? StorageTrouble => Instance?.storageTrouble is { } trouble ? WordsFor(trouble) : null;

    /// <summary>The words for a call that the data folder's disk refused, or none when the disk was not to blame.</summary>
    public static LocalizedText? DiskWordsFor(ServiceException error) => error.Error
        is ServiceError.StorageFull or ServiceError.StorageReadOnly or ServiceError.StorageFailed
        ? WordsFor(error.Error)
        : null;

    /// <summary>Whether the latest write failed for want of room on the disk.</summary>
    public static bool IsDiskFull => Instance?.storageTrouble == ServiceError.StorageFull;

    /// <summary>Tells the player why a save failed: the disk, when it was to blame, else the connection.</summary>
    public static void ShowSaveFailure() => MainController.ShowFadeMessage(StorageTrouble ?? NoInternet);

    /// <summary>
    /// Tells the player why the save of a key failed. A text that waits for the disk stands in the camp meanwhile, so the words say
    /// that it is kept rather than ask for another try.
    /// </summary>
    public static void ShowSaveFailure(string key)
    {
        if (IsWaitingForDisk(key) && Instance?.storageTrouble is { } trouble)
            MainController.ShowFadeMessage(KeptWordsFor(trouble));
        else
            ShowSaveFailure();
    }

    /// <summary>Remembers how a write to the local database or a file ended, and tells the player as a save would.</summary>
    /// <param name="failure">
    /// What went wrong, or none when the write was stored. Any failure is the folder's; where the system names no reason, none is
    /// given.
    /// </param>
    /// <param name="isKept">Whether what failed stays in the camp and is written again later, rather than given up.</param>
    public static void NoteLocalWrite(Exception? failure, bool explain, bool isKept = false) => Instance?.Note(
        failure is null ? null : StorageFailure.Of(failure) ?? ServiceError.StorageFailed, failure is null, explain, isKept);

    private static LocalizedText WordsFor(ServiceError trouble) => trouble switch
    {
        ServiceError.StorageFull => StorageFull,
        ServiceError.StorageReadOnly => StorageReadOnly,
        _ => StorageFailed,
    };

    private static LocalizedText KeptWordsFor(ServiceError trouble) => trouble switch
    {
        ServiceError.StorageFull => StorageFullKept,
        ServiceError.StorageReadOnly => StorageReadOnlyKept,
        _ => StorageFailedKept,
    };

    /// <summary>Remembers how a write of the services ended. Only a failure of the disk is remembered as trouble.</summary>
    /// <param name="isKept">Whether a write that the disk refused stays in the camp and is written again later.</param>
    private void NoteWrite(Exception? failure, bool explain, bool isKept = false) => Note(
        failure is ServiceException { Error: ServiceError.StorageFull or ServiceError.StorageReadOnly } refusal ? refusal.Error : null,
        failure is null,
        explain,
        isKept);

    /// <summary>A write that the player did not ask for tells them only when the disk begins to refuse, not at every timed save.</summary>
    private void Note(ServiceError? trouble, bool isStored, bool explain, bool isKept)
    {
        // A database can take a write on a full disk into room that it already holds. A timed write that got through so does not
        // prove the trouble over, and would only make the next failure of another write tell it again.
        if (isStored && !explain)
            return;

        var before = storageTrouble;
        storageTrouble = trouble;
        if (trouble is { } refused && (explain || before is null))
            MainController.ShowFadeMessage(isKept ? KeptWordsFor(refused) : WordsFor(refused));
    }
}
