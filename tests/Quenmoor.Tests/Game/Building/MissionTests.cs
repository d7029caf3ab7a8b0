/*
 * Plays the daily and weekly missions of a camp, from opening the list to claiming a reward, and
 * checks gems, finished rows and counts. The test class is created anew for each test, so each
 * starts with its own game already in camp. Open has to come before a row is read or claimed, and
 * Reopen moves the calendar while the list is closed. DoneRows and AssertRows go by the texts on
 * the screen, and the reward call is failed or held through game.Faults.
 */
namespace Quenmoor.Tests.Game.Building;

public sealed class MissionTests : IDisposable
{
    private const string ClaimAttendance = "Claim MI_DAILY_0";

    private readonly TestGame game = TestGame.InCamp();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_mission_pays_once_a_day_and_only_when_it_is_complete()
    {
        Open();
        // This mission is not complete, so its claim must pay nothing. Of the two attendance
        // claims after it only the first pays, which makes 5 gems.
        game.Player.Press("Claim MI_DAILY_1");
        game.Player.Press(ClaimAttendance);
        game.Player.Press(ClaimAttendance);
        Assert.Equal((5, 1), (PointManager.Gem, DoneRows));

        game.Restart();
        Open();
        Assert.Equal(1, DoneRows);

        Reopen(daysLater: 1);
        Assert.Equal(0, DoneRows);
        game.Player.Press(ClaimAttendance);
        Assert.Equal(10, game.Server.Balance(CurrencyIds.Gem));
    }

    [Fact]
    public void Counts_outlive_a_restart_and_start_again_with_the_day_and_the_week()
    {
        for (int photo = 0; photo < 7; photo++)
            EventMissionManager.TakePictureMission();
        game.Restart(suddenly: true);
        Open();
        // Seven photos show as 3/3 for the day, where the count stops at the goal, and as 7/20 for
        // the week.
        AssertRows("Take photos 3/3", "Take photos 7/20");

        Reopen(daysLater: 1);
        Assert.Equal(0, EventMissionManager.PictureCountPerDay);
        AssertRows("Take photos 0/3", "Take photos 7/20");
        EventMissionManager.TakePictureMission();
        Reopen(daysLater: 0);
        AssertRows("Take photos 1/3", "Take photos 8/20");

        // From Thursday to Sunday.
        Reopen(daysLater: 3);
        AssertRows("Take photos 0/3", "Take photos 0/20");
    }

    [Fact]
    public void Weekly_attendance_counts_days_and_its_claim_holds_for_the_week()
    {
        // The calendar starts on a Wednesday and the week on a Sunday, four days later. From there
        // five check-ins, Sunday to Thursday, and one more day fit into the same week.
        game.Calendar.Advance(TimeSpan.FromDays(4));
        Open();
        // Opening the list again on the same day must not count as a second day.
        Reopen(daysLater: 0);
        AssertRows("Check in at camp 1/1", "Check in at camp 1/5");

        for (int day = 1; day < 5; day++)
            Reopen(daysLater: 1);
        game.Player.Press("Weekly tab");
        game.Player.Press("Claim MI_WEEKLY_0");
        Reopen(daysLater: 1);
        game.Player.Press("Weekly tab");
        Assert.Equal((5, 1), (PointManager.Gem, DoneRows));
    }

    [Fact]
    public void A_claim_that_fails_can_be_made_again()
    {
        Open();
        using (game.Faults.Fail(IServerFunctions.MissionReward))
            game.Player.Press(ClaimAttendance);
        Assert.True(game.Player.Sees(new LocalizedText("msg_claim_failed")));
        // The indicator must be off again as well, or the failed claim would leave it showing.
        Assert.Equal((0, 0, false), (PointManager.Gem, DoneRows, MainController.Indicator!.Active));

        game.Player.Press(ClaimAttendance);
        Assert.Equal(5, PointManager.Gem);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_claim_is_done_only_when_the_server_holds_one(bool isHeld)
    {
        Open();
        var now = game.Calendar.GetUtcNow();
        using (game.Faults.Hold(IServerFunctions.MissionReward))
        {
            // The press happens while the answer is held back, so the server's record or clock can
            // be changed before the claim is judged.
            game.Player.Press(ClaimAttendance);

            // The server refuses a second claim, and one for a day that has not begun by its clock.
            if (isHeld)
                game.Server.Save("MI_DAILY_0", Json.Write(new MissionCloud(now.ToUnixTimeMilliseconds())));
            else
                game.Calendar.AdjustTime(now.AddDays(-1));
        }

        game.RunUntil(() => game.Player.Sees(new LocalizedText("msg_claim_failed")));
        // Neither case pays gems. With a record on the server the row turns to done all the same;
        // without one it stays open.
        Assert.Equal((0, isHeld ? 1 : 0, false), (PointManager.Gem, DoneRows, MainController.Indicator!.Active));
    }

    private int DoneRows => game.Player.Reads.Count(text => text == "Done");

    private void Open()
    {
        game.Player.Press("Mission button");
        game.RunFor(seconds: 0.3f);
    }

    private void Reopen(int daysLater)
    {
        game.Player.Press("Close button");
        game.Calendar.Advance(TimeSpan.FromDays(daysLater));
        Open();
    }

    /// <summary>
    /// Expects the daily tab to be showing and leaves the weekly one open, so the list has to be
    /// reopened before the next call.
    /// </summary>
    private void AssertRows(string daily, string weekly)
    {
        Assert.Contains(daily, game.Player.Reads);
        game.Player.Press("Weekly tab");
        Assert.Contains(weekly, game.Player.Reads);
    }
}
