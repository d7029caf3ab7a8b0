namespace Quenmoor.Game.Core;

// Which kinds of pin may show over the world.
public sealed partial class MainController
{
    private readonly Dictionary<string, bool> pinFlags = new()
    {
        [PinKinds.Wood] = true,
        [PinKinds.Stone] = true,
        [PinKinds.Garbage] = true,
        [PinKinds.Animal] = true,
    };

    /// <param name="kind">One of <see cref="PinKinds"/>.</param>
    public static bool IsPinVisible(string kind) => Instance?.pinFlags[kind] ?? true;

    public static void PinVisible(string kind, bool isOn)
    {
        if (Instance is { } hub && hub.pinFlags.ContainsKey(kind))
            hub.pinFlags[kind] = isOn;
    }

    public static void PinVisible(bool isOn)
    {
        foreach (string kind in GetPinVisiblityContext().Keys)
            PinVisible(kind, isOn);
    }

    /// <summary>Sets the kinds that the context names, and leaves the others.</summary>
    public static void PinVisible(IReadOnlyDictionary<string, bool> context)
    {
        foreach (var (kind, isOn) in context)
            PinVisible(kind, isOn);
    }

    public static Dictionary<string, bool> GetPinVisiblityContext() => new(Instance?.pinFlags ?? []);
}
