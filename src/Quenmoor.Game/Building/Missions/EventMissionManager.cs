using SQLite;

namespace Quenmoor.Game.Building;

/// <summary>
/// Counts five everyday activities towards a daily and a weekly mission each.
/// The counts stay on this computer; the claims are the server's.
/// </summary>
public sealed partial class EventMissionManager : Singleton<EventMissionManager>
{
    public const string DailyMissionID_0 = "MI_DAILY_0", WeeklyMissionID_0 = "MI_WEEKLY_0";
    public const string DailyMissionID_1 = "MI_DAILY_1", WeeklyMissionID_1 = "MI_WEEKLY_1";
    public const string DailyMissionID_2 = "MI_DAILY_2", WeeklyMissionID_2 = "MI_WEEKLY_2";
    public const string DailyMissionID_3 = "MI_DAILY_3", WeeklyMissionID_3 = "MI_WEEKLY_3";
    public const string DailyMissionID_4 = "MI_DAILY_4", WeeklyMissionID_4 = "MI_WEEKLY_4";

    private List<EventMissionSQLite> eventMissionSQLites = [];

    public static int PictureCountPerDay =>
        CloudManager.ServerTime is { } clock ? CountSince(DailyMissionID_1, clock.StartOfTodayTimestampMilliseconds) : 0;

    /// <summary>A mission's counter row; none when it was never counted.</summary>
    public static EventMissionSQLite? EventMissionSQLite(string id) => Instance?.eventMissionSQLites.Find(row => row.MissionID == id);

    /// <summary>A mission's count, or 0 when it belongs to a period before the one that began at <paramref name="periodStart"/>.</summary>
    public static int CountSince(string id, long periodStart) =>
        EventMissionSQLite(id) is { } row && row.Timestamp >= periodStart ? row.Count : 0;

    /// <summary>When the mission's current day or week began.</summary>
    public static long PeriodStart(string id, ServerTime clock) =>
        IsDaily(id) ? clock.StartOfTodayTimestampMilliseconds : clock.StartOfWeekTimestampMilliseconds;

    /// <summary>Whether the mission starts again every day, rather than every week.</summary>
    public static bool IsDaily(string id) => id.Contains("DAILY", StringComparison.Ordinal);

    /// <summary>The daily mission counts every visit to the mission window, the weekly one the days with a visit.</summary>
    public static void CheckAttendance()
    {
        if (CloudManager.ServerTime is not { } clock)
            return;

        DoDailyEventMission(DailyMissionID_0);
        long? lastVisit = EventMissionSQLite(WeeklyMissionID_0)?.Timestamp;
        bool wasHereToday = lastVisit >= clock.StartOfTodayTimestampMilliseconds && lastVisit <= clock.EndOfTodayTimestampMilliseconds;
        if (!wasHereToday)
            DoWeeklyEventMission(WeeklyMissionID_0);
    }

    public static void TakePictureMission() => CountBoth(DailyMissionID_1, WeeklyMissionID_1);

    /// <summary>Writes a photo's counts in the transaction that stores its post, which a refusal undoes whole.</summary>
    /// <returns>What brings the counters up to the rows written, for once the transaction is committed.</returns>
    /// <exception cref="SQLiteException">The database refused.</exception>
    public static Action WritePictureMission()
    {
        if (Instance is not { } missions)
            return () => { };

        var daily = missions.Write(DailyMissionID_1, ServerTime.DayMilliseconds);
        var weekly = missions.Write(WeeklyMissionID_1, ServerTime.WeekMilliseconds);
        return () =>
        {
            daily();
            weekly();
        };
    }

    public static void BonfireMission() => CountBoth(DailyMissionID_2, WeeklyMissionID_2);

    public static void GuitarMission() => CountBoth(DailyMissionID_3, WeeklyMissionID_3);

    public static void FeedMission() => CountBoth(DailyMissionID_4, WeeklyMissionID_4);

    public static void DoDailyEventMission(string missionID) => Instance?.Count(missionID, ServerTime.DayMilliseconds);

    public static void DoWeeklyEventMission(string missionID) => Instance?.Count(missionID, ServerTime.WeekMilliseconds);

    public static void LoadFromSQLite() => Instance?.eventMissionSQLites = DBManager.GetEventMissionSQLite();

    private static void CountBoth(string dailyID, string weeklyID)
    {
        DoDailyEventMission(dailyID);
        DoWeeklyEventMission(weeklyID);
    }

    private void Count(string missionID, long periodLength)
    {
        try
        {
            Write(missionID, periodLength)();
        }
        catch (SQLiteException error)
        {
            // On a disk that takes no writes the count stays as stored, and the activity that it counts goes on.
            CloudManager.NoteLocalWrite(error, explain: false);
        }
    }

    /// <returns>What brings the counter up to the row written.</returns>
    /// <exception cref="SQLiteException">The database refused.</exception>
    private Action Write(string missionID, long periodLength)
    {
        if (CloudManager.ServerTime is not { } clock)
            return () => { };

        long start = PeriodStart(missionID, clock), now = clock.CurrentTimestampMilliseconds;
        var row = EventMissionSQLite(missionID);
        int count = row is not null && start < row.Timestamp && row.Timestamp < start + periodLength ? row.Count + 1 : 1;
        var counted = new EventMissionSQLite { Id = row?.Id ?? 0, MissionID = missionID, Count = count, Timestamp = now };
        if (row is null)
        {
            DBManager.InsertData(counted);
            return () => eventMissionSQLites.Add(counted);
        }

        DBManager.UpdateData(counted);
        return () => (row.Count, row.Timestamp) = (count, now);
    }
}
