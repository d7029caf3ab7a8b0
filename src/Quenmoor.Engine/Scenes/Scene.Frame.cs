namespace Quenmoor.Engine.Scenes;

public sealed partial class Scene
{
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<IDestructible> doomed = new();
    private readonly Phase updates = new(nameof(Component.Update), static component => component.Update());
    private readonly Phase simulations = new(nameof(Component.Simulate), static component => component.Simulate());
    private readonly Phase afterUpdates = new(nameof(Component.AfterUpdate), static component => component.AfterUpdate());
    private readonly Dictionary<Type, System.Collections.IList> running = [];

    /// <summary>Raised first in every frame, once the input is known; the interface takes its share here.</summary>
    public event Action? InputReceived;

    /// <summary>The host's drawing; none without a window.</summary>
    public Action? Draw { get; set; }

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        // Counted before input, so that what a click starts is never answered within the same frame.
        int continuations = mainThread.Waiting;

        Clock.Advance(seconds);
        Input.BeginFrame();
        Guard(static received => received?.Invoke(), InputReceived);
        mainThread.Run(this, continuations);
        Clock.FinishDelays();
        StartComponents();
        updates.Run(this);
        Routines.Run(this, endOfFrame: false);
        simulations.Run(this);
        Tweens.Run(this);
        StartComponents();
        afterUpdates.Run(this);
        Draw?.Invoke();
        Routines.Run(this, endOfFrame: true);
        FinishDestruction();
    }

    /// <summary>The running components of a type. The list is live: read it, and copy it before changing the scene.</summary>
    public List<T> All<T>() where T : class
    {
        if (!running.TryGetValue(typeof(T), out var list))
            running[typeof(T)] = list = Root.FindAll<Component>().Where(component => component.IsRunning).OfType<T>().ToList();
        return (List<T>)list;
    }

    internal void NoteEnabled(Component component)
    {
        foreach (var (type, list) in running)
        {
            if (type.IsInstanceOfType(component))
                list.Add(component);
        }

        if (!component.IsStarted)
            unstarted.Enqueue(component);
    }

    internal void NoteDisabled(Component component)
    {
        foreach (var (type, list) in running)
        {
            if (type.IsInstanceOfType(component))
                list.Remove(component);
        }
    }

    internal void Doom(IDestructible thing) => doomed.Enqueue(thing);

    private void StartComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.IsStarted)
                continue;

            Guard(static starting => starting.Start(), component);
            component.IsStarted = true;
            updates.Enlist(component);
            simulations.Enlist(component);
            afterUpdates.Enlist(component);
        }
    }

    private void FinishDestruction()
    {
        while (doomed.TryDequeue(out var thing))
            thing.FinishDestruction(this);
    }
}
