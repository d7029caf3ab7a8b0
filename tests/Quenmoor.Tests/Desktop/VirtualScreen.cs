using System.Diagnostics;
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Quenmoor.Tests.Desktop;

/// <summary>An X server of a test's own, as large as the game's window, with a mouse and a look at its pixels.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private static readonly WindowSize Size = WindowSize.Default;

    private readonly TemporaryFolder folder = new();
    private readonly Process server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Size}x24", "-fbdir", folder.Path, "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>A press and release with no time between them, at a point counted from the bottom left.</summary>
    public void Click(Vector2 point) => Xdotool("mousemove", $"{(int)point.X}", $"{Size.Height - (int)point.Y}", "click", "1");

    /// <summary>The colour channels of every eighth pixel each way: enough to tell pictures apart.</summary>
    public byte[] Look() => Read(0, 0, Size.Width, Size.Height, step: 8);

    /// <summary>The colour channels of a small patch round a point counted from the bottom left.</summary>
    public byte[] LookAt(Vector2 point) => Read((int)point.X - 10, Size.Height - (int)point.Y - 10, 20, 20, step: 1);

    /// <summary>Sends what a window manager does when the close button is pressed.</summary>
    public void AskToClose(string title)
    {
        const int ClientMessage = 33, EventLength = 24, BitsPerItem = 32;
        long window = long.Parse(Xdotool("search", "--name", $"^{title}$").Split('\n')[0]);
        nint display = XOpenDisplay(Display);
        var (protocols, delete) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        long[] message = [ClientMessage, 0, 0, 0, window, protocols, BitsPerItem, delete];
        Array.Resize(ref message, EventLength);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    /// <summary>Presses Return in the window on top, as a player answers a box that has one button.</summary>
    public void PressReturnOnTop()
    {
        nint display = XOpenDisplay(Display);
        _ = XQueryTree(display, XDefaultRootWindow(display), out _, out _, out nint children, out int count);
        // The children come from the bottom of the stack to its top.
        long top = count > 0 ? Marshal.ReadInt64(children, (count - 1) * sizeof(long)) : 0;
        _ = XFree(children);
        _ = XCloseDisplay(display);
        Assert.NotEqual(0, top);
        Xdotool("key", "--window", $"{top}", "Return");
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its lock and socket.
        GameProcess.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern long XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XQueryTree(nint display, long window, out long root, out long parent, out nint children, out int count);

    [DllImport("libX11.so.6")]
    private static extern int XFree(nint data);

    /// <summary>The server keeps its screen in a file: a header, a colour table, and then four bytes a pixel.</summary>
    private byte[] Read(int left, int top, int width, int height, int step)
    {
        const int BytesPerPixel = 4, ColourCountAt = 76, BytesPerColour = 12;
        byte[] dump = File.ReadAllBytes(folder.PathOf("Xvfb_screen0"));
        int start = ReadInt32BigEndian(dump) + ReadInt32BigEndian(dump.AsSpan(ColourCountAt)) * BytesPerColour;
        return
        [
            .. from row in Enumerable.Range(0, height / step)
               from column in Enumerable.Range(0, width / step)
               from channel in Enumerable.Range(0, 3)
               select dump[start + ((top + row * step) * Size.Width + left + column * step) * BytesPerPixel + channel],
        ];
    }

    private string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Display } };
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output;
    }
}
