namespace Quenmoor.Game.Cloud;

/// <summary>The server's verdict on a mission claim.</summary>
internal sealed record CodeResult(bool Result);
