/*
 * Plays the camp's chair, guitar, water jug and garbage bag through scripted taps and checks how
 * each one ends. xUnit builds a new instance for every test case, so the field below gives each
 * case its own level 8 camp, already entered, and Dispose closes it. The seat, guitar and drink
 * tests finish in AssertFreePlay, which is more than a check: it runs time on, turns the view and
 * sends the avatar walking, so values that these would disturb must be read before it.
 */
namespace Quenmoor.Tests.Game.CampLife;

public sealed class CampItemTests : IDisposable
{
    private readonly TestGame game =
        new TestGame().Prepare(server => server.BuildHome(level: 8).Stock(gold: 0, wood: 3, stone: 0)).EnterCamp();

    private static AvatarController Avatar => GameManager.Avatar!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_seated_avatar_looks_round_never_walks_off_and_stands_up_into_free_play()
    {
        game.Player.Use(ItemTags.Chair);
        game.RunUntil(() => GameManager.State == GameState.Rest);
        game.RunFor(seconds: 3);
        // Read only after three seconds of rest, because the comparison further down is exact and
        // would fail on any movement left over from sitting down.
        var seat = Avatar.Object.Position;
        Assert.InRange(MainController.OrbitCameraDistance, 0, 0.01);

        // With this the campfire counts as far away, and a click on it would ask for a walk.
        Avatar.reactObjectDistance = 0;
        game.Player.Use(ItemTags.FirePlace);
        game.Player.LookAround();
        game.Player.Click(game.Player.ScreenCentre with { Y = 150 });
        game.RunFor(seconds: 2);
        Assert.Equal((ActionState.Sitting, seat), (Avatar.CurrentState, Avatar.Object.Position));

        game.Player.Press("Stand up button");
        AssertFreePlay();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_guitar_goes_back_to_its_stand_and_the_playlist_resumes(bool playsToTheEnd)
    {
        var guitar = game.Scene.All<Item>().Single(item => item.Object.Tag == ItemTags.Guitar).Object;
        // Both are read before the tap, since the guitar hangs from the avatar's left hand while
        // it is played and its first parent could not be learned from it then.
        var (stand, position) = (guitar.Parent, guitar.Position);
        game.Player.Use(ItemTags.Guitar);
        game.RunUntil(() => GameManager.State == GameState.GuitarPlay);
        Assert.True(AudioManager.IsPaused);
        Assert.Equal(Avatar.leftHandGrabPosition, guitar.Parent);

        if (playsToTheEnd)
            game.RunUntil(() => GameManager.State == GameState.Main, seconds: 41);
        else
            game.Player.Press("Stop playing button");

        AssertFreePlay();
        Assert.False(AudioManager.IsPaused);
        Assert.Equal(stand, guitar.Parent);
        Assert.InRange(Vector3.Distance(position, guitar.Position), 0, 1e-4);
    }

    [Fact]
    public void A_drink_puts_the_cup_in_the_hand_and_away_again()
    {
        game.Player.Use(ItemTags.WaterJug);
        game.RunUntil(() => Avatar.leftHandGrabPosition.Children.Count == 1);
        // The cup has to be waited for first: an avatar that has not yet set off may still be
        // idle, and this wait alone could then end before the drink began.
        game.RunUntil(() => Avatar.CurrentState == ActionState.Idle);

        AssertFreePlay();
        Assert.Empty(Avatar.leftHandGrabPosition.Children);
    }

    [Fact]
    public void The_bag_outlasts_a_tune_in_the_middle_of_its_run()
    {
        game.Player.CollectGarbage(pieces: 2);
        game.Player.Use(ItemTags.Guitar);
        game.Player.Press("Stop playing button");
        game.Player.Press("Garbage button");
        game.RunFor(seconds: 6);

        // Two pieces at 10 EP each: both were still in the bag after the tune, and the bag was
        // paid for once.
        Assert.Equal(20, PointManager.EPoint);
    }

    private void AssertFreePlay()
    {
        game.RunFor(seconds: 2.5f);
        Assert.Equal(GameState.Main, GameManager.State);
        Assert.True(game.Player.CanPress("Site button"));
        Assert.True(MainController.IsCameraPanning);

        // Taken after the pause above, so that a camera still on its way back does not count as
        // the player's own turn of the view.
        var view = Camera.Main!.Object.Rotation;
        game.Player.LookAround();
        Assert.True(Rotations.Angle(view, Camera.Main.Object.Rotation) > 30);
        game.Player.WalkTo(Map.OnGround(0, -7));
    }
}
