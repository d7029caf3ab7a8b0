using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quenmoor.Services.Functions;

internal sealed partial class LocalServerFunctions(PlayerDatabase players) : IServerFunctions
{
    private const int MissionGems = 5;

    [GeneratedRegex(@"\AMI_(DAILY|WEEKLY)_[0-4]\z")]
    private static partial Regex MissionId { get; }

    public Task<string> CallAsync(string function, IReadOnlyDictionary<string, object>? arguments) => players.TransactAsync(open =>
    {
        return JsonSerializer.Serialize<object>(function switch
        {
            IServerFunctions.LogInTimestamp => new { timestamp = open.Now.ToUnixTimeMilliseconds() },
            IServerFunctions.Purchase => Pay(open, Parse<Amounts>(Argument<string>("Cost"))),
            IServerFunctions.MissionReward =>
                new { Result = TryClaim(open, Parse<Mission>(Argument<string>("Mission")), Argument<long>("Compare")) },
            _ => throw new ServiceException(ServiceError.NotFound, $"There is no server function \"{function}\"."),
        });

        T Argument<T>(string name) => arguments?.GetValueOrDefault(name) is T value
            ? value
            : throw new ServiceException(ServiceError.InvalidRequest, $"\"{function}\" needs the argument \"{name}\".");
    });

    private static Balances Pay(PlayerTransaction open, Amounts cost) => new(
        open.Debit(CurrencyIds.Gold, cost.Gold),
        open.Debit(CurrencyIds.Wood, cost.Wood),
        open.Debit(CurrencyIds.Stone, cost.Stone),
        open.Debit(CurrencyIds.Gem, cost.Gem));

    private static bool TryClaim(PlayerTransaction open, Mission mission, long periodStart)
    {
        string id = mission.EventMissionID ?? "";
        ServiceException.Require(MissionId.IsMatch(id), $"\"{id}\" is not a mission.");

        // A period that has not begun would lie after every claim, and so pay again and again.
        long now = open.Now.ToUnixTimeMilliseconds();
        if (periodStart > now || (open.ReadEntry(id) is { } last && Parse<Claim>(last).Timestamp >= periodStart))
            return false;

        open.Credit(CurrencyIds.Gem, MissionGems);
        open.WriteEntry(id, JsonSerializer.Serialize(new Claim(now)));
        return true;
    }

    private static T Parse<T>(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json) ?? throw new JsonException("The text holds no record.");
        }
        catch (JsonException error)
        {
            throw new ServiceException(ServiceError.InvalidRequest, $"Unreadable {typeof(T).Name}: {error.Message}", error);
        }
    }

    private sealed record Amounts(int Gold, int Wood, int Stone, int Gem);

    /// <summary>The new balances, at their currencies' widths.</summary>
    private sealed record Balances(long Gold, long Wood, long Stone, long Gem);

    private sealed record Mission(string? EventMissionID);

    private sealed record Claim(long Timestamp);
}
