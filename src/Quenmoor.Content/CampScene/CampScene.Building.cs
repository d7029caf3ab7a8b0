namespace Quenmoor.Content;

public sealed partial class CampScene
{
    private readonly SiteManager siteManager = new() { sitePresetEffect = Firework.Template };

    private void AddBuilding()
    {
        managers.Add(siteManager);
        hub.siteManageUI = SiteListLayout.Build(screens.Windows, hub.backBtnScreen!);
        hub.changableUI = SiteChangeLayout.Build(screens.Windows, hub.backBtnScreen!);
    }
}
