namespace Quenmoor.Services.Functions;

/// <summary>The rules that run on the server's side, called by name. Each answers a JSON text.</summary>
public interface IServerFunctions
{
    /// <summary>Answers the server's time.</summary>
    const string LogInTimestamp = "LogInTimestamp";

    /// <summary>
    /// Pays all of "Cost" or nothing, and answers the new balances. What it buys goes with it: "Entries", a JSON object of saved
    /// entries to write, and "Gains", a JSON object of currencies to credit, whose new balances the answer names under "Gains".
    /// </summary>
    const string Purchase = "Purchase";

    /// <summary>Pays for "Mission" unless it was claimed since "Compare", the start of its period.</summary>
    const string MissionReward = "MissionReward_V2";

    /// <summary>
    /// Pays "Gains" and writes "Entries" once: only when "Serial" is above the serial that the entry "Reward" holds, which it then
    /// holds. Answers whether it paid as "Result", and the balances of the gained currencies as "Balances".
    /// </summary>
    const string Reward = "Reward";

    Task<string> CallAsync(string function, IReadOnlyDictionary<string, object>? arguments = null);
}
