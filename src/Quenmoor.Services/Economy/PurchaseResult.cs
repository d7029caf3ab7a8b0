namespace Quenmoor.Services.Economy;

/// <summary>What a virtual purchase took and gave.</summary>
public sealed record PurchaseResult(
    IReadOnlyList<CurrencyAmount> Costs, IReadOnlyList<CurrencyAmount> Rewards, IReadOnlyList<InventoryItem> Items);
