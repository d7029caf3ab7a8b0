/*
 * Uses the phone as a player does, by presses, clicks and keys, and checks its closing, battery,
 * donation, music, pet food and settings. Screens slide and answers arrive over several frames, so
 * the tests move game time on before they judge the result. The base class's settling checks let
 * 1.5 seconds pass first, and so also catch a change that comes late or twice.
 */
namespace Quenmoor.Tests.Game.Screens;

public sealed class PhoneTests : PhoneTest
{
    [Fact]
    public void The_phone_goes_away_once_by_its_button_the_back_key_or_a_click_beside_it()
    {
        Game.EnterCamp();
        var gauge = MainController.Instance!.topRightObjects!;
        // Measured once before the first opening and compared after each closing, so a shift that
        // adds up over the three rounds would show too.
        var placeInBar = gauge.CanvasRect;
        Action[] waysBack =
            [() => Player.Press("Phone close button"), () => Player.PressKey(Key.Escape), () => Player.Click(new Vector2(99))];

        foreach (var goBack in waysBack)
        {
            Player.OpenPhone();
            Assert.True(gauge.IsVisible && Player.Sees("No photos yet"));
            goBack();
            // A second request while the phone is already leaving must do nothing; if it were
            // taken, the state or the previous state checked next would be different.
            Player.PressKey(Key.Escape);

            AssertBackInFreePlay();
            Assert.Equal(placeInBar, gauge.CanvasRect);
        }
    }

    /// <summary>
    /// The click comes while the phone slides out, whose lock is all that keeps the click from its tabs; at the usual frame rate the
    /// tab moves from under a click before it lands, so the test plays at a high one.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f)]
    [InlineData(1, 0)]
    public void The_avatar_choice_does_not_open_over_a_phone_that_was_sent_away_while_it_slid_in_or_stood_open(
        float secondsOpen, float secondsToClick)
    {
        Game.EnterCamp().FrameRate = 240;
        Player.Press("Phone button");
        // With 0 seconds the back key meets a phone that still slides in, with 1 second one that
        // stands open.
        Game.RunFor(seconds: secondsOpen);
        Player.PressKey(Key.Escape);
        Game.RunFor(seconds: secondsToClick);
        // Guards the test itself: once the slide is over, the click would say nothing about the
        // lock.
        Assert.True(MainController.SnsUI!.IsAnimating);
        Player.Click(MainController.SnsUI.avatarButton);

        AssertBackInFreePlay();
    }

    [Fact]
    public void A_phone_left_on_runs_down_closes_and_charges_again()
    {
        // Minutes of game time pass here, and the low rate keeps the frames few: 300 seconds are
        // 6,000 of them.
        Game.EnterCamp().FrameRate = 20;
        int deaths = 0;
        BatteryManager.AddBatteryDeadListener(() => deaths++);
        Player.OpenPhone();

        Game.RunUntil(() => BatteryManager.Battery < 20, seconds: 300);
        // Below a charge of 20 the camera does not open, so the phone's own state has to remain.
        Player.OpenCamera();
        Assert.Equal(GameState.SNS, GameManager.State);

        Game.RunUntil(() => deaths > 0, seconds: 60);
        // The gauge reads 0% although the stored charge stands at 1, so text and value are checked
        // apart.
        Assert.True(Player.Sees("0%") && BatteryManager.Battery == 1);
        AssertBackInFreePlay();

        // The bars hide themselves meanwhile, and the gauge still has to be right when they return.
        Game.RunFor(seconds: 110);
        Player.Stir();
        // Deaths are counted, not just flagged, so a second report during the recharge would fail
        // here.
        Assert.Equal((1, 100), (deaths, BatteryManager.Battery));
        Assert.True(Player.Sees("100%"));
    }

    [Fact]
    public void The_donation_is_collected_as_gold()
    {
        Game.EnterCamp().RunFor(seconds: 10);
        Player.OpenPhone();

        Player.Press("Donation button");

        // The player starts with 700 gold, so the difference is the donation that was collected.
        Assert.InRange(PointManager.Gold - 700, 10, 20);
        Assert.True(Player.Sees($"+{PointManager.Gold - 700}"));
        // The pot goes on filling after it is emptied, so a little may be in it again.
        Assert.InRange(PointManager.Donation, 0, 2);
    }

