namespace Quenmoor.Content.Sites;

/// <summary>A prop that a part offers from some level on, and its price.</summary>
public sealed record ItemPlan(int Level, Prop Prop, int Gold = 0, int Wood = 0, int Stone = 0)
{
    public List<SiteItemCost> Costs => CostList.Of(Gold, Wood, Stone);
}
