namespace Quenmoor.Game.Screens;

/// <summary>The side panel of site management: a row for each site that is open to the player.</summary>
public sealed class SiteManageUI : SlidingPanel, IListSource
{
    private const float ResizeSeconds = 0.3f;

    public required BackBtnScreen backBtnScreen;
    public required RecyclingList scroller;
    public required Template<SiteManageCellView> cellViewTemplate;

    /// <summary>The rows' heights as they are shown, which trail the sites' own while a row grows or shrinks.</summary>
    private readonly List<float> cellSizes = [];

    /// <summary>The one kind of site that the tutorial lets through.</summary>
    private SiteCategory? filter;

    private bool isTutorialAction;

    public void OpenUI(bool isOpen, bool isTutorialAction)
    {
        this.isTutorialAction = isTutorialAction;
        OpenUI(isOpen);
    }

    /// <summary>Not while a payment is awaited: its build would begin in free play, where a click calls the avatar away from it.</summary>
    public void BackBtn()
    {
        if (CloudManager.IsPurchasing)
            backBtnScreen.ResetClicked();
        else
            OpenUI(isOpen: false, isTutorialAction: false);
    }

    /// <summary>Makes way for a build or for the change popup, without leaving the mode.</summary>
    public void HideThisUI(bool isBackBtnDeactivate)
    {
        if (!IsOpen)
            return;

        SlideTo(isShown: false);
        MainController.KeepViewClearOf(null);
        backBtnScreen.Object.Active = false;
        if (isBackBtnDeactivate)
            backBtnScreen.onBackBtnEvent -= BackBtn;
    }

    public void ShowThisUI(bool isBackBtnActivate)
    {
        if (!IsOpen)
            return;

        SlideTo(isShown: true);
        MainController.KeepViewClearOf((Widget)Object);
        backBtnScreen.Object.Active = true;
        if (isBackBtnActivate)
            backBtnScreen.onBackBtnEvent += BackBtn;
    }

    public void SetMainSiteOnly() => SetFilter(SiteCategory.Main);

    public void SetResourceSiteOnly() => SetFilter(SiteCategory.Resource);

    public void SetFilterNone() => SetFilter(null);

    public int GetNumberOfCells() => cellSizes.Count;

    public float GetCellViewSize(int dataIndex) => cellSizes[dataIndex];

    public Component GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.GetCellView(cellViewTemplate);
        row.SetData(SiteAt(dataIndex)!, () => Resize(dataIndex));
        return row;
    }

    protected override void Wake() => scroller.Source = this;

    protected override void OnOpening()
    {
        GameManager.Avatar?.BeginIdle();
        MainController.HideCursor();
        MainController.KeepViewClearOf((Widget)Object);
        backBtnScreen.Object.Active = true;
        backBtnScreen.onBackBtnEvent += BackBtn;
        Reload();
    }

    protected override void OnClosing()
    {
        MainController.KeepViewClearOf(null);
        MainController.StopSiteManage(isTutorialAction);
    }

    protected override void OnClosed()
    {
        backBtnScreen.Object.Active = false;
        backBtnScreen.onBackBtnEvent -= BackBtn;
    }

    private Site? SiteAt(int dataIndex) => filter is { } category ? SiteManager.GetSite(category) : SiteManager.GetSite(dataIndex);

    private void SetFilter(SiteCategory? category)
    {
        filter = category;
        if (Object.Active)
            Reload();
    }

    private void Reload()
    {
        cellSizes.Clear();
        int count = filter is null ? SiteManager.SiteCount : 1;
        cellSizes.AddRange(Enumerable.Range(0, count).Select(SiteAt).OfType<Site>().Select(site => site.GetSize()));
        scroller.Reload();
    }

    /// <summary>Brings a row to its site's height. The rows above it keep their places.</summary>
    private void Resize(int dataIndex)
    {
        if (dataIndex >= cellSizes.Count || SiteAt(dataIndex) is not { } site)
            return;

        Tween.Value(Object, cellSizes[dataIndex], site.GetSize(), ResizeSeconds, height =>
        {
            // The tutorial may have changed the filter meanwhile.
            if (dataIndex >= cellSizes.Count || SiteAt(dataIndex) != site)
                return;

            cellSizes[dataIndex] = height;
            scroller.RefreshSizes();
        });
    }
}
