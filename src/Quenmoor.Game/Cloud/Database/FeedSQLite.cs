using SQLite;

namespace Quenmoor.Game.Cloud;

/// <summary>One post of the photo feed.</summary>
public sealed class FeedSQLite
{
    [PrimaryKey, AutoIncrement]
    public int FeedID { get; set; }

    /// <summary>The picture's name without its extension; see <see cref="Captures"/>.</summary>
    [MaxLength(40), NotNull]
    public string? Uuid { get; set; }

    [MaxLength(2000)]
    public string? Msg { get; set; }

    /// <summary>Whole seconds since 1970.</summary>
    [NotNull]
    public long Timestamp { get; set; }

    /// <summary>Kept on this computer only.</summary>
    public int LikeCount { get; set; }

    public FeedSerialize ToFeedSerialize() => new(FeedID, Uuid, Msg, Timestamp);
}
