using SkiaSharp;

namespace Quenmoor.Desktop.Rendering;

/// <summary>Lets Skia draw over the window, on the same OpenGL context as the world.</summary>
public sealed class InterfaceSurface : IDisposable
{
    public const int StencilBits = 8;

    private static readonly uint Rgba8 = SKColorType.Rgba8888.ToGlSizedFormat();

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private SKSurface? surface;
    private WindowSize size;

    public InterfaceSurface()
    {
        // GLX makes up an address for any name, and Skia would go on to call EGL functions that are not there.
        functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : GameWindow.FindGlFunction(name));
        context = GRContext.CreateGl(functions) ?? throw new HostException("Quenmoor cannot start: the graphics driver cannot draw text.");
    }

    public SKCanvas Begin(WindowSize pixels)
    {
        ForgetState();
        if (surface is null || size != pixels)
        {
            surface?.Dispose();
            using var window = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new HostException("The graphics driver cannot draw text into the window.");
            size = pixels;
        }

        return surface.Canvas;
    }

    public void End() => context.Flush();

    /// <summary>Tells Skia that others have used OpenGL since it last did.</summary>
    public void ForgetState() => context.ResetContext();

    /// <summary>An image that always shows what was last drawn into the target.</summary>
    internal SKImage Watch(ColourTarget target)
    {
        var info = new GRGlTextureInfo((uint)Silk.NET.OpenGL.TextureTarget.Texture2D, target.Texture, Rgba8);
        using var texture = new GRBackendTexture(target.Width, target.Height, false, info);
        return SKImage.FromTexture(context, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }
}
