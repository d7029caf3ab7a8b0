namespace Quenmoor.Game.Building;

/// <summary>One of the materials that an item is crafted from.</summary>
public sealed record ConditionResource(ResourceCategory resource, int count);
