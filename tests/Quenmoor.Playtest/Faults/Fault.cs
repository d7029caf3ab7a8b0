namespace Quenmoor.Playtest.Faults;

/// <summary>Something that is wrong with chosen service calls until it is disposed.</summary>
public sealed class Fault : IDisposable
{
    private readonly TaskCompletionSource ended = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal Fault(string call) => Call = call;

    internal string Call { get; }

    internal ServiceError? Error { get; init; }

    internal bool HoldsRequest { get; init; }

    internal object? Reply { get; init; }

    internal bool HoldsReply { get; init; }

    internal Task Ended => ended.Task;

    /// <summary>Ends the fault. Calls that it held go on in the next frame.</summary>
    public void Dispose() => ended.TrySetResult();
}
