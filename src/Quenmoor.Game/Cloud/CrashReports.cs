namespace Quenmoor.Game.Cloud;

/// <summary>Where features note trouble that they have dealt with. What nobody catches gets there by itself.</summary>
public static class CrashReports
{
    private static ICrashReporter? Reporter => Scene.Current.Find<GameServices>()?.CrashReports;

    public static void Report(Exception error) => Reporter?.Report(error);

    public static void Log(string message) => Reporter?.Log(message);
}
