/*
 * Answers the bottom bar's button presses: all but the bag button's go through Press, which plays
 * the click before it runs the action.
 */
namespace Quenmoor.Game.Screens;

public sealed partial class BottomUI
{
    public void SnsBtn() => Press(() =>
    {
        // The click sounds even at EmptyCharge or below; only the opening is withheld.
        if (BatteryManager.Battery > BatteryManager.EmptyCharge)
            SnsController.PrepareSNS();
    });

    public void SiteBtn() => Press(MainController.PrepareSiteManage);

    public void ShopBtn() => Press(MainController.PrepareShop);

    public void ItemShopBtn() => Press(ItemShopController.PrepareItemShop);

    public void EventMissionBtn() => Press(MainController.PrepareEventMission);

    public void TargetToAvatarBtn() => Press(() => MainController.SetCameraToAvatar());

    /// <summary>The bag button's press: it slides away and the drone is called.</summary>
    public void DisableGarbageBtn()
    {
        // Only the bag button leaves here; the main buttons return with EnableGarbageBtn(false).
        garbageBtn.Start(isShown: false);
        GarbageController.PickGarbageEnd();
    }

    private static void Press(Action open)
    {
        AudioManager.PlayButtonClickSound();
        open();
    }
}
