namespace Quenmoor.Game.Building;

/// <summary>The saved form of a <see cref="SiteItemParent"/>.</summary>
public sealed record SiteItemParentSerialize
{
    public string ParentID = "";
    public string SelectedItemID = "";
    public List<SiteItemSerialize> SiteItems = [];
}
