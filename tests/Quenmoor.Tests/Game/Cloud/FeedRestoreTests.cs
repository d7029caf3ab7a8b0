/*
 * Checks that the photo feed can be rebuilt from the "SNS_" entries and pictures on the server
 * when the local database or picture is gone or incomplete. Each test puts posts on the server,
 * then loads the game and lets it run briefly, since pictures are fetched in the frames after the
 * load. The result is read from DBManager, from the captures on disk and from the number of
 * recorded DownloadAsync calls.
 */
namespace Quenmoor.Tests.Game.Cloud;

public sealed class FeedRestoreTests
{
    private const string Photo = "0f8fad5b-d9cb-469f-a165-70867728950e";

    [Fact]
    public void A_post_keeps_its_likes_and_comes_back_with_its_picture_when_the_local_copy_is_gone()
    {
        using var game = new TestGame().Load();
        // The message looks like SQL, so it survives only if it is stored as a plain value.
        var post = new FeedSQLite { Uuid = Photo, Msg = "x); DROP TABLE FeedSQLite; --", Timestamp = 1700, LikeCount = 42 };
        // Comes before the upload because the entry's key is built from FeedID, which is not set
        // above and is expected to be 1.
        DBManager.InsertData(post);
        CloudManager.UploadToCloud($"SNS_{post.FeedID}", Json.Write(post.ToFeedSerialize())).Forget();
        CloudManager.UploadFile(Captures.CloudPathOf(Photo), [1, 2, 3]).Forget();

        game.Quit().Load();
        Assert.Equal($$"""{"FeedID":1,"Uuid":"{{Photo}}","Msg":"{{post.Msg}}","Timestamp":1700}""", game.Server.Entries["SNS_1"]);
        // The like count is missing from the server's entry, so 42 can come only from the local
        // database.
        Assert.Equal(42, DBManager.GetFeed(Photo)!.LikeCount);

        File.Delete(game.Quit().Folder.PathOf(GameServices.LocalFile));
        game.Load().RunFor(seconds: 0.1f);
        Assert.Equal(post.ToFeedSerialize(), Assert.Single(DBManager.GetFeeds()).ToFeedSerialize());
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.Folder.PathOf("Captures")))));
    }

    [Fact]
    public void Unreadable_posts_are_skipped_and_a_long_feed_fetches_one_picture_a_frame()
    {
        const int Posts = 1200;
        using var game = new TestGame().Prepare(server =>
        {
            // Neither entry may reach the feed: the first is not JSON, and the second has a Uuid
            // that would lead out of the captures folder if used as a path.
            server.Save("SNS_0", "not a post").Save("SNS_5000", Json.Write(new FeedSerialize(5000, "../../escape", null, 0)));
            for (int id = 1; id <= Posts; id++)
                server.Save($"SNS_{id}", Json.Write(new FeedSerialize(id, Guid.NewGuid().ToString(), null, id)));
        });

        game.Load().RunFor(seconds: 0.5f);

        Assert.Equal(Enumerable.Range(1, Posts).Reverse(), DBManager.GetFeeds().Select(feed => feed.FeedID));
        // About 30 downloads in half a second, out of 1200 pictures, so the rest are still waiting
        // and the fetch does not hold up the frames.
        Assert.InRange(game.Faults.Calls.Count(call => call.Is(nameof(IFileStore.DownloadAsync))), 30, 32);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(40, true)]
    [InlineData(int.MaxValue, false)]
    public void A_photo_left_empty_or_cut_short_is_fetched_again_and_a_whole_one_is_kept(int keptBytes, bool isFetched)
    {
        byte[] picture = Convert.FromBase64String(
            "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==");
        using var game = new TestGame().Load();
        CloudManager.UploadToCloud("SNS_1", Json.Write(new FeedSerialize(1, Photo, null, 1700))).Forget();
        CloudManager.UploadFile(Captures.CloudPathOf(Photo), picture).Forget();
        // Min turns int.MaxValue into the picture's full length; 0 leaves an empty file and 40 one
        // that is cut short. A file that merely exists is therefore not enough to skip the
        // download.
        SafeFile.Write(Captures.PathOf(Photo), picture.AsSpan(0, Math.Min(keptBytes, picture.Length)));

        game.Quit().Load().RunFor(seconds: 0.1f);

        Assert.Equal(picture, File.ReadAllBytes(game.Folder.PathOf("Captures", Photo + ".jpg")));
        Assert.Equal(isFetched ? 1 : 0, game.Faults.Calls.Count(call => call.Is(nameof(IFileStore.DownloadAsync))));
    }
}
