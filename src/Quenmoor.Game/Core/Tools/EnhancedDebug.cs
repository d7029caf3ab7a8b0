namespace Quenmoor.Game.Core;

/// <summary>Logging and debug drawing for code that has no <see cref="Logger"/>. In a player's game it does nothing.</summary>
public static class EnhancedDebug
{
    public static bool isDebugBuild => LogOutput.Current is not null;

    public static void Log(object message, SceneObject? context = null) => LogOutput.Current?.Write(Line(message, context));

    public static void LogWarning(object message, SceneObject? context = null) => Logger.Warning(Line(message, context));

    public static void LogError(object message, SceneObject? context = null) => Logger.Error(Line(message, context));

    public static void Assert(bool condition, string message) => Logger.Assert(condition, message);

    /// <summary>Shows a line in the world for some seconds, or for one frame. Without a colour it is white.</summary>
    /// <param name="depthTest">False shows it through whatever stands in front.</param>
    public static void DrawLine(Vector3 start, Vector3 end, Colour color = default, float duration = 0, bool depthTest = true) =>
        DebugLines.Instance?.Draw(start, end, color == Colour.Clear ? Colour.White : color, duration, depthTest);

    public static void DrawRay(Vector3 start, Vector3 dir, Colour color = default, float duration = 0, bool depthTest = true) =>
        DrawLine(start, start + dir, color, duration, depthTest);

    private static string Line(object message, SceneObject? context) => context is null ? $"{message}" : $"{message} ({context})";
}
