namespace Quenmoor.Game.Core;

/// <summary>Where log lines go. Only a developer's game is handed one; without it nothing is logged.</summary>
public sealed class LogOutput(Action<string> write)
{
    public static LogOutput? Current => Scene.CurrentOrNone?.Find<LogOutput>();

    /// <summary>Hands the line on as plain text, and shows its first row on the developer panel.</summary>
    public void Write(string richText)
    {
        string text = RichText.ToPlain(richText);
        write(text);
        DebugCanvas.Message(text.Split('\n', 2)[0]);
    }
}
