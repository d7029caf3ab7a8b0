/*
 * Adds missions, the shop window, purchases and adverts: the controllers join the managers object,
 * while their windows are built on the shared screen layers.
 */
namespace Quenmoor.Content;

public sealed partial class CampScene
{
    private void AddMissions()
    {
        managers.Add(new EventMissionManager());
        hub.eventMissionUI = MissionWindowLayout.Build(screens.Windows);
    }

    private void AddShop()
    {
        hub.shopUI = ShopWindowLayout.Build(screens.Windows);
        // The store sheet and the advert cards go on the Platform layer, apart from the windows
        // above.
        managers.Add(new IAPManager { sheet = StoreSheetLayout.Build(screens.Platform) });
        managers.Add(new AdManager
        {
            bannerAdUnitId = "quenmoor/banner",
            interstitialAdUnitId = "quenmoor/interstitial",
            rewardedAdUnitId = "quenmoor/rewarded",
            bannerScreen = AdCardLayout.Banner(screens.Platform),
            fullScreen = AdCardLayout.FullScreen(screens.Platform),
        });
    }
}
