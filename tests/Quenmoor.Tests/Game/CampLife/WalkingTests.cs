/*
 * Checks how the avatar reaches, or gives up, what was clicked. The first two tests play in a camp
 * and watch the avatar's state; the last drives a TransitionManager by hand in a bare scene.
 */
namespace Quenmoor.Tests.Game.CampLife;

public sealed class WalkingTests
{
    private static AvatarController Avatar => GameManager.Avatar!;

    [Theory]
    [InlineData(2.5f, 20, "Idle,Walk,Idle")]
    [InlineData(4.5f, 20, "Idle,Run,Walk,Idle")]
    [InlineData(4.5f, 240, "Idle,Run,Walk,Idle")]
    public void A_click_walks_a_short_way_and_runs_a_long_one(float metres, int frameRate, string gaits)
    {
        using var game = TestGame.InCamp();
        game.FrameRate = frameRate;
        var spot = Map.OnGround(0, -metres);
        // Only changes are added to the starting state, so the joined text is the order of gaits,
        // whatever the number of frames in each.
        List<ActionState> states = [Avatar.CurrentState];

        game.Player.Click(spot);
        // Four seconds of play at either rate: 80 steps at 20 frames a second, 960 at 240.
        for (int frame = 0; frame < 4 * frameRate; frame++)
        {
            game.Step();
            if (Avatar.CurrentState != states[^1])
                states.Add(Avatar.CurrentState);
        }

        Assert.Equal(gaits, string.Join(',', states));
        Assert.InRange(Maths.FlatDistance(Avatar.Object.Position, spot), 0, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_target_that_is_given_up_or_destroyed_is_not_picked(bool isDestroyed)
    {
        using var game = TestGame.InCamp();
        game.RunUntil(() => game.Scene.All<Resource>().Exists(IsSomeWayOff));
        game.Player.Stir();
        var piece = game.Scene.All<Resource>().Find(IsSomeWayOff)!;
        game.Player.ClickOn(piece.Object);

        // The piece either vanishes on the way or is given up by a click at the avatar's own feet.
        if (isDestroyed)
            piece.Object.Destroy();
        else
            game.Player.Click(Avatar.Object.Position);
        game.RunFor(seconds: 8);

        Assert.Equal(ActionState.Idle, Avatar.CurrentState);
        Assert.Equal(0, ResourceManager.ResourceWood + ResourceManager.ResourceStone);

        // The distance is measured from the world's origin, not from the avatar.
        static bool IsSomeWayOff(Resource piece) => piece.IsPickable && piece.Object.Position.Length() > 4;
    }

    [Fact]
    public void A_step_whose_finish_fails_is_reported_once_and_the_queue_moves_on()
    {
        using var scene = new Scene();
        var (errors, finished, walker, queue) = (0, false, new SceneObject(), new TransitionManager());
        scene.Failed += _ => errors++;
        scene.Step(0.05f);
        // The exception must reach the scene's Failed event; if it escaped from Update, the test
        // itself would stop there.
        queue.Enqueue(new Turn(walker, Vector3.UnitX, null, () => throw new InvalidOperationException()));
        queue.Enqueue(new StandFront(walker, new SceneObject(), 0.001f, 0.2f, null, () => finished = true));

        for (int update = 0; update < 6; update++)
            queue.Update();
        // Six updates pass with one report and the second step still under way; the seventh
        // finishes it and empties the queue.
        Assert.Equal((1, false), (errors, finished));
        queue.Update();
        Assert.Equal((1, true, false), (errors, finished, queue.HasTransitionToFinish));
    }
}
