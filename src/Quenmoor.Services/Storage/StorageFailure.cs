using SQLite;

namespace Quenmoor.Services.Storage;

/// <summary>Tells a failure of the data folder's disk from any other, so that the player hears what to do about it.</summary>
public static class StorageFailure
{
    private const int UnixNoSpace = 28;
    private const int UnixReadOnlyFileSystem = 30;
    private const int WindowsDiskFull = 112;
    private const int WindowsHandleDiskFull = 39;
    private const int WindowsWriteProtected = 19;

    /// <summary><see cref="ServiceError.StorageFull"/> or <see cref="ServiceError.StorageReadOnly"/>; none for anything else.</summary>
    public static ServiceError? Of(Exception error) => error switch
    {
        SQLiteException { Result: SQLite3.Result.Full } => ServiceError.StorageFull,
        SQLiteException { Result: SQLite3.Result.ReadOnly or SQLite3.Result.IOError or SQLite3.Result.CannotOpen or SQLite3.Result.Perm }
            => ServiceError.StorageReadOnly,
        UnauthorizedAccessException => ServiceError.StorageReadOnly,
        IOException io when IsCode(io, UnixNoSpace, WindowsDiskFull, WindowsHandleDiskFull) => ServiceError.StorageFull,
        IOException io when IsCode(io, UnixReadOnlyFileSystem, WindowsWriteProtected) => ServiceError.StorageReadOnly,
        _ => null,
    };

    /// <summary>The system's own error code: the number itself on Unix, the low word of the result on Windows.</summary>
    private static bool IsCode(IOException error, int unix, params int[] windows) =>
        OperatingSystem.IsWindows() ? windows.Contains(error.HResult & 0xFFFF) : error.HResult == unix;
}
