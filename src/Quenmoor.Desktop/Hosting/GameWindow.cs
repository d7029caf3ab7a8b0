using SDL;
using static SDL.SDL3;

namespace Quenmoor.Desktop.Hosting;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize size)
    {
        Heap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetAppMetadata("Quenmoor", null as string, "quenmoor");

        // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw Failure("there is no display to open a window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, InterfaceSurface.StencilBits);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow("Quenmoor", size.Width, size.Height, Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw Failure($"the graphics driver does not offer OpenGL 3.3 ({SDL_GetError()})");

        SDL_SetWindowMaximumSize(window, WindowSize.LongestSide, WindowSize.LongestSide);
        IsSynchronised = SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Whether <see cref="Present"/> waits for the display.</summary>
    public bool IsSynchronised { get; }

    /// <summary>The drawable size, which on a dense screen is larger than the size the window was asked for.</summary>
    public WindowSize Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new WindowSize(Math.Clamp(width, 1, WindowSize.LongestSide), Math.Clamp(height, 1, WindowSize.LongestSide));
        }
    }

    /// <summary>Pixels for each unit in which the system gives mouse positions.</summary>
    public float Density => SDL_GetWindowPixelDensity(window);

    public bool IsOutOfSight => (SDL_GetWindowFlags(window) & OutOfSight) != 0;

    /// <summary>While set, keys also arrive as text, through the player's layout and input method.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            field = value;
        }
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            int stride = icon.Width * Texture.BytesPerPixel;
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, stride);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Show() => SDL_ShowWindow(window);

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static HostException Failure(string reason)
    {
        SDL_Quit();
        return new HostException($"Quenmoor cannot start: {reason}.");
    }
}
