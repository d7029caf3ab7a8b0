namespace Quenmoor.Tests.WholeGame;

/// <summary>A short round of what scripts/random-play.sh does at length.</summary>
public sealed class RandomPlayTests
{
    private const int FirstSeed = 1;
    private const int Seeds = 12;

    /// <summary>A fault that shows only after many placements and builds needs games of full length to come up.</summary>
    private const int Minutes = 10;
    private const int GamesAtOnce = 4;

    /// <summary>Games that once found a fault, played with the rest: a drag begun beside the fire's gauge did not turn the view.</summary>
    private static readonly int[] FoundFaults = [32321, 41104, 42485];

    [Fact]
    public void Random_hands_break_nothing_and_never_leave_the_player_stuck()
    {
        var faults = new System.Collections.Concurrent.ConcurrentDictionary<int, string>();
        Parallel.ForEach(
            Enumerable.Range(FirstSeed, Seeds).Concat(FoundFaults),
            new ParallelOptions { MaxDegreeOfParallelism = GamesAtOnce },
            seed =>
            {
                if (RandomPlay.FindFault(seed, Minutes) is { } fault)
                    faults[seed] = fault;
            });

        // The way to replay each failed game alone comes first, so that it is not lost under the others' trails.
        var failed = faults.OrderBy(fault => fault.Key).ToList();
        Assert.True(failed.Count == 0, string.Join("\n", [
            $"{failed.Count} of {Seeds + FoundFaults.Length} games failed. Replay each alone with:",
            .. failed.Select(fault => "  " + RandomPlay.ReplayCommand(fault.Key, Minutes)),
            "",
            .. failed.Select(fault => fault.Value + "\n"),
        ]));
    }
}
