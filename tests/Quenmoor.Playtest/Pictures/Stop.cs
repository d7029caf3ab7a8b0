namespace Quenmoor.Playtest.Pictures;

/// <summary>
/// A stop of the picture tour: it plays a fresh game to some scene and shoots it. Only the frames that are shot are drawn.
/// </summary>
public abstract class Stop
{
    private Action<string> shoot = null!;
    private Action<string, Texture> keep = null!;

    public void Visit(WindowRenderer renderer, WindowSize size, Action<string, Texture> keep)
    {
        using var game = new TestGame(options =>
            Adjust(options with { Renderer = renderer, ScreenSize = new Vector2(size.Width, size.Height) }));
        this.keep = keep;
        shoot = name =>
        {
            game.Scene.Draw = () =>
            {
                renderer.DrawFrame(game.Scene);
                keep(name, renderer.ReadFrame());
            };
            game.Step();
            game.Scene.Draw = null;
        };
        Play(game);
    }

    /// <param name="game">Not yet started, so that progress can be prepared.</param>
    protected abstract void Play(TestGame game);

    protected virtual GameOptions Adjust(GameOptions options) => options;

    /// <summary>Plays one more frame and keeps it as NAME.png.</summary>
    protected void Shoot(string name) => shoot(name);

    /// <summary>Keeps a picture file that the game wrote as NAME.png.</summary>
    protected void Keep(string name, string path) => keep(name, Texture.Decode(File.ReadAllBytes(path)));

    /// <summary>Stops the sky at an hour of its cycle, from 0 to 100.</summary>
    protected static void SetHour(float hour) => (MainController.Sky!.CycleProgress, MainController.Sky.Paused) = (hour, true);

    /// <summary>Has the weather draw a shower at once, and waits until the clouds have closed in.</summary>
    protected static void StartShower(TestGame game)
    {
        var hub = MainController.Instance!;
        (hub.rainingProbability, hub.sunnyDurationAfterRaining) = (100, 0);
        game.RunUntil(() => MainController.Sky!.Overcast >= 1);
    }
}
