namespace Quenmoor.Game.Building;

/// <summary>One slot of the camp. It holds at most one preset, and shows a marker while it holds none.</summary>
public sealed partial class Site : Component
{
    public const string MainID = "Main_Site";
    public const string ResourceID = "Resource_Site";

    public required string siteID;
    public SiteCategory category;
    public SitePreset? preset;
    public SceneObject? lockedObject;

    private OnSiteDataChanged? onChanged;

    public string? PresetName => preset is { siteName.Length: > 0 } ? preset.siteName : preset?.defaultSiteName;

    public SiteItem? NextItem => preset?.NextItem;

    public SiteItem? PrevItem => preset?.PrevItem;

    public void InitSite(OnSiteDataChanged call)
    {
        onChanged = call;
        preset?.InitSitePreset(OnSiteChanged);
        lockedObject?.Active = preset is null;
    }

    public void OnSiteChanged() => onChanged?.Invoke(this);

    /// <summary>The way from the last built part to the next. False when there is none, or when the next level-up ends it.</summary>
    public bool TryToGetGaugeParams(out int remainingLV, out int requiredLVs)
    {
        (remainingLV, requiredLVs) = preset is { NextItem: { } next, PrevItem: { } previous }
            ? (preset.siteLV - previous.unlockLV + 1, next.unlockLV - previous.unlockLV)
            : (1, 1);
        return remainingLV < requiredLVs;
    }

    public SiteSerialize ToSiteSerialize() => new() { SiteID = siteID, Category = category, SitePresetID = preset?.sitePresetID ?? "" };

    /// <summary>Puts up a copy of a preset, in its saved state if it has one.</summary>
    internal SitePreset Install(Template<SitePreset> template)
    {
        preset = template.Create(Object);
        preset.SetDataFromSerialize(SiteManager.GetSitePresetSerialize(preset.sitePresetID));
        return preset;
    }
}
