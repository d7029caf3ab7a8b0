namespace Quenmoor.Game.Screens;

/// <summary>The avatar's phone. This part opens and closes it, and leads to its pages and its camera.</summary>
public sealed partial class SnsUI : SlidingPanel
{
    private const int FeedPage = 0;

    public required BackBtnScreen backBtnScreen;

    /// <summary>The pages, the feed first.</summary>
    public required TabStrip tapViews;

    /// <summary>What the tabs after the pages open, in the same order: windows that come over the phone.</summary>
    public IReadOnlyList<Action> windowsAfterPages = [];

    public required Button petButton;
    public required Button avatarButton;

    /// <summary>Where the battery gauge sits while the phone is out.</summary>
    public required Widget batterySlot;

    private bool isOn;

    /// <summary>Tells a slide-out that ends the mode from one that makes way for the camera.</summary>
    private bool isBeingPutAway;

    /// <summary>Puts the phone away; the mode ends when it has slid out.</summary>
    public void BackBtn()
    {
        if (GameManager.State != GameState.SNS)
        {
            // The camera or the avatar choice is in front, and the phone will be wanted again after it.
            backBtnScreen.ResetClicked();
            return;
        }

        isBeingPutAway = true;
        OpenUI(false);
    }

    /// <summary>
    /// Shows a page, or opens the window of a tab after the pages. A phone that is about to go takes no clicks while it slides out,
    /// so no window opens over it.
    /// </summary>
    public void TapBtn(int index)
    {
        AudioManager.PlayButtonClickSound();
        if (index < tapViews.PageCount)
            tapViews.UpdateTab(index);
        else
            windowsAfterPages.ElementAtOrDefault(index - tapViews.PageCount)?.Invoke();
    }

    public void CameraBtn()
    {
        if (IsAnimating || !BatteryManager.TryToActivateCamera())
        {
            AudioManager.PlayErrorSound();
            return;
        }

        AudioManager.PlayButtonClickSound();
        SnsController.CameraMode();
        MainController.SetCameraBattery(CameraBattery.Seconds);
    }

    protected override void Wake()
    {
        snsScroller.Source = this;
        tapViews.Pressed += TapBtn;
    }

    protected override void OnOpening()
    {
        isOn = true;
        MainController.HideCursor();
        petButton.Active = avatarButton.Active = !MainController.IsTutorial;
        if (!MainController.IsTutorial)
            MainController.BatteryUIOnOff(true);

        tapViews.UpdateTab(FeedPage);
        ReloadFeed();
        OnInit();
        PointManager.OnDonationChanged += DonationChanged;
        BatteryManager.AddBatteryDeadListener(PhoneDead);
        BatteryManager.SetBatteryState(BatteryState.Using);
        backBtnScreen.Show(BackBtn);
    }

    protected override void OnDisable()
    {
        if (isOn)
            SwitchOff();
        base.OnDisable();
    }

    protected override void OnClosed()
    {
        if (isBeingPutAway)
            SnsController.StopSNS();
        isBeingPutAway = false;
    }

    private void SwitchOff()
    {
        isOn = false;
        PointManager.OnDonationChanged -= DonationChanged;
        BatteryManager.RemoveBatteryDeadListener(PhoneDead);
        backBtnScreen.Hide(BackBtn);

        // The camera has paused the battery by the time the phone has made way for it.
        if (BatteryManager.GetBatteryState() != BatteryState.Pause)
            BatteryManager.SetBatteryState(BatteryState.Charging);
    }

    private void PhoneDead() => BackBtn();
}
