namespace Quenmoor.Game.Cloud;

/// <summary>One currency: the balance that the server last reported, and the change that has not reached it yet.</summary>
internal abstract class Purse(string currency)
{
    private long? balance;
    private long queued;
    private long expected;

    public string Currency => currency;

    public bool NeedsSync => balance is not null && queued != 0;

    /// <summary>What the player has. It counts what is still queued, so a gain never vanishes while a request is on its way.</summary>
    public long Total => (long)Int128.Clamp((Int128)(balance ?? 0) + queued + expected, 0, Top);

    /// <summary>The most that the server keeps of this currency.</summary>
    private long Top => CurrencyIds.Top(currency);

    public void QueueGain(int amount) => queued += Math.Max(amount, 0);

    public bool TryQueueSpending(int amount)
    {
        if (amount > Total)
            return false;

        queued -= Math.Max(amount, 0);
        return true;
    }

    /// <summary>Shows a reward that the server is asked to pay once, until <see cref="Settle"/> brings its answer.</summary>
    public void Expect(long amount)
    {
        expected += amount;
        Announce();
    }

    /// <summary>Takes over the balance that a reward's answer reported, paid now or before.</summary>
    public void Settle(long amount, long newBalance)
    {
        expected -= amount;
        Receive(newBalance);
    }

    /// <summary>
    /// Takes a reward as paid whose answer named no balance of this currency. The amount shown for it stays, now as part of the
    /// balance, until the server reports one. Before the first balance there is none to add it to, and the one that comes holds it.
    /// </summary>
    public void Confirm(long amount)
    {
        expected -= amount;
        if (balance is { } known)
            Receive(Plus(known, amount));
        else
            Announce();
    }

    /// <summary>Takes over a balance that the server reported.</summary>
    public void Receive(long newBalance)
    {
        balance = newBalance;
        Announce();
    }

    /// <summary>Follows a change that the server made without reporting the balance. False while the balance has not loaded.</summary>
    public bool Follow(long change)
    {
        if (balance is not { } known)
            return false;

        Receive(Plus(known, change));
        return true;
    }

    /// <summary>Sends the queue as one request. When that fails, the queue stays for the next time.</summary>
    public async Task Sync(IEconomyService economy)
    {
        if (balance is not { } known)
            return;

        long sent = queued;
        if (sent > 0)
            known = await economy.IncrementAsync(currency, int.CreateSaturating(sent));
        else if (sent < 0)
            // A purchase may have taken what was also spent here; asking for more than is left would be refused for ever.
            known = await economy.DecrementAsync(currency, (int)Math.Min(-sent, known));
        queued -= sent;
        Receive(known);
    }

    protected abstract void Announce();

    private long Plus(long known, long change) => (long)Int128.Clamp((Int128)known + change, 0, Top);
}
