namespace Quenmoor.Playtest.Stops;

/// <summary>Every site at its top level, from above the sea.</summary>
public sealed class WholeCampStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildWholeCamp()).EnterCamp();
        SetHour(48);
        MainController.PinVisible(false);
        MainController.SetCameraTargetOffset(game.Scene.Root.Add(new Offset { position = new(2, 0, -7) }));
        MainController.SetCameraTransform(new SceneObject("View") { LocalAngles = new(33, 0, 0) });
        MainController.SetCameraZooming(true, cameraDistance: 38);
        game.RunUntil(() => !MainController.IsUIActivated);
        game.RunFor(seconds: 1);
        Shoot("whole-camp");
    }
}
