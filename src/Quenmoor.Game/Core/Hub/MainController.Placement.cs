namespace Quenmoor.Game.Core;

// The item shop's panel, and the switch between the orbit camera and the placement camera.
public sealed partial class MainController
{
    public ItemShopUI? itemShopUI;
    public LocateItemUI? locateItemUI;
    public LocateCameraController? locateCameraController;

    public static ItemShopUI? ItemShopUI => Instance?.itemShopUI;

    public static Vector3 LocateCameraCurrentPosition => LocateCamera?.CurrentPosition ?? Vector3.Zero;

    public static float LocateCameraDistance => LocateCamera?.ZAxisDistance ?? 0;

    private static LocateCameraController? LocateCamera => Instance?.locateCameraController;

    public static void ActivateItemShopUI(bool isActive) => ItemShopUI?.OpenUI(isActive);

    public static void SetToLocateItemUI(Item item) => Instance?.locateItemUI?.TargetObject = item;

    /// <summary>Begins or ends the placement of an item. An open item shop makes way meanwhile.</summary>
    public static void ActivateLocateCameraController(bool isActivate, Item? item = null)
    {
        if (LocateCamera is not { } camera || ItemShopUI is not { } shop || isActivate == GameManager.IsWithin(GameState.Locate))
            return;

        if (isActivate)
        {
            if (GameManager.State == GameState.ItemShop)
                shop.HideThisUI();
            camera.ActivateLocate(item);
        }
        else
        {
            camera.DeactivateLocate();
            if (GameManager.State == GameState.ItemShop)
                shop.ShowThisUI();
        }
    }

    /// <summary>Hands the view to the camera that the state calls for.</summary>
    public static void UpdateCameraController()
    {
        if (LocateCamera is not { } camera || Orbit is not { } orbit)
            return;

        bool isPlacing = GameManager.State == GameState.Locate;
        if (!isPlacing && !orbit.Object.Active)
            orbit.ContinueFrom(LocateCameraCurrentPosition, LocateCameraDistance);
        (orbit.Object.Active, camera.Object.Active) = (!isPlacing, isPlacing);
    }

    /// <inheritdoc cref="LocateCameraController.UpdateLocateNew"/>
    public static Task UpdateLocateItem(Item? item) => LocateCamera?.UpdateLocateNew(item) ?? Task.CompletedTask;
}
