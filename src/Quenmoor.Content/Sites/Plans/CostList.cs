namespace Quenmoor.Content.Sites;

public static class CostList
{
    /// <summary>A cost list with one entry for each kind that is asked for.</summary>
    public static List<SiteItemCost> Of(int gold, int wood, int stone)
    {
        List<SiteItemCost> all = [new(ItemCostCategory.Gold, gold), new(ItemCostCategory.Wood, wood), new(ItemCostCategory.Stone, stone)];
        return all.FindAll(cost => cost.amount > 0);
    }
}
