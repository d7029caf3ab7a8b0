namespace Quenmoor.Game.Screens;

/// <summary>A tab of the change popup: one part of a preset, or the only tab over a list of presets.</summary>
public sealed class ChangableCategory : Component
{
    public required Button tabButton;
    public required Label tabTitle;

    private SiteItemParent? tabItemInfo;

    public void SetPresetData(Site site) => SetTitle($"{site.category}");

    public void SetItemData(SiteItemParent tabInfo, Action<SiteItemParent> tabChanged)
    {
        tabItemInfo = tabInfo;
        tabButton.Clicked = () => tabChanged(tabInfo);
        SetTitle(tabInfo.partsName);
    }

    public void TapUpdated(SiteItemParent? selected) => tabButton.IsSelected = selected == tabItemInfo;

    private void SetTitle(string title) => (tabTitle.Text, tabButton.Name) = (title, $"{title} tab");
}
