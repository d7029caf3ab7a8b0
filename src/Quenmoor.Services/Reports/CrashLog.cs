/*
 * Formats errors, notes and uncaught exceptions as timestamped entries that carry the current
 * user, and appends them to a rolling log.
 */
namespace Quenmoor.Services.Reports;

/// <summary>Writes crash reports to a file that a player can send to the developer.</summary>
public sealed class CrashLog : ICrashReporter
{
    public const string FileName = "crashes.log";

    private readonly RollingLog log;
    private readonly TimeProvider calendar;

    internal CrashLog(RollingLog log, TimeProvider calendar) => (this.log, this.calendar) = (log, calendar);

    public string? UserId { get; set; }

    public bool ReportsUncaughtErrors
    {
        get;
        set
        {
            // Unsubscribing first keeps a single handler when true is set twice; otherwise one
            // crash would be written twice.
            AppDomain.CurrentDomain.UnhandledException -= OnUncaught;
            if (value)
                AppDomain.CurrentDomain.UnhandledException += OnUncaught;
            field = value;
        }
    }

    public async Task<bool> CheckDependenciesAsync()
    {
        await Task.Yield();
        return log.TryCreate();
    }

    public void Report(Exception error) => Write("error", error);

    public void Log(string message) => Write("note", message);

    private void OnUncaught(object sender, UnhandledExceptionEventArgs uncaught) => Write("fatal", uncaught.ExceptionObject);

    /// <summary>
    /// The exception's full text, stack trace included, goes in here, and the log cuts entries that
    /// exceed its length limit.
    /// </summary>
    private void Write(string kind, object what) => log.Append($"{calendar.GetUtcNow():u} {kind} [{UserId ?? "nobody"}] {what}");
}
