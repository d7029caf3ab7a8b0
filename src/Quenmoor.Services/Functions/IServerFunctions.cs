namespace Quenmoor.Services.Functions;

/// <summary>The rules that run on the server's side, called by name. Each answers a JSON text.</summary>
public interface IServerFunctions
{
    /// <summary>Answers the server's time.</summary>
    const string LogInTimestamp = "LogInTimestamp";

    /// <summary>Pays all of "Cost" or nothing, and answers the new balances.</summary>
    const string Purchase = "Purchase";

    /// <summary>Pays for "Mission" unless it was claimed since "Compare", the start of its period.</summary>
    const string MissionReward = "MissionReward_V2";

    Task<string> CallAsync(string function, IReadOnlyDictionary<string, object>? arguments = null);
}
