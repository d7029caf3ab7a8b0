namespace Quenmoor.Engine.Scenes;

/// <summary>A component that a scene has once, and that the rest of the game reaches through static operations.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The current scene's instance: none before it wakes, after it is destroyed, or without a scene.</summary>
    public static T? Instance => Scene.CurrentOrNone?.Find<T>();

    public static bool IsAlive => Instance is not null;

    internal sealed override void Register()
    {
        if (Instance is null or { IsDestroyed: true })
            Scene.Provide((T)this);
        else if (Instance != this)
            Destroy();
    }

    internal sealed override void Unregister() => Scene.Withdraw(typeof(T), this);
}
