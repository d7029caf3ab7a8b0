namespace Quenmoor.Services.Economy;

/// <summary>Everything that can be bought: from the economy for the game's currencies, and from the store for money.</summary>
public sealed record Catalogue(IReadOnlyList<VirtualPurchase> Purchases, IReadOnlyList<StoreProduct> Products)
{
    internal VirtualPurchase FindPurchase(string id) => Purchases.FirstOrDefault(purchase => purchase.Id == id) ?? throw NotOffered(id);

    internal StoreProduct FindProduct(string id) => Products.FirstOrDefault(product => product.Id == id) ?? throw NotOffered(id);

    private static ServiceException NotOffered(string id) => new(ServiceError.NotFound, $"\"{id}\" is not on offer.");
}
