namespace Quenmoor.Game.Cloud;

/// <summary>Has the crash reporter also catch the errors that end the game, once it is known to work.</summary>
public sealed class CrashReportStarter : Component
{
    protected override void Start() => ReportUncaughtErrors(Scene.Get<GameServices>().CrashReports).Forget();

    private static async Task ReportUncaughtErrors(ICrashReporter reporter)
    {
        if (await reporter.CheckDependenciesAsync())
            reporter.ReportsUncaughtErrors = true;
        else
            Console.Error.WriteLine($"Crash reports are off: {CrashLog.FileName} cannot be written in the data folder.");
    }
}
