namespace Quenmoor.Game.Screens;

/// <summary>
/// The popup that changes what stands on a site: its whole preset, or one part at a time.
/// Its entries are always drawn from the site itself, so they cannot disagree with it.
/// </summary>
public sealed class ChangableUI : Component, IListSource
{
    private const float EntryHeight = 300;
    private const float ShrinkSeconds = 0.15f;

    public required Template<ChangableCategory> tabTemplate;
    public required Widget tabParent;
    public required BackBtnScreen backBtnScreen;
    public required RecyclingList scroller;
    public required Template<ChangableCellView> cellViewTemplate;

    private readonly List<ChangableCategory> tabs = [];
    private Site site = null!;
    private List<Template<SitePreset>> presets = [];

    /// <summary>The part whose tab is open; none while presets are listed.</summary>
    private SiteItemParent? selectedSiteParent;

    private Tween? scaling;

    private Widget Window => (Widget)Object;

    public void OpenSitePresetUI(Site site)
    {
        Begin(site);
        presets = SiteManager.GetSitePresets(site.category);
        AddTab().SetPresetData(site);
        ShowTab(null);
    }

    public void OpenSiteItemUI(Site site, OrderedDictionary<SiteItemParent, List<SiteItem>> items)
    {
        Begin(site);
        foreach (var part in items.Keys)
            AddTab().SetItemData(part, TabItemChanged);
        ShowTab(items.Keys.First());
    }

    public void BackBtn()
    {
        Shrink().Then(backBtnScreen.ResetClicked);
        MainController.EndShowingChange();
        MainController.SiteManageUI?.ShowThisUI(isBackBtnActivate: true);
    }

    /// <summary>The items of the part whose tab is open.</summary>
    public IReadOnlyList<SiteItem> GetChangeableItemList() => selectedSiteParent?.items ?? [];

    public SiteItem? GetChangeableItem(int index) => GetChangeableItemList().ElementAtOrDefault(index);

    int IListSource.GetNumberOfCells() => selectedSiteParent is null ? presets.Count : GetChangeableItemList().Count;

    float IListSource.GetCellViewSize(int dataIndex) => EntryHeight;

    Component IListSource.GetCellView(RecyclingList list, int dataIndex)
    {
        var entry = list.GetCellView(cellViewTemplate);
        if (GetChangeableItem(dataIndex) is { } item)
            entry.SetItemData(item, selectedSiteParent!, site.preset!, () => ReplaceItemChanged(item));
        else
            entry.SetPresetData(presets[dataIndex].Prototype, site, () => ReplacePresetChanged(presets[dataIndex]));
        return entry;
    }

    protected override void Wake() => scroller.Source = this;

    private void Begin(Site changing)
    {
        site = changing;
        tabs.ForEach(tab => tab.Object.Destroy());
        tabs.Clear();
        Grow();
    }

    private ChangableCategory AddTab()
    {
        tabs.Add(tabTemplate.Create(tabParent));
        return tabs[^1];
    }

    private void TabItemChanged(SiteItemParent part)
    {
        if (part != selectedSiteParent)
            ShowTab(part);
    }

    private void ShowTab(SiteItemParent? part)
    {
        selectedSiteParent = part;
        tabs.ForEach(tab => tab.TapUpdated(tab.Part == part));
        scroller.Reload();
        ShowSubject();
    }

    /// <summary>Shows what the open tab changes: its part as it stands, or where it will once built; or the whole site.</summary>
    private void ShowSubject()
    {
        if (selectedSiteParent is { } part)
            MainController.ShowWhileChanging((part.SelectedItem ?? part.items[0]).Object, Framing.Thing);
        else
            MainController.ShowWhileChanging(site.Object, Framing.Ground, site.Plot);
    }

    private void ReplaceItemChanged(SiteItem newItem)
    {
        MakeWay();
        site.ChangeItem(selectedSiteParent!, selectedSiteParent!.items.IndexOf(newItem), newItem.costs, ChangeEnded);
    }

    private void ReplacePresetChanged(Template<SitePreset> preset)
    {
        MakeWay();
        site.ChangePreset(preset, preset.Prototype.costs, ChangeEnded);
    }

    /// <summary>The change brings its own view, which begins from site management's.</summary>
    private void MakeWay()
    {
        Shrink();
        backBtnScreen.Object.Active = false;
        MainController.EndShowingChange();
    }

    private void ChangeEnded(bool isChanged)
    {
        Grow();
        scroller.Reload(keepPosition: true);

        // Once the change has given the camera back to the avatar, which it does just after it tells the popup.
        After(0, ShowSubject);
        if (isChanged)
            AudioManager.PlayPresentSound();
        else
            AudioManager.PlayErrorSound();
    }

    /// <summary>Also ends a shrink: a refusal can come back before the popup has gone.</summary>
    private void Grow()
    {
        scaling?.Stop();
        (Window.Active, Window.IsLocked) = (true, false);
        scaling = Window.PopIn();
        MainController.KeepViewClearOf(Window);
        backBtnScreen.Show(BackBtn);
    }

    private Tween Shrink()
    {
        scaling?.Stop();
        Window.IsLocked = true;
        MainController.KeepViewClearOf(null);
        backBtnScreen.onBackBtnEvent -= BackBtn;
        return scaling = Window.PopOut(Pop.SmallScale, ShrinkSeconds).Then(() => Window.Active = false);
    }
}
