/*
 * Follows play modes from entry to return and checks that camera, pins, state history and control
 * of the view are given back. Each test case runs in its own game in camp. The menus are opened by
 * button and closed with Escape, while the rest is switched on and off through MainController.
 * AssertViewTurns is the final check that the view is free: a lock left behind by a mode would
 * keep the drag from turning it.
 */
using System.Text.Json.Nodes;

namespace Quenmoor.Tests.Game.Core;

public sealed class PlayModeTests : IDisposable
{
    private readonly TestGame game = TestGame.InCamp();

    private static SceneObject Eye => Camera.Main!.Object;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Mission button", GameState.EventMission, null)]
    [InlineData("Shop button", GameState.Shop, null)]
    [InlineData("Site button", GameState.SiteManage, 5f)]
    [InlineData("Phone button", GameState.SNS, 6f)]
    public void A_menu_holds_the_camera_on_the_avatar_and_gives_everything_back(string button, GameState mode, float? distance)
    {
        // Null stands for a menu that keeps the distance, so the current one has to be read before
        // the button is pressed.
        distance ??= MainController.OrbitCameraDistance;
        MainController.SetCameraTargetOffset(null);
        // One kind of pin is hidden beforehand, so that the menu must restore this very mixture
        // and cannot pass by showing them all.
        MainController.PinVisible(PinKinds.Stone, false);
        var pins = MainController.GetPinVisiblityContext();

        game.Player.Press(button);
        game.RunFor(seconds: 3);
        Assert.Equal((mode, false), (GameManager.State, MainController.IsCameraPanning));
        Assert.Equal(GameManager.Avatar!.Object, MainController.CameraTarget?.Object);
        Assert.Equal(distance.Value, MainController.OrbitCameraDistance, tolerance: 0.05);
        Assert.Equal(mode != GameState.SiteManage, MainController.IsPinVisible(PinKinds.Wood));

        game.Player.PressKey(Key.Escape);
        game.RunUntil(() => GameManager.State == GameState.Main && game.Player.CanPress(button), seconds: 2);
        Assert.Equal(pins, MainController.GetPinVisiblityContext());
        // Title as the previous state shows that the menu left no entry of its own in the history.
        Assert.Equal((GameState.Title, true), (GameManager.PreviousState, MainController.IsCameraPanning));
        AssertViewTurns();
    }

    [Fact]
    public void A_rest_widens_the_view_turns_it_back_afterwards_and_is_reported_with_its_length()
    {
        var before = Eye.Forward;
        MainController.ActivateRestMode(-Vector3.UnitX);
        game.RunFor(seconds: 4);
        Assert.Equal(65, Camera.Main!.FieldOfView);
        Assert.InRange(Maths.Angle(-Vector3.UnitX, Eye.Forward), 0, 0.1);
        Assert.DoesNotContain(true, MainController.GetPinVisiblityContext().Values);

        MainController.DeactivateRestMode();
        game.RunFor(seconds: 3);
        Assert.Equal((GameState.Main, 45), (GameManager.State, Camera.Main.FieldOfView));
        Assert.InRange(Maths.Angle(before, Eye.Forward), 0, 0.1);
        Assert.Equal(10, MainController.OrbitCameraDistance, tolerance: 0.05);

        var events = File.ReadLines(game.Folder.PathOf(AnalyticsLog.FileName)).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(["restmode_activated", "restmode_deactivated"], events.Select(entry => (string?)entry["name"]));
        // Only the 4 seconds between activation and deactivation count, not the 3 seconds in which
        // the view turns back.
        Assert.Equal(4, (float)events[1]["parameters"]!["Duration"]!, tolerance: 0.01);
    }

    [Fact]
    public void An_animal_that_arrives_while_the_view_returns_from_a_rest_leaves_it_free_to_turn()
    {
        MainController.ActivateRestMode(Vector3.UnitZ);
        game.RunFor(seconds: 2);
        MainController.DeactivateRestMode();
        // Half a second is too short for the view to finish its return, so the animal's arrival
        // interrupts that turn.
        game.RunFor(seconds: 0.5f);

        SummonController.UnlockAnimal();
        game.RunFor(seconds: 2);
        game.Player.Press("Welcome button");
        game.RunUntil(() => GameManager.State == GameState.Main);

        AssertViewTurns();
    }

    private void AssertViewTurns()
    {
        game.RunFor(seconds: 0.5f);
        var view = Eye.Rotation;
        game.Player.LookAround();
        Assert.True(Rotations.Angle(view, Eye.Rotation) > 30);
    }
}
