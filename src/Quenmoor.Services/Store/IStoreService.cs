namespace Quenmoor.Services.Store;

/// <summary>The store's ledger. No money changes hands; a purchase is a receipt that the economy redeems.</summary>
public interface IStoreService
{
    Task<IReadOnlyList<StoreProduct>> GetProductsAsync();

    /// <summary>Records a purchase that the player has confirmed, and issues its receipt.</summary>
    Task<StoreTransaction> PurchaseAsync(string productId);

    /// <summary>The purchases, also of earlier runs, that the game has not finished, oldest first.</summary>
    Task<IReadOnlyList<StoreTransaction>> GetUnfinishedAsync();

    Task FinishAsync(string transactionId);
}
