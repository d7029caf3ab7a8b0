namespace Quenmoor.Game.Screens;

// Which sites have a row, and how high each row is.
public sealed partial class SiteManageUI : IListSource
{
    private const float ResizeSeconds = 0.3f;

    public required RecyclingList scroller;
    public required Template<SiteManageCellView> cellViewTemplate;

    /// <summary>The rows' heights as they are shown, which trail the sites' own while a row grows or shrinks.</summary>
    private readonly List<float> cellSizes = [];

    /// <summary>The one kind of site that the tutorial lets through.</summary>
    private SiteCategory? filter;

    private Tween? resizing;

    public void SetMainSiteOnly() => SetFilter(SiteCategory.Main);

    public void SetResourceSiteOnly() => SetFilter(SiteCategory.Resource);

    public void SetFilterNone() => SetFilter(null);

    public float CurrentCellSize(int index) => cellSizes.ElementAtOrDefault(index);

    public bool HasDifferentSize(int index) => index < cellSizes.Count && SiteAt(index) is { } site && site.GetSize() != cellSizes[index];

    /// <summary>
    /// Brings a row to its site's height by degrees, while the rows above it keep their places.
    /// The panel runs this rather than the row, which may be scrolled away and given another site meanwhile.
    /// </summary>
    public void InitializeTween(int dataIndex)
    {
        resizing?.Stop();
        if (MainController.IsTutorial || !HasDifferentSize(dataIndex))
        {
            TweenEnd();
            return;
        }

        var (from, to) = (CurrentCellSize(dataIndex), SiteAt(dataIndex)!.GetSize());
        resizing = Tween.Value(Object, from, to, ResizeSeconds, height => TweenUpdated(dataIndex, height)).Then(TweenEnd);
    }

    int IListSource.GetNumberOfCells() => cellSizes.Count;

    float IListSource.GetCellViewSize(int dataIndex) => CurrentCellSize(dataIndex);

    Component IListSource.GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.GetCellView(cellViewTemplate);
        row.SetData(SiteAt(dataIndex)!, dataIndex);
        return row;
    }

    protected override void Wake() => scroller.Source = this;

    private Site? SiteAt(int dataIndex) => filter is { } category ? SiteManager.GetSite(category) : SiteManager.GetSite(dataIndex);

    private void SetFilter(SiteCategory? category)
    {
        filter = category;
        if (Object.Active)
            Reload();
    }

    private void Reload()
    {
        resizing?.Stop();
        CalculateCellSize();
        scroller.Reload();
    }

    private void CalculateCellSize()
    {
        int count = filter is null ? SiteManager.SiteCount : 1;
        cellSizes.Clear();
        cellSizes.AddRange(Enumerable.Range(0, count).Select(SiteAt).OfType<Site>().Select(site => site.GetSize()));
    }

    private void TweenUpdated(int dataIndex, float newValue)
    {
        cellSizes[dataIndex] = newValue;
        scroller.RefreshSizes();
    }

    /// <summary>Measures every row, so that one whose resize was cut short by the next ends right too.</summary>
    private void TweenEnd()
    {
        CalculateCellSize();
        scroller.RefreshSizes();
    }
}
