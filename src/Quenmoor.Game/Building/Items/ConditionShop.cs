namespace Quenmoor.Game.Building;

/// <summary>What an item costs in the item shop.</summary>
public sealed record ConditionShop(Currency currency, int price);
