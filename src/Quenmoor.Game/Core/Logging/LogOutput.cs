namespace Quenmoor.Game.Core;

/// <summary>Where log lines go. Only a developer's game is handed one; without it nothing is logged.</summary>
public sealed class LogOutput(Action<string> write)
{
    public static LogOutput? Current => Scene.CurrentOrNone?.Find<LogOutput>();

    public void Write(string richText) => write(richText);
}
