namespace Quenmoor.Game.Cloud;

// Spending and rewards that the server decides. Their balances have been announced by the time a completion runs.
public sealed partial class CloudManager
{
    public const int MissionGems = 5;

    private static readonly LocalizedText Received = new("msg_received");

    /// <summary>The currencies that can be a reward, each with its inline sprite.</summary>
    private static readonly Dictionary<string, int> RewardSprites = new()
    {
        [CurrencyIds.Wood] = 1,
        [CurrencyIds.Stone] = 2,
        [CurrencyIds.Gem] = 3,
    };

    private Action<IReadOnlyList<InventoryItem>>? onRewardsHasArrived;
    private bool isTransaction;

    /// <summary>A <see cref="Purchase"/> is waiting for its answer.</summary>
    public static bool IsPurchasing => Instance is { isTransaction: true };

    /// <summary>Items that were bought or crafted have joined the inventory.</summary>
    public static void AddListenerOnRewardHasArrived(Action<IReadOnlyList<InventoryItem>> call) => Instance?.onRewardsHasArrived += call;

    public static void RemoveListenerOnRewardHasArrived(Action<IReadOnlyList<InventoryItem>> call) => Instance?.onRewardsHasArrived -= call;

    /// <summary>Pays for a site, part or preset. A call made while another runs is dropped, and its result never comes.</summary>
    public static void Purchase(IEnumerable<SiteItemCost>? costs, Action<bool>? result) => Purchase(costs, outcome: null, result);

    /// <inheritdoc cref="Purchase(IEnumerable{SiteItemCost}?, Action{bool}?)"/>
    /// <param name="outcome">What the payment buys, stored with it: then a game that ends meanwhile has all of it or none.</param>
    public static async void Purchase(IEnumerable<SiteItemCost>? costs, PurchaseOutcome? outcome, Action<bool>? result)
    {
        if (Instance is not { isTransaction: false } cloud)
            return;

        cloud.isTransaction = true;
        try
        {
            bool isPaid = await cloud.PurchaseImpl(costs, outcome);
            result?.Invoke(isPaid);
        }
        finally
        {
            cloud.isTransaction = false;
        }
    }

    /// <summary>Buys an avatar or a bundle for gems.</summary>
    public static async void VirtualPurchase(string id, Action<bool>? complete)
    {
        if (Instance is not { } cloud)
            return;

        bool isBought = await cloud.TryInTurn($"Buying \"{id}\"", async () =>
        {
            var purchase = await Economy.MakeVirtualPurchaseAsync(id);
            cloud.UpdateCosts(purchase.Costs.Where(cost => cost.Id == CurrencyIds.Gem));
            cloud.UpdateRewards(purchase.Rewards);
            UpdateInventory(purchase.Items);
        });
        complete?.Invoke(isBought);
    }

    /// <summary>Buys or crafts a placeable item: one operation takes its gold, or its wood and stone, and adds the owned copy.</summary>
    public static async Task<bool> PurchaseItem(string itemID) =>
        Instance is { } cloud && await cloud.TryInTurn($"Buying \"{itemID}\"", async () =>
        {
            await cloud.SendQueues();
            var purchase = await Economy.MakeVirtualPurchaseAsync(itemID);
            cloud.UpdateCosts(purchase.Costs);
            cloud.onRewardsHasArrived?.Invoke(purchase.Items);
        });

    /// <summary>Has the economy credit a gem pack, for a receipt whose purchase data and signature come apart.</summary>
    /// <param name="onComplete">Receives the economy's verdict, or null when it did not answer and the receipt may be tried again.</param>
    public static void RedeemGooglePlayStorePurchase(
        string purchaseID, string purchaseData, string purchaseDataSignature, int localCost, string currencyCode,
        Action<RedemptionStatus?>? onComplete) =>
        Instance?.Redeem(new StoreReceipt(purchaseID, purchaseData, purchaseDataSignature, localCost, currencyCode), onComplete);

