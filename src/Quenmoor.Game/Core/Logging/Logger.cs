/*
 * Builds log lines and passes them to the current LogOutput, if there is one. An instance stands
 * for one channel: Log checks its switch, puts the coloured name before the message and writes the
 * result. The static Event and the methods built on it carry no channel name and ask no switch, so
 * they write whenever an output is present.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quenmoor.Game.Core;

/// <summary>A component's own log channel, with a switch and a colour.</summary>
public sealed class Logger(
    string name, Logger.EnableDelegate? enableDelegate = null, Colour? richTextColor = null, Colour? highlightColor = null)
{
    private static readonly Colour Yellow = new(1, 0.92156863f, 0.015686275f);
    private static readonly Colour Green = new(0, 1, 0);

    public delegate bool EnableDelegate();

    /// <summary>
    /// Asked again at each call, so a changed switch takes effect at once; without a delegate the
    /// channel is on.
    /// </summary>
    private bool IsEnabled => enableDelegate?.Invoke() ?? true;

    /// <summary>A logger in a developer's game; none in a player's, so that <c>logger?.Log(…)</c> does not even build its text.</summary>
    public static Logger? GetLogger(
        string name, EnableDelegate? enableDelegate = null, Colour? richTextColor = null, Colour? highlightColor = null) =>
        LogOutput.Current is null ? null : new(name, enableDelegate, richTextColor, highlightColor);

    public static void Event(string eventName, string message) => LogOutput.Current?.Write($"({eventName}) {message}");

    public static void Warning(string message) => Event(nameof(Warning), message);

    public static void Error(string message) => Event(nameof(Error), message);

    public static void Exception(Exception exception) => Event(nameof(Exception), exception.ToString());

    /// <summary>
    /// A failed condition is only logged and execution goes on, so the caller still has to handle
    /// that case.
    /// </summary>
    public static void Assert(bool condition, string message)
    {
        if (!condition)
            Event(nameof(Assert), message);
    }

    public static bool CheckIsNull<T>([NotNullWhen(false)] T? obj) where T : class => obj is null;

    public static bool CheckIsNotNull<T>([NotNullWhen(true)] T? obj) where T : class => obj is not null;

    public string Format(string message) => $"{Util.ColorString($"[{name}]", richTextColor ?? Yellow, bold: false)} {message}";

    /// <summary>
    /// Only returns coloured text to embed in a message; the call's colour wins over the channel's,
    /// and green is last.
    /// </summary>
    public string Highlight(string message, Colour? color = null) =>
        Util.ColorString(message, color ?? highlightColor ?? Green, bold: false);

    public void Log(string message, bool active = true)
    {
        if (active && IsEnabled)
            LogOutput.Current?.Write(Format(message));
    }

    /// <summary>
    /// On a channel named Camp, event Tap with message hit reads [Camp] (Tap) hit.
    /// </summary>
    public void Log(string eventName, string message, bool active = true) => Log($"({eventName}) {message}", active);

    public void LogWarning(string message) => Log(nameof(Warning), message);

    public void LogError(string message) => Log(nameof(Error), message);

    /// <inheritdoc cref="EnhancedDebug.DrawLine"/>
    public void DrawLine(Vector3 start, Vector3 end, Colour color = default, float duration = 0, bool depthTest = true)
    {
        // Drawing obeys the channel's switch but does not look for a LogOutput.
        if (IsEnabled)
            EnhancedDebug.DrawLine(start, end, color, duration, depthTest);
    }

    public void DrawRay(Vector3 start, Vector3 dir, Colour color = default, float duration = 0, bool depthTest = true) =>
        DrawLine(start, start + dir, color, duration, depthTest);
}
