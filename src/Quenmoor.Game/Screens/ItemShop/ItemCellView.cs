/*
 * Shows one item and offers one of three actions, in a fixed order: place, craft, buy. SetData
 * derives the label, subtitle and look of the button from the unplaced copies and the conditions,
 * and SelectBtn goes through the same order when pressed. While enabled, the cell refills itself
 * when wood, stone or placements change. Both kinds of condition become Need records, which serve
 * the affordability test and the subtitle alike.
 */
namespace Quenmoor.Game.Screens;

/// <summary>A row of the item shop. It offers to place an owned copy if one waits, and else to craft or buy one.</summary>
public sealed class ItemCellView : Component
{
    private static readonly Colour Lacking = new(1, 0, 0);

    public required Picture cellImage;
    public required Label cellTitle;
    public required Label cellSubtitle;
    public required Button cellBtn;
    public required Label cellBtnTxt;

    private Item? item;

    /// <summary>Owned copies that have no place yet.</summary>
    private int remains;

    /// <summary>
    /// A waiting copy is enough, whatever the conditions say. Without one, an item that is neither
    /// crafted nor bought cannot be selected.
    /// </summary>
    private bool CanBeSelected => remains > 0 || item switch
    {
        CraftItem crafted => IsConditionsPassed(crafted.conditions),
        ShopItem bought => IsConditionsPassed(bought.conditions),
        _ => false,
    };

    /// <summary>
    /// An empty list passes, and so does a condition on a resource that Needs leaves out.
    /// </summary>
    public static bool IsConditionsPassed(IEnumerable<ConditionResource> conditions) => Needs(conditions).All(need => need.IsMet);

    public static bool IsConditionsPassed(IEnumerable<ConditionShop> conditions) => Needs(conditions).All(need => need.IsMet);

    public void SetData(Item item)
    {
        this.item = item;
        // Read before the button is set up, since CanBeSelected and the choice of label depend on
        // it.
        remains = ObjectsManager.GetNotLocatedItemsCountViaItemID(item.itemID);
        (cellTitle.Text, cellImage.Sprite, cellBtn.Name) = (item.itemName, item.icon, $"{item.itemName} button");
        (cellBtn.IsSelected, cellBtn.IsMuted) = (remains > 0, !CanBeSelected);
        // With two copies waiting, the row reads Locate and "Not Located : 2", and the conditions
        // are not listed.
        if (remains > 0)
            (cellBtnTxt.Text, cellSubtitle.Text) = ("Locate", $"Not Located : {remains}");
        else if (item is CraftItem crafted)
            (cellBtnTxt.Text, cellSubtitle.Text) = ("Craft", CraftMaterialText(crafted));
        else if (item is ShopItem bought)
            (cellBtnTxt.Text, cellSubtitle.Text) = ("Buy", ShopMaterialText(bought));
    }

    public void SelectBtn()
    {
        // Tested afresh at the press, because the muted look dates from the last fill.
        if (ItemShopController.IsBusy || !CanBeSelected)
            return;

        AudioManager.PlayButtonClickSound();
        if (remains > 0)
            MainController.ActivateLocateCameraController(true, item);
        else if (item is CraftItem crafted)
            ItemShopController.StartToCraft(crafted);
        else if (item is ShopItem bought)
            ItemShopController.BuyItem(bought);
    }

    /// <summary>
    /// Each listener added here is removed in OnDisable, so a disabled cell is not refilled.
    /// </summary>
    protected override void OnEnable()
    {
        ResourceManager.SetResourceBranchChangedListener(ResourceWoodChanged);
        ResourceManager.SetResourceStoneChangedListener(ResourceStoneChanged);
        ObjectsManager.AddListenerOnLocatedChanged(LocatedItemChanged);
    }

    protected override void OnDisable()
    {
        ResourceManager.RemoveResourceBranchChangedListener(ResourceWoodChanged);
        ResourceManager.RemoveResourceStoneChangedListener(ResourceStoneChanged);
        ObjectsManager.RemoveListenerOnLocatedChanged(LocatedItemChanged);
    }

    private static string CraftMaterialText(CraftItem crafted) => string.Join(", ", Needs(crafted.conditions));

    private static string ShopMaterialText(ShopItem bought) => string.Join(", ", Needs(bought.conditions));

    private static IEnumerable<Need> Needs(IEnumerable<ConditionShop> conditions) =>
        conditions.Select(condition => new Need(ItemCostCategory.Gold, PointManager.Gold, condition.price));

    /// <summary>
    /// Resources other than branch and stone give null, which OfType drops, so they neither block
    /// the item nor appear in the subtitle.
    /// </summary>
    private static IEnumerable<Need> Needs(IEnumerable<ConditionResource> conditions) => conditions
        .Select(condition => condition.resource switch
        {
            ResourceCategory.Branch => new Need(ItemCostCategory.Wood, ResourceManager.ResourceWood, condition.count),
            ResourceCategory.Stone => new Need(ItemCostCategory.Stone, ResourceManager.ResourceStone, condition.count),
            _ => null,
        })
        .OfType<Need>();

    private void ResourceWoodChanged(int count) => Refill();

    private void ResourceStoneChanged(int count) => Refill();

    private void LocatedItemChanged() => Refill();

    /// <summary>
    /// The cell may be enabled before SetData has given it an item, and then there is nothing to
    /// refill.
    /// </summary>
    private void Refill()
    {
        if (item is not null)
            SetData(item);
    }

    /// <summary>One condition, set against what the player has.</summary>
    private sealed record Need(ItemCostCategory Kind, long Held, int Amount)
    {
        /// <summary>
        /// Holding exactly the amount is enough: 5 of 5 passes, 4 of 5 does not.
        /// </summary>
        public bool IsMet => Held >= Amount;

        /// <summary>
        /// Only the held number is coloured: 3 of 5 wood shows a red 3 followed by a plain /5.
        /// </summary>
        public override string ToString() =>
            $"<sprite={(int)Kind}> {Kind} {(IsMet ? $"{Held}" : Util.ColorString($"{Held}", Lacking, bold: false))}/{Amount}";
    }
}
