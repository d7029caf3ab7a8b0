using System.Text.Json;
using SQLite;

namespace Quenmoor.Game.Cloud;

// The feed also lives in the saved entries and the file store, and is brought back from there at every start.
public sealed partial class DBManager
{
    /// <summary>Keeps a statement well within SQLite's limit on bound values.</summary>
    private const int PostsPerStatement = 1000;

    /// <summary>Restores the posts at once, and then their missing or damaged pictures. A post that cannot be read is skipped.</summary>
    public static void LoadFeedsFromCloud(IEnumerable<KeyValuePair<string, string>> entries)
    {
        var feeds = entries.Select(ReadPost).OfType<FeedSQLite>().ToList();
        SaveMultipleSQLToLocalFromCloud(feeds);
        Instance?.StartRoutine(DownloadPictures(feeds));
    }

    private static void SaveMultipleSQLToLocalFromCloud(List<FeedSQLite> feeds)
    {
        try
        {
            foreach (var posts in feeds.Chunk(PostsPerStatement))
                Write<FeedSQLite>(() => SaveMultipleSQLite(posts));
        }
        catch (SQLiteException error)
        {
            LogFailure(error);
        }
    }

    private static FeedSQLite? ReadPost(KeyValuePair<string, string> entry)
    {
        try
        {
            var post = Json.Read<FeedSerialize>(entry.Value);
            return Captures.IsName(post.Uuid) ? post.ToFeedSQLite() : throw new JsonException("Its picture's name is not a GUID.");
        }
        catch (JsonException error)
        {
            CrashReports.Report(new UnreadableEntryException(entry.Key, error));
            return null;
        }
    }

    /// <summary>The saved form has no likes, so a post that is already here keeps its own.</summary>
    private static void SaveMultipleSQLite(FeedSQLite[] posts) => Database.Execute(
        $"""
        INSERT INTO FeedSQLite (FeedID, Uuid, Msg, Timestamp, LikeCount)
        VALUES {string.Join(", ", Enumerable.Repeat("(?, ?, ?, ?, ?)", posts.Length))}
        ON CONFLICT (FeedID) DO UPDATE SET Uuid = excluded.Uuid, Msg = excluded.Msg, Timestamp = excluded.Timestamp,
            LikeCount = iif(Uuid = excluded.Uuid, LikeCount, excluded.LikeCount)
        """,
        [.. posts.SelectMany(post => new object?[] { post.FeedID, post.Uuid, post.Msg, post.Timestamp, post.LikeCount })]);

    private static IEnumerator<Wait> DownloadPictures(List<FeedSQLite> feeds)
    {
        foreach (var feed in feeds)
        {
            SaveToLocal(feed.Uuid!).Forget();
            yield return Wait.EndOfFrame;
        }
    }

    private static async Task SaveToLocal(string uuid)
    {
        string path = Captures.PathOf(uuid);
        try
        {
            if (!Captures.IsWhole(path))
                SafeFile.Write(path, await Scene.Get<GameServices>().Files.DownloadAsync(Captures.CloudPathOf(uuid)));
        }
        catch (Exception error) when (error is ServiceException || SafeFile.IsFileError(error))
        {
            // The picture stays missing, and the next start tries again.
            LogFailure(error);
        }
    }
}
