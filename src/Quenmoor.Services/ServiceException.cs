namespace Quenmoor.Services;

/// <summary>The one way a service call fails. A call that failed has changed nothing.</summary>
public sealed class ServiceException(ServiceError error, string message, Exception? cause = null) : Exception(message, cause)
{
    public ServiceError Error { get; } = error;

    internal static ServiceException NobodySignedIn() => new(ServiceError.NotSignedIn, "Nobody is signed in.");

    internal static void Require(bool condition, string message)
    {
        if (!condition)
            throw new ServiceException(ServiceError.InvalidRequest, message);
    }
}
