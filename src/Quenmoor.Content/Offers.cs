/*
 * Builds the catalogue from two kinds of offer: purchases paid in game currencies and store
 * products that pay out gems. The helper methods give each kind its id, cost and yield, and the
 * catalogue gathers their results with the bundles.
 */
namespace Quenmoor.Content;

/// <summary>Everything that can be bought, as the economy and the store are told it. A feature lists its offers here.</summary>
public static class Offers
{
    public const int SmallBundle = 50;
    public const int LargeBundle = 300;

    public static IReadOnlyList<VirtualPurchase> Bundles { get; } =
    [
        Bundle("VP_WOOD_SMALL", gems: 20, new(CurrencyIds.Wood, SmallBundle)),
        Bundle("VP_WOOD_LARGE", gems: 100, new(CurrencyIds.Wood, LargeBundle)),
        Bundle("VP_STONE_SMALL", gems: 20, new(CurrencyIds.Stone, SmallBundle)),
        Bundle("VP_STONE_LARGE", gems: 100, new(CurrencyIds.Stone, LargeBundle)),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so Bundles must stay above this property; below
    /// it, the spread would meet null. Campers with a gem price of zero get no purchase.
    /// </summary>
    public static Catalogue Catalogue { get; } = new(
        Purchases:
        [
            .. Camper.All.Where(camper => camper.Gems > 0).Select(camper => Avatar(camper.Id, camper.Gems)),
            .. Placeable.All.Select(item => Item(item.Id, item.Costs)),
            .. Bundles,
        ],
        Products:
        [
            GemPack(IAPManager.IAP_Gem_100_ID, 100, "Handful of gems", 0.99m),
            GemPack(IAPManager.IAP_Gem_300_ID, 300, "Pouch of gems", 2.79m),
            GemPack(IAPManager.IAP_Gem_500_ID, 500, "Chest of gems", 4.49m),
        ]);

    public static VirtualPurchase Avatar(string avatarID, int gems) =>
        new("VPO_" + avatarID) { Costs = [new(CurrencyIds.Gem, gems)], Items = [avatarID], IsUnique = true };

    /// <summary>A placeable item, bought or crafted. Its purchase goes by the item's own id.</summary>
    public static VirtualPurchase Item(string itemID, params CurrencyAmount[] costs) => new(itemID) { Costs = costs, Items = [itemID] };

    /// <summary>
    /// Pays out currency through Rewards, where avatars and items fill Items.
    /// </summary>
    public static VirtualPurchase Bundle(string productID, int gems, CurrencyAmount reward) =>
        new(productID) { Costs = [new(CurrencyIds.Gem, gems)], Rewards = [reward] };

    /// <summary>
    /// The gem count sets both the store id and the payout, so changing the amount changes the id
    /// too.
    /// </summary>
    private static StoreProduct GemPack(string key, int gems, string title, decimal price) =>
        new(key, $"co.obrantix.verdal.{gems}gem", title, price, new(CurrencyIds.Gem, gems));
}
