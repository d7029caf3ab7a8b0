namespace Quenmoor.Game.Building;

/// <summary>One part of a preset, such as its tent: a place where one of several items stands once the part is built.</summary>
public sealed class SiteItemParent : Component
{
    public required string parentID;

    /// <summary>The item that stands here; empty until the part is built.</summary>
    public string selectedItemID = "";

    /// <summary>A level-up builds the first. The others can be swapped in.</summary>
    public required List<SiteItem> items;

    public string partsName = "";

    /// <summary>Building it changes where the avatar can walk.</summary>
    public bool rebuildNavMesh;

    public bool IsUnlocked => selectedItemID.Length > 0;

    public bool IsLocked => !IsUnlocked;

    public SiteItem? FirstItem => items.FirstOrDefault();

    /// <summary>None while the part is locked, or when a save names an item that it does not have.</summary>
    public SiteItem? SelectedItem => IsLocked ? null : items.Find(item => item.siteItemID == selectedItemID);

    public SiteItemParentSerialize ToSiteItemParentSerialize() =>
        new() { ParentID = parentID, SelectedItemID = selectedItemID, SiteItems = items.ConvertAll(item => item.ToSiteItemSerialize()) };

    internal void ShowSelectedItem()
    {
        var selected = SelectedItem;
        foreach (var item in items)
            item.Object.Active = item == selected;
    }

    internal void SetDataFromSerialize(SiteItemParentSerialize record)
    {
        selectedItemID = record.SelectedItemID;
        foreach (var item in items)
            item.isPurchased = record.SiteItems.Find(saved => saved.SiteItemID == item.siteItemID) is { isPurchased: true };
    }
}
