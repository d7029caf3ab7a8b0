namespace Quenmoor.Services;

/// <summary>Why a service refused or failed a call.</summary>
public enum ServiceError
{
    NoConnection,
    Unavailable,
    NotSignedIn,
    AlreadySignedIn,
    AlreadyLinked,
    InvalidRequest,
    NotFound,
    InsufficientFunds,
    AlreadyOwned,

    /// <summary>The disk that holds the data folder is full.</summary>
    StorageFull,

    /// <summary>The data folder cannot be written.</summary>
    StorageReadOnly,

    /// <summary>The data folder failed to take a write, for a reason that the system did not name.</summary>
    StorageFailed,
}
