namespace Quenmoor.Engine.Scenes;

/// <summary>
/// A behaviour of a scene object. It wakes when the object first becomes active in the hierarchy,
/// is enabled right after, and starts before its first update.
/// </summary>
public abstract class Component : IDestructible
{
    private bool isAwake;
    private bool isDestroyed;

    /// <summary>The object this component belongs to.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isAwake)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>True once <see cref="Start"/> has returned.</summary>
    public bool IsStarted { get; internal set; }

    public bool IsDestroyed => isDestroyed || Object is { IsDestroyed: true };

    protected static Scene Scene => Scene.Current;

    /// <summary>Runs <paramref name="steps"/> up to its first wait. It stops when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scene.Routines.Start(this, steps);

    /// <summary>Calls <paramref name="action"/> after some game time, unless the object is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Delay());

        IEnumerator<Wait> Delay()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Removes this component alone; its object stays.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        isDestroyed = true;
        Refresh();
        Scene.Doom(this);
    }

    protected internal virtual void Wake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    /// <summary>Runs after updates and routines: the place for animation, agents and particles.</summary>
    protected internal virtual void Simulate() { }

    protected internal virtual void AfterUpdate() { }

    /// <summary>Not called when the whole scene is disposed.</summary>
    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>Runs for all components that are about to wake together, before the first of them does.</summary>
    internal virtual void Register() { }

    internal virtual void Unregister() { }

    /// <summary>Brings the component in line with its object: wakes, enables or disables it.</summary>
    internal void Refresh()
    {
        if (!isAwake && IsLive)
        {
            isAwake = true;
            Scene.Guard(static component => component.Wake(), this);
        }

        if (IsRunning == (Enabled && IsLive))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Scene.NoteEnabled(this);
            Scene.Guard(static component => component.OnEnable(), this);
        }
        else if (!Scene.IsClosing)
        {
            Scene.NoteDisabled(this);
            Scene.Guard(static component => component.OnDisable(), this);
        }
    }

    void IDestructible.FinishDestruction(Scene scene)
    {
        Release(scene);
        Object.Components.Remove(this);
    }

    internal void Release(Scene scene)
    {
        if (!isAwake)
            return;

        isAwake = false;
        scene.Guard(static component => component.OnDestroy(), this);
        Unregister();
    }

    private bool IsLive => !isDestroyed && Object.ActiveInHierarchy;
}
