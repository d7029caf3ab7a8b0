/*
 * Adds the site manager and its two windows, which share hub.backBtnScreen, so AddBars has to run
 * before this.
 */
namespace Quenmoor.Content;

public sealed partial class CampScene
{
    private void AddBuilding()
    {
        managers.Add(new SiteManager { sites = sites, sitePresets = SitePresets.CreateTemplates(), sitePresetEffect = Firework.Template });
        hub.siteManageUI = SiteListLayout.Build(screens.Windows, hub.backBtnScreen!);
        hub.changableUI = SiteChangeLayout.Build(screens.Windows, hub.backBtnScreen!);
    }
}
