namespace Quenmoor.Game.Cloud;

/// <summary>Sends the scene's failures to the crash reporter, and has it catch the errors that end the game too.</summary>
public sealed class CrashReportStarter : Component
{
    protected override void Wake() => Scene.Failed += CrashReports.Report;

    protected override void Start() => ReportUncaughtErrors(Scene.Get<GameServices>().CrashReports).Forget();

    private static async Task ReportUncaughtErrors(ICrashReporter reporter)
    {
        if (await reporter.CheckDependenciesAsync())
            reporter.ReportsUncaughtErrors = true;
        else
            Console.Error.WriteLine($"Crash reports are off: {CrashLog.FileName} cannot be written in the data folder.");
    }
}
