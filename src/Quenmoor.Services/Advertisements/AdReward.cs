namespace Quenmoor.Services.Advertisements;

/// <summary>What the service says that a rewarded advertisement has earned.</summary>
public sealed record AdReward(string Type, int Amount);
