namespace Quenmoor.Game.Cloud;

/// <summary>The server's record of a reward paid once: the highest serial that it paid, and when.</summary>
public sealed record PaidRecord(long Serial, long Timestamp);
