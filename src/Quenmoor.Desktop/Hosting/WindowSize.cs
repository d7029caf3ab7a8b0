using System.Globalization;

namespace Quenmoor.Desktop.Hosting;

/// <summary>A window's width and height, written as 1280x720.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>The longest side that graphics drivers can be relied on to draw.</summary>
    public const int LongestSide = 8192;

    public static WindowSize Default => new(1280, 720);

    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new WindowSize(w, h) : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side is > 0 and <= LongestSide ? side : null;
}
