using Silk.NET.OpenGL;
using Texture = Quenmoor.Engine.Graphics.Texture;

namespace Quenmoor.Desktop.Rendering;

/// <summary>Draws a scene and its interface into the window with OpenGL, and takes the pictures that the game asks for.</summary>
public sealed class WindowRenderer : IRenderer, IDisposable
{
    private readonly GameWindow window;
    private readonly GL gl = GL.GetApi(GameWindow.FindGlFunction);
    private readonly InterfaceSurface surface = new();
    private readonly Stage stage = new();
    private readonly StagePainter painter;
    private readonly List<Preview> previews = [];
    private Easel? screen;

    public WindowRenderer(GameWindow window)
    {
        this.window = window;
        painter = new StagePainter(gl);
    }

    public void DrawFrame(Scene scene)
    {
        var size = window.Pixels;
        DrawPreviews(scene);
        DrawWorld(scene, size);
        Canvas.Current?.Draw(surface.Begin(size));
        surface.End();
    }

    /// <summary>Waits until the graphics card has drawn everything asked of it.</summary>
    public void Finish() => gl.Finish();

    /// <summary>What <see cref="DrawFrame"/> has drawn and the window has not yet presented.</summary>
    public Texture ReadFrame()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return gl.ReadPicture(window.Pixels.Width, window.Pixels.Height);
    }

    public Texture Capture(Camera camera, int width, int height)
    {
        stage.Fill(Scene.Current, camera, new Vector2(width, height));
        return TakePicture(width, height);
    }

    public Texture Render(SceneObject model, Portrait portrait)
    {
        stage.Fill(model, portrait);
        return TakePicture(portrait.Width, portrait.Height);
    }

    /// <summary>What is on the graphics card goes with the window's context.</summary>
    public void Dispose()
    {
        previews.ForEach(preview => preview.Dispose());
        surface.Dispose();
        gl.Dispose();
    }

    private void DrawWorld(Scene scene, WindowSize size)
    {
        if (screen is null || screen.Width != size.Width || screen.Height != size.Height)
        {
            screen?.Dispose();
            screen = new Easel(gl, size.Width, size.Height);
        }

        if (Camera.Main is { } camera)
            stage.Fill(scene, camera, new Vector2(size.Width, size.Height));
        else
            stage.Empty();

        painter.Paint(stage, screen, framebuffer: 0, isWindow: true);
    }

    private void DrawPreviews(Scene scene)
    {
        // The previews in use move to the front of the list; the rest are let go.
        int used = 0;
        foreach (var camera in scene.All<Camera>())
        {
            if (camera.TargetTexture is not { } texture)
                continue;

            int index = 0;
            while (index < previews.Count && previews[index].Texture != texture)
                index++;
            if (index == previews.Count)
                previews.Add(new Preview(gl, surface, texture));

            var preview = previews[index];
            if (index >= used)
            {
                (previews[index], previews[used]) = (previews[used], preview);
                used++;
            }

            stage.Fill(scene, camera, camera.PictureSize);
            painter.Paint(stage, preview.Easel, preview.Target.Framebuffer);
        }

        for (; previews.Count > used; previews.RemoveAt(used))
            previews[used].Dispose();
    }

    private Texture TakePicture(int width, int height)
    {
        using var easel = new Easel(gl, width, height);
        using var target = new ColourTarget(gl, width, height);
        painter.Paint(stage, easel, target.Framebuffer);
        var picture = gl.ReadPicture(width, height);

        // A lazy picture is taken while the interface is being drawn.
        surface.ForgetState();
        return picture;
    }
}
