namespace Quenmoor.Desktop.Hosting;

/// <summary>Opens the window, plays one game in it and ends that game in order.</summary>
public static class Launcher
{
    /// <param name="prepare">See <see cref="GameOptions.Prepare"/>.</param>
    /// <exception cref="HostException">The game cannot be shown.</exception>
    /// <exception cref="DataFolderException">The data folder cannot be used.</exception>
    public static void Play(LaunchOptions options, Action<Scene>? prepare = null)
    {
        using var stop = new StopSignals();
        using var window = new GameWindow(options.Size);
        CampGame.Preload();
        using var renderer = new WindowRenderer(window);
        using var game = new CampGame(new GameOptions(ServicesFor(options))
        {
            Seed = options.Seed,
            IsDeveloper = options.DeveloperTools,
            Renderer = renderer,
            Prepare = prepare,
            ScreenSize = new Vector2(window.Pixels.Width, window.Pixels.Height),
        });
        window.SetIcon(AppIcon.Render(renderer));
        try
        {
            new GameLoop(window, renderer, game).Run(stop);
        }
        catch (Exception exception)
        {
            // Only the host's own work fails this far, such as drawing. The game is sound, and can still save.
            game.Scene.Report(exception);
            game.Close();
            throw;
        }

        game.Close();
    }

    private static ServiceOptions ServicesFor(LaunchOptions options) => new(options.DataFolder, Offers.Catalogue)
    {
        GameAccountUser = options.GameAccount ? Environment.UserName : null,
        PicturesFolder = options.PicturesFolder,
    };
}
