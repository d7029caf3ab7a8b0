namespace Quenmoor.Game.Building;

/// <summary>The registry of the camp's sites, and of the presets that can stand on them.</summary>
public sealed partial class SiteManager : Singleton<SiteManager>
{
    /// <summary>In the order of the site list, which must also be the order in which they open.</summary>
    public IReadOnlyList<Site> sites = [];

    /// <summary>In the order in which they are offered.</summary>
    public IReadOnlyList<Template<SitePreset>> sitePresets = [];

    /// <summary>The firework of a preset swap.</summary>
    public required Template sitePresetEffect;

    private OnSiteDataChanged? onSiteChanged;

    public static IReadOnlyList<Site> Sites => Instance?.sites ?? [];

    public static IReadOnlyList<Template<SitePreset>> SitePresets => Instance?.sitePresets ?? [];

    public static Template? SitePresetEffect => Instance?.sitePresetEffect;

    /// <summary>How many sites hold a preset or have one on offer.</summary>
    public static int SiteCount => Sites.Count(site => site.preset is not null || HasChangableSite(site.category));

    public static Site? GetSite(int index) => Sites.ElementAtOrDefault(index);

    /// <summary>The first site of a kind. The stock's capacity asks every frame, so this allocates nothing.</summary>
    public static Site? GetSite(SiteCategory category)
    {
        var all = Sites;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].category == category)
                return all[i];
        }

        return null;
    }

    public static List<Template<SitePreset>> GetSitePresets(SiteCategory category) =>
        [.. SitePresets.Where(template => template.Prototype.category == category)];

    public static Template<SitePreset>? GetSitePreset(string id) =>
        SitePresets.FirstOrDefault(template => template.Prototype.sitePresetID == id);

    /// <summary>Whether the player's EP has opened a preset of the kind, and the kind has one besides that given.</summary>
    public static bool HasChangableSite(SiteCategory category, SitePreset? preset = null) =>
        GetSitePresets(category).Exists(template => template.Prototype.unlockEPPoint <= PointManager.EPoint)
        && (preset is null || GetSitePresets(preset.category).Exists(other => other.Prototype.sitePresetID != preset.sitePresetID));

    public static void AddListenerSiteChanged(OnSiteDataChanged call) => Instance?.onSiteChanged += call;

    public static void RemoveListenerSiteChanged(OnSiteDataChanged call) => Instance?.onSiteChanged -= call;
}
