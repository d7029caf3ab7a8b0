namespace Quenmoor.Game.Screens;

/// <summary>Writes a price as what is held against what is asked, with a shortfall marked.</summary>
public static class PriceLine
{
    /// <summary>One piece for the first entry of each of the kinds, in their order. Gold of amount 0 is never shown.</summary>
    public static string Of(IEnumerable<SiteItemCost> costs, params ItemCostCategory[] kinds) => string.Concat(kinds
        .Select(kind => costs.FirstOrDefault(cost => cost.category == kind))
        .Select(cost => cost is null or { IsGold: true, amount: <= 0 } ? "" : Piece(cost)));

    private static string Piece(SiteItemCost cost)
    {
        long held = GameManager.Held(cost.category);
        return $"<sprite={(int)cost.category}> {Util.MarkInsufficiency(Figure(held), held >= cost.amount)}/{Figure(cost.amount)} ";

        string Figure(long amount) => cost.IsGold ? Util.GetNumericAlphabet(amount) : $"{amount}";
    }
}
