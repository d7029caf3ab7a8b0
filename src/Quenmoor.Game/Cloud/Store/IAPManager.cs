using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quenmoor.Game.Cloud;

/// <summary>
/// Sells the gem packs. A transaction is finished only once the economy has judged its receipt,
/// and one that was left unfinished is taken up at the next start, so paid gems are never lost or paid twice.
/// </summary>
public sealed class IAPManager : Singleton<IAPManager>
{
    public const string IAP_Gem_100_ID = "ZKV_IAP_GEM_100";
    public const string IAP_Gem_300_ID = "ZKV_IAP_GEM_300";
    public const string IAP_Gem_500_ID = "ZKV_IAP_GEM_500";

    private const int GemSprite = 3;

    private static readonly LocalizedText Received = new("msg_received");
    private static readonly LocalizedText PurchaseFailed = new("msg_purchase_failed");
    private static readonly LocalizedText RedemptionFailed = new("msg_redemption_failed");
    private static readonly LocalizedText RedemptionRefused = new("msg_redemption_refused");

    public bool enableLog = true;
    public required StoreSheetUI sheet;

    private IReadOnlyList<StoreProduct> products = [];
    private Logger? logger;

    private static IStoreService Store => Scene.Get<GameServices>().Store;

    /// <summary>The store's price of a product; the empty text while the store does not know it.</summary>
    public static string ProductLocalizedPrice(string product) => Instance?.FindProduct(product)?.PriceText ?? "";

    public static async void BuyItem(string productID)
    {
        if (Instance is not { } store)
            return;

        MainController.Indicator?.Active = true;
        try
        {
            if (store.FindProduct(productID) is not { } product)
                store.OnPurchaseFailed(productID, "the store does not offer it", PurchaseFailed);
            else if (await store.sheet.Confirm(product))
                await store.ProcessPurchase(await Store.PurchaseAsync(productID));
        }
        catch (ServiceException error)
        {
            // The store keeps its purchases in the data folder too, and a full disk is not a store out of reach.
            store.OnPurchaseFailed(productID, error.Message, CloudManager.DiskWordsFor(error) ?? PurchaseFailed);
        }
        finally
        {
            MainController.Indicator?.Active = false;
        }
    }

    public async void InitializePurchasing()
    {
        try
        {
            OnInitialized(await Store.GetProductsAsync());
        }
        catch (ServiceException error)
        {
            OnInitializeFailed(error.Error, error.Message);
        }
    }

    protected override void Wake() => logger = Logger.GetLogger(nameof(IAPManager), () => enableLog, LogColor.lavender);

    protected override void Start()
    {
        InitializePurchasing();
        CloudManager.AddListenerOnLoadProgressFinished(ResumeUnfinished);
    }

    private void OnInitialized(IReadOnlyList<StoreProduct> offered) => products = offered;

    private void OnInitializeFailed(ServiceError error, string message) =>
        logger?.LogError($"Purchasing failed to initialize. Reason: {error}. More details: {message}");

    private StoreProduct? FindProduct(string id) => products.FirstOrDefault(product => product.Id == id);

    private async void ResumeUnfinished()
    {
        try
        {
            foreach (var transaction in await Store.GetUnfinishedAsync())
                await (transaction.IsRedeemed ? Finish(transaction) : ProcessPurchase(transaction));
        }
        catch (ServiceException error)
        {
            logger?.LogError($"Asking for unfinished purchases failed: {error.Message}");
        }
    }

    private async Task ProcessPurchase(StoreTransaction transaction)
    {
        var product = transaction.Product;
        logger?.Log($"Purchase Complete - Product: {product.Id}");
        // A receipt that cannot be read cannot be verified either.
        var verdict = ReadReceipt(transaction.Receipt) is var (purchaseData, signature)
            ? await RedeemGoogle(product, purchaseData, signature)
            : RedemptionStatus.VerificationFailed;
        if (verdict is null)
        {
            // Nothing was credited, and the next start tries the same receipt again.
            OnPurchaseFailed(product.Id, "its receipt was not redeemed", RedemptionFailed);
            return;
        }

        // A verdict does not change, so only a receipt that the economy never answered is kept for the next start.
        if (verdict == RedemptionStatus.Valid)
            ShowRewardMessage(product);
        else if (verdict != RedemptionStatus.AlreadyRedeemed)
            OnPurchaseFailed(product.Id, $"its receipt was refused: {verdict}", RedemptionRefused);
        await Finish(transaction);
    }

    private async Task Finish(StoreTransaction transaction)
    {
        try
        {
            await Store.FinishAsync(transaction.Id);
        }
        catch (ServiceException error)
        {
            // The player has the gems, and the next start finishes the transaction.
            logger?.LogWarning($"Finishing the purchase of {transaction.Product.Id} failed: {error.Message}");
        }
    }

    private void OnPurchaseFailed(string productID, string reason, LocalizedText notice)
    {
        logger?.LogError($"Purchase failed - Product: '{productID}', PurchaseFailureReason: {reason}");
        MainController.ShowFadeMessage(notice);
        AudioManager.PlayErrorSound();
    }

    private static (string PurchaseData, string Signature)? ReadReceipt(string receipt)
    {
        try
        {
            var payload = JsonNode.Parse((string?)JsonNode.Parse(receipt)?["Payload"] ?? "");
            return (string?)payload?["json"] is { } data && (string?)payload["signature"] is { } signature ? (data, signature) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static Task<RedemptionStatus?> RedeemGoogle(StoreProduct product, string purchaseData, string signature)
    {
        var verdict = new TaskCompletionSource<RedemptionStatus?>();
        CloudManager.RedeemGooglePlayStorePurchase(
            product.Id, purchaseData, signature, localCost: (int)product.Price, product.CurrencyCode, verdict.SetResult);
        return verdict.Task;
    }

    private static void ShowRewardMessage(StoreProduct product)
    {
        AudioManager.PlayPresentSound();
        MainController.ShowFadeMessage(Received.Format(GemSprite, product.Reward.Amount));
    }
}
