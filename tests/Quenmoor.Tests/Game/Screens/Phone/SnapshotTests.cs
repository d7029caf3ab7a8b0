/*
 * Tests the camera, opened from the phone, the chair or the guitar: what a photo pays, how the
 * mode is left, and what remains when a photo cannot be stored. The tests compare points, feed,
 * daily count and game state together, so a photo that was only half carried out shows up. Storage
 * failures are made from outside the game, by a file in the folder's place, a lock on the database
 * or triggers that refuse a write. Afterwards the obstacle is removed and another photo taken, to
 * prove that the failure left nothing behind.
 */
using SQLite;

namespace Quenmoor.Tests.Game.Screens;

public sealed class SnapshotTests : PhoneTest
{
    private static TargetedUI Panel => MainController.Instance!.targetedUI!;

    /// <summary>
    /// With two animals, the first photo of the day pays 180 FP and the third only 4. In the last
    /// row the reward stops at int.MaxValue where a plain conversion would overflow.
    /// </summary>
    [Theory]
    [InlineData(1000, 2, 0, 180, 400)]
    [InlineData(1000, 2, 2, 4, 64)]
    [InlineData(1000, 0, 1, 22, 160)]
    [InlineData(1000, 0, 3, 0, 26)]
    [InlineData(30, 0, 0, 4, 12)]
    [InlineData(10, 0, 0, 2, 4)]
    [InlineData(50, 1, 0, 8, 20)]
    [InlineData(long.MaxValue, 4, 0, int.MaxValue, int.MaxValue)]
    public void The_reward_grows_with_animals_and_shrinks_over_the_day(long balance, int animals, int earlier, int fPoint, int gold) =>
        Assert.Equal(new PhotoReward(fPoint, gold), PhotoReward.For(balance, animals, earlier));

    [Theory]
    [InlineData(ItemTags.Chair, GameState.Rest, "Stand up button")]
    [InlineData(ItemTags.Guitar, GameState.GuitarPlay, "Stop playing button")]
    public void A_photo_from_a_quiet_mode_pays_and_returns_to_it(string item, GameState mode, string leave)
    {
        Game.EnterCamp();
        Player.Use(item);
        Game.RunUntil(() => GameManager.State == mode);

        Player.TakePhoto("Camera button");
        Player.TakePhoto("Camera button");

        AssertSettlesIn(mode);
        // The first photo lifts the FP from 1000 to 1150, and the second is reckoned from that. It
        // therefore pays 26 FP and 184 gold, where the table above has 22 and 160 for a balance of
        // 1000.
        Assert.Equal((1000 + 150 + 26, 700 + 400 + 184), (PointManager.FPoint, PointManager.Gold));
        Assert.Equal((2, 100), (DBManager.GetFeeds().Count, BatteryManager.Battery));
        Player.Press(leave);
        AssertBackInFreePlay();
    }

    /// <summary>The back key does what the exit, stand-up and stop buttons do, one screen at a time.</summary>
    [Theory]
    [InlineData(ItemTags.Chair, GameState.Rest)]
    [InlineData(ItemTags.Guitar, GameState.GuitarPlay)]
    [InlineData(null, GameState.SNS)]
    public void The_back_key_puts_the_camera_away_and_then_leaves_the_mode(string? item, GameState mode)
    {
        Game.EnterCamp();
        if (item is null)
            Player.OpenPhone();
        else
            Player.Use(item);
        // Sitting down or picking up the guitar takes time, and the camera must not be opened
        // before the mode is reached.
        Game.RunUntil(() => GameManager.State == mode);
        Player.OpenCamera(item is null ? "Phone camera button" : "Camera button");

        Player.PressKey(Key.Escape);
        AssertSettlesIn(mode);
        Player.PressKey(Key.Escape);
        AssertBackInFreePlay();
    }

