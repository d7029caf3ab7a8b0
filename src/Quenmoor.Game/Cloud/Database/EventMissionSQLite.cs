using SQLite;

namespace Quenmoor.Game.Cloud;

/// <summary>How far one mission has come in its current day or week.</summary>
public sealed class EventMissionSQLite
{
    [PrimaryKey, AutoIncrement]
    public int Id { get; set; }

    [MaxLength(10), NotNull]
    public string? MissionID { get; set; }

    public int Count { get; set; }

    /// <summary>The server's time of the last count, in milliseconds since 1970 UTC.</summary>
    [NotNull]
    public long Timestamp { get; set; }
}
