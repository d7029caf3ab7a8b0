/*
 * Runs the game's own assembly under dotnet and lets a test wait on it, signal it and read how it
 * ended. The constructor starts the process and begins collecting its error output, which
 * WaitUntil and WaitForExit report once it has exited. Both waits give up after Patience, and
 * Dispose ends a game that is still running.
 */
using System.Diagnostics;

namespace Quenmoor.Tests.Desktop;

/// <summary>The real program, in a process of its own and without a sound device.</summary>
internal sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> errors;

    public GameProcess(Dictionary<string, string> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, .. arguments]) { RedirectStandardError = true };
        (start.Environment["SDL_VIDEO_DRIVER"], start.Environment["SDL_AUDIO_DRIVER"]) = ("x11", "none");
        // Set after the defaults above, so a caller's value wins over them.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        // Reading begins at once, so a game that writes a lot cannot block on a full pipe.
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => process.HasExited;

    public static void Signal(Process target, string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -{signal} {target.Id}"]);
        shell.WaitForExit();
    }

    public void Signal(string signal) => Signal(process, signal);

    /// <summary>Waits for something to come true while the game keeps running.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        // The condition is tested before the exit check, so one that waits for the game to end can
        // succeed.
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            // The error text is complete only when the stream closes; asking for it while the game
            // runs would block.
            if (process.HasExited)
                Assert.Fail($"The game ended before {what}: {errors.Result}");
            Assert.True(clock.Elapsed < Patience, $"Still waiting until {what}.");
        }
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
