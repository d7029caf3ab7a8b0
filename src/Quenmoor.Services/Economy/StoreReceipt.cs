namespace Quenmoor.Services.Economy;

/// <summary>The proof of a store purchase, as it is shown to the economy.</summary>
/// <param name="Data">The purchase data; without a <paramref name="Signature"/>, the receipt's whole payload.</param>
public sealed record StoreReceipt(string ProductId, string Data, string? Signature, int LocalCost, string CurrencyCode)
{
    /// <summary>Leaves out the proof itself, so that it cannot reach a log.</summary>
    public override string ToString() => $"{ProductId} for {LocalCost} {CurrencyCode}";
}
