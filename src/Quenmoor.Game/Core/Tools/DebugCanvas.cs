/*
 * Queues each message and rewrites the whole label from the queue; without an instance the message
 * is dropped.
 */
namespace Quenmoor.Game.Core;

/// <summary>Shows the last lines of the debug log.</summary>
public sealed class DebugCanvas : Singleton<DebugCanvas>
{
    public required Label debugText;
    public int showLines = 10;

    private readonly Queue<string> debugStrings = [];

    public static void Message(string debugText)
    {
        if (Instance is not { debugStrings: var lines } canvas)
            return;

        lines.Enqueue(debugText);
        // One line leaves at most for each that enters.
        if (lines.Count > canvas.showLines)
            lines.Dequeue();
        canvas.debugText.Text = string.Join('\n', lines);
    }
}
