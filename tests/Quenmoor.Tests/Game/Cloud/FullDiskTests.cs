/*
 * Plays the game on a small mounted disk to see what becomes of a change while nothing can be
 * written. The tests follow one course: enter the game, fill the disk, act and look at the notice,
 * then free the disk and act again or wait for the timed sync, and mostly start once more to read
 * what was stored. Two kinds of change are told apart. One that is refused leaves the game as it
 * was and shows Full; one that stands in play and waits for the disk shows Kept.
 */
using Quenmoor.Tests.Game.Building;
using Quenmoor.Tests.Services;

namespace Quenmoor.Tests.Game.Cloud;

/// <summary>The game on a disk of its own, which fills up while it plays and is freed again.</summary>
public sealed class FullDiskTests : SiteTest
{
    /// <summary>
    /// The words for a change that was refused and has to be tried again, such as a purchase or a
    /// photo.
    /// </summary>
    private static readonly LocalizedText Full = new("msg_storage_full");

    /// <summary>The words for a change that stands in the camp and is written once the disk has room.</summary>
    private static readonly LocalizedText Kept = new("msg_storage_full_kept");

    /// <summary>Long enough for the timed sync to come round, with whatever waits for the disk.</summary>
    private const float PastTheTimedSync = 21;

    [SmallDiskFact]
    public void What_the_screen_shows_as_done_on_a_filling_disk_is_what_is_stored_and_nothing_is_paid_twice()
    {
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path }.Prepare(server => Rich(server, homeLevel: 5)).EnterCamp();
        game.Player.OpenSiteList();
        var held = Holdings;
        // The gain shows in PointManager at once but waits to be stored, so the server's balance
        // stays 7 behind until a write succeeds.
        PointManager.AddGold(7);

        disk.Fill();
        game.Player.PressInRow(HomeRow, LevelUp);
        game.RunFor(seconds: 1);
        Assert.True(game.Player.Sees(Full));
        // The level stays 5 and the gold shown still includes the 7, so the refused upgrade took
        // nothing from the screen. The second press below must not charge the server either.
        Assert.Equal((5, held.Gold + 7), (Home.siteLV, PointManager.Gold));
        game.Player.PressInRow(HomeRow, LevelUp);
        game.RunFor(seconds: 1);
        Assert.Equal((5, held.Gold), (Home.siteLV, (long)game.Server.Balance(CurrencyIds.Gold)));

        disk.Free();
        game.Player.PressInRow(HomeRow, LevelUp);
        game.RunUntil(() => Home.siteLV == 6 && !Home.IsAnimating);
        // The cost of level 6 may come off once, although the button was pressed three times. The
        // server holds what remains plus the queued 7, and taking those 7 off the gold on screen
        // must give the same remainder.
        var paid = After(held, Home.GetCosts(6)!);
        Assert.Equal((paid.Item1 + 7, paid), (game.Server.Balance(CurrencyIds.Gold), Holdings with { Gold = PointManager.Gold - 7 }));

