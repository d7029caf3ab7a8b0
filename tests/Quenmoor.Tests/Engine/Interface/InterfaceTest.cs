/*
 * Gives interface tests a scene with a canvas in it, and helpers that show a widget, step time,
 * work the mouse and draw. Input is set first and takes effect in the frame that Run steps next.
 */
using SkiaSharp;

namespace Quenmoor.Tests.Engine;

/// <summary>A bare canvas in a 960 by 540 window, so that one pixel is two units, and a pointer to work it with.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected const float Frame = 1 / 60f;

    protected InterfaceTest()
    {
        // Turns an exception that the scene reports through Failed into a failed test.
        Scene.Failed += exception => Assert.Fail(exception.ToString());
        Scene.Input.ScreenSize = new Vector2(960, 540);
        Scene.Root.Add(Canvas);
    }

    protected Scene Scene { get; } = new();

    protected Canvas Canvas { get; } = new();

    public void Dispose()
    {
        Scene.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(T widget) where T : Widget
    {
        Canvas.Add(widget);
        // One frame passes before the widget is returned, so that tests work with one that has
        // been through a step.
        Run(Frame);
        return widget;
    }

    protected void Run(float seconds)
    {
        // Rounds to whole frames: 0.1 s is 6 steps.
        for (int i = 0; i < MathF.Round(seconds / Frame); i++)
            Scene.Step(Frame);
    }

    protected void Click(Widget widget) => Drag(widget.ScreenRect.Centre, Vector2.Zero, frames: 0);

    protected void Drag(Vector2 from, Vector2 by, int frames = 6)
    {
        Scene.Input.MoveMouse(from);
        Scene.Input.SetButton(MouseButton.Left, isDown: true);
        Run(Frame);
        for (int i = 1; i <= frames; i++)
        {
            Scene.Input.MoveMouse(from + by * i / frames);
            if (i < frames)
                Run(Frame);
        }

        // The last move gets no frame of its own, so it arrives together with the release. With
        // frames at 0 the loop is skipped and this is a plain click.
        Scene.Input.SetButton(MouseButton.Left, isDown: false);
        Run(Frame);
    }

    /// <summary>
    /// The caller owns the bitmap and has to dispose it.
    /// </summary>
    protected SKBitmap Draw()
    {
        var picture = new SKBitmap((int)Scene.Input.ScreenSize.X, (int)Scene.Input.ScreenSize.Y);
        using var target = new SKCanvas(picture);
        target.Clear();
        Canvas.Draw(target);
        return picture;
    }
}
