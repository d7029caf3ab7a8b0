namespace Quenmoor.Game.Cloud;

/// <summary>A feed post as it is saved under "SNS_" and its number.</summary>
public sealed record FeedSerialize(int FeedID, string? Uuid, string? Msg, long Timestamp)
{
    public FeedSQLite ToFeedSQLite() => new() { FeedID = FeedID, Uuid = Uuid, Msg = Msg, Timestamp = Timestamp };
}
