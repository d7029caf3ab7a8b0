/*
 * Checks which camera turns hold the view against the player and which leave it free. xUnit makes
 * a new instance for each test case, so each has its own game in camp and disposes it afterwards.
 * The tests give an order through the static MainController or a camera class, let game time run
 * so that the turn can finish, then compare the eye's rotation with the expected one.
 */
namespace Quenmoor.Tests.Game.Core;

/// <summary>The turns that the game makes for the player.</summary>
public sealed class CameraTurnTests : IDisposable
{
    private readonly TestGame game = TestGame.InCamp();

    private static SceneObject Eye => Camera.Main!.Object;

    /// <summary>
    /// The reference runs against the avatar's own Z axis and about 17 degrees downward (the
    /// arctangent of 0.3), so it turns with the avatar.
    /// </summary>
    private static float AngleToFrontView => Maths.Angle(Eye.Forward, GameManager.Avatar!.Object.Rotation.Apply(new(0, -0.3f, -1)));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 30, 180)]
    public void A_fixed_view_pulls_a_drag_back_unless_it_was_only_a_turn(bool once, float least, float most)
    {
        game.Player.LookAround();
        MainController.InitCameraRotation(true, once);
        game.RunFor(seconds: 2);
        Assert.InRange(AngleToFrontView, 0, 1);

        // The second drag tells the cases apart: a lasting fixed view is back within 1 degree
        // after two seconds, a single turn stays at least 30 degrees away.
        game.Player.LookAround();
        game.RunFor(seconds: 2);
        Assert.InRange(AngleToFrontView, least, most);
    }

    /// <summary>As when one build ends with a turn to the avatar and the next one's view begins at once.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(1.4f)]
    public void A_turn_that_cuts_short_the_turn_to_the_front_view_still_leaves_the_view_free(float moment)
    {
        var view = game.Scene.Root.Add(new SceneObject("View") { LocalRotation = Rotations.Euler(40, 120, 0) });
        MainController.InitCameraRotation(true, once: true);
        game.RunFor(moment);
        MainController.SetCameraTransform(view);
        game.RunFor(seconds: 2);
        Assert.InRange(Rotations.Angle(view.Rotation, Eye.Rotation), 0, 1);

        var turned = Eye.Rotation;
        game.Player.LookAround();
        game.RunFor(seconds: 2);
        Assert.True(Rotations.Angle(turned, Eye.Rotation) > 30);
    }

    [Fact]
    public void A_gaze_watches_from_where_it_stands_and_takes_no_drag_until_the_view_is_released()
    {
        var kite = game.Scene.Root.Add(new SceneObject("Kite") { LocalPosition = new(12, 15, 0) }).Add(new Offset());
        var (position, before) = (Eye.Position, Eye.Rotation);

        MainController.SetCameraGazeEventTo(true, kite);
        game.RunFor(seconds: 3);
        Assert.Equal(position, Eye.Position);
        Assert.InRange(Maths.Angle(Eye.Forward, kite.Object.Position - position), 0, 0.5);

        // Ending the gaze brings the old rotation back but not the player's control, so the next
        // drag still changes nothing.
        MainController.SetCameraGazeEventTo(false);
        game.RunFor(seconds: 2);
        game.Player.LookAround();
        Assert.InRange(Rotations.Angle(before, Eye.Rotation), 0, 0.5);

        MainController.InitCameraRotation(false);
        game.Player.LookAround();
        Assert.True(Rotations.Angle(before, Eye.Rotation) > 30);
    }

    [Fact]
    public void A_turn_without_a_duration_takes_as_long_as_its_angle_needs_and_ends_once()
    {
        var (turn, ends) = (new RotationLerp(), 0);
        turn.Init(Quaternion.Identity, Rotations.Yaw(90), onComplete: () => ends++);

        // Its clock starts at the first reading.
        game.RunFor(seconds: 5);
        turn.Update();
        // One second after the first reading a 90 degree turn stands at 45; at 2.1 seconds it is
        // over.
        game.RunFor(seconds: 1);
        Assert.Equal(45, turn.Update().ToEuler().Y, tolerance: 0.1);

        game.RunFor(seconds: 1.1f);
        // The tuple is evaluated from left to right, so ends is read after two more updates and
        // would be 2 if completion were reported twice.
        Assert.Equal((Rotations.Yaw(90), Rotations.Yaw(90), 1), (turn.Update(), turn.Update(), ends));
    }

    [Fact]
    public void The_avatar_counts_as_visible_until_something_stands_in_the_way()
    {
        var orbit = game.Scene.Root.Find<OrbitCameraController>()!;
        orbit.SetCameraToAvatar();
        Assert.True(orbit.IsCurrentTargetVisibleToMainCamera());

        game.Scene.Root.Add(new SceneObject("Wall") { LocalPosition = Eye.Position + 3 * Eye.Forward })
            .Add(new BoxCollider { size = new(2) });
        Assert.False(orbit.IsCurrentTargetVisibleToMainCamera());
    }
}
