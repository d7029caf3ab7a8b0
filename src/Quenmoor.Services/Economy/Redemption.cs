namespace Quenmoor.Services.Economy;

/// <summary>The verdict on a receipt, and what was credited for it: nothing unless it was valid.</summary>
public sealed record Redemption(RedemptionStatus Status, IReadOnlyList<CurrencyAmount> Rewards);
