using System.Globalization;

namespace Quenmoor.Services.Store;

/// <summary>A consumable of the store: the game's key for it, the store's own id, its price and what its receipt is worth.</summary>
public sealed record StoreProduct(string Id, string StoreId, string Title, decimal Price, CurrencyAmount Reward)
{
    public string CurrencyCode => "USD";

    public string PriceText => string.Create(CultureInfo.InvariantCulture, $"${Price:0.00}");
}
