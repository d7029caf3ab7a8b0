namespace Quenmoor.Game.Building;

/// <summary>
/// The item shop's side in the world: its mode, and the scenes of buying and crafting. An item is paid for and owned
/// before its scene begins, so nothing is lost when the game ends in the middle of one.
/// </summary>
public sealed partial class ItemShopController : Singleton<ItemShopController>
{
    private const float CameraDistance = 5;

    /// <summary>A scene that something has cut short is ended after this long.</summary>
    private const float LongestScene = 30;

    private static readonly LocalizedText NotPaid = new("msg_item_not_paid");

    private bool isAnimating;
    private Item? purchaseItem;
    private Routine? deadline;

    /// <summary>The pins as they were; from so near they would fill the picture.</summary>
    private Dictionary<string, bool> pinContext = [];

    /// <summary>A payment or its scene is running. The mode cannot be left meanwhile, and nothing else can be started.</summary>
    public static bool IsBusy => Instance is { isAnimating: true };

    public static void PrepareItemShop()
    {
        if (Instance is not { } shop || !MainController.TryEnterMenu(GameState.ItemShop, CameraDistance))
            return;

        shop.pinContext = MainController.GetPinVisiblityContext();
        MainController.PinVisible(false);
        GameManager.Avatar?.BeginIdle();
        MainController.ActivateItemShopUI(true);
        MainController.InitCameraRotation(true);
    }

    public static void StopItemShop()
    {
        if (Instance is not { isAnimating: false } shop || !MainController.LeaveMenu(GameState.ItemShop))
            return;

        MainController.InitCameraRotation(false);
        MainController.PinVisible(shop.pinContext);
    }

    /// <summary>The avatar orders the item on its phone, and the drone brings it.</summary>
    public static void BuyItem(ShopItem item) => Instance?.PayAndPlay(item, avatar => avatar.TakeOutThePhone()).Forget();

    /// <summary>The avatar runs to the work bench and hammers the item together.</summary>
    public static void StartToCraft(CraftItem item) => Instance?.PayAndPlay(item, avatar =>
    {
        MainController.SetCameraTransform(GameManager.WorkBench!.view);
        avatar.GoToCraft(() =>
        {
            Instance?.PickTheHammer();
            avatar.Hammering(item);
        });
    }).Forget();

    public static void DroneStart()
    {
        if (Instance?.purchaseItem is not ShopItem item)
            return;

        MainController.ActivateItemShopUI(false);
        MainController.ActivateDroneEvent(DroneScenario.DropBox, item);
    }

    protected override void Start()
    {
        MainController.AddListenerToDroneControllerDropEventFinish(DroneEventFinished);
        CloudManager.AddListenerOnVirtualPurchaseFinished(VirtualPurchaseFinished);
        GameManager.WorkBench?.OnEffectFinish += CraftItemFinished;
    }

    private async Task PayAndPlay(Item item, Action<AvatarController> scene)
    {
        if (isAnimating || GameManager.Avatar is not { } avatar)
            return;

        isAnimating = true;
        try
        {
            purchaseItem = await CloudManager.PurchaseItem(item.itemID) ? item : null;
        }
        finally
        {
            isAnimating = purchaseItem is not null;
        }

        if (!isAnimating)
        {
            Notice.Failure(CloudManager.StorageTrouble ?? NotPaid);
            return;
        }

        deadline = After(LongestScene, ReturnToShop);
        scene(avatar);
    }

    private void DroneEventFinished(ShopItem? item) => ReturnToShop();

    private void CraftItemFinished(CraftItem item)
    {
        GameManager.Avatar?.Idling();
        VirtualPurchaseFinished();
    }

    private void ReturnToShop()
    {
        if (purchaseItem is null)
            return;

        MainController.ActivateItemShopUI(true);
        MainController.SetCameraGazeEventTo(false);
        MainController.InitCameraRotation(true);
        GameManager.Avatar?.Idling();
        VirtualPurchaseFinished();
    }

    private void VirtualPurchaseFinished()
    {
        if (purchaseItem is not { } item)
            return;

        deadline?.Stop();
        (purchaseItem, isAnimating) = (null, false);
        MainController.ItemShopUI?.ItemPurchased(item);
    }
}