        game.Restart();
        Assert.Equal((6, paid.Item1 + 7), (Home.siteLV, PointManager.Gold));
    }

    [SmallDiskFact]
    public void A_queued_gain_and_the_donation_wait_for_a_disk_that_takes_them()
    {
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path }
            .Prepare(server => server.SetBalance(CurrencyIds.Gold, 120).SetBalance(CurrencyIds.FP, 100_000))
            .EnterCamp();
        game.RunFor(seconds: 3);

        disk.Fill();
        PointManager.AddGold(5);
        // The sync reports failure but the gain stays queued: the screen shows 120 + 5 = 125 while
        // the server keeps 120.
        Assert.False(game.Await(CloudManager.Instance!.Sync()));
        game.RunFor(seconds: 0.4f);
        Assert.True(game.Player.Sees(Kept));
        int donation = PointManager.Donation;
        // Null means that nothing was paid out, and the donation must stay at its earlier amount
        // so that it can be collected later.
        Assert.Null(PointManager.GetDonation(multiplier: 1));
        Assert.Equal((donation, 125, 120), (PointManager.Donation, PointManager.Gold, game.Server.Balance(CurrencyIds.Gold)));

        disk.Free();
        Assert.True(game.Await(CloudManager.Instance.Sync()));
        int paid = PointManager.GetDonation(multiplier: 1)!.Value;
        // The donation may have grown since it was read, so the payment can be somewhat larger but
        // never smaller.
        Assert.InRange(paid, donation, donation + 200);
        game.Restart();
        Assert.Equal(125 + paid, game.Server.Balance(CurrencyIds.Gold));
        // Below the old amount after a restart, so the payout was stored together with the
        // emptying of the donation and cannot be collected twice.
        Assert.InRange(PointManager.Donation, 0, donation - 1);
    }

    [SmallDiskFact]
    public void A_part_swapped_on_a_full_disk_stands_and_is_said_to_be_kept_until_the_disk_has_room()
    {
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path }.Prepare(server => Rich(server, homeLevel: 10)).EnterCamp();
        game.Player.OpenSiteList();
        game.Player.PressInRow(HomeRow, Change);

        // A tent that is owned comes back free, so nothing is paid that a full disk could refuse.
        Swap(game, "Ridge tent");
        // Makes the ridge tent an owned part that is not in use, so that choosing it again on the
        // full disk is a real change.
        Swap(game, "Stalk tent");
        disk.Fill();
        Swap(game, "Ridge tent");
        Assert.True(game.Player.Sees(Kept));
        Assert.False(game.Player.Sees(Full));
        Assert.Equal(["Ridge tent"], Shown(Part("Tent")));
        Assert.True(CloudManager.IsWaitingForDisk(SitePreset.MainID));

        disk.Free();
        game.RunFor(PastTheTimedSync);
        // A sudden stop leaves out the orderly exit, which would itself store what is queued. The
        // tent can come back only if the timed sync has written it.
        game.Restart(suddenly: true);
        Assert.Equal(["Ridge tent"], Shown(Part("Tent")));
    }

    [SmallDiskFact]
    public void A_mission_counts_what_the_disk_took_and_play_goes_on_while_it_takes_nothing()
    {
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path }.EnterCamp();
        EventMissionManager.TakePictureMission();

        disk.Fill();
        EventMissionManager.TakePictureMission();
        // The photo taken on the full disk is not counted and not made up for later, so three
        // photos give a count of 2 at the end.
        Assert.Equal(1, EventMissionManager.PictureCountPerDay);

        disk.Free();
        EventMissionManager.TakePictureMission();
        game.Restart();
        Assert.Equal(2, EventMissionManager.PictureCountPerDay);
    }

    [SmallDiskFact]
    public void A_photo_on_a_full_disk_names_the_disk_and_is_neither_kept_nor_paid()
    {
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path }.EnterCamp();
        game.Player.OpenPhone();
        long points = PointManager.FPoint;

        disk.Fill();
        game.Player.TakePhoto();
        Assert.True(game.Player.Sees(Full));
        // The photo fails as a whole: neither a post in the feed nor points for it may remain.
        Assert.Equal((points, 0), (PointManager.FPoint, DBManager.GetFeeds().Count));
    }

    [SmallDiskFact]
    public void A_gem_pack_bought_on_a_full_disk_names_the_disk_and_is_bought_once_it_has_room()
    {
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path }.EnterCamp();
        game.Player.Press("Shop button");
        game.RunFor(seconds: 0.3f);

        disk.Fill();
        BuyGems(game);
        Assert.True(game.Player.Sees(Full));
        Assert.False(game.Player.Sees(new LocalizedText("msg_purchase_failed")));
        // The busy indicator must be gone after the refusal, or the player could not go on to buy
        // again.
        Assert.Equal((0, false), (PointManager.Gem, MainController.Indicator!.Active));

        disk.Free();
        game.RunFor(seconds: 1.5f);
        BuyGems(game);
        // Exactly one pack, so the refused attempt did not add its gems once the disk had room.
        Assert.Equal(100, PointManager.Gem);

        static void BuyGems(TestGame game)
        {
            // Expects the shop to be open. The pauses give the game frames in which to bring up
            // the confirmation and then to finish the purchase.
            game.Player.Press("Buy " + IAPManager.IAP_Gem_100_ID);
            game.RunFor(seconds: 0.3f);
            game.Player.Press("Confirm purchase button");
            game.RunFor(seconds: 0.3f);
        }
    }

    [SmallDiskFact]
    public void An_item_placed_on_a_full_disk_names_the_disk_and_stays_unplaced_until_it_has_room()
    {
        const string Stool = "OBJ_LOG_STOOL";
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path }.Prepare(server => server.Own(Stool)).EnterCamp();
        game.Player.Press("Item shop button");
        game.RunFor(seconds: 1);

        disk.Fill();
        Place(game);
        Assert.True(game.Player.Sees(Full));
        // The stool is still found among the unplaced items and carries no placement. Once it is
        // placed the same lookup gives null, before and after the restart.
        Assert.Null(ObjectsManager.GetNotLocatedItemViaItemID(Stool)!.LocatedInstance);

        disk.Free();
        Place(game);
        Assert.Null(ObjectsManager.GetNotLocatedItemViaItemID(Stool));
        game.Restart();
        Assert.Null(ObjectsManager.GetNotLocatedItemViaItemID(Stool));

        static void Place(TestGame game)
        {
            game.Player.Press("Log stool button");
            game.RunFor(seconds: 3);
            game.Player.Press("Confirm placement button");
            game.RunFor(seconds: 0.5f);
        }
    }

    [SmallDiskFact]
    public void Play_as_a_guest_on_a_full_disk_says_so_and_leaves_no_half_written_file()
    {
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path, HasGameAccount = false }.Start();
        game.RunUntil(() => game.Player.CanPress("Guest button"));

        disk.Fill();
        game.Player.Press("Guest button");
        game.RunFor(seconds: 0.4f);
        Assert.True(game.Player.Sees(Full));
        // The choice must not be remembered in play when it could not be stored, so the title
        // stays open for another press.
        Assert.False(CloudManager.IsPlayerWantsForceAnanymous);
        // The trailing asterisk also catches leftovers whose names merely begin with the file's
        // name.
        Assert.Empty(Directory.GetFiles(disk.Path, "preferences.json*"));

        disk.Free();
        game.Player.Press("Guest button");
        game.RunUntil(() => CloudManager.IsLoaded);
        Assert.True(CloudManager.IsPlayerWantsForceAnanymous);
    }

    [SmallDiskFact]
    public void An_animal_welcomed_on_a_full_disk_is_still_a_friend_at_the_next_start_once_the_disk_has_room()
    {
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path }.EnterCamp();

        disk.Fill();
        SummonController.UnlockAnimal();
        game.Player.Press("Welcome button");
        game.RunFor(seconds: 0.5f);
        Assert.True(game.Player.Sees(Kept));

        disk.Free();
        game.RunFor(PastTheTimedSync);
        game.Restart(suddenly: true);
        var friends = AnimalManager.AnimalList!.Animals.Where(animal => animal.isUnlocked).Select(animal => animal.AnimalID);
        // The animal was welcomed once, before the disk had room, so finding it after a sudden
        // stop shows that the waiting change was written.
        Assert.Equal(["ANIMAL_BEAGLE"], friends);
    }

    [SmallDiskFact]
    public void A_tutorial_step_reached_on_a_full_disk_is_where_the_next_start_goes_on_once_the_disk_has_room()
    {
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path }.EnterTutorial();
        game.Player.ReadDialogue();

        disk.Fill();
        game.Player.Pursue(TutorialSteps.Walk);
        // The step is completed while the disk is full, so play moves on before the progress can
        // be stored.
        game.RunUntil(() => TutorialManager.Step!.stepID != TutorialSteps.Walk);
        game.RunFor(seconds: 0.5f);
        Assert.True(game.Player.Sees(Kept));

        disk.Free();
        game.RunFor(PastTheTimedSync);
        game.Quit(suddenly: true).Load();
        Assert.Equal(TutorialSteps.GatherBranches, TutorialManager.Step!.stepID);
    }

    [SmallDiskFact]
    public void A_camper_chosen_on_a_full_disk_is_worn_at_once_and_at_the_next_start_once_the_disk_has_room()
    {
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path }.EnterCamp();

        disk.Fill();
        game.Player.Press("Profile button");
        game.Player.Press("Avatar 2");
        game.Player.Press("Confirm button");
        game.RunFor(seconds: 0.5f);
        Assert.True(game.Player.Sees(Kept));
        // The camper is in use and the profile has closed although nothing was written yet; the
        // sudden restart below checks the stored choice.
        Assert.Equal((GameState.Main, "AVATAR_POPPY"), (GameManager.State, GameManager.Avatar!.avatarID));

        disk.Free();
        game.RunFor(PastTheTimedSync);
        game.Restart(suddenly: true);
        Assert.Equal("AVATAR_POPPY", GameManager.Avatar!.avatarID);
    }

    [SmallDiskFact]
    public void A_game_account_that_is_called_linked_elsewhere_at_a_start_on_a_full_disk_still_opens_the_camp()
    {
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path }.Load().Quit();
        using var refusal = game.Faults.Fail(nameof(IAccountService.SignInWithCodeAsync), ServiceError.AlreadyLinked);

        game.Start();
        // Filled after Start but before Outcome runs the sign-in to its end, so the refused
        // account link and the full disk meet in one start.
        disk.Fill();
        Assert.Equal(SignInTests.Loaded, SignInTests.Outcome(game));
    }

    /// <summary>
    /// A disk without a free byte refuses the link itself. One without room for a further file takes the link, which only grows the
    /// database, and refuses the setting that goes with it, which waits for the disk.
    /// </summary>
    [SmallDiskTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guest_who_links_from_the_shop_on_a_full_disk_hears_of_the_disk_plays_on_and_is_linked_once_it_has_room(
        bool takesTheLink)
    {
        // The limit on files lets FillFiles use up the room for new files while bytes are still
        // free, which the second case needs.
        using var disk = SmallDisk.Mount(kilobytes: 8192, files: 64);
        using var game = new TestGame { DataFolder = disk.Path }.EnterCamp();
        // Undoes the link and sets the guest preference, so that both have something to change:
        // the link must come back and the preference must turn false.
        CloudManager.UnlinkGooglePlayGamesAsync().Forget();
        CloudManager.SetPlayerWantsForceAnanymous(true);
        game.Player.Press("Shop button");
        game.RunFor(seconds: 0.3f);

        if (takesTheLink)
            disk.FillFiles();
        else
            disk.Fill();
        game.Player.Press("Link button");
        game.RunFor(seconds: 0.5f);

        // Only the setting is kept for later; a link that the disk refused is for the player to try again.
        Assert.True(game.Player.Sees(takesTheLink ? Kept : Full));
        // The busy indicator is off in both cases. The link button can be pressed again only where
        // the disk refused the link.
        Assert.Equal((false, !takesTheLink), (MainController.Indicator!.Active, game.Player.CanPress("Link button")));
        game.Player.PressKey(Key.Escape);
        game.RunFor(seconds: 0.5f);
        Assert.Equal(GameState.Main, GameManager.State);

        disk.Free();
        // Where the disk took the link there is nothing to press again; the waiting setting is
        // left to the timed sync.
        if (!takesTheLink)
        {
            game.Player.Press("Shop button");
            game.Player.Press("Link button");
            game.RunFor(seconds: 0.5f);
            Assert.True(game.Player.Sees(new LocalizedText("msg_link_success")));
        }

        game.RunFor(PastTheTimedSync);
        game.Quit(suddenly: true).Load();
        Assert.False(CloudManager.IsPlayerWantsForceAnanymous);
        Assert.True(game.Await(CloudManager.GetIsPlatformIDLinkedAsync()));
    }
}
