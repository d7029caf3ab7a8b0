namespace Quenmoor.Playtest;

// The progress that outlives a run.
public sealed partial class TestGame
{
    private GameServices? realServices;

    /// <summary>The services' side of the running game, past any faults.</summary>
    public Server Server => new(realServices!);

    /// <summary>Whether the computer's game account signs in at the next start.</summary>
    public bool HasGameAccount { get; set; } = true;

    /// <summary>The analytics events so far, as they stand in their log.</summary>
    public string AnalyticsText => File.ReadAllText(Folder.PathOf(AnalyticsLog.FileName));

    private ServiceOptions ServiceOptions =>
        new(DataFolder, Offers.Catalogue) { Calendar = Calendar, GameAccountUser = HasGameAccount ? Environment.UserName : null };

    /// <summary>Leaves progress for the next start to find. The game must not be running.</summary>
    public TestGame Prepare(Action<Server> progress)
    {
        using var services = GameServices.Open(ServiceOptions);
        Server.Prepare(services, progress);
        return this;
    }

    /// <summary>Starts the game and waits on the title until its progress has loaded.</summary>
    public TestGame Load()
    {
        Start();
        RunUntil(() => CloudManager.IsLoaded);
        return this;
    }

    /// <summary>Ends the game and returns to the camp in a new one on the same folder.</summary>
    public TestGame Restart(bool suddenly = false) => Quit(suddenly).EnterCamp();

    /// <summary>Runs until something that the game started has finished.</summary>
    public T Await<T>(Task<T> task)
    {
        RunUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    private GameServices Decorate(GameServices real) => Faults.Decorate(realServices = real);
}
