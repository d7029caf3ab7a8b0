using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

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

    /// <summary>The screen's green channel at every eighth pixel each way: enough to tell pictures apart.</summary>
    public byte[] Look()
    {
        const int step = 8, bytesPerPixel = 4, colourCountAt = 76, bytesPerColour = 12;
        byte[] dump = File.ReadAllBytes(folder.PathOf("Xvfb_screen0"));
        int start = BinaryPrimitives.ReadInt32BigEndian(dump) + BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(colourCountAt)) * bytesPerColour;
        return
        [
            .. from y in Enumerable.Range(0, Size.Height / step)
               from x in Enumerable.Range(0, Size.Width / step)
               select dump[start + (y * Size.Width + x) * step * bytesPerPixel + 1],
        ];
    }

    /// <summary>Sends what a window manager does when the close button is pressed.</summary>
    public void AskToClose(string title)
    {
        const int clientMessage = 33, eventLength = 24;
        long window = long.Parse(Xdotool("search", "--name", $"^{title}$").Split('\n')[0]);
        nint display = XOpenDisplay(Display);
        long[] message = [clientMessage, 0, 0, 0, window, XInternAtom(display, "WM_PROTOCOLS", 0), 32, XInternAtom(display, "WM_DELETE_WINDOW", 0)];
        Array.Resize(ref message, eventLength);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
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
