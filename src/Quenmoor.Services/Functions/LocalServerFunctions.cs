/*
 * Answers calls to named server functions locally, running each as a single transaction for the
 * signed-in player and returning JSON text. The dispatcher picks a handler by name and unpacks its
 * arguments, most of which arrive as JSON strings. Handlers move currency through the transaction
 * and keep their records of paid rewards among the player's ordinary saved entries. That shared
 * table is why entries supplied by a caller go through a check on their keys, while the handlers
 * write their own records directly.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quenmoor.Services.Functions;

internal sealed partial class LocalServerFunctions(PlayerDatabase players) : IServerFunctions
{
    private const int MissionGems = 5;

    /// <summary>
    /// Matches the whole text, so a trailing newline fails too: MI_DAILY_4 passes, MI_DAILY_5 does
    /// not.
    /// </summary>
    [GeneratedRegex(@"\AMI_(DAILY|WEEKLY)_[0-4]\z")]
    private static partial Regex MissionId { get; }

    /// <summary>The records of rewards paid once, which nothing but this function writes.</summary>
    [GeneratedRegex(@"\APAID_[A-Z]+\z")]
    private static partial Regex RewardKey { get; }

    public Task<string> CallAsync(string function, IReadOnlyDictionary<string, object>? arguments) => players.TransactAsync(open =>
    {
        // Serializing as object writes each result by its runtime type, which lets the branches
        // return different shapes.
        return JsonSerializer.Serialize<object>(function switch
        {
            IServerFunctions.LogInTimestamp => new { timestamp = open.Now.ToUnixTimeMilliseconds() },
            IServerFunctions.Purchase => Buy(open, Parse<Amounts>(Argument<string>("Cost")), Gains(), Entries()),
            IServerFunctions.MissionReward =>
                new { Result = TryClaim(open, Parse<Mission>(Argument<string>("Mission")), Argument<long>("Compare")) },
            IServerFunctions.Reward => PayOnce(open, Argument<string>("Reward"), Argument<long>("Serial"), Gains(), Entries()),
            _ => throw new ServiceException(ServiceError.NotFound, $"There is no server function \"{function}\"."),
        });

        // The type must match exactly: a boxed int does not satisfy a request for a long and is
        // refused like a missing argument.
        T Argument<T>(string name) => arguments?.GetValueOrDefault(name) is T value
            ? value
            : throw new ServiceException(ServiceError.InvalidRequest, $"\"{function}\" needs the argument \"{name}\".");

        Dictionary<string, int> Gains() => Optional<Dictionary<string, int>>("Gains");

        Dictionary<string, string> Entries() => Optional<Dictionary<string, string>>("Entries");

        // An absent argument counts as empty, but a string that does not parse still fails the
        // call.
        T Optional<T>(string name) where T : new() => arguments?.GetValueOrDefault(name) is string json ? Parse<T>(json) : new();
    });

    /// <summary>The payment, and whatever it buys, in the one transaction: a game that ends meanwhile has all of it or none.</summary>
    private static object Buy(PlayerTransaction open, Amounts cost, Dictionary<string, int> gains, Dictionary<string, string> entries)
    {
        // These balances are taken before the gains, so a currency both paid and gained shows its
        // later figure only under Gains.
        var balances = Pay(open, cost);
        if (gains.Count == 0 && entries.Count == 0)
            return balances;

        Write(open, entries);
        return new { balances.Gold, balances.Wood, balances.Stone, balances.Gem, Gains = Credit(open, gains) };
    }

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
        // With a claim stored at 1500, a period starting at 1000 is refused, since 1500 >= 1000;
        // one starting at 2000 pays once the clock reaches 2000.
        if (periodStart > now || (open.ReadEntry(id) is { } last && Parse<Claim>(last).Timestamp >= periodStart))
            return false;

        open.Credit(CurrencyIds.Gem, MissionGems);
        open.WriteEntry(id, JsonSerializer.Serialize(new Claim(now)));
        return true;
    }

    /// <summary>A reward asked for again, after a game that ended before it heard the answer, pays nothing the second time.</summary>
    private static object PayOnce(
        PlayerTransaction open, string key, long serial, Dictionary<string, int> gains, Dictionary<string, string> entries)
    {
        ServiceException.Require(RewardKey.IsMatch(key), $"\"{key}\" is not a reward.");
        ServiceException.Require(serial > 0, "A reward's serial must be positive.");
        // Serials only move forward: after 3 is paid, 3 and 2 are refused and 4 is due. A skipped
        // serial can't be claimed later.
        bool isDue = open.ReadEntry(key) is not { } paid || Parse<Paid>(paid).Serial < serial;
        if (!isDue)
            return new { Result = false, Balances = gains.Keys.ToDictionary(currency => currency, currency => open.Balance(currency)) };

        // The caller's entries pass the key check here; the reward's own record has to bypass it,
        // because that check refuses such keys.
        Write(open, entries);
        open.WriteEntry(key, JsonSerializer.Serialize(new Paid(serial, open.Now.ToUnixTimeMilliseconds())));
        return new { Result = true, Balances = Credit(open, gains) };
    }

    private static Dictionary<string, long> Credit(PlayerTransaction open, Dictionary<string, int> gains) =>
        gains.ToDictionary(gain => gain.Key, gain => open.Credit(gain.Key, gain.Value));

    /// <summary>
    /// A refused key throws after earlier entries were written, so this relies on the surrounding
    /// transaction to undo them.
    /// </summary>
    private static void Write(PlayerTransaction open, Dictionary<string, string> entries)
    {
        foreach (var (key, value) in entries)
        {
            // The server's own records are not for a caller to write.
            ServiceException.Require(!MissionId.IsMatch(key) && !RewardKey.IsMatch(key), $"\"{key}\" cannot be written so.");
            open.WriteEntry(key, value);
        }
    }

    /// <summary>
    /// The JSON text "null" yields no object, so it is turned into the same InvalidRequest as
    /// malformed text.
    /// </summary>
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

    /// <summary>
    /// Property names match by exact case, and a currency left out of the JSON costs 0.
    /// </summary>
    private sealed record Amounts(int Gold, int Wood, int Stone, int Gem);

    /// <summary>The new balances, at their currencies' widths.</summary>
    private sealed record Balances(long Gold, long Wood, long Stone, long Gem);

    private sealed record Mission(string? EventMissionID);

    /// <summary>
    /// The property name is part of the stored JSON. Renamed, old records would read as 0 and their
    /// missions could be claimed again.
    /// </summary>
    private sealed record Claim(long Timestamp);

    private sealed record Paid(long Serial, long Timestamp);
}
