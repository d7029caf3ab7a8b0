namespace Quenmoor.Content;

public sealed partial class CampScene
{
    /// <summary>They lie over every other layer, so that they can be reached whatever the game shows.</summary>
    private void AddDeveloperTools()
    {
        var checker = root.Add(new SceneObject("Location checker")).Add(new LocationChecker { Enabled = false });
        root.Add(new SceneObject("Debug lines")).Add(new DebugLines());

        var layer = new Widget("Developer tools") { Anchor = Anchor.Fill };
        screens.Canvas.Add(layer);
        DeveloperLayout.Build(
            layer,
            captureFaces: () => layer.Add(CaptureLayouts.Faces(root)),
            captureItems: () => layer.Add(CaptureLayouts.Items(root)),
            checkLocation: () => checker.Check(MainController.OrbitCameraCurrentPosition));
    }
}
