/*
 * Activating the object opens the window, and deactivating it closes the window; OnDisable then
 * destroys the object held in GameManager.CameraForUI3DObject, whichever button was pressed.
 */
namespace Quenmoor.Game.Screens;

/// <summary>Shows off an item that has just been bought or crafted, and offers to place it.</summary>
public sealed class PopUpUI : Component
{
    public required Widget backgroundImage;
    public required Widget popUpWindow;
    public required Label popupTitle;

    private Item? item;

    public void SetData(Item item)
    {
        this.item = item;
        popupTitle.Text = item.itemName;
        Object.Active = true;
    }

    public void CloseBtn()
    {
        GameManager.CameraForUIObject?.Active = false;
        Object.Active = false;
    }

    public void LocateBtn()
    {
        // Closing comes first, so the window is down before placement starts; the item field
        // outlives it and is what placement receives.
        CloseBtn();
        MainController.ActivateLocateCameraController(true, item);
    }

    protected override void OnEnable()
    {
        backgroundImage.DimIn();
        popUpWindow.PopIn();
    }

    protected override void OnDisable()
    {
        Util.SafeDestroy(GameManager.CameraForUI3DObject);
        GameManager.CameraForUI3DObject = null;
    }
}
