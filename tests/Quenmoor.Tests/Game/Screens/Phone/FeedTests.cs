/*
 * Plays the phone's photo feed in a running game, through a restart, a loss of the local files, a
 * long scroll and a save to the gallery. The base class supplies the game, the player and Posts,
 * which reads the filled rows anew at each use and sorts them from the top. Rows are judged by the
 * text they show and by their sprite's width.
 */
namespace Quenmoor.Tests.Game.Screens;

public sealed class FeedTests : PhoneTest
{
    [Fact]
    public void Photos_keep_their_likes_over_a_restart_and_come_back_when_the_local_files_are_lost()
    {
        Game.EnterCamp();
        Player.OpenPhone();
        Player.TakePhoto();
        Player.TakePhoto();
        // ConvertAll reads the texts at once, so this list still holds the old counts after the
        // restart has replaced the rows.
        var likes = Posts.ConvertAll(post => post.likeCount.Text);
        Assert.InRange(int.Parse(likes[0]), 402, 518);
        Assert.InRange(int.Parse(likes[1]), 350, 450);
        Assert.Contains($$"""cameraCapture","parameters":{"userId":"user_{{CloudManager.PlayerId}}"}""", Game.AnalyticsText);

        Game.Restart();
        Player.OpenPhone();
        Assert.Equal(likes, Posts.Select(post => post.likeCount.Text));

        // The game is ended before its files go, so the next start finds neither the database nor
        // the pictures.
        Game.Quit();
        File.Delete(Game.Folder.PathOf(GameServices.LocalFile));
        Directory.Delete(CapturesFolder, recursive: true);
        Game.EnterCamp();
        Player.OpenPhone();
        Assert.Equal([682, 682], Posts.Select(post => post.cellImage.Sprite?.Width));
    }

    [Fact]
    public void A_long_feed_fills_only_the_rows_in_sight_and_never_shows_another_posts_photo()
    {
        Game.EnterCamp();
        for (int number = 1; number <= 300; number++)
        {
            // A photo's width tells whose it is. Of every three, one is missing and one is damaged.
            var post = new FeedSQLite { Uuid = Guid.NewGuid().ToString(), LikeCount = number };
            DBManager.InsertData(post);
            // Number 300 gets a whole file, 299 a cut one and 298 none. Forty bytes cover the PNG
            // signature (8) and the header chunk with the width (25) but no usable pixels, so the
            // damage shows only in decoding.
            byte[] png = Texture.Solid(Colour.White, width: number).EncodePng();
            if (number % 3 != 1)
                SafeFile.Write(Captures.PathOf(post.Uuid), number % 3 == 0 ? png : png[..40]);
        }

        Player.OpenPhone();
        Assert.Equal(["300", "299"], Posts.Select(post => post.likeCount.Text));

        for (int turn = 0; turn < 8; turn++)
        {
            Player.TurnWheel(notches: -6, at: MainController.SnsUI!.snsScroller.ScreenRect.Centre);
            Game.RunFor(seconds: 0.5f);
            Assert.All(Posts, post =>
            {
                // A row that shows 297 must have a sprite 297 wide and no placeholder; one that
                // shows 296 or 295 must have the placeholder and no sprite. A row that kept the
                // photo of the post it held before fails here.
                int? whole = int.Parse(post.likeCount.Text) is var number && number % 3 == 0 ? number : null;
                Assert.Equal((whole, whole is null), (post.cellImage.Sprite?.Width, post.placeholder.Active));
            });
        }

        // The top row has to be 6 to 10 posts below number 300, which proves that the wheel really
        // moved the feed.
        Assert.InRange(int.Parse(Posts[0].likeCount.Text), 290, 294);
    }

    [Fact]
    public void A_photo_is_saved_to_the_gallery_and_a_failure_is_told()
    {
        Game.EnterCamp();
        Player.OpenPhone();
        Player.TakePhoto();
        string photo = Assert.Single(Directory.GetFiles(CapturesFolder, "*.jpg"));

        // The fault covers this one press, so the same button can succeed further down.
        using (Game.Faults.Fail("Quenmoor", ServiceError.Unavailable))
            Player.Press("Save photo button");
        Assert.True(Player.Sees(new LocalizedText("msg_photo_save_fail")));

        Player.Press("Save photo button");
        Assert.True(Player.Sees("Saved to your pictures"));
        Assert.Equal(File.ReadAllBytes(photo), File.ReadAllBytes(Game.Folder.PathOf(Path.Combine("Quenmoor", Path.GetFileName(photo)))));
    }
}
