namespace Quenmoor.Playtest;

/// <summary>Saves in which presets stand at their top level.</summary>
public static class FinishedCamp
{
    private static readonly string[] SiteIDs = [Site.MainID, Site.ResourceID, "Forest_Site", "Beach_Site", "Deck_Site_0", "Deck_Site_1"];

    /// <param name="choice">Which item stands in each part; a part with fewer shows its last.</param>
    /// <param name="further">The presets of the forest, the beach and the two deck sites, or of the first of them.</param>
    public static Server SaveFinishedCamp(this Server server, int choice, params PresetPlan[] further)
    {
        var list = new SiteList();
        foreach (var (siteID, plan) in SiteIDs.Zip([SitePresets.Home, SitePresets.Stores, .. further]))
        {
            list.Sites.Add(new() { SiteID = siteID, Category = plan.Category, SitePresetID = plan.ID });
            server.Save(plan.ID, Json.Write(Finished(plan, choice)));
        }

        return server.Save("Sites", Json.Write(list));
    }

    private static SitePresetSerialize Finished(PresetPlan plan, int choice)
    {
        var preset = plan.Build().Get<SitePreset>()!;
        foreach (var part in preset.unlockTargets)
        {
            part.items.ForEach(item => item.isPurchased = true);
            part.selectedItemID = part.items[Math.Min(choice, part.items.Count - 1)].siteItemID;
        }

        (preset.isPurchased, preset.siteLV) = (true, preset.unlockTargets[^1].items[0].unlockLV);
        return preset.ToSitePresetSerialize();
    }
}
