/*
 * Checks that the game is really back in free play: first the state it reports, then the camera,
 * walking and the menus, by working them as a player would. The first failure throws a PlayFault
 * and ends the check. The game must already stand in the main state when Check is called, and each
 * part leaves it there for the next.
 */
namespace Quenmoor.Playtest.Chance;

/// <summary>Tries, by pointer, everything that free play promises: the bars, the camera and walking.</summary>
public static class FreePlay
{
    private const float FieldOfView = 45;

    private static readonly (string Button, GameState Mode)[] Menus =
    [
        ("Shop button", GameState.Shop), ("Mission button", GameState.EventMission),
        ("Item shop button", GameState.ItemShop), ("Site button", GameState.SiteManage),
        ("Phone button", GameState.SNS),
    ];

    /// <exception cref="PlayFault">Something does not work.</exception>
    public static void Check(TestGame game)
    {
        // The bars hide when nothing happens for long, so the player stirs before their buttons
        // are looked for.
        game.Player.Stir();
        PlayFault.Unless(
            (GameManager.State, GameManager.PreviousState) == (GameState.Main, GameState.Title),
            $"The game is in {GameManager.State}, over {GameManager.PreviousState}.");
        PlayFault.Unless(game.Player.CanPress("Profile button") && game.Player.CanPress("Phone button"), "A bar is missing.");
        PlayFault.Unless(!MainController.GetPinVisiblityContext().ContainsValue(false), "Some pins stay hidden.");
        PlayFault.Unless(MainController.Instance!.topRightObjects!.IsVisible, "The battery gauge is missing.");
        PlayFault.Unless(BatteryManager.GetBatteryState() != BatteryState.Using, "The phone still drains its battery.");
        PlayFault.Unless(MainController.Sky is { Paused: false }, "The sun stands still.");
        PlayFault.Unless(game.Scene.All<AudioListener>().Count == 1, $"{game.Scene.All<AudioListener>().Count} pairs of ears listen.");
        var avatar = GameManager.Avatar!;
        // Looks at the left hand and then the right; null means that both are empty.
        var held = avatar.leftHandGrabPosition.Children.Concat(avatar.rightHandGrabPosition.Children).FirstOrDefault();
        PlayFault.Unless(held is null, $"The avatar still holds {held}.");
        PlayFault.Unless(GarbageController.GarbageCount == 0, "Garbage is left in a bag that is gone.");
        CheckCamera(game);
        CheckWalking(game);
        CheckMenus(game);
    }

    private static void CheckCamera(TestGame game)
    {
        var (player, camera) = (game.Player, Camera.Main!);
        PlayFault.Unless(MathF.Abs(camera.FieldOfView - FieldOfView) < 0.1f, $"The field of view is {camera.FieldOfView}.");

        // The rotation is kept from before the drag, so the test measures the turn itself and not
        // where the camera points.
        var view = camera.Object.Rotation;
        player.LookAround();
        PlayFault.Unless(Rotations.Angle(view, camera.Object.Rotation) > 10, "A drag does not turn the view.");

        // Zooming in a long way first leaves room to zoom out, wherever the random play left the
        // camera. Both distances are read after a second, when the zoom has had time to act.
        player.TurnWheel(notches: 30, at: player.OpenView);
        game.RunFor(seconds: 1);
        float near = MainController.OrbitCameraDistance;
        player.TurnWheel(notches: -4, at: player.OpenView);
        game.RunFor(seconds: 1);
        PlayFault.Unless(MainController.OrbitCameraDistance > near + 0.5f, "The wheel does not zoom.");

        // The pan is judged by the button that it brings up. Pressing that button also returns the
        // camera to the avatar for the checks that follow.
        var open = player.OpenView;
        player.Drag(open, open + new Vector2(100, 0), MouseButton.Right);
        PlayFault.Unless(player.CanPress("Avatar button"), "A right drag does not pan, or offers no way back to the avatar.");
        player.Press("Avatar button");
        game.RunFor(seconds: 1);
    }

    /// <summary>To the work bench and away again: wherever the avatar was left, it must not be shut in.</summary>
    private static void CheckWalking(TestGame game)
    {
        Vector3[] spots = [Map.WorkSpot.Centre, Map.OnGround(0, -7)];
        // The farther spot is chosen so that there is a real way to walk: an avatar standing at
        // the work bench is sent to the other one.
        var spot = spots.MaxBy(candidate => Vector3.Distance(candidate, GameManager.Avatar!.Object.Position));
        // The spot is passed by reference, so the search and the walk below use whatever position
        // this call leaves in it.
        Util.IsValidPosition(ref spot);
        var start = GameManager.Avatar!.Object.Position;
        // The search uses the avatar's own area mask, and only a complete path passes; one that
        // stops short counts as being shut in.
        Util.GetGeodesicDistance(out var way, start, spot, GameManager.Avatar.NavigationAgent.AreaMask);
        PlayFault.Unless(way.Status == PathStatus.Complete, $"The avatar is shut in at {start}: no way leads to {spot}.");
        game.Player.WalkTo(spot);
        game.Player.FindWayBack();
    }

    private static void CheckMenus(TestGame game)
    {
        // Each menu must open from the main state and close to it again, or the next button would
        // be pressed from the wrong screen.
        foreach (var (button, mode) in Menus)
        {
            game.Player.Stir();
            game.Player.Press(button);
            game.RunFor(seconds: 0.4f);
            PlayFault.Unless(GameManager.State == mode, $"\"{button}\" leads to {GameManager.State}.");
            game.Player.PressKey(Key.Escape);
            game.RunFor(seconds: 0.6f);
            PlayFault.Unless(GameManager.State == GameState.Main, $"Escape leads from {mode} to {GameManager.State}.");
        }
    }
}
