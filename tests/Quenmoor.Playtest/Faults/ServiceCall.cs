namespace Quenmoor.Playtest.Faults;

/// <summary>One asynchronous call that the game made to a service.</summary>
public sealed record ServiceCall(string Method, IReadOnlyList<object?> Arguments)
{
    /// <summary>Whether the name is this call's method or its first argument: a currency, a key or a server function.</summary>
    public bool Is(string name) => Method == name || (Arguments is [string first, ..] && first == name);
}
