namespace Quenmoor.Game.Screens;

/// <summary>The side panel of site management: a row for each site that is open to the player.</summary>
public sealed partial class SiteManageUI : SlidingPanel
{
    public required BackBtnScreen backBtnScreen;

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

    protected override void OnOpening()
    {
        GameManager.Avatar?.BeginIdle();
        MainController.HideCursor();
        MainController.KeepViewClearOf((Widget)Object);
        backBtnScreen.Show(BackBtn);
        Reload();
    }

    protected override void OnClosing()
    {
        MainController.KeepViewClearOf(null);
        MainController.StopSiteManage(isTutorialAction);
    }

    protected override void OnClosed() => backBtnScreen.Hide(BackBtn);
}
