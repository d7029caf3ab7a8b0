namespace Quenmoor.Game.Cloud;

/// <summary>
/// The server's time at sign-in, carried on by this computer's clock. Days and weeks begin at local midnight, weeks on Sunday.
/// Every value is in milliseconds since 1970 UTC.
/// </summary>
public sealed class ServerTime(CloudCodeTime signIn, TimeProvider calendar)
{
    public const long DayMilliseconds = TimeSpan.MillisecondsPerDay;
    public const long WeekMilliseconds = 7 * DayMilliseconds;

    private readonly DateTimeOffset localInitTime = calendar.GetUtcNow();

    public long CurrentTimestampMilliseconds => signIn.timestamp + (long)(calendar.GetUtcNow() - localInitTime).TotalMilliseconds;

    public long StartOfTodayTimestampMilliseconds => StartOf(Today);

    public long EndOfTodayTimestampMilliseconds => StartOfTodayTimestampMilliseconds + DayMilliseconds;

    public long StartOfYesterdayTimestampMilliseconds => StartOfTodayTimestampMilliseconds - DayMilliseconds;

    public long StartOfWeekTimestampMilliseconds
    {
        get
        {
            var today = Today;
            return StartOf(today.AddDays(-(int)today.DayOfWeek));
        }
    }

    public long EndOfWeekTimestampMilliseconds => StartOfWeekTimestampMilliseconds + WeekMilliseconds;

    private DateTime Today =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(CurrentTimestampMilliseconds), calendar.LocalTimeZone).Date;

    private long StartOf(DateTime day)
    {
        // Where the clocks go back across midnight, the day begins at the first of its two midnights.
        var zone = calendar.LocalTimeZone;
        var offset = zone.IsAmbiguousTime(day) ? zone.GetAmbiguousTimeOffsets(day).Max() : zone.GetUtcOffset(day);
        return new DateTimeOffset(day, offset).ToUnixTimeMilliseconds();
    }
}
