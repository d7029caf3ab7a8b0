namespace Quenmoor.Services.Store;

/// <summary>A line of the store's ledger. The economy checks receipts against it and notes who redeemed them.</summary>
internal sealed class ReceiptRow
{
    public string Id { get; init; } = "";
    public string Product { get; init; } = "";
    public string PurchaseData { get; init; } = "";
    public string Signature { get; init; } = "";
    public string? RedeemedBy { get; init; }
}
