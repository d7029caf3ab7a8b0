/*
 * Checks that a photo, cut from the middle of a larger render, covers what the focus frame covered
 * on the screen, for windows of different shapes. A renderer that notes the viewpoint of its last
 * capture gives the test the render's half size, which it compares with the frame's corner.
 */
namespace Quenmoor.Tests.Game.Screens;

public sealed class FramingTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2100, 700)]
    [InlineData(900, 900)]
    [InlineData(600, 1000)]
    public void The_photo_shows_what_the_focus_frame_showed(int width, int height)
    {
        var renderer = new WatchingRenderer();
        using var game = new TestGame(options => options with { Renderer = renderer }).EnterCamp();
        game.Player.OpenPhone();
        game.Player.OpenCamera();
        game.Scene.Input.ScreenSize = new Vector2(width, height);
        // One step lets the layout take up the new screen size before the frame's rectangle is
        // read.
        game.Step();
        var frame = MainController.Instance!.targetedUI!.cameraFocus.frame.ScreenRect;
        // Read before the shutter, so that the last assertion can show that the photo left the
        // field of view as it was.
        var view = Camera.Main!.View;

        game.Player.Press("Shutter button");

        // The tangent of the angle from the middle to the top right corner, on the screen and in the cut-out of the render.
        var framed = (frame.Max / game.Scene.Input.ScreenSize * 2 - Vector2.One) * view.HalfSize;
        // A corner at three quarters of the width gives 0.75 * 2 - 1 = 0.5 of the half width. The
        // cut-out keeps 682 / 1024, about 0.666, of the render's half size.
        Assert.InRange(Vector2.Distance(framed, renderer.View.HalfSize * 682 / 1024), 0, 0.001f);
        Assert.Equal(view.FieldOfView, Camera.Main.FieldOfView);
    }

    /// <summary>
    /// Notes the view for the picture's own width and height, not the screen's, and leaves the
    /// drawing to the blank renderer.
    /// </summary>
    private sealed class WatchingRenderer : IRenderer
    {
        private readonly BlankRenderer blank = new();

        public Viewpoint View { get; private set; }

        public Texture Capture(Camera camera, int width, int height)
        {
            View = camera.ViewFor(new Vector2(width, height));
            return blank.Capture(camera, width, height);
        }

        public Texture Render(SceneObject model, Portrait portrait) => blank.Render(model, portrait);
    }
}
