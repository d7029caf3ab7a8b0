namespace Quenmoor.Game.Screens;

/// <summary>A tab of the change popup: one part of a preset, or the only tab over a list of presets.</summary>
public sealed class ChangableCategory : Component
{
    public required Button tabButton;
    public required Label tabTitle;

    private Action<SiteItemParent>? tabItemChanged;

    /// <summary>None over a list of presets.</summary>
    public SiteItemParent? Part { get; private set; }

    public void SetPresetData(Site site) => SetTitle($"{site.category}");

    public void SetItemData(SiteItemParent tabInfo, Action<SiteItemParent> tabChanged)
    {
        (Part, tabItemChanged) = (tabInfo, tabChanged);
        SetTitle(tabInfo.partsName);
    }

    public void ChangeTab() => tabItemChanged?.Invoke(Part!);

    public void TapUpdated(bool isSelected) => tabButton.IsSelected = isSelected;

    protected override void Wake() => tabButton.Clicked = ChangeTab;

    private void SetTitle(string title) => (tabTitle.Text, tabButton.Name) = (title, $"{title} tab");
}
