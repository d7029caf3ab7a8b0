namespace Quenmoor.Game.Cloud;

/// <summary>The part of the answer of "Purchase" that names the balances of what the purchase paid besides.</summary>
internal sealed record GainedBalances(Dictionary<string, long>? Gains);
