namespace Quenmoor.Game.Building;

// Loading and saving the camp. A preset's record outlives its time on a site, so that it can be swapped back in as it was.
public sealed partial class SiteManager
{
    public const string SaveKey = "Sites";

    /// <summary>Every preset's id begins with this, and is the key of its record.</summary>
    public const string PresetKeyPrefix = "Preset";

    private readonly Dictionary<string, SitePresetSerialize> sitePresetSerializes = [];
    private SiteList siteList = new();

    /// <summary>What a new player finds.</summary>
    public static SiteList NewCamp => new()
    {
        Sites =
        [
            new() { SiteID = Site.MainID, Category = SiteCategory.Main, SitePresetID = SitePreset.MainID },
            new() { SiteID = Site.ResourceID, Category = SiteCategory.Resource, SitePresetID = SitePreset.ResourceID },
        ],
    };

    /// <summary>The saved states, by preset id.</summary>
    public static IReadOnlyDictionary<string, SitePresetSerialize> SitePresetSerializes => Instance?.sitePresetSerializes ?? [];

    /// <summary>The saved state of a preset; none when it has never been changed or bought.</summary>
    public static SitePresetSerialize? GetSitePresetSerialize(string id) => SitePresetSerializes.GetValueOrDefault(id);

    public static bool IsPurchasedSitePreset(string id) => GetSitePresetSerialize(id) is { isPurchased: true };

    /// <summary>
    /// A preset's state as it was first bought, to take the place of a damaged record. Only a preset that the player has had on a
    /// site has a record, so the fresh one is owned. None for a preset that the camp does not offer.
    /// </summary>
    public static SitePresetSerialize? FreshPresetRecord(string id) =>
        GetSitePreset(id)?.Prototype.ToSitePresetSerialize() is { } fresh ? fresh with { isPurchased = true } : null;

    /// <summary>Whether a preset stands on a site already; it can stand on one at most.</summary>
    public static bool CheckLocatedPreset(string id) => Instance?.siteList.Sites.Exists(entry => entry.SitePresetID == id) ?? false;

    /// <param name="sites">None for a new player.</param>
    public static void LoadFromCloud(SiteList? sites, IEnumerable<SitePresetSerialize> presets)
    {
        if (Instance is not { } manager)
        {
            CrashReports.Report(new InvalidOperationException("SiteManager instance is not initialized"));
            return;
        }

        manager.siteList = sites ?? NewCamp;
        foreach (var record in presets)
            manager.sitePresetSerializes.TryAdd(record.SitePresetID, record);

        foreach (var site in manager.sites)
        {
            if (manager.siteList.Sites.Find(saved => saved.SiteID == site.siteID) is { } entry
                && GetSitePreset(entry.SitePresetID) is { } template)
            {
                site.Install(template);
            }

            site.InitSite(SiteDataChanged);
        }

        MainController.NavigationSurface?.Rebuild();
        ResourceManager.RefreshAll();
    }

    public static void SiteDataChanged(Site site)
    {
        if (Instance is not { } manager)
            return;

        PlacementGround.ClearTheWay();
        var record = site.preset?.ToSitePresetSerialize();
        manager.Remember(site, record);
        manager.onSiteChanged?.Invoke(site);
        manager.Upload(record).Forget();
    }

    /// <summary>Saves how a site will be after its build or swap, so that a game which ends meanwhile loses nothing paid for.</summary>
    internal static void SaveOutcome(Site site, SitePresetSerialize outcome)
    {
        Instance?.Remember(site, outcome);
        Instance?.Upload(outcome).Forget();
    }

    /// <summary>The saved entries of a preset swap, as they will be once the site holds it: the preset's record, then the list.</summary>
    internal static Dictionary<string, string> EntriesOfSwap(Site changed, SitePresetSerialize outcome)
    {
        return new() { [outcome.SitePresetID] = Json.Write(outcome), [SaveKey] = Json.Write(ListWith(changed, outcome.SitePresetID)) };
    }

    private static async Task Upload(string key, string json)
    {
        if (!await CloudManager.UploadToCloud(key, json))
            CloudManager.ShowSaveFailure(key);
    }

    /// <summary>The list as the sites stand, but with the changed one holding the preset given, when one is.</summary>
    private static SiteList ListWith(Site changed, string? presetID)
    {
        var list = new SiteList { Sites = [.. Sites.Select(site => site.ToSiteSerialize())] };
        if (presetID is not null)
            list.Sites.Find(entry => entry.SiteID == changed.siteID)?.SitePresetID = presetID;
        return list;
    }

    private void Remember(Site changed, SitePresetSerialize? record)
    {
        siteList = ListWith(changed, record?.SitePresetID);
        if (record is not null)
            sitePresetSerializes[record.SitePresetID] = record;
    }

    /// <summary>The record goes first: the list must never name a preset whose purchase is not on record.</summary>
    private async Task Upload(SitePresetSerialize? record)
    {
        if (record is not null)
            await Upload(record.SitePresetID, Json.Write(record));
        await Upload(SaveKey, Json.Write(siteList));
    }
}
