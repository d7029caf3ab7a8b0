namespace Quenmoor.Game.Screens;

// The photo feed, and the donation that its followers leave.
public sealed partial class SnsUI : IListSource
{
    public const float PostHeight = 810;

    private const float PopupLift = 60;

    public required RecyclingList snsScroller;
    public required Template<SnsCellView> cellViewTemplate;

    /// <summary>Shown in place of the feed until the first photo.</summary>
    public required Widget emptyFeed;

    public required Label donationText;
    public required Template<TextPopupEffect> donationCollectEffectTemplate;

    private List<FeedSQLite> feeds = [];

    public void OnInit() => DonationChanged(PointManager.Donation);

    public void DonationBtn() => CollectDonation(multiplier: 1);

    /// <summary>Pays the donation out as gold, and lets the amount rise from its read-out.</summary>
    public void CollectDonation(int multiplier)
    {
        if (PointManager.GetDonation(multiplier) is not { } paid)
        {
            AudioManager.PlayErrorSound();
            return;
        }

        AudioManager.PlayCoinCollectSound();
        var popup = donationCollectEffectTemplate.Create(donationText);
        popup.Activate($"+{Util.GetNumericAlphabet(paid)}", donationText.CanvasRect.Centre + new Vector2(0, PopupLift));
    }

    int IListSource.GetNumberOfCells() => feeds.Count;

    float IListSource.GetCellViewSize(int dataIndex) => PostHeight;

    Component IListSource.GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.GetCellView(cellViewTemplate);
        row.SetData(feeds[dataIndex]);
        return row;
    }

    private void ReloadFeed()
    {
        feeds = DBManager.GetFeeds();
        emptyFeed.Active = feeds.Count == 0;
        snsScroller.Reload();
    }

    private void DonationChanged(int value) => donationText.Text = Util.GetNumericAlphabet(value);
}
