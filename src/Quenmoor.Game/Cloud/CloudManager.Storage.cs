namespace Quenmoor.Game.Cloud;

// Progress is kept on this computer's disk, which can fill up or stop taking writes. The player is told so, in those words.
public sealed partial class CloudManager
{
    private static readonly LocalizedText StorageFull = new("msg_storage_full");
    private static readonly LocalizedText StorageReadOnly = new("msg_storage_read_only");
    private static readonly LocalizedText StorageFailed = new("msg_storage_failed");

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

    /// <summary>Remembers how a write to the local database or a file ended, and tells the player as a save would.</summary>
    /// <param name="failure">
    /// What went wrong, or none when the write was stored. Any failure is the folder's; where the system names no reason, none is
    /// given.
    /// </param>
    public static void NoteLocalWrite(Exception? failure, bool explain) =>
        Instance?.Note(failure is null ? null : StorageFailure.Of(failure) ?? ServiceError.StorageFailed, failure is null, explain);

    private static LocalizedText WordsFor(ServiceError trouble) => trouble switch
    {
        ServiceError.StorageFull => StorageFull,
        ServiceError.StorageReadOnly => StorageReadOnly,
        _ => StorageFailed,
    };

    /// <summary>Remembers how a write of the services ended. Only a failure of the disk is remembered as trouble.</summary>
    private void NoteWrite(Exception? failure, bool explain) => Note(
        failure is ServiceException { Error: ServiceError.StorageFull or ServiceError.StorageReadOnly } refusal ? refusal.Error : null,
        failure is null,
        explain);

    /// <summary>A write that the player did not ask for tells them only when the disk begins to refuse, not at every timed save.</summary>
    private void Note(ServiceError? trouble, bool isStored, bool explain)
    {
        // A database can take a write on a full disk into room that it already holds. A timed write that got through so does not
        // prove the trouble over, and would only make the next failure of another write tell it again.
        if (isStored && !explain)
            return;

        var before = storageTrouble;
        storageTrouble = trouble;
        if (trouble is { } refused && (explain || before is null))
            MainController.ShowFadeMessage(WordsFor(refused));
    }
}
