namespace Quenmoor.Game.Cloud;

/// <summary>What a purchase buys, stored in the same step as its payment.</summary>
/// <param name="Entries">Saved entries as they stand once it is bought, by key.</param>
/// <param name="Gains">What it pays once, by currency id, such as the FP of a level.</param>
public sealed record PurchaseOutcome(IReadOnlyDictionary<string, string> Entries, IReadOnlyDictionary<string, int> Gains);
