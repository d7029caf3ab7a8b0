/*
 * Plays the tutorial from start to finish and then strains single steps with detours a player
 * might take. The long theory enters as a new player and also checks saving and analytics; the
 * other tests resume at one step, disturb it and show that it can still be finished or left.
 * PlayTutorial and PlayTutorialStep do the ordinary playing, and AssertFreePlay judges the end.
 */
using System.Text.RegularExpressions;
using static Quenmoor.Game.Building.TutorialSteps;

namespace Quenmoor.Tests.Game;

public sealed class TutorialTests : TutorialTest
{
    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 20)]
    [InlineData(3, 20)]
    [InlineData(4, 30)]
    public void A_new_player_is_led_through_fifteen_steps_into_free_play_for_good(int seed, int frameRate)
    {
        (Seed, Game.FrameRate) = (seed, frameRate);
        // No step is resumed here: with nothing saved under TUTSTEP, the game has to begin at the
        // first step by itself.
        Game.EnterTutorial();

        // A chance shower just after the end would pass for the tutorial's own.
        MainController.Instance!.rainingProbability = 0;
        Player.PlayTutorial(until: GatherForTent);
        Game.RunFor(seconds: 0.5f);
        Assert.True(MainController.isRaining);
        // The saved step is compared in full, since it is what a player who left now would come
        // back to.
        Assert.Equal("""{"stepID":"Tutorial2_3","stage":3}""", Game.Server.Entries["TUTSTEP"]);
        Player.PlayTutorial();
        AssertFreePlay();

        long gold = Game.Server.Balance(CurrencyIds.Gold);
        // Gold is noted before the sudden restart, so the comparison after it shows that the
        // reward had reached the server and is not paid again.
        Game.Restart(suddenly: true);
        Assert.Equal((3, 1), (TutorialManager.MainPreset!.siteLV, TutorialManager.ResourcePreset!.siteLV));
        Assert.Equal((gold, 1), (PointManager.Gold, AnimalManager.CurrentUnlockedAnimalCount));

        string log = Game.AnalyticsText;
        Assert.Equal(15, Steps.Length);
        // Fifteen steps give sixteen events: the beginning, fourteen completed steps and a closing
        // tutorial_complete in place of the last step's own. The pattern also matches skips, so a
        // stray skip, a repeat or a wrong order breaks the equality.
        Assert.Equal(
            ["tutorial_begin", .. Steps[..^1].Select(step => $"{step}_complete"), "tutorial_complete"],
            Regex.Matches(log, @"[Tt]utorial\w*_(begin|complete|skip)").Select(match => match.Value));
        Assert.Contains("""{"stepID":"Tutorial2_4","level":24}""", log);
    }

    [Fact]
    public void Closing_the_site_list_unbuilt_leaves_the_way_back_to_it()
    {
        ResumeAt(BuildChair);
        Player.ReadDialogue();
        Player.OpenSiteList();
        Assert.False(Player.Sees("Resource camp"));
        Player.PressKey(Key.Escape);
        Game.RunFor(seconds: 1);
        // With the other ways still shut, the step must offer its own way back, which PlayTutorial
        // then has to find.
        Assert.False(Player.CanPress("Phone button") || Player.CanPress("Shop button"));
        Player.PlayTutorial(until: GatherStones);
    }

    [Fact]
    public void A_stone_that_a_step_asks_for_shows_its_pin_across_the_camp_until_the_tutorial_ends()
    {
        ResumeAt(GatherStones);
        Player.ReadDialogue();
        // Stones are not there at once on entering, so the test waits for the first.
        Game.RunUntil(() => Game.Scene.All<Resource>().Count > 0);
        var stone = Game.Scene.All<Resource>()[0];

        // By the beach, with the avatar still in the main camp.
        stone.Object.Position = new(2.33f, 0.06f, -16.02f);
        Game.RunFor(seconds: 0.1f);
        Assert.True(stone.IsPickable);

        Player.Press("Skip button");
        Game.RunFor(seconds: 0.1f);
        Assert.False(stone.IsPickable);
    }

    [Fact]
    public void The_last_step_waits_for_a_player_who_has_sat_down()
    {
        ResumeAt(Farewell);
        Player.Use(ItemTags.Chair);
        Game.RunUntil(() => GameManager.State == GameState.Rest);
        Player.ReadDialogue();
        // Outlasts the three seconds that AssertFreePlay allows for a delayed end, so a step that
        // ignored the sitting player would have finished by now.
        Game.RunFor(seconds: 4);
        Assert.Equal(GameState.Rest, GameManager.State);

        Player.Press("Stand up button");
        AssertFreePlay();
    }

    /// <summary>The tutorial ends as the player gets up, and the avatar choice opens before the view has turned back.</summary>
    [Theory]
    [InlineData(0.45f)]
    [InlineData(0.6f)]
    [InlineData(0.75f)]
    [InlineData(0.85f)]
    [InlineData(0.95f)]
    [InlineData(1.2f)]
    public void Free_play_pans_however_the_rest_before_it_ended(float moment)
    {
        ResumeAt(Farewell);
        Player.Use(ItemTags.Chair);
        Game.RunUntil(() => GameManager.State == GameState.Rest);
        Player.ReadDialogue();
        Game.RunFor(seconds: 4);

        Player.PressKey(Key.Escape);
        // The cases sample the time after the Escape key from 0.45 to 1.2 seconds, so that the
        // profile screen opens at different points of getting up.
        Game.RunFor(moment);
        Player.Click(Canvas.Current!.FindButton("Profile button")!);
        Player.Press("Close button");
        AssertFreePlay();
    }

    [Fact]
    public void A_player_who_keeps_leaving_the_camera_can_still_take_the_photo()
    {
        ResumeAt(TakePhoto);
        Player.ReadDialogue();
        Player.OpenPhone();
        // Six visits without a photo, each waited out until the phone's own state is back, must
        // not use up the step.
        for (int look = 0; look < 6; look++)
        {
            Player.OpenCamera();
            Player.Press("Exit camera button");
            Game.RunUntil(() => GameManager.State == GameState.SNS);
        }

        Player.ClosePhone();
        Player.PlayTutorialStep();
    }

    [Fact]
    public void A_piece_of_garbage_that_is_lost_from_the_hand_is_made_up_for()
    {
        ResumeAt(FillBag);
        Player.ReadDialogue();
        Game.RunFor(seconds: 1);

        // As when a screen opens in the middle of the pick-up.
        Game.Scene.All<Garbage>()[0].Object.Destroy();

        // Passes only if the step can still reach its goal with one piece gone uncollected.
        Player.PlayTutorialStep();
    }
}
