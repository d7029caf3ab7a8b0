using Quenmoor.Tests.Services;

namespace Quenmoor.Tests.Game.Screens;

/// <summary>Quitting, from the window's close button or from the system, while the disk may still refuse what was changed.</summary>
public sealed class QuitTests
{
    private const string QuitAnyway = "Quit anyway button";
    private const string TryAgain = "Try again button";
    private const string QuitAdvertisement = "Quit advertisement button";

    [Fact]
    public void A_quit_with_everything_stored_ends_without_a_question()
    {
        using var game = new TestGame().EnterCamp();
        PointManager.AddGold(7);

        game.AskToQuit().RunUntil(() => game.HasEnded, seconds: 1);

        Assert.False(game.Player.CanPress(QuitAnyway));
        Assert.Equal(7, game.Server.Balance(CurrencyIds.Gold));
    }

    [SmallDiskFact]
    public void A_quit_on_a_full_disk_asks_first_and_keeps_everything_once_the_disk_has_room_and_the_player_tries_again()
    {
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path }.Prepare(server => server.SetBalance(CurrencyIds.FP, 100_000)).EnterCamp();
        game.RunFor(seconds: 3);

        disk.Fill();
        PointManager.AddGold(7);
        SummonController.UnlockAnimal();
        game.Player.Press("Welcome button");
        game.RunFor(seconds: 0.5f);
        int donation = PointManager.Donation;
        Assert.True(donation > 0);

        game.AskToQuit().RunFor(seconds: 1);
        Assert.False(game.HasEnded);
        Assert.True(game.Player.Sees(new LocalizedText("msg_quit_many_full").Format(CloudManager.WaitingForDisk)));
        Assert.InRange(CloudManager.WaitingForDisk, 3, 6);

        // The back key goes back to the camp, where it all still waits.
        game.Player.PressKey(Key.Escape);
        game.RunFor(seconds: 0.5f);
        Assert.False(game.HasEnded || game.Player.CanPress(TryAgain));

        game.AskToQuit().RunFor(seconds: 1);
        game.Player.Press(TryAgain);
        game.RunFor(seconds: 1);
        Assert.False(game.HasEnded);

        // Asked again while the window still shrinks, it opens once it has.
        game.Player.PressKey(Key.Escape);
        game.AskToQuit().RunFor(seconds: 1);
        Assert.True(game.Player.CanPress(TryAgain));

        disk.Free();
        game.Player.Press(TryAgain);
        game.RunUntil(() => game.HasEnded, seconds: 2);
        Assert.Equal(0, CloudManager.WaitingForDisk);

        game.Restart();
        Assert.Equal(7, PointManager.Gold);
        var friends = AnimalManager.AnimalList!.Animals.Where(animal => animal.isUnlocked).Select(animal => animal.AnimalID);
        Assert.Equal(["ANIMAL_BEAGLE"], friends);
        Assert.True(PointManager.Donation >= donation);
    }

    [SmallDiskFact]
    public void The_player_may_quit_anyway_and_the_next_start_opens_what_the_disk_took_before()
    {
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path }.EnterCamp();
        PointManager.AddGold(5);
        game.Await(CloudManager.Instance!.Sync());

        disk.Fill();
        PointManager.AddGold(7);
        game.AskToQuit().RunFor(seconds: 1);
        Assert.True(game.Player.Sees(new LocalizedText("msg_quit_one_full")));
        game.Player.Press(QuitAnyway);
        game.RunUntil(() => game.HasEnded, seconds: 1);
        game.Quit();

        disk.Free();
        game.EnterCamp();
        Assert.Equal(5, PointManager.Gold);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    public void The_bars_wait_behind_the_window_and_one_back_key_closes_it_however_long_it_stood(float idleBefore)
    {
        using var game = new TestGame().EnterCamp();
        using var full = game.Faults.Fail("NOTE", ServiceError.StorageFull);
        game.Await(CloudManager.UploadToCloud("NOTE", "{}"));
        game.RunFor(idleBefore);

        game.AskToQuit().RunFor(seconds: 30);
        game.Player.PressKey(Key.Escape);
        game.RunFor(seconds: 0.5f);

        Assert.False(game.HasEnded || game.Player.CanPress(TryAgain));
        Assert.Equal(GameState.Main, GameManager.State);
    }

    [Fact]
    public void A_quit_asked_while_an_advertisement_covers_the_game_asks_once_it_is_gone()
    {
        using var game = new TestGame().EnterCamp();
        AdManager.LoadInterstitialAd(forceReload: false);
        game.RunUntil(() => AdManager.ShowInterstitialAd(onAdPaid: null, onComplete: null));
        game.RunUntil(() => MainController.IsPaused);

        using var full = game.Faults.Fail("NOTE", ServiceError.StorageFull);
        game.Await(CloudManager.UploadToCloud("NOTE", "{}"));
        game.AskToQuit().RunFor(seconds: 1);
        Assert.False(game.HasEnded || game.Player.CanPress(TryAgain));
        Assert.True(game.Player.CanPress(QuitAdvertisement));

        game.Player.Press(QuitAdvertisement);
        game.RunUntil(() => !MainController.IsPaused);
        game.RunFor(seconds: 1);
        Assert.True(game.Player.Sees(new LocalizedText("msg_quit_one_full")));
        full.Dispose();
        game.Player.Press(TryAgain);
        game.RunUntil(() => game.HasEnded, seconds: 1);
    }
}
