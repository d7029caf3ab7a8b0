/*
 * Checks when the top and bottom bars show, hide and take input in the camp. Tests ask for a
 * change through MainController or let the idle time run out, advance the game by seconds or
 * single frames, and then read what the player could press. Offered turns that into one string, so
 * a single comparison covers both missing and surplus buttons. The waits matter: 16 seconds
 * outlast the idle time of the bars, and 0.4 seconds or more let a slide finish.
 */
namespace Quenmoor.Tests.Game.Screens;

public sealed class BarTests : IDisposable
{
    /// <summary>
    /// The order counts, because Offered lists the names in this order and is compared as one
    /// string.
    /// </summary>
    private static readonly string[] MainButtons = ["Shop", "Mission", "Item shop", "Site", "Phone"];

    private readonly TestGame game = TestGame.InCamp();

    /// <summary>
    /// Empty when none of these buttons can be pressed, as with hidden bars. "Garbage" comes last,
    /// so a mix of both sets would read "Shop, ..., Garbage" and match neither expected text.
    /// </summary>
    private string Offered => string.Join(", ", MainButtons.Append("Garbage").Where(name => game.Player.CanPress($"{name} button")));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, true, false, true)]
    public void The_last_request_during_a_slide_wins(bool endsShown, params bool[] requests)
    {
        var bar = MainController.BottomUI!;
        // Taken before the first slide, so that slides cut short and turned round cannot leave the
        // button shifted unnoticed.
        var place = bar.siteBtn.CanvasRect;
        foreach (bool isOpen in requests)
        {
            MainController.ActivateBottomUI(isOpen);
            // Much shorter than a slide, so each request arrives while the one before it is still
            // moving the bars.
            game.RunFor(seconds: 0.05f);
        }

        game.RunFor(seconds: 1);
        Assert.Equal((endsShown, endsShown), (bar.Object.Active, MainController.TopUI!.Object.Active));
        Assert.Equal(place, bar.siteBtn.CanvasRect);
    }

    [Fact]
    public void A_bar_on_its_way_out_takes_no_click()
    {
        MainController.ActivateBottomUI(false);
        // No frame runs between the request and the click, so the button is still on the screen
        // when it is clicked.
        game.Player.Click(MainController.BottomUI!.siteBtn);

        Assert.Equal(GameState.Main, GameManager.State);
    }

    [Fact]
    public void Idle_bars_hide_and_a_click_brings_them_back()
    {
        game.RunFor(seconds: 16);
        Assert.Empty(game.Player.Reads);

        game.Player.Stir();
        Assert.Equal(string.Join(", ", MainButtons), Offered);
        Assert.False(game.Player.CanPress("Stand up button"));
    }

    [Fact]
    public void A_mouse_that_moves_keeps_the_bars_up_and_brings_hidden_ones_back_for_its_first_click()
    {
        var input = game.Scene.Input;
        for (int second = 0; second < 20; second++)
        {
            // The point shifts by one unit each second, so that every pass is a real movement.
            // Twenty seconds of this would outlast the idle time if movement did not restart it.
            input.MoveMouse(game.Player.ScreenCentre + new Vector2(second, 0));
            game.RunFor(seconds: 1);
        }

        Assert.Equal(string.Join(", ", MainButtons), Offered);

        // Read while the bar is up, because the click further down aims at the place the button
        // returns to.
        var missions = MainController.BottomUI!.eventMissionBtn.ScreenRect.Centre;
        game.RunFor(seconds: 16);
        Assert.Empty(game.Player.Reads);

        // Moving near the button first and waiting half a second brings the bars up, so the click
        // meets a shown button.
        input.MoveMouse(missions - new Vector2(0, 40));
        game.RunFor(seconds: 0.5f);
        game.Player.Click(missions);
        game.RunFor(seconds: 0.5f);
        Assert.Equal(GameState.EventMission, GameManager.State);
    }

    /// <summary>Clicks from just before the bars' time runs out to just after: the shop opens exactly when its button was up.</summary>
    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    public void A_click_on_a_shown_bar_button_counts_up_to_the_frame_that_the_bars_would_hide(int frameRate)
    {
        // Three frames on either side make seven tries. A frame is about 67 ms at 15 frames a
        // second and 17 ms at 60, so both rates come close to the limit.
        const int FramesAround = 3;
        (game.FrameRate, game.Player.ClickHold) = (frameRate, 0.1f);
        var shop = MainController.BottomUI!.shopBtn.ScreenRect.Centre;
        int lifeFrames = (int)(MainController.Instance!.uiLifeTime * frameRate);
        List<(int Frames, bool IsUp, bool Opens)> tries = [];
        for (int frames = lifeFrames - FramesAround; frames <= lifeFrames + FramesAround; frames++)
        {
            // Moving aside and back restarts the idle time at a known frame, from which the loop
            // below counts.
            game.Scene.Input.MoveMouse(shop + new Vector2(9, 0));
            game.Step();
            game.Scene.Input.MoveMouse(shop);
            for (int frame = 0; frame < frames; frame++)
                game.Step();

            // Read before the click, which can itself bring the bars back and change the answer.
            bool isUp = MainController.IsUIActivated && !MainController.BottomUI.IsAnimating;
            game.Player.Click(shop);
            game.RunFor(seconds: 0.5f);
            tries.Add((frames, isUp, GameManager.State == GameState.Shop));
            // The shop has to be closed again, or the next try would not start from the camp with
            // its bars.
            if (GameManager.State == GameState.Shop)
                game.Player.PressKey(Key.Escape);
            game.RunFor(seconds: 1);
        }

        // The expected list is built from the tries themselves with Opens replaced by IsUp, so a
        // failure shows at which frame the two part.
        Assert.Equal(tries.Select(click => (click.Frames, click.IsUp, click.IsUp)), tries);
        // Both outcomes must occur, shown first; otherwise the comparison above could hold without
        // the tries ever crossing the limit.
        Assert.Equal([true, false], tries.Select(click => click.IsUp).Distinct());
    }

    [Fact]
    public void A_touch_only_brings_the_bars_back()
    {
        var input = game.Scene.Input;
        var missions = MainController.BottomUI!.eventMissionBtn.ScreenRect.Centre;
        game.RunFor(seconds: 16);

        // The touch lands where the missions button would be. Unlike a mouse, a finger gives no
        // movement beforehand, so the tap is spent on bringing the bars back and the state stays
        // Main.
        input.SetTouch(1, TouchPhase.Began, missions);
        game.Step();
        input.SetTouch(1, TouchPhase.Ended, missions);
        game.RunFor(seconds: 0.5f);

        Assert.Equal((GameState.Main, string.Join(", ", MainButtons)), (GameManager.State, Offered));
    }

    [Fact]
    public void Bars_that_hid_before_a_bag_run_come_back_on_a_click()
    {
        game.RunFor(seconds: 16);
        GarbageController.StartToPickGarbage();
        game.RunFor(seconds: 1);
        // Starting the run must not bring the bars up by itself; only the click below does, and
        // then with the bag button in place of the main ones.
        Assert.Empty(game.Player.Reads);

        game.Player.Click(game.Player.ScreenCentre);
        game.RunFor(seconds: 0.4f);
        Assert.Equal("Garbage", Offered);
    }

    [Fact]
    public void The_bag_button_and_the_main_buttons_only_ever_swap_places()
    {
        // Both values are repeated, so a request for what already shows must change nothing.
        foreach (bool isBagRun in new[] { true, true, false, false, true })
        {
            MainController.EnableGarbageUI(isBagRun);
            game.RunFor(seconds: 0.4f);
            Assert.Equal(isBagRun ? "Garbage" : string.Join(", ", MainButtons), Offered);
        }
    }

    /// <summary>
    /// None means that no filter applies, so both tutorial buttons stay; Disable is the value that
    /// leaves none.
    /// </summary>
    [Theory]
    [InlineData(BottomUIFilter.SiteOnly, "Site")]
    [InlineData(BottomUIFilter.SnsOnly, "Phone")]
    [InlineData(BottomUIFilter.None, "Site, Phone")]
    [InlineData(BottomUIFilter.Disable, "")]
    public void The_tutorial_opens_the_bar_with_only_its_own_buttons(BottomUIFilter filter, string offered)
    {
        MainController.AddStepNeeds(StepNeeds.Tutorial);
        MainController.ActivateBottomUI(false, immediately: true);

        MainController.BottomUI!.TutorialUI(filter);
        // Asks for the bag button on purpose: the filter must win, so "Garbage" is in none of the
        // expected lists.
        MainController.EnableGarbageUI(true);
        game.RunFor(seconds: 0.4f);

        Assert.Equal(offered, Offered);
    }

    [Fact]
    public void The_avatar_button_shows_while_the_camera_has_left_the_avatar()
    {
        Assert.False(game.Player.CanPress("Avatar button"));
        // Null releases the camera from the avatar, which brings the button up; pressing it
        // returns the camera and so hides the button again.
        MainController.SetCameraTargetOffset(null);

        game.Player.Press("Avatar button");

        Assert.False(game.Player.CanPress("Avatar button"));
    }

    [Fact]
    public void The_back_catcher_answers_once_each_time_it_is_armed()
    {
        var catcher = MainController.BackBtnScreen!;
        int backs = 0;
        catcher.onBackBtnEvent += () => backs++;

        catcher.Object.Active = true;
        game.Player.Click(game.Player.ScreenCentre);
        game.Player.Click(game.Player.ScreenCentre);
        game.Player.PressKey(Key.Escape);
        Assert.Equal(1, backs);

        // Switching it off and on arms it again. The two clicks and the key before this counted as
        // one answer, so one more key makes two.
        catcher.Object.Active = false;
        catcher.Object.Active = true;
        game.Player.PressKey(Key.Escape);
        Assert.Equal(2, backs);
    }
}
