namespace Quenmoor.Game.Cloud;

/// <summary>
/// The amounts to pay on the way to the server function "Purchase", and the new balances on the way back: gold and gems are
/// balances of 64 bits.
/// </summary>
internal sealed record Costs(long Gold, int Wood, int Stone, long Gem)
{
    /// <summary>Only the first entry of a kind counts.</summary>
    public static Costs Of(IEnumerable<SiteItemCost> price)
    {
        return new(First(ItemCostCategory.Gold), First(ItemCostCategory.Wood), First(ItemCostCategory.Stone), First(ItemCostCategory.Gem));

        int First(ItemCostCategory category) => price.FirstOrDefault(cost => cost.category == category)?.amount ?? 0;
    }
}
