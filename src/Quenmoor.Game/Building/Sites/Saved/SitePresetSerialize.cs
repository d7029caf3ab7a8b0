namespace Quenmoor.Game.Building;

/// <summary>The saved form of a <see cref="SitePreset"/>.</summary>
public sealed record SitePresetSerialize
{
    public string SitePresetID = "";
    public string SiteName = "";
    public int SiteLV;
    public List<SiteItemParentSerialize> SiteItemParents = [];
    public bool isPurchased;
    public SiteCategory Category;
}
