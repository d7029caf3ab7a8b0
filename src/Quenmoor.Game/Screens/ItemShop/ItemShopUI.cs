/*
 * Supplies a recycling list with the shop's items and controls when the panel may close. OnOpening
 * enters the shop state, shows the back button and loads the list; OnClosing hides that button,
 * releases the view and stops the shop. While ItemShopController is busy, Update locks and dims
 * the list, and BackBtn will not close the panel. ItemPurchased puts a model of the new item
 * before a separate camera and fills the result popup.
 */
namespace Quenmoor.Game.Screens;

/// <summary>The side panel that lists the items to buy, craft and place.</summary>
public sealed class ItemShopUI : SlidingPanel, IListSource
{
    private const float CellHeight = 120;
    private const float BusyAlpha = 0.5f;

    public required IReadOnlyList<Item> items;
    public required BackBtnScreen backBtnScreen;
    public required Button closeBtn;
    public required PopUpUI resultPopup;
    public required RecyclingList scroller;
    public required Template<ItemCellView> cellViewTemplate;

    /// <summary>Closes the result popup if that is shown, and else the shop, unless it is sliding or busy.</summary>
    public void BackBtn()
    {
        backBtnScreen.ResetClicked();
        // The popup comes first and can be closed even while the shop is busy, so one press never
        // closes both.
        if (resultPopup.Object.Active)
            resultPopup.CloseBtn();
        else if (!IsAnimating && !ItemShopController.IsBusy)
            OpenUI(false);
    }

    /// <summary>Makes way for a placement.</summary>
    public void HideThisUI()
    {
        SlideTo(isShown: false);
        backBtnScreen.Object.Active = false;
    }

    public void ShowThisUI()
    {
        SlideTo(isShown: true);
        backBtnScreen.Object.Active = true;
    }

    /// <summary>Presents an item that has just been bought or crafted.</summary>
    public void ItemPurchased(Item item)
    {
        resultPopup.CloseBtn();
        // The item needs a template and the camera a parent object; a missing template throws
        // here, before the popup is filled.
        var copy = ObjectsManager.GetItemTemplateThroughItemID(item.itemID)!.Create(GameManager.CameraForUIObjectParent!);
        // The copy is only for display, so it must not block anything in the scene.
        copy.SetBlocking(false);
        copy.Object.Layer = GameLayers.Preview;
        foreach (var material in copy.Object.FindAll<MeshRenderer>().SelectMany(renderer => renderer.Materials))
            material.SetFloat(Material.LightContribution, 0);

        GameManager.CameraForUI3DObject = copy.Object;
        // Without this camera the line does nothing, and the popup is still filled.
        GameManager.CameraForUIObject?.Active = true;
        resultPopup.SetData(item);
        AudioManager.PlayPresentSound();
    }

    int IListSource.GetNumberOfCells() => items.Count;

    float IListSource.GetCellViewSize(int dataIndex) => CellHeight;

    Component IListSource.GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(cellViewTemplate);
        // The list recycles its cells, so each one handed out is filled again for its index.
        cell.SetData(items[dataIndex]);
        return cell;
    }

    protected override void Wake() => backBtnScreen.onBackBtnEvent += BackBtn;

    protected override void Update()
    {
        // Polled every frame, so the lock follows the controller without a listener.
        bool isBusy = ItemShopController.IsBusy;
        (scroller.IsLocked, closeBtn.Interactable) = (isBusy, !isBusy);
        // A change of 1 would take Slide.Seconds, so dimming from 1 to 0.5 takes half of that.
        scroller.Alpha = Maths.MoveTowards(scroller.Alpha, isBusy ? BusyAlpha : 1, Time.Delta / Slide.Seconds);
    }

    protected override void OnOpening()
    {
        GameManager.SetGameState(GameState.ItemShop);
        backBtnScreen.Object.Active = true;
        MainController.KeepViewClearOf((Widget)Object);
        // Set before Reload, so that the list has a source to load from.
        scroller.Source = this;

        // Back from a delivery, the list is where the player left it.
        scroller.Reload(keepPosition: ItemShopController.IsBusy);
    }

    protected override void OnClosing()
    {
        backBtnScreen.Object.Active = false;
        MainController.KeepViewClearOf(null);
        ItemShopController.StopItemShop();
    }
}
