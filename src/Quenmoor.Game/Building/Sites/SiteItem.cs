namespace Quenmoor.Game.Building;

/// <summary>One of the things that can stand in a part. Its object is shown or hidden as a whole.</summary>
public sealed class SiteItem : Component
{
    public required string siteItemID;
    public string itemName = "";
    public int unlockLV;

    /// <summary>Its price when swapped in; for a part's first item, the price of the level that builds it.</summary>
    public List<SiteItemCost> costs = [];

    public bool isPurchased;

    /// <summary>Where the avatar stands, and which way it faces, to build the item.</summary>
    public required SceneObject workPosition;

    public ActionState actionState = ActionState.WorkKneeling;
    public Sprite? itemSprite;

    /// <summary>The camera takes this object's rotation while the item is built.</summary>
    public SceneObject? cameraPosition;

    public SiteItemCost? CostCategory(ItemCostCategory category) => costs.Find(cost => cost.category == category);

    public SiteItemSerialize ToSiteItemSerialize() => new() { SiteItemID = siteItemID, isPurchased = isPurchased };
}
