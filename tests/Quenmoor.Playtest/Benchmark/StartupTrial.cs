using System.CommandLine;
using System.Diagnostics;

namespace Quenmoor.Playtest.Benchmark;

/// <summary>Starts the game in a new process, on a finished camp, and times it until a frame has shown the Play button ready.</summary>
internal static class StartupTrial
{
    private const string ChildCommand = "start-to-title";
    private const int Starts = 3;

    public static IEnumerable<Figure> Run()
    {
        using var saved = BusiestScene.Enter(new TestGame()).Quit();
        var starts = new Timings();
        for (int start = 0; start < Starts; start++)
        {
            string[] arguments = [typeof(StartupTrial).Assembly.Location, ChildCommand, saved.Folder.Path];
            var launch = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
            using var child = new Process { StartInfo = launch };
            starts.Time(() =>
            {
                child.Start();
                _ = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended before its title was ready.");
            });
            child.Kill();
            child.WaitForExit();
        }

        return [new("startup_ms", Math.Round(starts.Median), Budget: 3000)];
    }

    /// <summary>The other process: the game as its own program launches it, which prints a line when Play can be pressed.</summary>
    public static Command CreateChildCommand()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command(ChildCommand) { Arguments = { folder }, Hidden = true };
        command.SetAction(line => LaunchOptions.Run(["--data-dir", line.GetRequiredValue(folder)], options =>
        {
            Launcher.Play(options, scene => scene.Root.Add(new Lookout()));
            return 0;
        }));
        return command;
    }

    private sealed class Lookout : Component
    {
        protected override void Start() => StartRoutine(Watch());

        private static IEnumerator<Wait> Watch()
        {
            do
                yield return Wait.EndOfFrame;
            while (Canvas.Current?.FindButton("Play button") is not { Interactable: true });
            Console.WriteLine("ready");
        }
    }
}
