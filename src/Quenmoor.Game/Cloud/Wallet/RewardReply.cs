namespace Quenmoor.Game.Cloud;

/// <summary>The answer of "Reward": whether it paid now, and the balances of its currencies, paid now or before.</summary>
internal sealed record RewardReply(bool Result, Dictionary<string, long>? Balances);
