using System.Diagnostics;

namespace Quenmoor.Playtest.Benchmark;

/// <summary>Times every frame while the camera goes once round the avatar, with the bars shown.</summary>
internal static class FrameTrials
{
    private const int FramesPerCircle = 600;
    private const float Megabyte = 1 << 20;

    /// <summary>
    /// The reference scene is timed in turns with the busiest one, a share of each circle at a time, so that the two see the same
    /// machine even while its speed wanders.
    /// </summary>
    private const int ReferenceFrames = 300;

    private const int Rounds = 6;

    /// <summary>What the reference scene takes on 8 idle cores. Over it, the machine is slower or busier, and so is every figure.</summary>
    private const double ReferenceBudget = 30;

    public static IEnumerable<Figure> Busiest(Display display)
    {
        using var game = BusiestScene.Enter(display.NewGame());
        display.Watch(game);
        KeepBarsShown(game);

        // A quick first circle brings every mesh and shader into use. The reference scene's buffers come later, and do not count.
        Circle(game, FramesPerCircle / 10, display.Present);
        using var process = Process.GetCurrentProcess();
        long peak = process.PeakWorkingSet64;
        var (drawn, reference) = (new Timings(FramesPerCircle), new Timings(ReferenceFrames));
        long bytes = 0;
        for (int round = 0; round < Rounds; round++)
        {
            reference.Add(display.TimeReference(ReferenceFrames / Rounds, share: 1f / Rounds));
            long allocated = GC.GetTotalAllocatedBytes(precise: true);
            drawn.Add(Circle(game, FramesPerCircle / Rounds, display.Present, share: 1f / Rounds));
            bytes += GC.GetTotalAllocatedBytes(precise: true) - allocated;
        }

        game.Scene.Draw = null;
        var (undrawn, _) = Measure(game);
        BusiestScene.Verify(game);
        return
        [
            new("frame_ms", drawn.Median, Budget: 33),
            new("frame_p99_ms", drawn.Percentile(99), Budget: 50),
            new("reference_frame_ms", reference.Median, ReferenceBudget),
            new("frame_reference_ratio", drawn.Median / reference.Median, Budget: 1),
            new("update_ms", undrawn.Median, Budget: 0.5),
            new("alloc_bytes_per_frame", bytes / FramesPerCircle, Budget: 2048),
            new("peak_rss_mb", Math.Ceiling(peak / Megabyte), Budget: 500),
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

    /// <summary>Turns the camera a share of the way round the avatar, or all of it.</summary>
    private static Timings Circle(TestGame game, int frames, Action? afterFrame, float share = 1)
    {
        var (timings, eye) = (new Timings(frames), Camera.Main!.Object);
        Action step = game.Step;
        for (int frame = 0; frame < frames; frame++)
        {
            eye.Rotation = Rotations.Yaw(360f * share / frames) * eye.Rotation;
            timings.Time(step);
            afterFrame?.Invoke();
        }

        return timings;
    }
}
