/*
 * Checks how ServerTime works out the current time and the bounds of the day and the week from a
 * CloudCodeTime and a time provider. A FakeTimeProvider supplies the zone and the clock, so the
 * results do not hang on the computer's own. Weeks begin on Sunday, and the values compared are
 * Unix milliseconds.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Quenmoor.Tests.Game.Cloud;

public sealed class ServerTimeTests
{
    /// <summary>
    /// In the first row 20:00 UTC is 05:00 on Tuesday 2 January in Seoul, nine hours ahead. That
    /// day began at 15:00 UTC on the 1st, and its week on Sunday 31 December, at 15:00 UTC on the
    /// 30th.
    /// </summary>
    [Theory]
    [InlineData("Asia/Seoul", "2024-01-01 20:00", "2024-01-01 15:00", "2023-12-30 15:00")]
    [InlineData("UTC", "2024-01-07 00:00", "2024-01-07 00:00", "2024-01-07 00:00")]
    [InlineData("UTC", "2024-01-06 23:59:59.999", "2024-01-06 00:00", "2023-12-31 00:00")]
    [InlineData("America/Los_Angeles", "2024-03-12 03:00", "2024-03-11 07:00", "2024-03-10 08:00")] // the week began in winter time
    [InlineData("America/Havana", "2024-03-10 12:00", "2024-03-10 05:00", "2024-03-10 05:00")] // a day without a midnight
    [InlineData("America/Havana", "2024-11-03 04:30", "2024-11-03 04:00", "2024-11-03 04:00")] // a day with two
    public void Days_and_weeks_begin_at_local_midnight(string zone, string utcNow, string dayStart, string weekStart)
    {
        var calendar = new FakeTimeProvider();
        calendar.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById(zone));
        var time = new ServerTime(new CloudCodeTime(Utc(utcNow)), calendar);

        Assert.Equal(Utc(dayStart), time.StartOfTodayTimestampMilliseconds);
        Assert.Equal(Utc(weekStart), time.StartOfWeekTimestampMilliseconds);
        // Seven days of 24 hours, also in a week whose clocks change.
        Assert.Equal(Utc(weekStart) + 604_800_000, time.EndOfWeekTimestampMilliseconds);
    }

    [Fact]
    public void The_server_time_follows_the_clock_of_this_computer_both_ways()
    {
        var calendar = new FakeTimeProvider();
        var time = new ServerTime(new CloudCodeTime(5_000_000), calendar);

        calendar.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(5_001_000, time.CurrentTimestampMilliseconds);
        calendar.AdjustTime(calendar.GetUtcNow().AddHours(-1));
        // 5,001,000 less the 3,600,000 of the hour set back.
        Assert.Equal(1_401_000, time.CurrentTimestampMilliseconds);
    }

    private static long Utc(string time) => DateTimeOffset.Parse(time + "Z", CultureInfo.InvariantCulture).ToUnixTimeMilliseconds();
}
