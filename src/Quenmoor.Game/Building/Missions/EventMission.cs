namespace Quenmoor.Game.Building;

/// <summary>When a mission was last claimed, by the server's clock in milliseconds since 1970 UTC.</summary>
public sealed class EventMission
{
    public required string EventMissionID;
    public long Timestamp;
}
