namespace Quenmoor.Game.CampLife;

/// <summary>The wood or the stone that the player holds, mirroring its balance in the wallet.</summary>
internal sealed class Stock(Action<int> queueGain, Action<int> queueSpending)
{
    public event Action<int>? Changed;

    public int Count { get; private set; }

    public void Mirror(int balance)
    {
        Count = balance;
        Announce();
    }

    /// <summary>Adds what fits. A stock that a bundle has lifted above the capacity stays as it is.</summary>
    public void Add(int count, int capacity)
    {
        int added = Math.Min(count, capacity - Count);
        if (added <= 0)
            return;

        Count += added;
        queueGain(added);
        Announce();
    }

    public bool TryConsume(int count)
    {
        if (Count < count)
            return false;

        Count -= count;
        queueSpending(count);
        Announce();
        return true;
    }

    public void Announce() => Changed?.Invoke(Count);
}
