using System.Reflection;

namespace Quenmoor.Playtest.Faults;

/// <summary>
/// Stands between the game and its real services, notes every call, and delays or fails chosen ones.
/// A call is chosen by its method's name, or by its first argument: <c>Fail("AVATAR")</c>, <c>Hold("Purchase")</c>.
/// </summary>
public sealed class ServiceFaults
{
    /// <summary>Chooses every call.</summary>
    public const string AnyCall = "*";

    private readonly List<Fault> faults = [];

    /// <summary>Raised before a call leaves.</summary>
    public event Action<ServiceCall>? Calling;

    public List<ServiceCall> Calls { get; } = [];

    /// <summary>The calls fail without reaching the service.</summary>
    public Fault Fail(string call, ServiceError error = ServiceError.NoConnection) => Add(new Fault(call) { Error = error });

    /// <summary>The calls get this answer without reaching the service, as a verdict that the service could give.</summary>
    public Fault Answer(string call, object reply) => Add(new Fault(call) { Reply = reply });

    /// <summary>The calls wait on their way to the service.</summary>
    public Fault Hold(string call) => Add(new Fault(call) { HoldsRequest = true });

    /// <summary>The service does its work, but its answers wait on their way back.</summary>
    public Fault HoldReply(string call) => Add(new Fault(call) { HoldsReply = true });

    public GameServices Decorate(GameServices real) => real with
    {
        GameAccount = Wrap(real.GameAccount),
        Accounts = Wrap(real.Accounts),
        Economy = Wrap(real.Economy),
        Saves = Wrap(real.Saves),
        Functions = Wrap(real.Functions),
        Files = Wrap(real.Files),
        Store = Wrap(real.Store),
        Advertisements = Wrap(real.Advertisements),
        Gallery = Wrap(real.Gallery),
    };

    private Fault Add(Fault fault)
    {
        faults.Add(fault);
        return fault;
    }

    private T Wrap<T>(T service) where T : class
    {
        var wrapped = DispatchProxy.Create<T, Proxy>();
        ((Proxy)(object)wrapped).Connect(this, service);
        return wrapped;
    }

    private async Task<T> Relay<T>(ServiceCall call, Func<Task> send)
    {
        Calls.Add(call);
        Calling?.Invoke(call);
        var fault = faults.Find(candidate => !candidate.Ended.IsCompleted && (candidate.Call == AnyCall || call.Is(candidate.Call)));
        if (fault?.Error is { } error)
        {
            await Task.Yield();
            throw new ServiceException(error, $"{call.Method} was made to fail.");
        }

        if (fault?.Reply is T given)
        {
            await Task.Yield();
            return given;
        }

        if (fault is { HoldsRequest: true })
            await fault.Ended;
        var reply = send();
        await reply;
        if (fault is { HoldsReply: true })
            await fault.Ended;
        return reply is Task<T> answer ? await answer : default!;
    }

    private class Proxy : DispatchProxy
    {
        private static readonly MethodInfo RelayMethod =
            typeof(ServiceFaults).GetMethod(nameof(Relay), BindingFlags.NonPublic | BindingFlags.Instance)!;

        private ServiceFaults faults = null!;
        private object service = null!;

        public void Connect(ServiceFaults owner, object real) => (faults, service) = (owner, real);

        protected override object? Invoke(MethodInfo? method, object?[]? arguments)
        {
            object? Send() => method!.Invoke(service, BindingFlags.DoNotWrapExceptions, null, arguments, null);

            if (!method!.ReturnType.IsAssignableTo(typeof(Task)))
                return Send();
            var result = method.ReturnType.GenericTypeArguments.SingleOrDefault(typeof(object));
            var call = new ServiceCall(method.Name, arguments ?? []);
            return RelayMethod.MakeGenericMethod(result).Invoke(faults, [call, () => (Task)Send()!]);
        }
    }
}
