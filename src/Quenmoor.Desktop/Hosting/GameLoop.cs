using System.Diagnostics;

namespace Quenmoor.Desktop.Hosting;

/// <summary>Runs a scene in the window, frame after frame, until the player or the system asks it to stop.</summary>
internal sealed class GameLoop(GameWindow window, WindowRenderer renderer, CampGame game)
{
    /// <summary>Out of sight the game goes on, with its music and its saving, but slowly and without drawing.</summary>
    private static readonly TimeSpan UnseenFrame = TimeSpan.FromSeconds(1 / 20.0);

    /// <summary>Keeps a driver that does not wait for the display from running flat out.</summary>
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 250.0);

    private static readonly TimeSpan UnsynchronisedFrame = TimeSpan.FromSeconds(1 / 60.0);

    private Scene Scene => game.Scene;

    public void Run(StopSignals stop)
    {
        var events = new EventPump(window, Scene.Input);
        using var sound = SoundOutput.Open();
        Scene.Draw = Draw;
        window.Show();
        long lastFrame = Stopwatch.GetTimestamp();
        for (events.Pump(); !game.HasEnded; events.Pump())
        {
            // Both are taken, so that a signal that came with a click on the close button is not left for a later frame.
            if (events.TakeCloseRequest() | stop.TakeRequest())
                game.RequestQuit();

            long now = Stopwatch.GetTimestamp();
            Scene.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            sound?.Update();
            window.TakesText = Canvas.Current?.Focus is not null;

            var frame = window.IsOutOfSight ? UnseenFrame : window.IsSynchronised ? ShortestFrame : UnsynchronisedFrame;
            var spare = frame - Stopwatch.GetElapsedTime(now);
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
        }
    }

    private void Draw()
    {
        if (window.IsOutOfSight)
            return;

        renderer.DrawFrame(Scene);
        window.Present();
    }
}
