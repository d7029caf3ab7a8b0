namespace Quenmoor.Game.Cloud;

// What the developer panel does to the player's progress. Balances show at once; everything else shows at the next start.
public sealed partial class CloudManager
{
    private const int TopEP = 150_000;
    private const string StalkCoverID = "OBJ_TENT_STALK";

    /// <summary>With the record of its reward, so that the tutorial begins again as for a new player, and pays again.</summary>
    private static readonly string[] TutorialKeys = ["TUTORIAL", TutorialStep.SaveKey, TutorialManager.RewardKey];

    public static void AddCurrencyWood(int amount) => Instance?.Increment(Instance.wood, amount).Forget();

    public static void AddCurrencyStone(int amount) => Instance?.Increment(Instance.stone, amount).Forget();

    public static void SetCurrencyMoneyGold1000() => Instance?.Increment(Instance.gold, 1000).Forget();

    public static void SetCurrencyMoneyGoldZero() => Instance?.SetBalance(Instance.gold, 0).Forget();

    public static void SetCurrencyWood2() => Instance?.SetBalance(Instance.wood, 2).Forget();

    public static void SetEPPoint(int amount) => Instance?.SetBalance(Instance.ep, amount).Forget();

    public static async void ClearResources()
    {
        SetCurrencyMoneyGoldZero();
        if (Instance is { } cloud)
            await Task.WhenAll(cloud.ClearWood(), cloud.ClearStone(), cloud.ClearGarbage());
    }

    /// <summary>Saves every preset at its top level, and on every site the last of its kind. The standing camp is left alone.</summary>
    public static async void MaxLevelCode()
    {
        foreach (var template in SiteManager.SitePresets)
        {
            var record = SiteManager.RaiseToTopLevel(template.Prototype);
            UploadToCloud(record.SitePresetID, Json.Write(record)).Forget();
        }

        var camp = new SiteList();
        foreach (var site in SiteManager.Sites)
        {
            if (SiteManager.GetSitePresets(site.category) is not [.., var last])
            {
                Instance?.logger?.LogError($"{nameof(MaxLevelCode)} failed: {site.siteID} has no preset");
                return;
            }

            camp.Sites.Add(new() { SiteID = site.siteID, Category = site.category, SitePresetID = last.Prototype.sitePresetID });
        }

        if (await UploadToCloud(SiteManager.SaveKey, Json.Write(camp)))
            Instance?.logger?.Log("Saved the camp at its top level");
        SetEPPoint(TopEP);
    }

    /// <summary>Deletes the items that the start-up load found, as far as the first failure.</summary>
    public static async void ClearInventories()
    {
        foreach (var item in Instance?.inventoryItems.ToArray() ?? [])
            await Economy.DeleteInventoryItemAsync(item.PlayersInventoryItemId);
    }

    public static void DeleteStalkCover() => Economy.DeleteInventoryItemAsync(StalkCoverID).Forget();

    public static void DeleteAvatarInfo() => Instance?.DeleteEntries([AvatarInfo.SaveKey]).Forget();

    public static void DeleteTutorialProgress() => Instance?.DeleteEntries(TutorialKeys).Forget();

    /// <summary>Deletes the record of each preset that stands in the camp. The list of sites stays.</summary>
    public static void DeleteSitesProgress() =>
        Instance?.DeleteEntries([.. SiteManager.Sites.Select(site => site.preset?.sitePresetID).OfType<string>()]).Forget();

    public Task ClearWood() => SetBalance(wood, 0);

    public Task ClearStone() => SetBalance(stone, 0);

    public Task ClearGarbage() => SetBalance(garbage, 0);

    private Task<bool> Increment(Purse purse, int amount) => ChangeBalance(purse, () => Economy.IncrementAsync(purse.Currency, amount));

    private Task<bool> SetBalance(Purse purse, long amount) => ChangeBalance(purse, () => Economy.SetBalanceAsync(purse.Currency, amount));

    /// <summary>A failure is logged, and the other entries are still deleted.</summary>
    private async Task DeleteEntries(string[] keys)
    {
        foreach (string key in keys)
        {
            if (await Save(key, json: null))
                logger?.Log($"Deleted \"{key}\"");
        }
    }
}
