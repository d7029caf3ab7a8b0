namespace Quenmoor.Content;

/// <summary>Everything that can be bought, as the economy and the store are told it. A feature lists its offers here.</summary>
public static class Offers
{
    public static Catalogue Catalogue { get; } = new(
        Purchases:
        [
            .. Camper.All.Where(camper => camper.Gems > 0).Select(camper => Avatar(camper.Id, camper.Gems)),
            .. Placeable.All.Select(item => Item(item.Id, item.Costs)),
            // PENDING(shop window): .. each wood and stone bundle as Bundle(productID, gems, new(CurrencyIds.Wood, amount))
        ],
        Products:
        [
            GemPack(100, "Handful of gems", 0.99m),
            GemPack(300, "Pouch of gems", 2.79m),
            GemPack(500, "Chest of gems", 4.49m),
        ]);

    public static VirtualPurchase Avatar(string avatarID, int gems) =>
        new("VPO_" + avatarID) { Costs = [new(CurrencyIds.Gem, gems)], Items = [avatarID], IsUnique = true };

    /// <summary>A placeable item, bought or crafted. Its purchase goes by the item's own id.</summary>
    public static VirtualPurchase Item(string itemID, params CurrencyAmount[] costs) => new(itemID) { Costs = costs, Items = [itemID] };

    public static VirtualPurchase Bundle(string productID, int gems, CurrencyAmount reward) =>
        new(productID) { Costs = [new(CurrencyIds.Gem, gems)], Rewards = [reward] };

    private static StoreProduct GemPack(int gems, string title, decimal price) =>
        new($"ZKV_IAP_GEM_{gems}", $"co.obrantix.verdal.{gems}gem", title, price, new(CurrencyIds.Gem, gems));
}
