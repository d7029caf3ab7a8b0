using System.Text.Json;

namespace Quenmoor.Services.Reports;

/// <summary>Writes each event as one line of JSON. Nothing leaves the computer.</summary>
public sealed class AnalyticsLog : IAnalytics
{
    public const string FileName = "analytics.log";

    private readonly RollingLog log;
    private readonly TimeProvider calendar;

    internal AnalyticsLog(RollingLog log, TimeProvider calendar) => (this.log, this.calendar) = (log, calendar);

    public void Send(string eventName, IReadOnlyDictionary<string, object> parameters) =>
        log.Append(JsonSerializer.Serialize(new { time = calendar.GetUtcNow(), name = eventName, parameters }));
}
