namespace Quenmoor.Services.Reports;

/// <summary>Notes what players do. Nobody waits for it, and it never fails.</summary>
public interface IAnalytics
{
    void Send(string eventName, IReadOnlyDictionary<string, object> parameters);
}
