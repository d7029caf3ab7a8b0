/*
 * Checks how mouse, wheel and touch input become turns, zooms, pans or clicks of the orbit camera.
 * Each test starts a game in camp, feeds gestures through the player helper or straight into the
 * scene's input, and lets time run until the movement has settled. CountClicks must be called
 * before the gesture, because its listener fills the returned list as clicks arrive. Distances and
 * the pivot are read from MainController, angles from the main camera.
 */
namespace Quenmoor.Tests.Game.Core;

public sealed class OrbitCameraTests
{
    private static readonly Vector2 Ground = new(640, 300);

    private static Vector3 Angles => Camera.Main!.Object.LocalAngles;

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void A_drag_turns_the_view_as_far_at_any_frame_rate_and_is_no_click(int frameRate)
    {
        using var game = TestGame.InCamp();
        game.FrameRate = frameRate;
        var (clicks, yaw) = (CountClicks(), Angles.Y);

        game.Player.Drag(Ground, Ground + new Vector2(300, 0));

        // 300 pixels turn the view by roughly a quarter of a degree each. SignedAngle keeps the
        // difference right when the yaw passes 360.
        Assert.InRange(Maths.SignedAngle(Angles.Y - yaw), 76, 81);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_still_press_is_a_click_by_mouse_but_a_rotation_by_finger()
    {
        using var game = TestGame.InCamp();
        var clicks = CountClicks();
        game.Player.Drag(Ground, Ground);
        Assert.Single(clicks);

        Tap(game, seconds: 0.3f);
        // This pause separates the long press from the taps below, so that it cannot count as the
        // first half of a double tap.
        game.RunFor(seconds: 0.3f);
        Assert.Single(clicks);

        // The second of two quick taps is a double tap, which nothing answers, so it walks as a tap does.
        Tap(game, seconds: 0.05f);
        Tap(game, seconds: 0.05f);
        Assert.Equal(3, clicks.Count);
    }

    [Fact]
    public void The_limits_bind_the_wheel_but_not_a_close_up()
    {
        using var game = TestGame.InCamp();
        // The close-up sets distance 2 and locks the wheel. Unlocking keeps that distance; only
        // the wheel is then stopped, at 80.
        MainController.SetCameraZooming(false, 2);
        game.Player.TurnWheel(-50);
        game.RunFor(seconds: 3);
        Assert.Equal(2, MainController.OrbitCameraDistance, 1);

        MainController.SetCameraZooming(true);
        game.RunFor(seconds: 1);
        Assert.Equal(2, MainController.OrbitCameraDistance, 1);
        game.Player.TurnWheel(-500);
        game.RunFor(seconds: 4);
        Assert.Equal(80, MainController.OrbitCameraDistance, 1);
    }

    [Fact]
    public void Held_at_the_forest_the_camera_comes_in_at_the_first_turn_of_the_wheel()
    {
        using var game = TestGame.InCamp();
        var eye = Camera.Main!.Object;
        eye.Rotation = Rotations.Euler(15, 180, 0);
        game.Player.TurnWheel(-500);
        game.RunFor(seconds: 4);
        float held = Vector3.Distance(eye.Position, MainController.OrbitCameraCurrentPosition);
        Assert.InRange(held, 15, 60);

        // One notch must bring the eye visibly closer at once, instead of first using up the
        // distance that was scrolled out beyond the forest.
        game.Player.TurnWheel(1);
        game.RunFor(seconds: 2);
        Assert.InRange(Vector3.Distance(eye.Position, MainController.OrbitCameraCurrentPosition), held - 3, held - 0.5f);
    }

    [Fact]
    public void Two_fingers_pinch_and_pan_and_the_pivot_stays_over_the_camp()
    {
        using var game = TestGame.InCamp();
        var (clicks, distance) = (CountClicks(), MainController.OrbitCameraDistance);
        // Over 21 moves the first finger travels 84 pixels and the second 168. Their gap grows
        // from 100 to 184, which brings the camera 84 * 0.03 = 2.52 closer, and their midpoint
        // moves 126 to the right, which pans the pivot to negative X.
        for (int frame = 0; frame <= 21; frame++)
        {
            var phase = frame switch { 0 => TouchPhase.Began, 21 => TouchPhase.Ended, _ => TouchPhase.Moved };
            game.Scene.Input.SetTouch(1, phase, Ground + new Vector2(4 * frame, 0));
            game.Scene.Input.SetTouch(2, phase, Ground + new Vector2(100 + 8 * frame, 0));
            game.Step();
        }

        game.RunFor(seconds: 2);
        Assert.Equal(distance - 84 * 0.03, MainController.OrbitCameraDistance, 1);
        Assert.True(MainController.OrbitCameraCurrentPosition.X < -1);
        Assert.Empty(clicks);

        for (int drag = 0; drag < 4; drag++)
            game.Player.Drag(new(100, 300), new(1200, 300), MouseButton.Right);
        game.RunFor(seconds: 3);
        Assert.Equal(-20, MainController.OrbitCameraCurrentPosition.X, 1);
    }

    [Fact]
    public void A_view_that_looks_upward_does_not_jump_at_the_next_drag()
    {
        using var game = TestGame.InCamp();
        MainController.ActivateRestMode(new(0, 0.5f, -1));
        game.RunFor(seconds: 2);

        game.Player.Drag(Ground, Ground + new Vector2(50, 0));

        // The direction (0, 0.5, -1) looks up by the arctangent of 0.5, 26.6 degrees. As an angle
        // from 0 to 360 that is 333.4, so SignedAngle is needed, and a sideways drag must leave it
        // alone.
        Assert.Equal(-26.6, Maths.SignedAngle(Angles.X), 1);
    }

    private static List<Vector2> CountClicks()
    {
        List<Vector2> clicks = [];
        MainController.AddClickListenerToCameraController(clicks.Add);
        return clicks;
    }

    private static void Tap(TestGame game, float seconds)
    {
        game.Scene.Input.SetTouch(1, TouchPhase.Began, Ground);
        game.RunFor(seconds);
        // The extra step lets the game see the finger lifted. No time is added after it, so two
        // calls in a row make a quick double tap.
        game.Scene.Input.SetTouch(1, TouchPhase.Ended, Ground);
        game.Step();
    }
}
