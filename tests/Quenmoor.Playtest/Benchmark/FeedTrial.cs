namespace Quenmoor.Playtest.Benchmark;

/// <summary>Times the frame in which the phone opens, with a short feed and with a long one.</summary>
internal static class FeedTrial
{
    private const int FewPhotos = 10;
    private const int ManyPhotos = 1000;
    private const int Openings = 9;

    public static IEnumerable<Figure> Run(Display display)
    {
        using var game = BusiestScene.Enter(display.NewGame());
        game.Player.OpenPhone();
        game.Player.TakePhoto();
        game.Player.ClosePhone();

        // The first round only gets the code compiled.
        TimeOpening(game, FewPhotos);
        double withFew = TimeOpening(game, FewPhotos);
        return [new("feed_open_ratio", TimeOpening(game, ManyPhotos) / withFew, Budget: 2)];
    }

    /// <summary>The world is not drawn: its cost, the same for both, would hide the difference.</summary>
    private static double TimeOpening(TestGame game, int photos)
    {
        var posts = DBManager.GetFeeds();
        for (int count = posts.Count; count < photos; count++)
        {
            var post = new FeedSQLite { Uuid = Guid.NewGuid().ToString(), LikeCount = count };
            File.Copy(Captures.PathOf(posts[0].Uuid!), Captures.PathOf(post.Uuid));
            DBManager.InsertData(post);
        }

        var openings = new Timings();
        for (int opening = 0; opening < Openings; opening++)
        {
            game.RunFor(seconds: 1);
            openings.Time(() =>
            {
                game.Player.Press("Phone button");
                game.RunUntil(() => game.Scene.All<SnsCellView>().Count > 0);
            });
            game.Player.ClosePhone();
        }

        return openings.Median;
    }
}
