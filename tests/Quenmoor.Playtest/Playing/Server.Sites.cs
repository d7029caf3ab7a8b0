namespace Quenmoor.Playtest;

// Camps that have been built already.
public sealed partial class Server
{
    /// <summary>Stands a bought preset on a site at a level, with every part that the level builds. The top level by default.</summary>
    /// <param name="choice">Which item stands in each part; a part with fewer shows its last.</param>
    public Server Build(string siteID, PresetPlan plan, int? level = null, int choice = 0)
    {
        var preset = plan.Build().Get<SitePreset>()!;
        preset.siteLV = level ?? SitePreset.TopLevelOf(plan.ID);
        preset.isPurchased = true;
        foreach (var part in preset.unlockTargets.Where(part => part.FirstItem!.unlockLV <= preset.siteLV))
        {
            var item = part.items[Math.Min(choice, part.items.Count - 1)];
            (part.selectedItemID, item.isPurchased, part.FirstItem!.isPurchased) = (item.siteItemID, true, true);
        }

        var camp = Entries.TryGetValue(SiteManager.SaveKey, out string? saved) ? Json.Read<SiteList>(saved) : SiteManager.NewCamp;
        camp.Sites.RemoveAll(entry => entry.SiteID == siteID);
        camp.Sites.Add(new() { SiteID = siteID, Category = plan.Category, SitePresetID = plan.ID });
        return Save(plan.ID, Json.Write(preset.ToSitePresetSerialize())).Save(SiteManager.SaveKey, Json.Write(camp));
    }

    /// <summary>The two camps that every player has, at these levels. The tutorial leaves them at 3 and 1.</summary>
    public Server BuildHome(int level, int storesLevel = 1) =>
        Build(Site.MainID, SitePresets.Home, level).Build(Site.ResourceID, SitePresets.Stores, storesLevel);

    /// <summary>Every site at its top level.</summary>
    /// <param name="variant">Between them, the variants put every preset on every site that it fits, and every item in its part.</param>
    public Server BuildWholeCamp(int variant = 0)
    {
        PresetPlan[] decks = [SitePresets.GlampingDome, SitePresets.CamperVan, SitePresets.PicnicDeck];
        return Build(Site.MainID, SitePresets.Home, choice: variant)
            .Build(Site.ResourceID, SitePresets.Stores)
            .Build("Forest_Site", variant % 2 == 0 ? SitePresets.OakHouse : SitePresets.HammockGrove)
            .Build("Beach_Site", variant % 2 == 0 ? SitePresets.Surf : SitePresets.Cove)
            .Build("Deck_Site_0", decks[variant % decks.Length])
            .Build("Deck_Site_1", decks[(variant + 1) % decks.Length]);
    }

    public Server Stock(int gold, int wood, int stone) =>
        SetBalance(CurrencyIds.Gold, gold).SetBalance(CurrencyIds.Wood, wood).SetBalance(CurrencyIds.Stone, stone);

    /// <summary>Gives EP along with every animal, so that none is announced in the middle of something else.</summary>
    public Server EarnEP(int points) => SetBalance(CurrencyIds.EP, points).Befriend([.. Species.All.Select(species => species.Name)]);
}
