/*
 * Keeps purchases in the Receipts table and hands each out as a StoreTransaction. PurchaseAsync
 * inserts a signed row, GetUnfinishedAsync reads the rows not yet marked, and FinishAsync marks
 * one. Both of the first two build their answer in ToTransaction from the stored fields, so a
 * receipt read back later has the same text as when it was issued.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Quenmoor.Services.Store;

internal sealed class LocalStoreService(ServiceDatabase database, Catalogue catalogue, TimeProvider calendar) : IStoreService
{
    private const string StoreName = "GooglePlay";
    /// <summary>
    /// Counted in hex digits of 4 bits each, so a signature holds 256 random bits.
    /// </summary>
    private const int SignatureLength = 64;

    public Task<IReadOnlyList<StoreProduct>> GetProductsAsync() => database.TransactAsync(_ => catalogue.Products);

    public Task<StoreTransaction> PurchaseAsync(string productId) => database.TransactAsync(db =>
    {
        // One id serves the row, the order and the transaction, so FinishAsync finds the row by
        // the id the caller received.
        string id = Guid.NewGuid().ToString();
        var row = new ReceiptRow
        {
            Id = id,
            Product = productId,
            PurchaseData = JsonSerializer.Serialize(new
            {
                orderId = id,
                productId = catalogue.FindProduct(productId).StoreId,
                purchaseTime = calendar.GetUtcNow().ToUnixTimeMilliseconds(),
            }),
            // The economy checks a receipt against this ledger, so the signature only has to be impossible to guess.
            Signature = RandomNumberGenerator.GetHexString(SignatureLength),
        };
        db.Execute(
            "INSERT INTO Receipts (Id, Product, PurchaseData, Signature) VALUES (?, ?, ?, ?)",
            id, productId, row.PurchaseData, row.Signature);
        return ToTransaction(row);
    });

    public Task<IReadOnlyList<StoreTransaction>> GetUnfinishedAsync() => database.TransactAsync<IReadOnlyList<StoreTransaction>>(db =>
        [.. db.Query<ReceiptRow>("SELECT * FROM Receipts WHERE NOT IsFinished ORDER BY rowid").Select(ToTransaction)]);

    /// <summary>
    /// The row stays in the ledger and only drops out of GetUnfinishedAsync; an id that matches
    /// nothing changes no row.
    /// </summary>
    public Task FinishAsync(string transactionId) =>
        database.TransactAsync(db => db.Execute("UPDATE Receipts SET IsFinished = 1 WHERE Id = ?", transactionId));

    private StoreTransaction ToTransaction(ReceiptRow row)
    {
        string receipt = JsonSerializer.Serialize(new { Store = StoreName, TransactionID = row.Id, row.Payload });
        return new StoreTransaction(row.Id, catalogue.FindProduct(row.Product), receipt, IsRedeemed: row.RedeemedBy is not null);
    }
}
