/*
 * Checks what a start does with saved entries that cannot be used, and with odd ones that can. A
 * test puts text under a save key on the test server, starts the game and compares the Outcome,
 * which comes with Loaded from SignInTests. Damage stops the load with a message and leaves two
 * ways on: to retry, or to start afresh, which first keeps a copy in the damaged folder and then
 * resets that entry. Odd but usable text must load with no message, no copy and no change.
 */
using static Quenmoor.Tests.Game.Cloud.SignInTests;

namespace Quenmoor.Tests.Game.Cloud;

public sealed class DamagedEntryTests
{
    /// <summary>
    /// Breaks off in the middle of an object, so it cannot be parsed at all, unlike the texts
    /// below.
    /// </summary>
    private const string Garbage = "{\"Sites\":[{\"SiteID\":";

    // Text that reads, but holds what its owner cannot take: a null where the record has none.
    private const string NoSite = "{\"Sites\":[null]}";
    private const string NoPart = "{\"SitePresetID\":\"Preset_Main_0\",\"SiteItemParents\":[null]}";
    /// <summary>
    /// One level deeper than the text above: the part itself reads, and the null stands in its list
    /// of items.
    /// </summary>
    private const string NoItem = "{\"SitePresetID\":\"Preset_Main_0\",\"SiteItemParents\":[{\"ParentID\":\"Tent\",\"SiteItems\":[null]}]}";
    private const string NoAnimal = "{\"Animals\":[null]}";

    /// <summary>
    /// The last column is a pattern for the differences allowed after a fresh start. "nothing may
    /// differ" is no pattern for a real one: it matches no difference, so a single one fails the
    /// test.
    /// </summary>
    [Theory]
    [InlineData(SiteManager.SaveKey, Garbage, "which camp stands on which site", "(Forest|Beach|Deck)_Site(_[0-9])?: ")]
    [InlineData(SiteManager.SaveKey, NoSite, "which camp stands on which site", "(Forest|Beach|Deck)_Site(_[0-9])?: ")]
    [InlineData(SitePreset.MainID, Garbage, "your Home camp", "Main_Site: |Preset_Main_0 ")]
    [InlineData(SitePreset.MainID, NoPart, "your Home camp", "Main_Site: |Preset_Main_0 ")]
    [InlineData(SitePreset.MainID, NoItem, "your Home camp", "Main_Site: |Preset_Main_0 ")]
    [InlineData(AnimalManager.SaveKey, Garbage, "your animal friends", "animals ")]
    [InlineData(AnimalManager.SaveKey, NoAnimal, "your animal friends", "animals ")]
    [InlineData(TutorialStep.SaveKey, Garbage, "how far you are in the tutorial", "nothing may differ")]
    [InlineData("MI_DAILY_0", Garbage, "a daily mission's reward", "nothing may differ")]
    public void A_damaged_entry_can_be_started_afresh_with_a_copy_kept_and_everything_else_as_saved(
        string key, string damage, string name, string mayDiffer)
    {
        // Declared apart from its preparation, because the lambda below needs the game's own
        // calendar to date the daily mission.
        using var game = new TestGame();
        game.Prepare(server => server.BuildWholeCamp().EarnEP(100_000).Stock(gold: 900, wood: 40, stone: 30)
            .Save(AvatarInfo.SaveKey, Json.Write(new AvatarInfo(1, 1)))
            .Save(TutorialStep.SaveKey, Json.Write(new TutorialStep { stepID = TutorialSteps.End }))
            .Save("MI_DAILY_0", Json.Write(new MissionCloud(game.Calendar.GetUtcNow().ToUnixTimeMilliseconds()))));
        game.Load();
        // The measure for later: progress as it loads from the undamaged entries.
        var progress = Progress.Read();

        // The game is quit before the entry is overwritten, so the running game cannot save its
        // good state over the damage.
        string message = Outcome(game.Quit().Prepare(server => server.Save(key, damage)).Start());
        Assert.Contains(name, message);
        Assert.Contains(CloudManager.DamagedFolder, message);
        // A retry meets the same text on the server, so it must end in the same message and still
        // offer the buttons.
        Assert.Equal(message, Outcome(game, CloudManager.RetryToSignIn));
        Assert.True(game.Player.CanPress("Retry button"));

        game.Player.Press("Afresh button");
        game.RunUntil(() => CloudManager.IsLoaded);
        // Differences count both ways, lost and found, and each must begin with something that
        // belongs to the damaged entry. No difference at all also passes.
        Assert.All(progress.DifferencesFrom(Progress.Read()), difference => Assert.Matches($"^(lost|found) ({mayDiffer})", difference));
        game.Player.Press("Play button");
        game.RunUntil(() => GameManager.State == GameState.Main);

        // The next start finds no damage; a second damage gets a copy of its own.
        Assert.NotEqual(damage, game.Server.Entries.GetValueOrDefault(key));
        // The plain Load in the middle is a check too: it has to get through without the
        // damaged-entry choice before the second damage is saved.
        game.Quit().Load().Quit().Prepare(server => server.Save(key, "again")).Start();
        game.RunFor(seconds: 0.5f);
        game.Player.Press("Afresh button");
        game.RunUntil(() => CloudManager.IsLoaded);
        var copies = Directory.GetFiles(game.Folder.PathOf(CloudManager.DamagedFolderName)).Order().Select(File.ReadAllText);
        // Sorted by content, so the file names do not matter. The default string order follows
        // culture rules, which put the opening brace of each damage text before the letters of
        // "again"; an ordinal sort would turn the two round.
        Assert.Equal([damage, "again"], copies.Order());
    }

