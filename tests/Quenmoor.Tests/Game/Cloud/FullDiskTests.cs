using Quenmoor.Tests.Game.Building;
using Quenmoor.Tests.Services;

namespace Quenmoor.Tests.Game.Cloud;

/// <summary>The game on a disk of its own, which fills up while it plays and is freed again.</summary>
public sealed class FullDiskTests : SiteTest
{
    private static readonly LocalizedText Full = new("msg_storage_full");

    [SmallDiskFact]
    public void What_the_screen_shows_as_done_on_a_filling_disk_is_what_is_stored_and_nothing_is_paid_twice()
    {
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path }.Prepare(server => Rich(server, homeLevel: 5)).EnterCamp();
        game.Player.OpenSiteList();
        var held = Holdings;
        PointManager.AddGold(7);

        disk.Fill();
        game.Player.PressInRow(HomeRow, LevelUp);
        game.RunFor(seconds: 1);
        Assert.True(game.Player.Sees(Full));
        Assert.Equal((5, held.Gold + 7), (Home.siteLV, PointManager.Gold));
        game.Player.PressInRow(HomeRow, LevelUp);
        game.RunFor(seconds: 1);
        Assert.Equal((5, held.Gold), (Home.siteLV, (long)game.Server.Balance(CurrencyIds.Gold)));

        disk.Free();
        game.Player.PressInRow(HomeRow, LevelUp);
        game.RunUntil(() => Home.siteLV == 6 && !Home.IsAnimating);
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
        Assert.False(game.Await(CloudManager.Instance!.Sync()));
        game.RunFor(seconds: 0.4f);
        Assert.True(game.Player.Sees(Full));
        int donation = PointManager.Donation;
        Assert.Null(PointManager.GetDonation(multiplier: 1));
        Assert.Equal((donation, 125, 120), (PointManager.Donation, PointManager.Gold, game.Server.Balance(CurrencyIds.Gold)));

        disk.Free();
        Assert.True(game.Await(CloudManager.Instance.Sync()));
        int paid = PointManager.GetDonation(multiplier: 1)!.Value;
        Assert.InRange(paid, donation, donation + 200);
        game.Restart();
        Assert.Equal(125 + paid, game.Server.Balance(CurrencyIds.Gold));
        Assert.InRange(PointManager.Donation, 0, donation - 1);
    }

    [SmallDiskFact]
    public void A_mission_counts_what_the_disk_took_and_play_goes_on_while_it_takes_nothing()
    {
        using var disk = SmallDisk.Mount(kilobytes: 8192);
        using var game = new TestGame { DataFolder = disk.Path }.EnterCamp();
        EventMissionManager.TakePictureMission();

        disk.Fill();
        EventMissionManager.TakePictureMission();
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
        Assert.Equal((points, 0), (PointManager.FPoint, DBManager.GetFeeds().Count));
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
        Assert.False(CloudManager.IsPlayerWantsForceAnanymous);
        Assert.Empty(Directory.GetFiles(disk.Path, "preferences.json*"));

        disk.Free();
        game.Player.Press("Guest button");
        game.RunUntil(() => CloudManager.IsLoaded);
        Assert.True(CloudManager.IsPlayerWantsForceAnanymous);
    }
}