    /// <summary>Has the economy credit a gem pack, for a receipt that comes in one piece.</summary>
    /// <param name="onComplete">As for <see cref="RedeemGooglePlayStorePurchase"/>.</param>
    public static void RedeemAppleAppStorePurchase(
        string purchaseID, string receipt, int localCost, string currencyCode, Action<RedemptionStatus?>? onComplete) =>
        Instance?.Redeem(new StoreReceipt(purchaseID, receipt, Signature: null, localCost, currencyCode), onComplete);

    /// <summary>Claims a mission's gems for the day or week that began at <paramref name="timestamp"/>.</summary>
    /// <exception cref="ServiceException">The server did not answer; the completion is not called.</exception>
    public static async Task TryMissionReward(EventMission mission, long timestamp, Action<bool>? onComplete)
    {
        if (Instance is not { } cloud)
            return;

        var arguments = new Dictionary<string, object> { ["Mission"] = Json.Write(mission), ["Compare"] = timestamp };
        bool isPaid = await cloud.InTurn(async () =>
        {
            var verdict = Json.Read<CodeResult>(await CloudCode.CallAsync(IServerFunctions.MissionReward, arguments));
            if (verdict.Result)
                cloud.UpdateRewards([new(CurrencyIds.Gem, MissionGems)]);
            return verdict.Result;
        });
        onComplete?.Invoke(isPaid);
    }

    private async Task<bool> PurchaseImpl(IEnumerable<SiteItemCost>? costs, PurchaseOutcome? outcome) =>
        (costs is null && outcome is null) || await TryInTurn(
            "A purchase",
            () => StoringEntries(outcome?.Entries, async () =>
            {
                await Pay(Costs.Of(costs ?? []), outcome);
                return true;
            }),
            explain: true);

    private async Task Pay(Costs costs, PurchaseOutcome? outcome)
    {
        await SendQueues();
        var arguments = new Dictionary<string, object> { ["Cost"] = Json.Write(costs) };
        if (outcome is not null)
            (arguments["Entries"], arguments["Gains"]) = (Json.Write(outcome.Entries), Json.Write(outcome.Gains));
        string reply = await CloudCode.CallAsync(IServerFunctions.Purchase, arguments);
        var balances = Json.Read<Costs>(reply);
        gold.Receive(balances.Gold);
        wood.Receive(balances.Wood);
        stone.Receive(balances.Stone);
        gem.Receive(balances.Gem);
        if (outcome is null)
            return;

        foreach (var (currency, balance) in Json.Read<GainedBalances>(reply).Gains ?? [])
            PurseOf(currency)?.Receive(balance);

        ForgetRefusedTexts(outcome.Entries);
    }

    private async void Redeem(StoreReceipt receipt, Action<RedemptionStatus?>? onComplete)
    {
        RedemptionStatus? verdict = null;
        await TryInTurn($"Redeeming {receipt}", async () =>
        {
            var redemption = await Economy.RedeemReceiptAsync(receipt);
            verdict = redemption.Status;
            UpdateRewards(redemption.Rewards);
        });
        onComplete?.Invoke(verdict);
    }

    private void UpdateCosts(IEnumerable<CurrencyAmount> costs)
    {
        foreach (var cost in costs)
            PurseOf(cost.Id)?.Follow(-cost.Amount);
    }

    private void UpdateRewards(IEnumerable<CurrencyAmount> rewards)
    {
        foreach (var reward in rewards)
        {
            if (RewardSprites.TryGetValue(reward.Id, out int sprite) && PurseOf(reward.Id)!.Follow(reward.Amount))
                MainController.ShowFadeMessage(Received.Format(sprite, reward.Amount));
        }
    }

    private static void UpdateInventory(IEnumerable<InventoryItem> items)
    {
        foreach (var item in items)
            AvatarManager.AddAvatarID(item.InventoryItemId);
    }
}
