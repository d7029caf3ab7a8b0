/*
 * Checks that the camp's read-outs show the values behind them: counters, the profile's count-up,
 * the clock and the battery. xUnit builds a new instance for each test, so each starts in a camp
 * with 999 gold and 300 FP. The tests change a value through a static manager or a controller, let
 * game time pass, and then read what the player would see.
 */
namespace Quenmoor.Tests.Game.Screens;

public sealed class ReadOutTests : IDisposable
{
    private readonly TestGame game =
        new TestGame().Prepare(server => server.SetBalance(CurrencyIds.Gold, 999).SetBalance(CurrencyIds.FP, 300)).EnterCamp();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Counters_follow_their_owners_and_catch_up_after_being_hidden()
    {
        Assert.Contains("999", game.Player.Reads);
        PointManager.AddGold(1);
        // 999 + 1 = 1000, the first amount that is shortened to a letter form.
        Assert.Contains("1.0a", game.Player.Reads);

        MainController.ActivateBottomUI(false, immediately: true);
        // The wood changes while the bar is hidden, so the counter must catch up once it is shown
        // again.
        ResourceManager.AddResourceBranch(3);
        MainController.ActivateBottomUI(true);
        game.RunFor(seconds: 0.4f);
        Assert.Contains($"3/{ResourceManager.ResourceWoodCapacity}", game.Player.Reads);
    }

    [Fact]
    public void The_profile_shows_its_balance_at_once_and_counts_up_to_a_gain()
    {
        var likes = game.Scene.Root.Find<ProfileController>()!.likeCount.text;
        Assert.Equal("300", likes.Text);

        PointManager.AddFPoint(30);
        game.RunFor(seconds: 0.5f);
        // The count starts fast: a steady climb of 30 over about three seconds would stand near
        // 305 here.
        Assert.InRange(int.Parse(likes.Text), 316, 319);
        game.RunFor(seconds: 2.6f);
        Assert.Equal("330", likes.Text);

        MainController.ActivateBottomUI(false, immediately: true);
        PointManager.AddFPoint(30);
        game.RunFor(seconds: 1);
        MainController.ActivateBottomUI(true, immediately: true);
        game.Step();
        // Time spent hidden must not advance the count, so it has barely left 330.
        Assert.InRange(int.Parse(likes.Text), 330, 332);

        // Hidden halfway, it goes on from where it stood.
        game.RunFor(seconds: 0.5f);
        MainController.ActivateBottomUI(false, immediately: true);
        game.RunFor(seconds: 5);
        MainController.ActivateBottomUI(true, immediately: true);
        game.Step();
        // Half a second of counting stood near 347; had the five hidden seconds counted, this
        // would read 360.
        Assert.InRange(int.Parse(likes.Text), 340, 355);
        game.RunFor(seconds: 3.1f);
        Assert.Equal("360", likes.Text);
    }

    [Fact]
    public void The_clock_reads_hour_and_minute_from_one_count()
    {
        // Pausing the sky keeps Step from moving the progress that the loop sets.
        MainController.Sky!.Paused = true;
        (float, string)[] times =
            [(0, "00:00 AM"), (10, "02:24 AM"), (49.999f, "11:59 AM"), (50, "12:00 PM"), (58, "13:55 PM"), (99.99f, "23:59 PM")];
        // A full day is 100, so 58 gives 0.58 × 24 = 13.92 hours, or 13:55. Minutes are cut, not
        // rounded: 49.999 still reads 11:59.
        foreach (var (progress, reading) in times)
        {
            MainController.Sky.CycleProgress = progress;
            game.Step();
            Assert.Contains(reading, game.Player.Reads);
        }
    }

    [Fact]
    public void The_battery_changes_colour_at_a_half_and_a_tenth()
    {
        var battery = game.Scene.Root.Find<BatteryController>()!;
        (float, string, Colour)[] levels =
        [
            (0.09f, "9%", battery.outColor_10), (0.1f, "10%", battery.warningColor_50),
            (0.49f, "49%", battery.warningColor_50), (0.5f, "50%", battery.stableColor_100),
        ];
        // The limits belong to the upper band: exactly 0.1 already has the warning colour, and
        // exactly 0.5 the stable one.
        foreach (var (share, reading, colour) in levels)
        {
            battery.BatteryChanged(share);
            Assert.Equal((reading, colour), (battery.batteryText.Text, battery.batteryGuage.Colour));
        }
    }
}
