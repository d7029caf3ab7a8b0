using System.Text.Json;
using SQLite;

namespace Quenmoor.Game.Cloud;

/// <summary>The local database: feed posts, mission counters and the donation. Reads never fail; a write creates its table.</summary>
public sealed partial class DBManager : Singleton<DBManager>
{
    public bool enableLog;

    private Logger? logger;

    private static SQLiteConnection Database => Scene.Get<GameServices>().LocalDatabase;

    public static List<EventMissionSQLite> GetEventMissionSQLite() => Read<EventMissionSQLite>("SELECT * FROM EventMissionSQLite");

    public static int GetDonation() =>
        Read<DonationSQLite>("SELECT * FROM DonationSQLite WHERE DonationID = 0") is [var row] ? row.Donation : 0;

    /// <summary>Stores the donation total. A failure is told to the player when asked, or when the disk begins to refuse.</summary>
    /// <returns>Whether the total was stored.</returns>
    public static bool SaveDonation(int donation, bool explain = false)
    {
        try
        {
            WriteDonation(donation);
            CloudManager.NoteLocalWrite(failure: null, explain);
            return true;
        }
        catch (SQLiteException error)
        {
            LogFailure(error);
            CloudManager.NoteLocalWrite(error, explain, isKept: true);
            return false;
        }
    }

    /// <summary>Stores the donation total, for <see cref="StoreTogether"/>.</summary>
    /// <exception cref="SQLiteException">The disk refused.</exception>
    public static void WriteDonation(int donation) =>
        Write<DonationSQLite>(() => Database.InsertOrReplace(new DonationSQLite { Donation = donation }));

    /// <summary>Writes in one transaction, so that a game which ends meanwhile has all of them or none.</summary>
    /// <exception cref="SQLiteException">The disk refused, and none of them was stored.</exception>
    public static void WriteTogether(Action writes) => Transaction.Run(Database, writes);

    /// <inheritdoc cref="WriteTogether"/>
    /// <returns>Whether they were stored. A failure is told to the player.</returns>
    public static bool StoreTogether(Action writes)
    {
        try
        {
            WriteTogether(writes);
            CloudManager.NoteLocalWrite(failure: null, explain: true);
            return true;
        }
        catch (SQLiteException error)
        {
            LogFailure(error);
            CloudManager.NoteLocalWrite(error, explain: true);
            return false;
        }
    }

    /// <summary>Notes a reward that is about to be asked for, in the same transaction as what earned it.</summary>
    public static void NoteReward(OnceReward reward) => InsertData(RewardSQLite.Of(reward));

    /// <summary>The rewards noted and not yet answered, oldest first. A damaged note is left out.</summary>
    public static List<OnceReward> GetRewards()
    {
        List<OnceReward> rewards = [];
        foreach (var row in Read<RewardSQLite>("SELECT * FROM RewardSQLite ORDER BY RewardID"))
        {
            try
            {
                rewards.Add(row.ToReward());
            }
            catch (JsonException error)
            {
                CrashReports.Report(error);
            }
        }

        return rewards;
    }

    /// <summary>Forgets a reward once the server has answered it.</summary>
    public static void ForgetReward(OnceReward reward)
    {
        try
        {
            Database.Execute("DELETE FROM RewardSQLite WHERE Key = ? AND Serial = ?", reward.Key, reward.Serial);
        }
        catch (SQLiteException error)
        {
            // A note left behind is asked for at the next start, which pays it no second time.
            LogFailure(error);
        }
    }

    /// <summary>Every post, newest first.</summary>
    public static List<FeedSQLite> GetFeeds() => Read<FeedSQLite>("SELECT * FROM FeedSQLite ORDER BY FeedID DESC");

    public static FeedSQLite? GetFeed(string uuid) => Read<FeedSQLite>("SELECT * FROM FeedSQLite WHERE Uuid = ?", uuid).FirstOrDefault();

    /// <summary>Adds a row, and fills in its key where the database chooses it.</summary>
    public static void InsertData<T>(T data) where T : new() => Write<T>(() => Database.Insert(data));

    /// <summary>Rewrites the row that has the record's key. Without the table, the record becomes its first row.</summary>
    public static void UpdateData<T>(T data) where T : new()
    {
        try
        {
            Database.Update(data);
        }
        catch (SQLiteException error)
        {
            LogFailure(error);
            InsertData(data);
        }
    }

    protected override void Wake() => logger = Logger.GetLogger(nameof(DBManager), () => enableLog);

    private static List<T> Read<T>(string query, params object[] arguments) where T : new()
    {
        try
        {
            return Database.Query<T>(query, arguments);
        }
        catch (SQLiteException error)
        {
            LogFailure(error);
            return [];
        }
    }

    private static void Write<T>(Action write)
    {
        try
        {
            write();
        }
        catch (SQLiteException error)
        {
            LogFailure(error);
            Database.CreateTable<T>();
            write();
        }
    }

    private static void LogFailure(Exception error) => Instance?.logger?.LogWarning(error.Message);
}
