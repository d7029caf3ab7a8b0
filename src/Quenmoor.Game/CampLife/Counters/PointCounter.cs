namespace Quenmoor.Game.CampLife;

/// <summary>One kind of points, mirroring its balance in the wallet.</summary>
internal sealed class PointCounter
{
    /// <summary>What a counter reads until its first balance arrives.</summary>
    public const long Unknown = -1;

    public event Action<long>? Changed;

    public long Total { get; private set; } = Unknown;

    public void Mirror(long balance)
    {
        if (balance == Total)
            return;

        Total = balance;
        Changed?.Invoke(Total);
    }

    public void Add(int amount, Action<int> queueAtWallet)
    {
        Total += amount;
        queueAtWallet(amount);
        Changed?.Invoke(Total);
    }
}
