/*
 * Looks for memory that piles up, by dividing the live heap at the late mark by that at the early
 * one. A single game serves both weighings: LiveBytesAt plays whole rounds until the clock has
 * reached the mark. Try turns a timeout into a failed activity, and too many of those in one round
 * end the trial.
 */
namespace Quenmoor.Playtest.Benchmark;

/// <summary>Plays the same round of camp life again and again, and weighs what stays alive early and late.</summary>
internal static class HeapTrial
{
    private static readonly TimeSpan Early = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan Late = TimeSpan.FromHours(2);

    public static IEnumerable<Figure> Run()
    {
        using var game = new TestGame { FrameRate = 20 }.Prepare(BusiestScene.Prepare).EnterCamp();
        double early = LiveBytesAt(Early, game);
        return [new("heap_growth_ratio", LiveBytesAt(Late, game) / early, Budget: 1.2)];
    }

    /// <summary>
    /// The marks are absolute, so the second call plays on from where the first stopped. The clock
    /// is read between rounds, and the last round may overshoot.
    /// </summary>
    private static long LiveBytesAt(TimeSpan played, TestGame game)
    {
        var round = Round(game);
        while (Time.Now < played.TotalSeconds)
        {
            // Count calls Try on each activity in order, so this condition is what plays the
            // round. Of 12 activities 6 may fail; a seventh failure throws.
            if (round.Count(activity => !Try(activity, game.Player)) > round.Length / 2)
                throw new InvalidOperationException("The player no longer gets anything done.");
        }

        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>A finished camp hides things from some sides; what cannot be seen now is left for another round.</summary>
    private static bool Try(Action<Player> activity, Player player)
    {
        player.FindWayBack();
        try
        {
            activity(player);
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    private static Action<Player>[] Round(TestGame game) =>
    [
        player => player.PickUp<Resource>(_ => true),
        player => player.PickUp<Garbage>(_ => true),
        player => player.WalkTo(Map.Main.Centre),
        player => player.LightTheFire(branches: 1),
        player => player.Use(ItemTags.Chair),
        player => player.OpenSiteList(),
        player => player.Press("Shop button"),
        player => player.Press("Mission button"),
        player => player.Press("Item shop button"),
        player =>
        {
            player.OpenPhone();
            player.TakePhoto();
        },
        _ => SummonController.FeedAnimal(Rng.Pick(Enum.GetValues<AnimalFoodCategory>())),
        _ => game.RunFor(seconds: 60),
    ];
}
