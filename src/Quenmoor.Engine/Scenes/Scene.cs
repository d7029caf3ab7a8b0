namespace Quenmoor.Engine.Scenes;

/// <summary>
/// One running world: its objects, its clock and everything that was handed to it.
/// A scene belongs to the thread that made it, so several can run side by side and none leaves anything behind.
/// </summary>
public sealed partial class Scene : IDisposable
{
    [ThreadStatic]
    private static Scene? current;

    private readonly Dictionary<Type, object> provided = [];
    private readonly MainThreadContext mainThread = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    public Scene(int seed = 0)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs a scene.");

        current = this;
        SynchronizationContext.SetSynchronizationContext(mainThread);
        Random = new Random(seed);
        Root = SceneObject.CreateRoot();
    }

    /// <summary>Raised for every exception of a component, routine, tween or task. The frame goes on.</summary>
    public event Action<Exception>? Failed;

    public static Scene Current => current ?? throw new InvalidOperationException("No scene runs on this thread.");

    public static Scene? CurrentOrNone => current;

    /// <summary>An object wakes once it hangs, active, somewhere under the root.</summary>
    public SceneObject Root { get; }

    public InputState Input { get; } = new();

    public Random Random { get; }

    public Clock Clock { get; } = new();

    /// <summary>Hands the scene something its components ask for by type.</summary>
    public Scene Provide<T>(T value) where T : class
    {
        provided[typeof(T)] = value;
        return this;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The scene was given no {typeof(T).Name}.");

    public T? Find<T>() where T : class => (T?)provided.GetValueOrDefault(typeof(T));

    public void Report(Exception exception) => Failed?.Invoke(exception);

    /// <summary>Runs an action at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => mainThread.Post(static state => ((Action)state!)(), action);

    public void Dispose()
    {
        if (current != this)
            return;

        // Components only let go of what they hold; their hiding and closing logic has no place in a shutdown.
        IsClosing = true;
        Root.Destroy();
        FinishDestruction();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }

    internal bool IsClosing { get; private set; }

    internal void Withdraw(Type type, object value)
    {
        if (provided.GetValueOrDefault(type) == value)
            provided.Remove(type);
    }

    /// <summary>Runs game code so that its failure is reported and the frame goes on.</summary>
    internal void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
