/*
 * Checks that the tutorial goes on at the right step after a quit, a kill, or a save that is lost
 * or damaged. A test brings the server's records to some point, by playing, by ResumeAt or by
 * writing entries, and starts the game again. It then compares the step, the levels and the parts
 * that stand, and mostly plays on to show that the rest can still be finished. The records outlive
 * a Quit, but the presets do not, so they are fetched from TutorialManager again after a start.
 */
using static Quenmoor.Game.Building.TutorialSteps;

namespace Quenmoor.Tests.Game;

public sealed class TutorialResumeTests : TutorialTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_is_finished_with_a_restart_at_every_step(bool suddenly)
    {
        Game.EnterTutorial();
        foreach (string step in Steps)
        {
            // The quit comes half a second into a step that has not been played, so the next start
            // must give the same step and not the one after it.
            Game.RunFor(seconds: 0.5f);
            Game.Quit(suddenly).EnterTutorial();
            Assert.Equal(step, TutorialManager.Step!.stepID);
            Player.PlayTutorialStep();
        }

        AssertFreePlay();
    }

    /// <summary>
    /// The levels are those after the build. With BuildTarp, for example, the home camp has its
    /// chair and bonfire (2), the tarp brings the stores to 1, and the tutorial goes on at
    /// GatherForTent.
    /// </summary>
    [Theory]
    [InlineData(BuildChair, GatherStones, 1, 0)]
    [InlineData(BuildBonfire, GatherFuel, 2, 0)]
    [InlineData(BuildTarp, GatherForTent, 2, 1)]
    [InlineData(BuildTent, FeedFire, 3, 1)]
    public void A_build_cut_short_by_a_kill_stands_at_the_next_start_and_its_step_is_over(
        string step, string next, int homeLevel, int storesLevel)
    {
        Game.EnterTutorial();
        Player.PlayTutorial(until: step);
        Player.ReadDialogue();
        // These presets belong to the first run and serve to catch the build; after the restart
        // they are fetched anew.
        var presets = new[] { TutorialManager.MainPreset!, TutorialManager.ResourcePreset! };
        Player.Pursue(step);
        Game.RunUntil(() => presets.Any(preset => preset.IsAnimating));
        Game.RunFor(seconds: 0.5f);
        // Makes sure that the kill falls inside the build. If the animation were over by now, the
        // test would prove nothing about a build cut short.
        Assert.Contains(presets, preset => preset.IsAnimating);
        // Read from the server with the price already off, so the same balances after the restart
        // rule out a second payment as well as a refund.
        var held = (Game.Server.Balance(CurrencyIds.Wood), Game.Server.Balance(CurrencyIds.Stone));

        Game.Quit(suddenly: true).EnterTutorial();
        Assert.Equal(next, TutorialManager.Step!.stepID);
        var (home, stores) = (TutorialManager.MainPreset!, TutorialManager.ResourcePreset!);
        Assert.Equal((homeLevel, storesLevel), (home.siteLV, stores.siteLV));
        Assert.Equal(homeLevel, home.unlockTargets.Count(part => part.FirstItem!.Object.Active));
        // The first part of the stores is left out, so that level 0 goes with a count of 0 and the
        // tarp makes it 1.
        Assert.Equal(storesLevel, stores.unlockTargets.Skip(1).Count(part => part.FirstItem!.Object.Active));
        // The ruin makes way for the tent, so it is gone in that case alone.
        Assert.Equal(step != BuildTent, home.TutorialRuin!.Object.Active);
        Assert.Equal(held, (ResourceManager.ResourceWood, ResourceManager.ResourceStone));
        Assert.Equal(held, (Game.Server.Balance(CurrencyIds.Wood), Game.Server.Balance(CurrencyIds.Stone)));

        Player.PlayTutorial();
        AssertFreePlay();
    }

    /// <summary>
    /// The levels are those before the build: the tent, for example, is still missing at 2 and 1.
    /// With no payment on record, the step has to ask for its materials.
    /// </summary>
    [Theory]
    [InlineData(BuildChair, 0, 0, "Gather branches")]
    [InlineData(BuildBonfire, 1, 0, "Gather stones")]
    [InlineData(BuildTarp, 2, 0, "and stones")]
    [InlineData(BuildTent, 2, 1, "and stones")]
    public void A_build_that_was_never_paid_for_is_asked_for(string step, int homeLevel, int storesLevel, string quest)
    {
        ResumeAt(step);
        Player.ReadDialogue();
        var home = TutorialManager.MainPreset!;
        Assert.Equal((homeLevel, storesLevel), (home.siteLV, TutorialManager.ResourcePreset!.siteLV));
        Assert.Equal(homeLevel, home.unlockTargets.Count(part => part.FirstItem!.Object.Active));
        Assert.True(home.TutorialRuin!.Object.Active);
        Assert.True(Player.Sees(quest));

        Player.PlayTutorialStep();
    }

    [Fact]
    public void A_bonfire_whose_save_was_lost_is_put_back_to_be_lit()
    {
        ResumeAt(LightFire);
        Player.ReadDialogue();
        Assert.True(Player.Sees("Gather a few branches"));
        // Playing the step to its end shows that there is a bonfire to light, beyond the request
        // for branches.
        Player.PlayTutorialStep();
    }

    [Fact]
    public void An_animal_that_came_before_its_step_was_saved_comes_again()
    {
        // The progress has to be on the server before ResumeAt starts the game.
        Game.Prepare(server => server.EarnEP(110).SetBalance(CurrencyIds.GarbageCount, 500));
        ResumeAt(FillBag);
        Player.PlayTutorialStep();
        // Exactly 1 means that the animal comes again and is not counted twice.
        Assert.Equal(1, AnimalManager.CurrentUnlockedAnimalCount);
    }

    /// <summary>
    /// A damaged step started afresh, with no reward on record, takes the tutorial up after the last of its builds that the camp
    /// shows: with all of them, at the fire that comes after the tent, or at the photo once an animal has come.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, Walk)]
    [InlineData(1, 0, false, GatherStones)]
    [InlineData(1, 1, false, GatherStones)]
    [InlineData(2, 0, false, GatherFuel)]
    [InlineData(2, 1, false, GatherForTent)]
    [InlineData(3, 1, false, FeedFire)]
    [InlineData(3, 1, true, TakePhoto)]
    [InlineData(2, 1, true, End)]
    public void A_damaged_step_started_afresh_resumes_after_the_builds_that_stand_and_pays_its_gold_once(
        int homeLevel, int storesLevel, bool befriended, string resumed)
    {
        // The order of the builds decides, not their number: the tarp comes after the bonfire, so
        // levels 1 and 1 resume at GatherStones just as 1 and 0 do.
        Game.Prepare(server =>
        {
            // The step is cut off in the middle of its JSON and cannot be read, which makes it the
            // damaged one.
            server.BuildHome(homeLevel, storesLevel).Save(AvatarInfo.SaveKey, Json.Write(new AvatarInfo(0, 0)))
                .Save(TutorialStep.SaveKey, """{"stepID":""");

            // An animal comes before every build stands only after a skip, which paid.
            if (befriended)
                server.Befriend(Species.All[0].Name);
        });
        StartDamagedStepAfresh();
        // Read from the server before Play is pressed, so this is the step that the fresh start
        // itself saved.
        Assert.Equal(resumed, Json.Read<TutorialStep>(Game.Server.Entries[TutorialStep.SaveKey]).stepID);

        Player.Press("Play button");
        // A step of End leads straight to the main state, the others into the tutorial, so either
        // one ends the wait.
        Game.RunUntil(() => GameManager.State is GameState.Tutorial or GameState.Main);
        var (home, stores) = (TutorialManager.MainPreset!, TutorialManager.ResourcePreset!);
        Assert.Equal((homeLevel, storesLevel), (home.siteLV, stores.siteLV));
        Assert.Equal(homeLevel, home.unlockTargets.Count(part => part.FirstItem!.Object.Active));
        Assert.Equal(befriended ? 1 : 0, AnimalManager.CurrentUnlockedAnimalCount);
        if (resumed == End)
        {
            // The prepared camp holds no gold, so a balance of 0 shows that the reward is not paid
            // here.
            Assert.Equal((GameState.Main, 0), (GameManager.State, Game.Server.Balance(CurrencyIds.Gold)));
            return;
        }

        Assert.Equal(resumed, TutorialManager.Step!.stepID);
        Player.PlayTutorial();
        AssertFreePlay();
    }

    [Fact]
    public void A_skipped_tutorial_whose_step_is_damaged_stays_over_since_its_reward_is_on_record()
    {
        Game.EnterTutorial();
        Player.Press("Skip button");
        AssertFreePlay();
        // The skip has paid the reward by now; just the step is overwritten, and the record of the
        // payment stays.
        Game.Quit().Prepare(server => server.Save(TutorialStep.SaveKey, """{"stepID":"""));

        StartDamagedStepAfresh();
        Assert.Equal(End, Json.Read<TutorialStep>(Game.Server.Entries[TutorialStep.SaveKey]).stepID);
        Player.Press("Play button");
        Game.RunUntil(() => GameManager.State == GameState.Main);
        // Gives a tutorial that wrongly started, or a second reward, time to show before the
        // checks.
        Game.RunFor(seconds: 3);
        Assert.False(Player.CanPress("Skip button"));
        Assert.Equal(Tutorial.RewardGold, Game.Server.Balance(CurrencyIds.Gold));
    }

    [Fact]
    public void An_unknown_step_starts_the_tutorial_over()
    {
        ResumeAt("Tutorial9_9");
        Assert.Equal(Walk, TutorialManager.Step!.stepID);
        Player.PlayTutorialStep();
    }

    /// <summary>
    /// Needs a damaged step on the server, since the button it waits for is the offer to start that
    /// step afresh. It returns once the records are loaded and before Play is pressed, so that
    /// callers can look at the saved step first.
    /// </summary>
    private void StartDamagedStepAfresh()
    {
        Game.Start().RunUntil(() => Player.CanPress("Afresh button"));
        Player.Press("Afresh button");
        Game.RunUntil(() => CloudManager.IsLoaded);
    }
}
