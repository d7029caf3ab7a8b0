/*
 * Follows a request to quit to its end: AskToQuit makes it, HasEnded tells whether the game has
 * gone, and a window with Try again and Quit anyway appears when something could not be stored.
 * The disk is made to refuse either by a small mounted disk that the test fills and frees, or by a
 * StorageFull fault on one key. Game time has to run after each request, since window and ending
 * come in later frames. Several tests then start the game again to see what was really kept.
 */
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

        // The gold was added just before, so the quit itself has to see it stored, and within a
        // second.
        game.AskToQuit().RunUntil(() => game.HasEnded, seconds: 1);

        Assert.False(game.Player.CanPress(QuitAnyway));
        Assert.Equal(7, game.Server.Balance(CurrencyIds.Gold));
    }

    [SmallDiskFact]
    public void A_quit_on_a_full_disk_asks_first_and_keeps_everything_once_the_disk_has_room_and_the_player_tries_again()
    {
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path }.Prepare(server => server.SetBalance(CurrencyIds.FP, 100_000)).EnterCamp();
        // Gives the writes of entering the camp time to reach the disk, so that what waits later
        // comes from the changes made after it is full.
        game.RunFor(seconds: 3);

        disk.Fill();
        PointManager.AddGold(7);
        SummonController.UnlockAnimal();
        game.Player.Press("Welcome button");
        // The writes need time to be tried and refused before the quit is asked for.
        game.RunFor(seconds: 0.5f);
        int donation = PointManager.Donation;
        Assert.True(donation > 0);

        game.AskToQuit().RunFor(seconds: 1);
        Assert.False(game.HasEnded);
        Assert.True(game.Player.Sees(new LocalizedText("msg_quit_many_full").Format(CloudManager.WaitingForDisk)));
        // The text above is formatted with this same count and would agree with a wrong one, so
        // the count has its own check.
        Assert.InRange(CloudManager.WaitingForDisk, 3, 6);

        // The back key goes back to the camp, where it all still waits.
        game.Player.PressKey(Key.Escape);
        game.RunFor(seconds: 0.5f);
        Assert.False(game.HasEnded || game.Player.CanPress(TryAgain));

        game.AskToQuit().RunFor(seconds: 1);
        // The disk is still full, so the new try fails as well and must not end the game.
        game.Player.Press(TryAgain);
        game.RunFor(seconds: 1);
        Assert.False(game.HasEnded);

        // Asked again while the window still shrinks, it opens once it has.
        game.Player.PressKey(Key.Escape);
        game.AskToQuit().RunFor(seconds: 1);
        Assert.True(game.Player.CanPress(TryAgain));

        // From here the same button has to store what waits and then end the game without another
        // request.
        disk.Free();
        game.Player.Press(TryAgain);
        game.RunUntil(() => game.HasEnded, seconds: 2);
        Assert.Equal(0, CloudManager.WaitingForDisk);

        game.Restart();
        Assert.Equal(7, PointManager.Gold);
        var friends = AnimalManager.AnimalList!.Animals.Where(animal => animal.isUnlocked).Select(animal => animal.AnimalID);
        Assert.Equal(["ANIMAL_BEAGLE"], friends);
        // The pot may have grown after it was read, so the stored donation can be larger but not
        // smaller.
        Assert.True(PointManager.Donation >= donation);
    }

    /// <summary>
    /// Each reward is held on its way until the disk is full, so that the server's own write is what the disk refuses, after the
    /// camp has stored whatever earned it. A photo's and a donation's are noted with the post or the emptied pot, so the next
    /// start pays them even after Quit anyway; the tutorial's end has nothing to be noted with, and is lost as the window says.
    /// </summary>
    [SmallDiskTheory]
    [InlineData("tutorial", false)]
    [InlineData("tutorial", true)]
    [InlineData("photo", false)]
    [InlineData("photo", true)]
    [InlineData("donation", false)]
    [InlineData("donation", true)]
    public void A_reward_that_the_disk_refused_is_named_at_a_quit_and_is_paid_or_lost_as_the_window_says(string reward, bool quitsAnyway)
    {
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path }.Prepare(server => server.SetBalance(CurrencyIds.FP, 100_000));
        // Each case starts the hold just before the press that earns the reward, so that earlier
        // calls pass freely. It is released once the disk is full.
        Fault held;
        string name;
        long gold, fp;
        switch (reward)
        {
            case "tutorial":
                StillDonation(game.EnterTutorial());
                game.Player.ReadDialogue();
                held = game.Faults.Hold(IServerFunctions.Reward);
                game.Player.Press("Skip button");
                (name, gold, fp) = ("the tutorial's end and its reward (1,000\u00a0gold)", Tutorial.RewardGold, 100_000);
                break;
            // The reward follows the FP balance: 100,000 FP bring 40,000 gold and 15,000 FP, which
            // makes 115,000 FP in the end.
            case "photo":
                StillDonation(game.EnterCamp());
                game.Player.OpenPhone();
                held = game.Faults.Hold(IServerFunctions.Reward);
                game.Player.TakePhoto();
                (name, gold, fp) = ("a photo and its reward (40,000\u00a0gold and 15,000\u00a0FP)", 40_000, 115_000);
                break;
            default:
                StillDonation(game.EnterCamp());
                game.Player.OpenPhone();
                held = game.Faults.Hold(IServerFunctions.Reward);
                // The size of a donation is not fixed, so the expected gold is read from the game
                // after the press. The player began with none, so the balance is the donation
                // itself.
                game.Player.Press("Donation button");
                (gold, fp) = (PointManager.Gold, 100_000);
                name = $"the donation ({gold:#,0}\u00a0gold)";
                break;
        }

        disk.Fill();
        held.Dispose();
        game.RunFor(seconds: 0.5f);
        Assert.True(game.Player.Sees(new LocalizedText("msg_storage_full_kept")));
        // The camp already shows the reward while the server's balance is still 0, which is the
        // gap that the quit has to report.
        Assert.Equal((gold, fp, 0), (PointManager.Gold, PointManager.FPoint, game.Server.Balance(CurrencyIds.Gold)));

        game.AskToQuit().RunFor(seconds: 1);
        Assert.False(game.HasEnded);
        // A noted reward gets the message for noted things alone. The tutorial's is announced as
        // one thing still waiting, together with the name of the reward.
        bool isNoted = reward != "tutorial";
        Assert.Equal(!isNoted, game.Player.Sees(new LocalizedText("msg_quit_one_full")));
        Assert.True(game.Player.Sees(new LocalizedText(isNoted ? "msg_quit_noted_only_full" : "msg_quit_one_rewards").Format(name)));

        // For Quit anyway the disk stays full until the game is gone, so nothing can be stored at
        // the last moment.
        if (!quitsAnyway)
            disk.Free();
        game.Player.Press(quitsAnyway ? QuitAnyway : TryAgain);
        game.RunUntil(() => game.HasEnded, seconds: 2);

        // Cut off, so that only what the window's answer stored or noted is there at the next start.
        game.Quit(suddenly: true);
        disk.Free();
        game.Load().RunFor(seconds: 1);
        // Only the tutorial with Quit anyway is unpaid: the next start then has 0 gold and 100,000
        // FP, and the tutorial is still to be done.
        bool isPaid = isNoted || !quitsAnyway;
        Assert.Equal(isPaid ? (gold, fp) : (0, 100_000), (PointManager.Gold, PointManager.FPoint));
        Assert.Equal(isPaid, TutorialManager.Step is null);
        // The photo's post must be on the server exactly once, whether it was stored at the quit
        // or at the next start.
        Assert.Equal(reward == "photo" ? 1 : 0, game.Server.Entries.Keys.Count(key => key.StartsWith("SNS_", StringComparison.Ordinal)));
    }

    [SmallDiskFact]
    public void The_player_may_quit_anyway_and_the_next_start_opens_what_the_disk_took_before()
    {
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path }.EnterCamp();
        PointManager.AddGold(5);
        // The sync is awaited so that the 5 gold are stored before the disk fills; they are what
        // the next start must find, without the later 7.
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

    /// <summary>
    /// The quit is asked for either at once or after 16 idle seconds, and the window then stands
    /// for 30 more. The one key press must close the window and not be used up by the bars behind
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    public void The_bars_wait_behind_the_window_and_one_back_key_closes_it_however_long_it_stood(float idleBefore)
    {
        using var game = new TestGame().EnterCamp();
        // The fault makes the upload below fail for lack of space, so that one thing waits and the
        // quit has to ask.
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
        // The call is repeated until it returns true, since the advertisement needs time to load
        // before it can be shown.
        game.RunUntil(() => AdManager.ShowInterstitialAd(onAdPaid: null, onComplete: null));
        game.RunUntil(() => MainController.IsPaused);

        using var full = game.Faults.Fail("NOTE", ServiceError.StorageFull);
        game.Await(CloudManager.UploadToCloud("NOTE", "{}"));
        game.AskToQuit().RunFor(seconds: 1);
        // The request is neither granted nor answered by a window under the advertisement; it has
        // to be remembered until that is closed.
        Assert.False(game.HasEnded || game.Player.CanPress(TryAgain));
        Assert.True(game.Player.CanPress(QuitAdvertisement));

        game.Player.Press(QuitAdvertisement);
        game.RunUntil(() => !MainController.IsPaused);
        game.RunFor(seconds: 1);
        Assert.True(game.Player.Sees(new LocalizedText("msg_quit_one_full")));
        // With the fault gone, the next try can store the note and the game may end.
        full.Dispose();
        game.Player.Press(TryAgain);
        game.RunUntil(() => game.HasEnded, seconds: 1);
    }

    /// <summary>Stores the donation and lets it grow no more, so that it never joins what waits for the disk.</summary>
    private static void StillDonation(TestGame game)
    {
        // The points object belongs to the running game, so the camp or the tutorial must have
        // been entered before this is called.
        var points = PointManager.Instance!;
        (points.randomMinRange, points.randomMaxRange) = (float.MaxValue, float.MaxValue);
        // Growth that was already under way with the old ranges gets two seconds to arrive, so
        // that the save below includes it.
        game.RunFor(seconds: 2);
        PointManager.SaveDonation();
    }
}
