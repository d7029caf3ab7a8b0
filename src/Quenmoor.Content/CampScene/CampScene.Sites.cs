namespace Quenmoor.Content;

public sealed partial class CampScene
{
    private void AddSites()
    {
        // In the order in which they open.
        siteManager.sites =
        [
            AddSite(Site.MainID, SiteCategory.Main, Map.Main),
            AddSite(Site.ResourceID, SiteCategory.Resource, Map.Resource),
            AddSite("Forest_Site", SiteCategory.Forest, Map.Forest),
            AddSite("Beach_Site", SiteCategory.Beach, Map.Beach),
            AddSite("Deck_Site_0", SiteCategory.Deck, Map.SeaDeck),
            AddSite("Deck_Site_1", SiteCategory.Deck, Map.InlandDeck),
        ];
        siteManager.sitePresets = SitePresets.CreateTemplates();
        root.Add(Fireflies.Create());
    }

    private Site AddSite(string id, SiteCategory category, Slot slot)
    {
        var ground = root.Add(new SceneObject(id) { LocalPosition = slot.Centre, LocalRotation = slot.Rotation });
        var sign = ground.Add(Workshop.Signpost.Create());

        // Every camp has the first two, so the title screen never shows them as vacant.
        sign.Active = category is not (SiteCategory.Main or SiteCategory.Resource);
        return ground.Add(new Site { siteID = id, category = category, lockedObject = sign });
    }
}
