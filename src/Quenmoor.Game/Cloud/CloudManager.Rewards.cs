namespace Quenmoor.Game.Cloud;

// Rewards for what cannot happen again: the end of the tutorial, a donation cashed in, a photo. Each shows at once and is asked
// for at once. One that gets no answer is asked for again at the timed sync, and one that the local database notes is asked for
// again at the next start; the server pays each serial once however often it is asked.
public sealed partial class CloudManager
{
    /// <summary>The keys of the server's records of rewards paid once begin with this.</summary>
    public const string RewardKeyPrefix = "PAID_";

    private readonly Dictionary<string, long> paidSerials = [];
    private readonly List<OnceReward> unpaidRewards = [];

    private bool HasUnpaidRewards => unpaidRewards.Count > 0;

    /// <summary>Whether the server has paid a reward under the key, as far as the load and the answers since tell.</summary>
    public static bool IsRewardPaid(string key) => Instance?.paidSerials.ContainsKey(key) is true;

    /// <summary>The serial for the next reward under a key: above every one paid or asked for.</summary>
    public static long NextSerial(string key)
    {
        if (Instance is not { } cloud)
            return 1;

        long asked = cloud.unpaidRewards.Where(reward => reward.Key == key).Max(reward => (long?)reward.Serial) ?? 0;
        return Math.Max(cloud.paidSerials.GetValueOrDefault(key), asked) + 1;
    }

    /// <summary>Shows the reward in the balances at once, and has the server pay it.</summary>
    /// <returns>Whether the server has answered it, paid now or before; false when it waits for the next sync.</returns>
    public static Task<bool> PayOnce(OnceReward reward)
    {
        if (Instance is not { } cloud)
            return Task.FromResult(false);

        cloud.Expect(reward);
        return cloud.SendRewards(reward);
    }

    private void SetPaidRecords(IReadOnlyDictionary<string, PaidRecord> records)
    {
        paidSerials.Clear();
        foreach (var (key, record) in records)
            paidSerials[key] = record.Serial;
    }

    /// <summary>Finishes the rewards that a game which ended too soon had noted: those paid are done, the rest are asked for.</summary>
    private void ResumeRewards()
    {
        foreach (var reward in DBManager.GetRewards())
        {
            if (paidSerials.GetValueOrDefault(reward.Key) >= reward.Serial)
                DBManager.ForgetReward(reward);
            else if (!unpaidRewards.Exists(waiting => waiting.Key == reward.Key && waiting.Serial == reward.Serial))
                Expect(reward);
        }

        if (HasUnpaidRewards)
            SendRewards().Forget();
    }

    private void Expect(OnceReward reward)
    {
        unpaidRewards.Add(reward);
        foreach (var (currency, amount) in reward.Gains)
            PurseOf(currency)?.Expect(amount);
    }

    /// <summary>Asks for the waiting rewards in order, until one gets no answer.</summary>
    /// <param name="awaited">The reward whose answer the caller waits for; none when any will do.</param>
    private Task<bool> SendRewards(OnceReward? awaited = null) => InTurn(async () =>
    {
        while (unpaidRewards is [var reward, ..])
        {
            if (!await StoringEntries(reward.Entries, () => SendReward(reward)))
                return false;
        }

        return awaited is null || !unpaidRewards.Contains(awaited);
    });

    private async Task<bool> SendReward(OnceReward reward)
    {
        var arguments = new Dictionary<string, object>
        {
            ["Reward"] = reward.Key,
            ["Serial"] = reward.Serial,
            ["Gains"] = Json.Write(reward.Gains),
            ["Entries"] = Json.Write(reward.Entries),
        };
        RewardReply? answer = null;
        var failure = await Attempt(Ask(), $"Paying {reward.Key} {reward.Serial}", explain: false, isKept: true);
        if (answer is not null)
        {
            Settle(reward, answer);
            return true;
        }

        if (failure is not ServiceException { Error: ServiceError.InvalidRequest })
            return false;

        // The server will never take it, and it must not hold up the others.
        ReportFailure($"Paying {reward.Key}", failure);
        Settle(reward, new RewardReply(Result: false, Balances: null));
        return true;

        async Task Ask() => answer = Json.Read<RewardReply>(await CloudCode.CallAsync(IServerFunctions.Reward, arguments));
    }

    private void Settle(OnceReward reward, RewardReply answer)
    {
        unpaidRewards.Remove(reward);
        foreach (var (currency, amount) in reward.Gains)
        {
            if (answer.Balances is null)
                PurseOf(currency)?.Expect(-amount);
            else if (answer.Balances.TryGetValue(currency, out long balance))
                PurseOf(currency)?.Settle(amount, balance);
            else
                PurseOf(currency)?.Confirm(amount);
        }

        if (answer.Balances is not null)
        {
            paidSerials[reward.Key] = Math.Max(paidSerials.GetValueOrDefault(reward.Key), reward.Serial);
            ForgetRefusedTexts(reward.Entries);
        }

        DBManager.ForgetReward(reward);
    }

    /// <summary>
    /// Entries that a payment stored are newer than any text of their keys that the disk refused before, which must not be
    /// written over them later. The payment holds the save turn (<see cref="StoringEntries"/>), so no replay came between.
    /// </summary>
    private void ForgetRefusedTexts(IReadOnlyDictionary<string, string> stored) =>
        unstoredEntries.RemoveAll(entry => stored.ContainsKey(entry.Key));

    /// <summary>
    /// Runs a payment that stores saved entries in the save turn: a replay of the texts that the disk refused before must not
    /// write one of them over what the server has just stored, before the payment has heard so and dropped them.
    /// </summary>
    private Task<T> StoringEntries<T>(IReadOnlyDictionary<string, string>? entries, Func<Task<T>> payment) =>
        entries is null or { Count: 0 } ? payment() : InSaveTurn(payment);
}
