/*
 * Carries out currency, inventory, purchase and receipt operations, each inside a single
 * PlayerDatabase transaction. Balances change through the BalanceTable extensions, which check the
 * range and throw when a rule is broken. Items are named by the id of the owned copy, which
 * PositionOf turns into a row position after checking the owner.
 */
namespace Quenmoor.Services.Economy;

internal sealed class LocalEconomyService(PlayerDatabase players, Catalogue catalogue) : IEconomyService
{
    /// <summary>
    /// Reads without the range check, because Balance would throw on one damaged currency and hide
    /// the others. A currency without a row counts as 0.
    /// </summary>
    public Task<IReadOnlyList<CurrencyBalance>> GetBalancesAsync() => players.TransactAsync<IReadOnlyList<CurrencyBalance>>(open =>
        [.. CurrencyIds.All.Select(currency => new CurrencyBalance(currency, open.StoredBalance(currency)))]);

    public Task<long> IncrementAsync(string currency, int amount) => players.TransactAsync(open => open.Credit(currency, amount));

    public Task<long> DecrementAsync(string currency, int amount) => players.TransactAsync(open => open.Debit(currency, amount));

    public Task<long> SetBalanceAsync(string currency, long balance) => players.TransactAsync(open => open.SetBalance(currency, balance));

    public Task<InventoryPage> GetInventoryAsync(InventoryItem? after, int pageSize) => players.TransactAsync(open =>
    {
        ServiceException.Require(pageSize > 0, "A page holds at least one item.");
        long position = after is null ? 0 : PositionOf(open, after.PlayersInventoryItemId);
        // Asks for one row more than the page holds: with a page size of 20, a 21st row proves
        // that there is a next page and is then dropped. The 1L makes the sum 64 bits wide, so the
        // largest int does not overflow.
        var items = open.Database.Query<InventoryItem>(
            "SELECT * FROM Inventory WHERE Player = ? AND Position > ? ORDER BY Position LIMIT ?", open.Player, position, pageSize + 1L);
        return new InventoryPage([.. items.Take(pageSize)], HasNext: items.Count > pageSize);
    });

    public Task<InventoryItem> AddInventoryItemAsync(string inventoryItemId) => players.TransactAsync(open => Grant(open, inventoryItemId));

    /// <summary>
    /// PositionOf throws NotFound for an item that the player does not own, so the update can
    /// select by position alone.
    /// </summary>
    public Task UpdateInstanceDataAsync(string playersInventoryItemId, string instanceData) => players.TransactAsync(open =>
        open.Database.Execute(
            "UPDATE Inventory SET InstanceData = ?, Modified = ? WHERE Position = ?",
            instanceData, open.Now, PositionOf(open, playersInventoryItemId)));

    public Task DeleteInventoryItemAsync(string playersInventoryItemId) => players.TransactAsync(open =>
        open.Database.Execute("DELETE FROM Inventory WHERE Position = ?", PositionOf(open, playersInventoryItemId)));

    public Task<PurchaseResult> MakeVirtualPurchaseAsync(string purchaseId) => players.TransactAsync(open =>
    {
        var purchase = catalogue.FindPurchase(purchaseId);
        if (purchase.IsUnique && purchase.Items.Any(kind => Owns(open, kind)))
            throw new ServiceException(ServiceError.AlreadyOwned, $"\"{purchaseId}\" was bought before.");
        // Costs come first so that a reward cannot help to pay for its own purchase: with 5 gold,
        // an offer that costs 10 and gives 20 fails.
        foreach (var cost in purchase.Costs)
            open.Debit(cost.Id, cost.Amount);
        foreach (var reward in purchase.Rewards)
            open.Credit(reward.Id, reward.Amount);
        // The result lists the rewards as offered, even where a credit stopped at the currency's
        // top.
        return new PurchaseResult(purchase.Costs, purchase.Rewards, [.. purchase.Items.Select(kind => Grant(open, kind))]);
    });

    public Task<Redemption> RedeemReceiptAsync(StoreReceipt receipt) => players.TransactAsync(open =>
    {
        var issued = open.Database.Query<ReceiptRow>("SELECT * FROM Receipts").Find(row => row.Matches(receipt));
        if (issued is null)
            return new Redemption(RedemptionStatus.VerificationFailed, []);
        // Refusals are answers, not exceptions, and their order matters: a receipt shown for the
        // wrong product is a mismatch even if it was redeemed before.
        if (issued.Product != receipt.ProductId)
            return new Redemption(RedemptionStatus.ProductMismatch, []);
        if (issued.RedeemedBy is { } redeemer)
            return new Redemption(redeemer == open.Player ? RedemptionStatus.AlreadyRedeemed : RedemptionStatus.AnotherPlayer, []);

        // Throws NotFound before anything is credited if the product is no longer in the
        // catalogue.
        var reward = catalogue.FindProduct(issued.Product).Reward;
        open.Credit(reward.Id, reward.Amount);
        // Marked in the same transaction as the credit, so that the receipt cannot pay a second
        // time.
        open.Database.Execute("UPDATE Receipts SET RedeemedBy = ? WHERE Id = ?", open.Player, issued.Id);
        return new Redemption(RedemptionStatus.Valid, [reward]);
    });

    private static bool Owns(PlayerTransaction open, string kind) =>
        open.Database.ExecuteScalar<bool>("SELECT 1 FROM Inventory WHERE Player = ? AND InventoryItemId = ?", open.Player, kind);

    /// <summary>
    /// The nullable type tells a missing row, which gives null, from a real position.
    /// </summary>
    private static long PositionOf(PlayerTransaction open, string id) =>
        open.Database.ExecuteScalar<long?>(
            "SELECT Position FROM Inventory WHERE Player = ? AND PlayersInventoryItemId = ?", open.Player, id)
        ?? throw new ServiceException(ServiceError.NotFound, $"The player owns no item \"{id}\".");

    private static InventoryItem Grant(PlayerTransaction open, string kind)
    {
        string id = Guid.NewGuid().ToString();
        open.Database.Execute(
            "INSERT INTO Inventory (Player, PlayersInventoryItemId, InventoryItemId, Created, Modified) VALUES (?, ?, ?, ?, ?)",
            open.Player, id, kind, open.Now, open.Now);
        return new InventoryItem { PlayersInventoryItemId = id, InventoryItemId = kind, Created = open.Now, Modified = open.Now };
    }
}
