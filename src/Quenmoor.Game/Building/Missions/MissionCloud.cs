namespace Quenmoor.Game.Building;

/// <summary>The saved entry that the server writes under a mission's id when it pays the reward.</summary>
public sealed record MissionCloud(long Timestamp);
