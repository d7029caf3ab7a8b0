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

    /// <summary>Brings the camera round to a view of what it follows, and waits until it has settled there.</summary>
    /// <param name="yaw">The way it looks: 0 is inland, 180 out to sea.</param>
    protected static void Frame(TestGame game, float pitch, float yaw, float distance)
    {
        MainController.SetCameraTransform(new SceneObject("View") { LocalAngles = new(pitch, yaw, 0) });
        MainController.SetCameraZooming(true, distance);
        game.RunFor(seconds: 2);
    }

    /// <summary>Has the camera follow a fixed point in place of the avatar.</summary>
    protected static void AimAt(TestGame game, Vector3 point) =>
        MainController.SetCameraTargetOffset(game.Scene.Root.Add(new Offset { position = point }));

    /// <summary>Stands the avatar on the free ground nearest to a spot.</summary>
    protected static void StandAt(Vector3 spot, float yaw)
    {
        Util.IsValidPosition(ref spot);
        GameManager.Avatar!.NavigationAgent.Warp(spot);
        GameManager.Avatar.Object.Rotation = Rotations.Yaw(yaw);
    }

    /// <summary>Leaves the world alone in the picture: no bars, no pins, and nothing lying about.</summary>
    protected static void ClearTheView(TestGame game)
    {
        Canvas.Current!.Alpha = 0;
        TidyUp(game);
    }

    /// <summary>Takes away the litter, branches and stones that have piled up while the tour was busy.</summary>
    protected static void TidyUp(TestGame game)
    {
        foreach (var piece in game.Scene.All<Collectable>().ToList())
            piece.Object.Destroy();
    }

    protected static void LightEveryFire(TestGame game) =>
        game.Scene.All<FirePlaceController>().ToList().ForEach(fire => fire.SetFire(fire.maxPhase, isImmediately: true));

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
