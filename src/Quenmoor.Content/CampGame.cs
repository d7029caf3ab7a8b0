namespace Quenmoor.Content;

/// <summary>One whole game on one data folder. The window and the tests host the same thing, and only feed it input and time.</summary>
public sealed class CampGame : IDisposable
{
    private const string PreferencesFile = "preferences.json";

    /// <summary>How long an orderly exit waits for the services, in frames of no length.</summary>
    private const int ClosingFrames = 600;

    private readonly GameServices services;

    /// <exception cref="DataFolderException">The data folder cannot be used.</exception>
    public CampGame(GameOptions options)
    {
        services = options.Decorate(GameServices.Open(options.Services));
        Scene = new Scene(options.Seed)
            .Provide(services)
            .Provide(options.Services.Calendar)
            .Provide(options.Renderer)
            .Provide(new Preferences(services.Folder.PathOf(PreferencesFile)));
        Scene.Input.ScreenSize = options.ScreenSize;
        Scene.Failed += services.CrashReports.Report;
        if (options.IsDeveloper)
            Scene.Provide(new LogOutput(Console.WriteLine)).Failed += Logger.Exception;
        try
        {
            options.Prepare?.Invoke(Scene);
            Scene.Root.Add(CampScene.Build(options));
        }
        catch
        {
            // Nobody gets a game to dispose, and the thread and the data folder would stay taken.
            Dispose();
            throw;
        }
    }

    public Scene Scene { get; }

    /// <summary>Whether the game may end: everything was stored after a wish to quit, or the player chose to quit anyway.</summary>
    public bool HasEnded => Scene.Find<QuitController>()?.HasEnded ?? true;

    /// <summary>Lets other threads get on with what the first game will need, while the host makes ready.</summary>
    public static void Preload()
    {
        Landscape.Preload();
        Sprite.PreloadIcons();
    }

    /// <summary>
    /// The player or the system wishes to quit. What is queued is sent first; when the disk still refuses some of it, the player is
    /// asked, and <see cref="HasEnded"/> comes true only once it is stored or given up.
    /// </summary>
    public void RequestQuit() => Scene.Find<QuitController>()?.RequestQuit();

    /// <summary>The orderly exit: sends what is still queued and waits for running saves.</summary>
    public void Close()
    {
        Scene.Draw = null;
        var flush = CloudManager.Flush();
        for (int frame = 0; frame < ClosingFrames && !flush.IsCompleted; frame++)
            Scene.Step(0);
    }

    /// <summary>Ends the game as it stands; see <see cref="Close"/>.</summary>
    public void Dispose()
    {
        Scene.Dispose();
        services.Dispose();
    }
}
