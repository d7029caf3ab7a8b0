namespace Quenmoor.Tests.WholeGame;

/// <summary>
/// The game quits suddenly at a frame between the click on something paid for, or rewarded once, and two seconds after it. The
/// next start must find all of it (paid, kept and rewarded) or none of it: never paid for nothing, nor rewarded twice.
/// </summary>
public sealed class SuddenQuitTests
{
    private const float SecondsAfterClick = 2;

    /// <summary>Every frame at this rate or below; above it, the frames around each call to the services and a few between.</summary>
    private const int EveryFrameUpTo = 15;

    private const int FramesBetweenSamples = 10;

    private const float SecondsToSettleAfterStart = 1;

    /// <summary>The donation gathers 12.5 gold a second here: more than 130 before the click, and less than 60 in the time after.</summary>
    private const int FullPot = 100;

    public static TheoryData<string, int> Changes()
    {
        TheoryData<string, int> changes = [];
        foreach (string change in Cases.Keys)
        {
            changes.Add(change, 15);
            changes.Add(change, 60);
        }

        return changes;
    }

    private static Dictionary<string, Case> Cases { get; } = new()
    {
        ["level-up that builds"] = new(
            server => Rich(server, homeLevel: 2),
            game => game.Player.OpenSiteList(),
            game => game.Player.PressInRow("Home camp", "Level up button"),
            game => [Balances(game), PresetOf(game, SitePreset.MainID)]),
        ["level-up's hearts"] = new(
            server => Rich(server, homeLevel: 5),
            game => game.Player.OpenSiteList(),
            game => game.Player.PressInRow("Home camp", "Level up button"),
            game => [Balances(game), PresetOf(game, SitePreset.MainID)]),
        ["part swap"] = new(
            server => Rich(server, homeLevel: 10).EarnEP(1500),
            game =>
            {
                game.Player.OpenSiteList();
                game.Player.PressInRow("Home camp", "Change button");
            },
            game => game.Player.Choose("Ridge tent"),
            game => [Balances(game), PresetOf(game, SitePreset.MainID)]),
        ["crafting"] = new(
            server => server.SetBalance(CurrencyIds.Wood, 9),
            game =>
            {
                game.Player.Press("Item shop button");
                game.RunFor(seconds: 1);
            },
            game => game.Player.Press("Log stool button"),
            game => [Balances(game), $"{game.Server.Inventory.Count} owned"]),
        ["daily mission claim"] = new(
            server => { },
            game =>
            {
                game.Player.Press("Mission button");
                game.RunFor(seconds: 0.3f);
            },
            game => game.Player.Press("Claim MI_DAILY_0"),
            game => [Balances(game), EntryOf(game, "MI_DAILY_0")]),
        ["donation Collect"] = new(
            server => server.SetBalance(CurrencyIds.FP, 10_000),
            game =>
            {
                game.RunFor(seconds: 15);
                game.Player.OpenPhone();
            },
            game => game.Player.Press("Donation button"),
            game => [Balances(game), PointManager.Donation > FullPot ? "the pot full" : "the pot emptied"]),
        ["tutorial reward"] = new(
            server => server.Save(TutorialStep.SaveKey, Json.Write(new TutorialStep { stepID = TutorialSteps.GatherBranches })),
            game => game.Player.ReadDialogue(),
            game => game.Player.Press("Skip button"),
            game => [Balances(game), EntryOf(game, TutorialStep.SaveKey)],
            IsInTutorial: true),
        ["photo reward"] = new(
            server => server.SetBalance(CurrencyIds.FP, 1000),
            game =>
            {
                game.Player.OpenPhone();
                game.Player.OpenCamera();
            },
            game => game.Player.Press("Shutter button"),
            game => [Balances(game), $"{DBManager.GetFeeds().Count} posts", $"{EventMissionManager.PictureCountPerDay} today",
                $"{game.Server.Entries.Keys.Count(key => key.StartsWith("SNS_", StringComparison.Ordinal))} saved"]),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_sudden_quit_at_any_frame_leaves_all_of_a_change_or_none(string change, int framesPerSecond)
    {
        var test = Cases[change];
        int lastFrame = (int)(SecondsAfterClick * framesPerSecond);
        string none = Play(test, framesPerSecond, quitAfter: -1).Facts;
        var (all, callsByFrame) = Play(test, framesPerSecond, quitAfter: lastFrame, isOrderly: true);
        Assert.NotEqual(none, all);

        foreach (int frame in FramesToQuitAt(callsByFrame, framesPerSecond))
        {
            string found = Play(test, framesPerSecond, frame).Facts;
            Assert.True(found == none || found == all, $"Quit {frame} frames after the click:\n{found}\nnot\n{none}\nnor\n{all}");
        }
    }

    /// <summary>Plays up to the click and then for some frames, quits suddenly, and tells what the next start finds.</summary>
    /// <param name="quitAfter">Frames after the click begins; -1 quits before it.</param>
    /// <param name="isOrderly">Plays on after those frames for as long again, and quits in order: what it finds is all of it.</param>
    private static (string Facts, List<int> CallsByFrame) Play(Case test, int framesPerSecond, int quitAfter, bool isOrderly = false)
    {
        using var game = new TestGame { FrameRate = framesPerSecond };
        game.Prepare(test.Progress);
        if (test.IsInTutorial)
            game.EnterTutorial();
        else
            game.EnterCamp();
        test.Setup(game);

        List<int> calls = [];
        if (quitAfter >= 0)
        {
            game.Stepped += CountFrame;
            try
            {
                test.Click(game);
                game.RunFor(SecondsAfterClick * 2);
            }
            catch (QuitNow)
            {
            }
            finally
            {
                game.Stepped -= CountFrame;
            }
        }

        game.Quit(suddenly: !isOrderly).Load().RunFor(SecondsToSettleAfterStart);
        return (string.Join("\n", test.Facts(game)), calls);

        void CountFrame()
        {
            if (calls.Count > quitAfter)
                return;

            calls.Add(game.Faults.Calls.Count);
            if (calls.Count > quitAfter && !isOrderly)
                throw new QuitNow();
        }
    }

    /// <summary>Each frame, or the frames on both sides of each call that reached the services, and a few between.</summary>
    private static IEnumerable<int> FramesToQuitAt(List<int> callsByFrame, int framesPerSecond)
    {
        int last = callsByFrame.Count - 1;
        if (framesPerSecond <= EveryFrameUpTo)
            return Enumerable.Range(0, last + 1);

        var around = Enumerable.Range(1, last).Where(frame => callsByFrame[frame] != callsByFrame[frame - 1]).SelectMany(frame =>
            new[] { frame - 1, frame, frame + 1 });
        return around.Concat(Enumerable.Range(0, last + 1).Where(frame => frame % FramesBetweenSamples == 0))
            .Where(frame => frame >= 0 && frame <= last).Distinct().Order();
    }

    private static Server Rich(Server server, int homeLevel) => server.BuildHome(homeLevel, storesLevel: 60).Stock(50_000, 300, 300);

    private static string Balances(TestGame game) =>
        string.Join(", ", new[] { CurrencyIds.Gold, CurrencyIds.Wood, CurrencyIds.Stone, CurrencyIds.FP, CurrencyIds.Gem }
            .Select(currency => $"{currency} {game.Server.Balance(currency)}"));

    /// <summary>Its level and the items that stand in its parts.</summary>
    private static string PresetOf(TestGame game, string id) =>
        game.Server.Entries.TryGetValue(id, out string? text) && Json.Read<SitePresetSerialize>(text) is { } record
            ? $"level {record.SiteLV}: {string.Join(", ", record.SiteItemParents.Select(part => part.SelectedItemID))}"
            : "no preset";

    private static string EntryOf(TestGame game, string key) =>
        game.Server.Entries.TryGetValue(key, out string? text) ? $"{key} {text.Split(',')[0]}" : $"no {key}";

    private sealed record Case(
        Action<Server> Progress, Action<TestGame> Setup, Action<TestGame> Click, Func<TestGame, string[]> Facts, bool IsInTutorial = false);

    private sealed class QuitNow : Exception;
}
