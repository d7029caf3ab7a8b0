using SDL;
using static SDL.SDL3;

namespace Quenmoor.Desktop.Hosting;

/// <summary>Says why the game cannot start to a player who started it from the desktop, and so has no terminal to read.</summary>
public static unsafe class RefusalBox
{
    /// <summary>The box is as wide as its longest line, and a path makes a long one.</summary>
    private const int LineLength = 64;

    /// <summary>Returns when the player has closed the box, or at once when there is no display to show it on.</summary>
    public static void Show(string message) =>
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Quenmoor", Wrap(message), null);

    private static string Wrap(string text)
    {
        List<string> lines = [""];
        foreach (string word in text.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > LineLength)
                lines.Add("");
            lines[^1] += lines[^1].Length > 0 ? " " + word : word;
        }
        return string.Join('\n', lines);
    }
}
