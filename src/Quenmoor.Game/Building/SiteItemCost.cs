/*
 * Pairs a cost category with an amount, and LevelTable builds each level's price as a list of
 * these.
 */
namespace Quenmoor.Game.Building;

/// <summary>One entry of a price.</summary>
public sealed record SiteItemCost(ItemCostCategory category, int amount)
{
    public bool IsGold => category == ItemCostCategory.Gold;

    public bool IsWood => category == ItemCostCategory.Wood;

    public bool IsStone => category == ItemCostCategory.Stone;

    public bool IsGem => category == ItemCostCategory.Gem;

    /// <summary>
    /// Replaces the record's generated text, which would also print the four flags.
    /// </summary>
    public override string ToString() => $"Category: {category}, Amount: {amount}";
}
