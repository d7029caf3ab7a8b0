/*
 * Creates the six sites along with the CampScene instance, and hangs them in the tree when
 * AddSites runs, with the fireflies after them. Each site is a ground object placed by a Map slot,
 * which carries a signpost and a Site component. The Site holds that signpost as its lockedObject.
 */
namespace Quenmoor.Content;

public sealed partial class CampScene
{
    /// <summary>In the order in which they open.</summary>
    private readonly List<Site> sites =
    [
        CreateSite(Site.MainID, SiteCategory.Main, Map.Main),
        CreateSite(Site.ResourceID, SiteCategory.Resource, Map.Resource),
        CreateSite("Forest_Site", SiteCategory.Forest, Map.Forest),
        CreateSite("Beach_Site", SiteCategory.Beach, Map.Beach),
        CreateSite("Deck_Site_0", SiteCategory.Deck, Map.SeaDeck),
        CreateSite("Deck_Site_1", SiteCategory.Deck, Map.InlandDeck),
    ];

    private void AddSites()
    {
        sites.ForEach(site => root.Add(site.Object));
        root.Add(Fireflies.Create());
    }

    private static Site CreateSite(string id, SiteCategory category, Slot slot)
    {
        var ground = new SceneObject(id) { LocalPosition = slot.Centre, LocalRotation = slot.Rotation };
        var sign = ground.Add(Workshop.Signpost.Create());
        if (category == SiteCategory.Deck)
            sign.Add(Workshop.CompassRose.Create());

        // Every camp has the first two, so the title screen never shows them as vacant.
        sign.Active = category is not (SiteCategory.Main or SiteCategory.Resource);
        // Add hands back the component it was given, so the list holds Sites, and AddSites reaches
        // the ground through site.Object.
        return ground.Add(new Site { siteID = id, category = category, lockedObject = sign });
    }
}