    /// <summary>Odd contents that their owners make sense of, as an older game may have left them, load as saved.</summary>
    [Theory]
    [InlineData(SiteManager.SaveKey, "{}")]
    [InlineData(SiteManager.SaveKey, "{\"Sites\":[{},{\"SiteID\":\"Pier_Site\",\"SitePresetID\":\"Preset_Main_0\"}]}")]
    [InlineData(SiteManager.SaveKey, "{\"Sites\":[{\"SiteID\":\"Main_Site\",\"Category\":99,\"SitePresetID\":\"Preset_Pier_0\"}]}")]
    [InlineData(SitePreset.MainID, "{\"SitePresetID\":\"Preset_Main_0\",\"SiteLV\":99,\"Category\":99,"
        + "\"SiteItemParents\":[{\"ParentID\":\"Tent\",\"SelectedItemID\":\"Tent_9\"},{\"ParentID\":\"Pier\"}]}")]
    [InlineData("Preset_Pier_0", "{\"SitePresetID\":\"Preset_Pier_0\"}")]
    [InlineData(AnimalManager.SaveKey, "{\"Animals\":[{},{\"AnimalID\":\"Dodo\",\"isUnlocked\":true,\"category\":99}]}")]
    [InlineData(TutorialStep.SaveKey, "{\"stepID\":\"Tutorial9_9\",\"stage\":99}")]
    [InlineData(AvatarInfo.SaveKey, "{\"AvatarID\":-1,\"SkinID\":99}")]
    [InlineData("MI_WEEKLY_9", "{}")]
    public void Odd_entries_that_their_owners_can_take_still_load_as_saved(string key, string text)
    {
        using var game = new TestGame().Prepare(server => server.Save(key, text));
        Assert.Equal(Loaded, Outcome(game.Start()));
        // The entry stays exactly as it was, so loading must not write back a tidied form of it.
        Assert.Equal(text, game.Server.Entries[key]);
        Assert.False(Directory.Exists(CloudManager.DamagedFolder));
    }

    [Fact]
    public void Nothing_changes_until_a_copy_is_kept_and_a_new_camp_then_starts_the_tutorial_from_its_beginning()
    {
        using var game = new TestGame().Prepare(server => server.Save(TutorialStep.SaveKey, Garbage));
        Outcome(game.Start());

        // A file where the folder of copies belongs.
        string blocker = game.Folder.PathOf(CloudManager.DamagedFolderName);
        File.WriteAllText(blocker, "");
        Assert.Equal(new LocalizedText("msg_load_damaged_copy_failed"), Outcome(game, CloudManager.StartAfresh));
        // The copy comes before the reset: when it cannot be written, the damaged text is still
        // the only one and must stay on the server.
        Assert.Equal(Garbage, game.Server.Entries[TutorialStep.SaveKey]);

        // With the file out of the way the same call succeeds, so the failed attempt has not used
        // up the choice.
        File.Delete(blocker);
        Assert.Equal(Loaded, Outcome(game, CloudManager.StartAfresh));
        Assert.Equal(TutorialSteps.Walk, TutorialManager.Step?.stepID);
        Assert.True(MainController.ContainStepNeeds(StepNeeds.Tutorial));
    }
}
