using System.Text.Json;

namespace Quenmoor.Services.Store;

/// <summary>A line of the store's ledger. The economy checks receipts against it and notes who redeemed them.</summary>
internal sealed class ReceiptRow
{
    public string Id { get; init; } = "";
    public string Product { get; init; } = "";
    public string PurchaseData { get; init; } = "";
    public string Signature { get; init; } = "";
    public string? RedeemedBy { get; init; }

    /// <summary>The purchase data and its signature in one piece.</summary>
    public string Payload => JsonSerializer.Serialize(new { json = PurchaseData, signature = Signature });

    public bool Matches(StoreReceipt receipt) =>
        receipt.Signature is null ? receipt.Data == Payload : receipt.Data == PurchaseData && receipt.Signature == Signature;
}
