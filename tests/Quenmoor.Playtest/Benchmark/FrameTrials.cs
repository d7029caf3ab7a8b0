using System.Diagnostics;

namespace Quenmoor.Playtest.Benchmark;

/// <summary>Times every frame while the camera goes once round the avatar, with the bars shown.</summary>
internal static class FrameTrials
{
    private const int FramesPerCircle = 600;
    private const float Megabyte = 1 << 20;

    public static IEnumerable<Figure> Busiest(Display display)
    {
        using var game = BusiestScene.Enter(display.NewGame());
        display.Watch(game);
        var (drawn, bytes) = Measure(game, display.Present);
        game.Scene.Draw = null;
        var (undrawn, _) = Measure(game);
        BusiestScene.Verify(game);
        using var process = Process.GetCurrentProcess();
        return
        [
            new("frame_ms", drawn.Median, Budget: 33),
            new("frame_p99_ms", drawn.Percentile(99), Budget: 50),
            new("update_ms", undrawn.Median, Budget: 0.5),
            new("alloc_bytes_per_frame", bytes / FramesPerCircle, Budget: 2048),
            new("peak_rss_mb", Math.Ceiling(process.PeakWorkingSet64 / Megabyte), Budget: 500),
        ];
    }

    /// <summary>The clearing by day with nothing built, from the camera's usual distance.</summary>
    public static IEnumerable<Figure> PlainCamp(Display display)
    {
        const float Noon = 50;
        using var game = display.NewGame().EnterCamp();
        MainController.Sky!.CycleProgress = Noon;
        display.Watch(game);
        return [new("camp_frame_ms", Measure(game, display.Present).Frames.Median, Budget: 25)];
    }

    private static (Timings Frames, long BytesAllocated) Measure(TestGame game, Action? afterFrame = null)
    {
        KeepBarsShown(game);

        // A quick first circle brings every mesh and shader into use.
        Circle(game, FramesPerCircle / 10, afterFrame);
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        var frames = Circle(game, FramesPerCircle, afterFrame);
        return (frames, GC.GetTotalAllocatedBytes(precise: true) - allocated);
    }

    /// <summary>A touch restarts the bars' timer, and a drag does nothing else that lasts.</summary>
    private static void KeepBarsShown(TestGame game)
    {
        MainController.Instance!.uiLifeTime = float.PositiveInfinity;
        game.Player.LookAround();
    }

    private static Timings Circle(TestGame game, int frames, Action? afterFrame)
    {
        var (timings, eye) = (new Timings(frames), Camera.Main!.Object);
        Action step = game.Step;
        for (int frame = 0; frame < frames; frame++)
        {
            eye.Rotation = Rotations.Yaw(360f / frames) * eye.Rotation;
            timings.Time(step);
            afterFrame?.Invoke();
        }

        return timings;
    }
}