    [Fact]
    public void The_music_page_skips_pauses_and_marks_the_track()
    {
        Game.EnterCamp();
        Player.OpenPhone();
        Player.Press("Music tab");
        var page = Game.Scene.All<MusicUIController>().Single();
        string first = page.musicTitleText.Text;

        Player.Press("Next track button");
        var track = AudioManager.GetCurrentAudioSource()!;
        Assert.NotEqual(first, track.Clip!.Name);
        Assert.Equal(track.Clip.Name, page.musicTitleText.Text);
        // Single also fails if a second row still has its play icon on after the skip.
        Assert.Equal(track.Clip.Name, Game.Scene.All<MusicCellController>().Single(row => row.playIcon.Active).musicTitleText.Text);
        Assert.True(Player.Sees(TimeSpan.FromSeconds(track.Clip.Length).ToString(@"mm\:ss")));

        Player.Press("Play music button");
        Assert.True(!track.IsPlaying && page.stopImage.Active && !page.playImage.Active);

        // Skipping from a paused track starts playing again, so playImage has to be back.
        Player.Press("Previous track button");
        Assert.Equal((first, true), (page.musicTitleText.Text, page.playImage.Active));
    }

    [Fact]
    public void Food_is_sold_for_an_unlocked_kind_while_the_gold_lasts()
    {
        EnterCampWithBeagle();
        void Buy(string food)
        {
            Player.Press("Pets tab");
            Player.Click(Game.Scene.All<PetCellController>().Single(row => row.foodName.Text == food).buyButton);
        }

        Player.OpenPhone();
        // Only a dog is unlocked, so cat food is refused and the phone stays open, whereas a
        // purchase closes it.
        Buy("Cat food");
        AssertSettlesIn(GameState.SNS);

        Buy("Dog food");
        AssertBackInFreePlay();
        Assert.NotNull(SummonController.SummonedAnimals.Single().Object.Find<PinHeartController>());

        Player.OpenPhone();
        Buy("Dog food");
        AssertSettlesIn(GameState.SNS);
        // The first purchase leaves 700 - 500 = 200 gold. That is less than the price, so the
        // second is refused and the balance on the server stays at 200.
        Assert.True(Player.Sees("200/500"));
        Assert.Equal(200, Game.Server.Balance(CurrencyIds.Gold));
        Assert.Contains("buy_pet_food", Game.AnalyticsText);
    }

    [Fact]
    public void A_late_answer_about_food_does_not_pull_the_phone_from_under_the_camera()
    {
        EnterCampWithBeagle();
        Player.OpenPhone();
        Player.Press("Pets tab");
        // The answer about the gold is held back until the camera is open and let go at the end of
        // the block. A purchase normally closes the phone, which here is the screen the camera has
        // to return to.
        using (Game.Faults.Hold(CurrencyIds.Gold))
        {
            Player.Press("Buy food button");
            Player.OpenCamera();
        }

        AssertSettlesIn(GameState.Snapshot);
        Assert.Equal(200, PointManager.Gold);
        Player.Press("Exit camera button");
        AssertSettlesIn(GameState.SNS);
    }

    [Fact]
    public void Settings_copy_the_id_and_the_avatar_choice_returns_to_them()
    {
        Game.EnterCamp();
        Player.OpenPhone();
        Player.TakePhoto();
        Player.Press("Settings tab");
        Player.Press("Copy id button");
        Assert.Equal(CloudManager.PlayerId, Game.Scene.Input.CopiedText);

        Player.Press("Avatar tab");
        float charge = BatteryManager.Battery;
        Player.Press("Avatar 2");
        // The charge is exactly the same, so the battery stands still during the avatar choice. It
        // falls again after Confirm has led back to the phone.
        Assert.Equal(charge, BatteryManager.Battery);
        Player.Press("Confirm button");
        AssertSettlesIn(GameState.SNS);
        Assert.True(Player.Sees(CloudManager.PlayerId) && BatteryManager.Battery < charge);

        Player.ClosePhone();
        AssertBackInFreePlay();
    }
}
