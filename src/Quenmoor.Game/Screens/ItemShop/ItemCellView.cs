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

    public void SetData(Item item)
    {
        this.item = item;
        remains = ObjectsManager.GetNotLocatedItemsCountViaItemID(item.itemID);
        (cellTitle.Text, cellImage.Sprite, cellBtn.Name) = (item.itemName, item.icon, $"{item.itemName} button");
        cellBtn.IsSelected = remains > 0;
        cellBtn.IsMuted = remains == 0 && !IsConditionsPassed(item);
        if (remains > 0)
            (cellBtnTxt.Text, cellSubtitle.Text) = ("Locate", $"Not Located : {remains}");
        else if (item is CraftItem or ShopItem)
            (cellBtnTxt.Text, cellSubtitle.Text) = (item is CraftItem ? "Craft" : "Buy", string.Join(", ", Needs(item)));
    }

    public void SelectBtn()
    {
        if (item is null || ItemShopController.IsBusy || (remains == 0 && !IsConditionsPassed(item)))
            return;

        AudioManager.PlayButtonClickSound();
        if (remains > 0)
            MainController.ActivateLocateCameraController(true, item);
        else if (item is CraftItem crafted)
            ItemShopController.StartToCraft(crafted);
        else if (item is ShopItem bought)
            ItemShopController.BuyItem(bought);
    }

    protected override void OnEnable()
    {
        ResourceManager.SetResourceBranchChangedListener(StockChanged);
        ResourceManager.SetResourceStoneChangedListener(StockChanged);
        ObjectsManager.AddListenerOnLocatedChanged(Refill);
    }

    protected override void OnDisable()
    {
        ResourceManager.RemoveResourceBranchChangedListener(StockChanged);
        ResourceManager.RemoveResourceStoneChangedListener(StockChanged);
        ObjectsManager.RemoveListenerOnLocatedChanged(Refill);
    }

    private static bool IsConditionsPassed(Item item) => Needs(item).All(need => need.IsMet);

    private static IEnumerable<Need> Needs(Item item) => item switch
    {
        CraftItem crafted => crafted.conditions.Select(NeedOf).OfType<Need>(),
        ShopItem bought => bought.conditions.Select(condition => new Need("Gold", PointManager.Gold, condition.price)),
        _ => [],
    };

    private static Need? NeedOf(ConditionResource condition) => condition.resource switch
    {
        ResourceCategory.Branch => new("Wood", ResourceManager.ResourceWood, condition.count),
        ResourceCategory.Stone => new("Stone", ResourceManager.ResourceStone, condition.count),
        _ => null,
    };

    private void StockChanged(int count) => Refill();

    private void Refill()
    {
        if (item is not null)
            SetData(item);
    }

    /// <summary>One condition, set against what the player has.</summary>
    private sealed record Need(string Name, long Held, int Amount)
    {
        public bool IsMet => Held >= Amount;

        public override string ToString() => $"{Name} {(IsMet ? $"{Held}" : Util.ColorString($"{Held}", Lacking, bold: false))}/{Amount}";
    }
}
