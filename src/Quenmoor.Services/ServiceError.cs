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
}
