namespace Quenmoor.Services.Store;

/// <summary>A purchase made in the store.</summary>
/// <param name="Receipt">JSON whose "Payload" is again a JSON text, with the purchase data as "json" and its "signature".</param>
/// <param name="IsRedeemed">True when the game ended between redeeming the receipt and finishing the transaction.</param>
public sealed record StoreTransaction(string Id, StoreProduct Product, string Receipt, bool IsRedeemed);
