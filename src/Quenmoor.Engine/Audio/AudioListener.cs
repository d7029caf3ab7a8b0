namespace Quenmoor.Engine.Audio;

/// <summary>The ears that 3D sounds are heard from. Of several running listeners, the one enabled last counts.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Silences the whole scene and holds every source where it is.</summary>
    public static bool Paused
    {
        get => Scene.Find<Hush>() is { IsOn: true };
        set => Scene.Provide(new Hush(value));
    }

    public static AudioListener? Current => Scene.All<AudioListener>() is [.., var last] ? last : null;

    private sealed record Hush(bool IsOn);
}
