using System.Diagnostics;
using System.Text.Json;
using SQLite;

namespace Quenmoor.Tests.WholeGame;

/// <summary>A game in a process of its own is killed again and again, on one data folder.</summary>
public sealed class SuddenDeathTests
{
    private const int Deaths = 10;
    private const int LongestLifeInGameSeconds = 100;

    /// <summary>The wallet's 20 s between syncs, and the frames that one takes.</summary>
    private const double SecondsAtRisk = 20.2;

    [Theory]
    [InlineData(Beginning.NewPlayer)]
    [InlineData(Beginning.RichCamp)]
    public void A_killed_game_loads_again_and_has_lost_only_its_last_gains(Beginning beginning)
    {
        using var game = new TestGame();
        game.Prepare((Circumstances.Of(seed: 1) with { Beginning = beginning }).Prepare);
        var dice = new Random((int)beginning);
        for (int death = 0; death < Deaths; death++)
        {
            var life = PlayUntilKilled(game.DataFolder, seed: death, dice);

            game.Load();
            var found = Progress.Read();
            game.Quit(suddenly: true);
            AssertSound(game.Folder.PathOf(GameServices.ServicesFile));
            AssertSound(game.Folder.PathOf(GameServices.LocalFile));
            Assert.DoesNotContain(life[^1].Progress.Earned, earned => found.Earned.GetValueOrDefault(earned.Key) < earned.Value);
            Assert.All(CurrencyIds.All, currency => Assert.InRange(found.Counters[currency], LeastLeft(currency, life), long.MaxValue));
        }
    }

    /// <summary>Every other death comes right after something was earned or paid for, when there is most to lose.</summary>
    private static List<Moment> PlayUntilKilled(string folder, int seed, Random dice)
    {
        string[] arguments = [typeof(TestGame).Assembly.Location, "play-on", folder, "--seed", $"{seed}"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var life = new List<Moment>();
        double end = LongestLifeInGameSeconds * dice.NextDouble();
        try
        {
            while (!IsTimeToDie())
                life.Add(Parse(process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended by itself.")));
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }

        // The game ran on until the signal reached it, and its last line may be cut short.
        life.AddRange(process.StandardOutput.ReadToEnd().Split('\n')[..^1].Select(Parse));
        return life;

        bool IsTimeToDie() => life is [.., var before, var last] && last.Seconds > end && (seed % 2 == 0 || last.IsPaying
            || last.Progress.Earned.Except(before.Progress.Earned).Any() || last.Seconds > end + LongestLifeInGameSeconds);
    }

    private static Moment Parse(string line) => JsonSerializer.Deserialize<Moment>(line)!;

    /// <summary>What was held when the time at risk began, less what was spent since. Gems are never at risk.</summary>
    private static long LeastLeft(string currency, List<Moment> life)
    {
        bool canBeSpent = currency is CurrencyIds.Gold or CurrencyIds.Wood or CurrencyIds.Stone or CurrencyIds.Gem;
        if (canBeSpent && life[^1].IsPaying)
            return 0;

        double safeUntil = life[^1].Seconds - (currency == CurrencyIds.Gem ? 0 : SecondsAtRisk);
        int lastSafe = life.FindLastIndex(moment => moment.Seconds <= safeUntil);
        long[] held = [.. life.Skip(lastSafe).Select(moment => moment.Progress.Counters[currency])];
        return held[0] - held.Zip(held[1..], (before, after) => Math.Max(before - after, 0)).Sum();
    }

    private static void AssertSound(string databaseFile)
    {
        using var database = new SQLiteConnection(databaseFile, SQLiteOpenFlags.ReadWrite);
        Assert.Equal("ok", database.ExecuteScalar<string>("PRAGMA integrity_check"));
    }
}
