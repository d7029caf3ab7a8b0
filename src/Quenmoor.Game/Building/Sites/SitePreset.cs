namespace Quenmoor.Game.Building;

/// <summary>A layout that stands on a site. It carries the site's level, and the parts that are built as the level rises.</summary>
public sealed partial class SitePreset : Component
{
    public const string MainID = "Preset_Main_0";
    public const string ResourceID = "Preset_Resource_0";

    /// <summary>The name of the part that takes the place of <see cref="TutorialRuin"/>.</summary>
    public const string TentName = "Tent";

    public SiteCategory category;

    /// <summary>The key of its saved state, and the name of its level tables.</summary>
    public required string sitePresetID;

    public string defaultSiteName = "";
    public string siteName = "";
    public int siteLV;

    /// <summary>The EP a player must hold before it is offered.</summary>
    public int unlockEPPoint;

    public bool isPurchased;
    public required List<SiteItemParent> unlockTargets;
    public Sprite? mainImage;
    public List<SiteItemCost> costs = [];

    /// <summary>The fallen tent that a new player finds.</summary>
    public SiteItem? TutorialRuin;

    private readonly OrderedDictionary<SiteItemParent, List<SiteItem>> changableItems = [];
    private List<SiteItem> orderedSiteItems = [];
    private OnSiteChanged? onChanged;
    private bool hasChangableItems;

    /// <summary>The first item that is still to be built.</summary>
    public SiteItem? NextItem => orderedSiteItems.Find(item => item.unlockLV >= siteLV && !item.isPurchased);

    /// <summary>The last item that was built.</summary>
    public SiteItem? PrevItem => orderedSiteItems.FindLast(item => item.unlockLV <= siteLV && item.isPurchased);

    /// <summary>The parts with more than one item, in the preset's order.</summary>
    public OrderedDictionary<SiteItemParent, List<SiteItem>> ChangableItems => changableItems;

    /// <summary>Whether the level has opened a choice for some part. Once true, it stays true.</summary>
    public bool HasChangableItems =>
        hasChangableItems = hasChangableItems || changableItems.Values.Any(items => items.Count(item => item.unlockLV <= siteLV) > 1);

    public SiteItemParent? TutorialStalkTent => PartOf(MainID, 0);

    public SiteItemParent? TutorialChair => PartOf(MainID, 1);

    public SiteItemParent? TutorialBonfire => PartOf(MainID, 2);

    public SiteItemParent? TutorialStickTarp => PartOf(ResourceID, 1);

    /// <summary>Shows the selected item of every built part, and works out the order in which the rest are built.</summary>
    public void InitSitePreset(OnSiteChanged call)
    {
        onChanged = call;
        changableItems.Clear();
        foreach (var part in unlockTargets)
        {
            part.ShowSelectedItem();
            if (part is { partsName: TentName, IsUnlocked: true })
                TutorialRuin?.Object.Active = false;
            if (part.items.Count > 1)
                changableItems.Add(part, part.items);
        }

        orderedSiteItems = [.. unlockTargets.Select(part => part.FirstItem).OfType<SiteItem>().OrderBy(item => item.unlockLV)];
    }

    /// <summary>Takes on a saved state; <see cref="InitSitePreset"/> then shows it. A part without a record stays as it is.</summary>
    public void SetDataFromSerialize(SitePresetSerialize? serialize)
    {
        if (serialize is null)
            return;

        siteName = serialize.SiteName;
        siteLV = serialize.SiteLV;

        // Were this dropped, the next save would forget the purchase and the player would pay again.
        isPurchased |= serialize.isPurchased;
        foreach (var part in unlockTargets)
        {
            if (serialize.SiteItemParents.Find(saved => saved.ParentID == part.parentID) is { } record)
                part.SetDataFromSerialize(record);
        }
    }

    public SitePresetSerialize ToSitePresetSerialize() => new()
    {
        SitePresetID = sitePresetID,
        SiteName = siteName,
        SiteLV = siteLV,
        SiteItemParents = unlockTargets.ConvertAll(part => part.ToSiteItemParentSerialize()),
        isPurchased = isPurchased,
        Category = category,
    };

    private SiteItemParent? PartOf(string presetID, int index) => sitePresetID == presetID ? unlockTargets.ElementAtOrDefault(index) : null;
}