    /// <summary>
    /// An empty picture pays 150 FP and one animal adds 15. The beagle 5 behind the camera lies on
    /// the same line as the one 5 ahead, so a check of the direction to the side alone would count
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 165)]
    [InlineData(2, 5, 150)]
    [InlineData(0, -5, 150)]
    public void Only_an_animal_in_the_frame_and_before_the_camera_counts(float aside, float ahead, int fPoint)
    {
        EnterCampWithBeagle();
        Player.OpenPhone();
        Player.OpenCamera();
        // Both the beagle and its navigation agent are switched off, so that neither moves it from
        // its place before the shutter.
        var beagle = SummonController.SummonedAnimals.Single();
        (beagle.Enabled, beagle.Object.Get<NavigationAgent>()!.Enabled) = (false, false);
        var view = Camera.Main!.View;
        beagle.Object.Position = view.Position + aside * view.Right + ahead * view.Forward;

        Player.Press("Shutter button");

        Assert.Equal(1000 + fPoint, PointManager.FPoint);
    }

    [Fact]
    public void The_camera_costs_charge_holds_the_rest_and_closes_after_five_seconds()
    {
        Game.EnterCamp();
        Player.OpenPhone();
        Player.OpenCamera();
        float charge = BatteryManager.Battery;
        // Opening the camera takes about 20 from the full battery; the lower bound leaves room for
        // what the phone used before that.
        Assert.InRange(charge, 79, 80);

        // The looks come at 0, 1, 2, 3 and 4 seconds and find one bar fewer each time, while the
        // main charge does not move. After the fifth second the mode has to end by itself.
        foreach (int bars in (int[])[5, 4, 3, 2, 1])
        {
            Assert.Equal((GameState.Snapshot, charge), (GameManager.State, BatteryManager.Battery));
            Assert.Equal(bars, MainController.Instance!.cameraBattery!.batteryGuages.Count(bar => bar.Active));
            Game.RunFor(seconds: 1);
        }

        AssertSettlesIn(GameState.SNS);
        Assert.True(BatteryManager.Battery < charge && DBManager.GetFeeds().Count == 0);
    }

    /// <summary>
    /// The calls follow each other with no frame between them, so a later one meets a mode that is
    /// already being left. Two shutters still make two photos, but a shutter after an exit makes
    /// none. "empty" sets the smallest charge above zero, so the camera's own countdown finds it
    /// used up.
    /// </summary>
    [Theory]
    [InlineData("shutter shutter", 2)]
    [InlineData("shutter exit", 1)]
    [InlineData("exit shutter exit", 0)]
    [InlineData("shutter empty", 1)]
    [InlineData("empty exit", 0)]
    public void The_mode_is_left_once_whatever_comes_together(string happenings, int photos)
    {
        Game.EnterCamp();
        Player.OpenPhone();
        Player.OpenCamera();

        // Faster than any hand, so not by the pointer.
        foreach (string happening in happenings.Split(' '))
        {
            if (happening == "shutter")
                Panel.CameraBtn();
            else if (happening == "exit")
                Panel.OnExitButtonPressed();
            else
                MainController.SetCameraBattery(float.Epsilon);
        }

        AssertSettlesIn(GameState.SNS);
        Assert.Equal(photos, Posts.Count);
        Player.ClosePhone();
        AssertBackInFreePlay();
    }

    [Fact]
    public void A_guitar_piece_that_ends_behind_the_camera_still_gives_everything_back()
    {
        Game.EnterCamp();
        Player.Use(ItemTags.Guitar);
        Game.RunUntil(() => GameManager.State == GameState.GuitarPlay);
        var piece = AudioManager.Instance!.guitarMusics.Single(source => source.IsPlaying);
        // Three seconds of the piece are left, fewer than the five that the camera stays open, so
        // the music ends while the camera still covers the guitar.
        Game.RunFor(piece.Clip!.Length - 3);

        Player.OpenCamera("Camera button");
        Game.RunUntil(() => GameManager.State != GameState.Snapshot);

        // The mode that the camera came from is over, so the way back leads to free play and not
        // to the guitar.
        AssertBackInFreePlay();
        Assert.False(Player.CanPress("Stop playing button"));
    }

    [Fact]
    public void A_photo_that_cannot_be_stored_is_told_and_pays_nothing_while_a_failed_upload_costs_nothing()
    {
        Game.EnterCamp();
        // With a file under the folder's name, no picture can be written below it.
        File.WriteAllText(CapturesFolder, "A file in the folder's place.");
        Player.OpenPhone();

        Player.TakePhoto();
        Assert.True(Player.Sees("다시 시도해 보세요"));
        AssertSettlesIn(GameState.SNS);
        Assert.Equal((1000, 0, 0), (PointManager.FPoint, Posts.Count, EventMissionManager.PictureCountPerDay));

        File.Delete(CapturesFolder);
        // This fault lasts to the end of the test. The photo is stored locally and pays its full
        // 150 although the upload fails.
        using var offline = Game.Faults.Fail("UploadAsync");
        Player.TakePhoto();
        Assert.Equal((1150, 1, 1), (PointManager.FPoint, Posts.Count, EventMissionManager.PictureCountPerDay));
    }

    [Fact]
    public void A_photo_taken_while_another_program_holds_the_feed_is_told_and_leaves_no_picture_behind()
    {
        Game.EnterCamp();
        Player.OpenPhone();
        using var holder = new SQLiteConnection(Game.Folder.PathOf(GameServices.LocalFile));
        // An exclusive transaction on a second connection keeps the game's own connection from
        // writing until the rollback.
        holder.Execute("BEGIN EXCLUSIVE");

        Player.TakePhoto();
        Assert.True(Player.Sees(new LocalizedText("msg_storage_failed")));
        AssertSettlesIn(GameState.SNS);
        Assert.Equal((1000, 0), (PointManager.FPoint, Posts.Count));
        // A picture file without its post would be an orphan, so it has to be gone when the post
        // is refused.
        Assert.Empty(Directory.GetFiles(CapturesFolder));

        holder.Execute("ROLLBACK");
        Player.TakePhoto();
        // The full 150 FP are paid, so the refused photo did not count as an earlier one of the
        // day.
        Assert.Equal((1150, 1), (PointManager.FPoint, Posts.Count));
        Assert.Single(Directory.GetFiles(CapturesFolder));
    }

    /// <summary>The database refuses one of the writes that a post makes together, after the post itself has gone in.</summary>
    [Theory]
    [InlineData(nameof(RewardSQLite))]
    [InlineData(nameof(EventMissionSQLite))]
    public void A_post_whose_reward_or_mission_count_is_refused_is_stored_with_neither_and_counted_nowhere(string refused)
    {
        Game.EnterCamp();
        Player.OpenPhone();
        Player.TakePhoto();
        using var other = new SQLiteConnection(Game.Folder.PathOf(GameServices.LocalFile));
        // RAISE(ABORT) undoes the refused statement but leaves its transaction open, so the post
        // written before it goes away only if the game rolls everything back. Inserts and updates
        // are both refused, because the write may add a row or change one from the first photo.
        foreach (string write in new[] { "INSERT", "UPDATE" })
            other.Execute($"CREATE TRIGGER Refuse{write} BEFORE {write} ON {refused} BEGIN SELECT RAISE(ABORT, 'Refused'); END");

        Player.TakePhoto();
        AssertSettlesIn(GameState.SNS);
        Assert.Equal((1, 1), (DBManager.GetFeeds().Count, EventMissionManager.PictureCountPerDay));

        Array.ForEach(["INSERT", "UPDATE"], write => other.Execute($"DROP TRIGGER Refuse{write}"));
        Player.TakePhoto();
        Assert.Equal((2, 2), (DBManager.GetFeeds().Count, EventMissionManager.PictureCountPerDay));
        // The restart reads the counts from the database again, which shows that memory and disk
        // agreed.
        Game.Restart();
        Assert.Equal((2, 2), (DBManager.GetFeeds().Count, EventMissionManager.PictureCountPerDay));
    }
}
