/*
 * Plays short scenes in which one action overtakes another: a screen opened during a pick-up, a
 * click on a closing window, a restart just after a level-up. xUnit builds the class anew for each
 * case, so each starts from its own prepared game with a level 4 home and 1000 gold. The tests
 * wait for the exact state to interrupt, act, and then check either one value or the whole game
 * through FreePlay.Check.
 */
namespace Quenmoor.Tests.WholeGame;

/// <summary>Two things at once, in the orders that random play found to go wrong.</summary>
public sealed class InterruptionTests : IDisposable
{
    private readonly TestGame game = new TestGame().Prepare(server => server.BuildHome(level: 4).Stock(1000, 10, 10));

    private Player Player => game.Player;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Shop button")]
    [InlineData("Profile button")]
    public void Garbage_is_not_picked_up_behind_a_screen_where_no_bag_can_be_opened(string button)
    {
        game.EnterCamp();
        game.RunUntil(() => game.Scene.All<Garbage>().Exists(piece => piece.IsPickable), seconds: 60);
        Player.ClickOn(game.Scene.All<Garbage>().First(piece => piece.IsPickable).Object);
        // The pick-up must be under way before the button is pressed, or there would be nothing to
        // interrupt.
        game.RunUntil(() => GameManager.Avatar!.CurrentState == ActionState.PickUp);
        Player.Press(button);
        // Leaves the interrupted pick-up time to finish, so that a late count would still be seen.
        game.RunFor(seconds: 8);

        Assert.Equal(0, GarbageController.GarbageCount);
    }

    [Fact]
    public void A_site_list_that_was_closed_while_sliding_in_starts_no_build()
    {
        game.EnterCamp();
        Player.Press("Site button");
        game.RunUntil(() => Player.CanPress("Level up button"));
        // Taken while the list is open and kept by reference, so that the click can be aimed at it
        // after Escape.
        var levelUp = Canvas.Current!.FindButton("Level up button")!;
        Player.PressKey(Key.Escape);
        Player.Click(levelUp);
        Player.FindWayBack();

        // The prepared gold is untouched; a build that had started would have been paid for.
        Assert.Equal(1000, PointManager.Gold);
    }

    [Fact]
    public void A_window_that_is_closing_takes_no_clicks()
    {
        game.EnterCamp();
        Player.Press("Shop button");
        game.RunFor(seconds: 0.5f);
        var buy = Canvas.Current!.FindButton("Buy " + IAPManager.IAP_Gem_300_ID)!;
        Player.PressKey(Key.Escape);
        Player.Click(buy);
        game.RunFor(seconds: 0.5f);

        // A click that got through would have brought up the confirmation within the half second
        // before this.
        Assert.False(Player.CanPress("Confirm purchase button"));
    }

    [Fact]
    public void A_new_animal_waits_for_the_avatar_choice_and_leaves_the_pins_on_for_the_next_menu()
    {
        game.EnterCamp();
        Player.CollectGarbage(pieces: 2);
        Player.Press("Garbage button");
        Player.Press("Profile button");
        // Gives whatever is pending time to take over the screen; the avatar choice must still be
        // showing afterwards.
        game.RunFor(seconds: 8);
        Assert.Equal(GameState.AvatarChoice, GameManager.State);

        Player.Press("Close button");
        Player.Press("Welcome button");
        Player.Press("Site button");
        Assert.Equal(GameState.SiteManage, GameManager.State);
        Player.FindWayBack();
        FreePlay.Check(game);
    }

    [Fact]
    public void The_camera_is_handed_back_after_a_rest_that_ends_behind_the_avatar_choice()
    {
        game.EnterCamp();
        Player.Use(ItemTags.Chair);
        Player.Press("Stand up button");
        Player.Press("Profile button");
        game.RunFor(seconds: 2);
        Player.FindWayBack();
        FreePlay.Check(game);
    }

    [Fact]
    public void A_level_that_has_been_shown_for_one_frame_is_saved()
    {
        game.EnterCamp();
        Player.OpenSiteList();
        // The hold on the purchase call covers only the press and is released before the wait for
        // level 2.
        using (game.Faults.Hold(IServerFunctions.Purchase))
            Player.PressInRow("Resource camp", "Level up button");
        game.RunUntil(() => TutorialManager.ResourcePreset!.siteLV == 2);

        // Nothing runs between the level showing and the sudden restart, so no later save can help
        // it to last.
        game.Restart(suddenly: true);
        Assert.Equal(2, TutorialManager.ResourcePreset!.siteLV);
    }
}
