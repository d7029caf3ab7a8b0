namespace Quenmoor.Game.Screens;

public sealed partial class BottomUI
{
    /// <summary>The phone's battery level at which it no longer switches on.</summary>
    private const float EmptyBattery = 1;

    public void SnsBtn() => Press(() =>
    {
        // PENDING(SnsController.PrepareSNS): if (BatteryManager.Battery > EmptyBattery) SnsController.PrepareSNS();
    });

    public void SiteBtn() => Press(MainController.PrepareSiteManage);

    public void ShopBtn() => Press(MainController.PrepareShop);

    public void ItemShopBtn() => Press(() => { }); // PENDING(ItemShopController.PrepareItemShop): pass it to Press

    public void EventMissionBtn() => Press(MainController.PrepareEventMission);

    public void TargetToAvatarBtn() => Press(() => MainController.SetCameraToAvatar());

    /// <summary>The bag button's press: it slides away and the drone is called.</summary>
    public void DisableGarbageBtn()
    {
        garbageBtn.Start(isShown: false);
        GarbageController.PickGarbageEnd();
    }

    private static void Press(Action open)
    {
        AudioManager.PlayButtonClickSound();
        open();
    }
}
