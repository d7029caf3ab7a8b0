namespace Quenmoor.Game.Cloud;

/// <summary>The server's answer to "LogInTimestamp", in milliseconds since 1970 UTC.</summary>
public sealed record CloudCodeTime(long timestamp);
