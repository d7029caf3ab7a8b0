using System.CommandLine;

namespace Quenmoor.Playtest.Benchmark;

/// <summary>The command "bench [NAME…]": runs the trials, all or those named, and prints their figures.</summary>
internal static class BenchCommand
{
    /// <summary>The busiest scene is first, so that the process's peak memory is that of one game.</summary>
    private static readonly (string Name, Func<Display, IEnumerable<Figure>> Run)[] Trials =
    [
        ("frames", FrameTrials.Busiest),
        ("camp", FrameTrials.PlainCamp),
        ("startup", _ => StartupTrial.Run()),
        ("navigation", _ => NavigationTrial.Run()),
        ("placement", _ => PlacementTrial.Run()),
        ("feed", FeedTrial.Run),
        ("heap", _ => HeapTrial.Run()),
    ];

    public static Command Create()
    {
        var names = new Argument<string[]>("NAME") { Arity = ArgumentArity.ZeroOrMore }
            .AcceptOnlyFromAmong([.. Trials.Select(trial => trial.Name)]);
        var command = new Command("bench", "Measures the game's speed and memory.") { names };
        command.SetAction(line =>
        {
            string[] chosen = line.GetValue(names) ?? [];
            using var display = new Display();
            var figures = Trials.Where(trial => chosen is [] || chosen.Contains(trial.Name)).SelectMany(trial => trial.Run(display));
            foreach (var figure in figures)
            {
                Console.WriteLine(figure);
                if (figure.Value > figure.Budget)
                    Console.Error.WriteLine($"{figure.Name} is over its budget of {figure.Budget}.");
            }
        });
        return command;
    }
}
