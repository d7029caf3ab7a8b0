namespace Quenmoor.Services.Economy;

/// <summary>An offer that is paid for with the game's own currencies.</summary>
public sealed record VirtualPurchase(string Id)
{
    public IReadOnlyList<CurrencyAmount> Costs { get; init; } = [];

    public IReadOnlyList<CurrencyAmount> Rewards { get; init; } = [];

    /// <summary>The kinds of inventory items that it brings, one new copy of each.</summary>
    public IReadOnlyList<string> Items { get; init; } = [];

    /// <summary>Whether it is refused to a player who already owns one of its items.</summary>
    public bool IsUnique { get; init; }
}
