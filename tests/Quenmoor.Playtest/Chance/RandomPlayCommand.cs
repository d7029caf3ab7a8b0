/*
 * Builds a command that plays a run of consecutive seeds in parallel and turns the results into an
 * exit code. Each worker takes a seed, asks RandomPlay.FindFault for a description of what went
 * wrong, and prints that or a clean line. Null means that the game passed.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Quenmoor.Playtest.Chance;

/// <summary>The command "random-play": many random games side by side, without a window.</summary>
internal static class RandomPlayCommand
{
    public static Command Create()
    {
        var first = new Option<int>("--first") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many games.", DefaultValueFactory = _ => 200 };
        var minutes = new Option<int>("--minutes") { Description = "Game minutes of each.", DefaultValueFactory = _ => 10 };
        var threads = new Option<int>("--threads") { Description = "Games at once.", DefaultValueFactory = _ => 4 };
        var command = new Command("random-play", "Plays at random and reports every fault.") { first, seeds, minutes, threads };
        command.SetAction(line =>
        {
            int failures = 0;
            // Without buffering a worker takes one seed at a time, so a long game does not keep
            // back seeds that an idle worker could play. With first 1 and seeds 200 the range is 1
            // to 200.
            var queue = Partitioner.Create(
                Enumerable.Range(line.GetValue(first), line.GetValue(seeds)), EnumerablePartitionerOptions.NoBuffering);
            Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = line.GetValue(threads) }, seed =>
            {
                string? fault = RandomPlay.FindFault(seed, line.GetValue(minutes));
                // Workers share this counter, so a plain increment could lose counts.
                if (fault is not null)
                    Interlocked.Increment(ref failures);
                Console.WriteLine(fault ?? $"Seed {seed} is clean.");
            });
            Console.WriteLine($"{failures} of {line.GetValue(seeds)} games failed.");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }
}
