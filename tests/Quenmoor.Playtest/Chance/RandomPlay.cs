/*
 * Runs a seeded game in rounds: a minute of random play, perhaps with failing services, then the
 * way back and the checks. FindFault is the way in, and turns any exception from the run into a
 * report. WatchFrame hangs on the game's Stepped event, where it drives the bad services and tests
 * each frame. The hands, the services and the rounds draw from the same dice, so the order of
 * draws is part of what a seed repeats.
 */
namespace Quenmoor.Playtest.Chance;

/// <summary>
/// One game played by <see cref="RandomHands"/>. It must raise no error and owe nothing; and after every round the player
/// must find the way back to free play, where the counters agree with the services. The same seed gives the same game.
/// </summary>
public sealed class RandomPlay : IDisposable
{
    private const float RoundSeconds = 60;
    private const float ResizeChance = 0.02f;
    private const float PowerCutChance = 0.002f;
    private const int TrailLength = 40;

    private static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(1920, 1080), new(640, 360), new(2560, 1080), new(1024, 768), new(720, 1280)];

    private readonly Circumstances circumstances;
    private readonly TestGame game;
    private readonly Random dice;
    private readonly RandomHands hands;
    private readonly BadServices services;
    private readonly Queue<string> trail = new();
    /// <summary>
    /// Lets trouble with the services begin only during random play, not on the way back or in the
    /// checks.
    /// </summary>
    private bool isRoundOn;

    private RandomPlay(int seed)
    {
        (circumstances, dice) = (Circumstances.Of(seed), new Random(seed));
        game = new TestGame(options => options with { Seed = seed }) { FrameRate = circumstances.FrameRate };
        hands = new RandomHands(game, dice, Note);
        services = new BadServices(game.Faults, dice, Note);
        // Subscribed before the game starts, so the first frames are watched too.
        game.Stepped += WatchFrame;
    }

    /// <summary>Plays for that many game minutes at random, not counting the ways back.</summary>
    /// <returns>What went wrong and how to see it again; none when all was well.</returns>
    public static string? FindFault(int seed, int minutes)
    {
        using var play = new RandomPlay(seed);
        try
        {
            play.Run(rounds: minutes);
            return null;
        }
        catch (Exception error)
        {
            // The report is put together while the game is still alive, since play is disposed
            // only on leaving this method.
            return $"""
                Seed {seed} failed: {error}
                {play.circumstances}
                {string.Join('\n', play.trail)}
                The avatar is at {GameManager.Avatar?.Object.Position}.
                On the screen: {string.Join(" | ", Canvas.Current?.VisibleTexts() ?? [])}
                Replay: {ReplayCommand(seed, minutes)}
                """;
        }
    }

    /// <summary>The command, run from the top of the repository, that plays that one game again, as it was.</summary>
    public static string ReplayCommand(int seed, int minutes) => $"scripts/random-play.sh --first {seed} --seeds 1 --minutes {minutes}";

    public void Dispose() => game.Dispose();

    private void Run(int rounds)
    {
        // The server must hold the progress before the game starts and reads it.
        if (circumstances.Beginning != Beginning.NewPlayer)
            game.Prepare(circumstances.Prepare);
        game.Start();
        for (int round = 1; round <= rounds; round++)
        {
            PlayRound();
            Note("the way back");
            game.Player.FindWayBack();
            // Earlier rounds follow 0 to 4 steps, so that random play also meets the middle of the
            // tutorial. The last round follows it to the end, so free play is checked at least
            // once.
            if (MainController.IsTutorial)
                FollowTutorial(steps: round == rounds ? int.MaxValue : dice.Next(5));
            // Asked again rather than with an else, because the steps above may just have ended
            // the tutorial.
            if (!MainController.IsTutorial)
                FreePlay.Check(game);
            CheckCounters();
        }

        // A save that fails is owned up to on the screen, and not tried again.
        if (!circumstances.HasBadServices)
            CheckRestart();
    }

    private void PlayRound()
    {
        isRoundOn = true;
        // Measured in game time and tested between acts, so the last act may run past the end.
        for (double end = game.Seconds + RoundSeconds; game.Seconds < end;)
        {
            // The assignment inside the text both resizes the window and notes the new size.
            if (circumstances.Resizes && dice.NextSingle() < ResizeChance)
                Note($"window {game.Scene.Input.ScreenSize = WindowSizes[dice.Next(WindowSizes.Length)]}");
            if (dice.NextSingle() < PowerCutChance)
                CutThePower();
            hands.Act();
        }

        // With the flag down no new spell begins, and Recover ends those still running. Without
        // both, the way back and the sync could fail through trouble made on purpose.
        isRoundOn = false;
        services.Recover();
        game.Scene.Input.ScreenSize = WindowSizes[0];
    }

    private void CutThePower()
    {
        Note("power cut");
        game.Quit(suddenly: true).Start();
    }

    private void FollowTutorial(int steps)
    {
        // Stops at the number of steps or at the end of the tutorial, whichever comes first.
        // Finding the way back after each step gives the next one a clear start.
        for (; steps > 0 && MainController.IsTutorial; steps--)
        {
            Note($"follow the tutorial at {TutorialManager.Step!.stepID}, {TutorialManager.Step.stage}");
            game.Player.PlayTutorialStep();
            game.Player.FindWayBack();
        }
    }

    private void WatchFrame()
    {
        // Passes the length of one frame in seconds, such as 0.05 at 20 frames a second.
        if (isRoundOn && circumstances.HasBadServices)
            services.Advance(1 / game.FrameRate);
        // One sum tests both positions, as a NaN or an infinity in either carries into the length.
        // While the camera or the avatar does not exist, the sum is null and counts as 0, which
        // passes.
        if (!float.IsFinite((Camera.Main?.Object.Position + GameManager.Avatar?.Object.Position)?.Length() ?? 0))
            throw new PlayFault("The camera or the avatar is nowhere.");
        // Counters are read only once the cloud data is loaded. This holds in every frame, outside
        // the rounds too.
        if (CloudManager.IsLoaded && CurrencyIds.All.FirstOrDefault(currency => Progress.CounterOf(currency) < 0) is { } overdrawn)
            throw new PlayFault($"{overdrawn} is {Progress.CounterOf(overdrawn)}.");
    }

    private void CheckCounters()
    {
        // The sync has to come first, since the counters are compared exactly with the balances on
        // the server.
        PlayFault.Unless(game.Await(CloudManager.Instance!.Sync()), "A sync fails although the services are well.");
        foreach (string currency in CurrencyIds.All)
        {
            var (shown, held) = (Progress.CounterOf(currency), game.Server.Balance(currency));
            PlayFault.Unless(shown == held, $"After a sync the game counts {shown} {currency}, and the services {held}.");
        }
    }

    private void CheckRestart()
    {
        // Read before quitting, so that the progress loaded afterwards can be compared with what
        // the player last had.
        var left = Progress.Read();
        Note("restart");
        game.Quit().Load();
        var differences = left.DifferencesFrom(Progress.Read());
        PlayFault.Unless(differences.Count == 0, $"A restart changed the progress: {string.Join("; ", differences)}");
    }

    private void Note(string what)
    {
        // Drops the oldest note first, so the trail never holds more than its 40 latest.
        if (trail.Count == TrailLength)
            trail.Dequeue();
        trail.Enqueue($"{game.Seconds,8:F2} s  {GameManager.State,-12} {GameManager.Avatar?.CurrentState,-14} {what}");
    }
}
