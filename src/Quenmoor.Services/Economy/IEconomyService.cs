namespace Quenmoor.Services.Economy;

/// <summary>The signed-in player's currencies and inventory. A balance starts at 0 and stays within 0 and int.MaxValue.</summary>
public interface IEconomyService
{
    const int DefaultPageSize = 20;

    Task<IReadOnlyList<CurrencyAmount>> GetBalancesAsync();

    /// <summary>Answers the new balance.</summary>
    Task<int> IncrementAsync(string currency, int amount);

    /// <summary>Answers the new balance, or fails with <see cref="ServiceError.InsufficientFunds"/>.</summary>
    Task<int> DecrementAsync(string currency, int amount);

    Task<int> SetBalanceAsync(string currency, int balance);

    Task<InventoryPage> GetInventoryAsync(InventoryItem? after = null, int pageSize = DefaultPageSize);

    Task<InventoryItem> AddInventoryItemAsync(string inventoryItemId);

    Task UpdateInstanceDataAsync(string playersInventoryItemId, string instanceData);

    Task DeleteInventoryItemAsync(string playersInventoryItemId);

    /// <summary>Takes the costs and gives the rewards and items together, or does nothing.</summary>
    Task<PurchaseResult> MakeVirtualPurchaseAsync(string purchaseId);

    /// <summary>Credits a product's rewards, once, for a receipt that the store issued.</summary>
    Task<Redemption> RedeemReceiptAsync(StoreReceipt receipt);
}
