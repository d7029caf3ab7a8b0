using System.CommandLine;
using System.Text.Json;

namespace Quenmoor.Playtest.Chance;

/// <summary>
/// The command "play-on DIR": plays on a data folder without a window until the process is killed,
/// and prints a <see cref="Moment"/> whenever the progress changes. It follows the tutorial, and then plays at random.
/// </summary>
internal static class PlayOnCommand
{
    private const float FrameRate = 20;

    /// <summary>Should nobody kill it, it ends by itself.</summary>
    private const float MostSeconds = 3600;

    private static readonly string[] Payments =
        [IServerFunctions.Purchase, nameof(IEconomyService.MakeVirtualPurchaseAsync), nameof(IEconomyService.DecrementAsync)];

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var seed = new Option<int>("--seed");
        var command = new Command("play-on", "Plays on the data folder DIR, and prints the progress as it is shown.") { folder, seed };
        command.SetAction(line => Play(line.GetRequiredValue(folder).FullName, line.GetValue(seed)));
        return command;
    }

    private static void Play(string folder, int seed)
    {
        using var game = new TestGame(options => options with { Seed = seed }) { DataFolder = folder, FrameRate = FrameRate }.Load();
        var shown = Progress.Read();
        double lastPrinted = 0;
        game.Faults.Calling += call =>
        {
            if (Payments.Any(call.Is))
                Print(isPaying: true);
        };
        game.Stepped += () =>
        {
            (var before, shown) = (shown, Progress.Read());
            if (game.Seconds - lastPrinted >= 1 || before.DifferencesFrom(shown).Count > 0)
                Print(isPaying: false);
        };

        game.Player.FindWayBack();
        if (MainController.IsTutorial)
            game.Player.PlayTutorial();
        for (var hands = new RandomHands(game, new Random(seed), note: _ => { }); game.Seconds < MostSeconds;)
            hands.Act();

        void Print(bool isPaying) => Console.WriteLine(JsonSerializer.Serialize(new Moment(lastPrinted = game.Seconds, shown, isPaying)));
    }
}
