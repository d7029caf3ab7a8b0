namespace Quenmoor.Services.Reports;

/// <summary>Notes what went wrong. It writes at once, from any thread, since the game may be about to end; it never fails.</summary>
public interface ICrashReporter
{
    /// <summary>The player whom later reports are about.</summary>
    string? UserId { get; set; }

    /// <summary>Whether an error that ends the process is reported, as fatal.</summary>
    bool ReportsUncaughtErrors { get; set; }

    /// <summary>Makes sure that reports can be written, and answers whether they can.</summary>
    Task<bool> CheckDependenciesAsync();

    void Report(Exception error);

    void Log(string message);
}
