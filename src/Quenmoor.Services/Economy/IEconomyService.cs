namespace Quenmoor.Services.Economy;

/// <summary>The signed-in player's currencies and inventory. A balance starts at 0 and stays within 0 and its currency's top.</summary>
public interface IEconomyService
{
    const int DefaultPageSize = 20;

    /// <summary>The balances as they are stored, damaged ones too.</summary>
    Task<IReadOnlyList<CurrencyBalance>> GetBalancesAsync();

    /// <summary>Answers the new balance, which stops at the currency's top.</summary>
    Task<long> IncrementAsync(string currency, int amount);

    /// <summary>Answers the new balance, or fails with <see cref="ServiceError.InsufficientFunds"/>.</summary>
    Task<long> DecrementAsync(string currency, int amount);

    Task<long> SetBalanceAsync(string currency, long balance);

    Task<InventoryPage> GetInventoryAsync(InventoryItem? after = null, int pageSize = DefaultPageSize);

    Task<InventoryItem> AddInventoryItemAsync(string inventoryItemId);

    Task UpdateInstanceDataAsync(string playersInventoryItemId, string instanceData);

    Task DeleteInventoryItemAsync(string playersInventoryItemId);

    /// <summary>Takes the costs and gives the rewards and items together, or does nothing.</summary>
    Task<PurchaseResult> MakeVirtualPurchaseAsync(string purchaseId);

    /// <summary>Credits a product's rewards, once, for a receipt that the store issued.</summary>
    Task<Redemption> RedeemReceiptAsync(StoreReceipt receipt);
}
