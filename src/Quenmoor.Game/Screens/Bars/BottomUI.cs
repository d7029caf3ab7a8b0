namespace Quenmoor.Game.Screens;

/// <summary>The bottom bar: the buttons that open the screens, the bag button of a garbage run, and the way back to the avatar.</summary>
public sealed partial class BottomUI : SlidingPanel
{
    public required Widget avatarBtn;
    public required Picture userImage;
    public required Slide mainBtns;
    public required Slide garbageBtn;

    /// <summary>Offered only during a bag run, since a new run would empty what it gathered.</summary>
    public required Widget garbageBoostBtn;
    public required Widget[] hideInTutorialBtns;
    public required Widget snsBtn;
    public required Widget siteBtn;
    public required Widget shopBtn;
    public required Widget itemShopBtn;
    public required Widget eventMissionBtn;

    protected override bool IsShownAtStart => isInitEnable && GameManager.State != GameState.Title;

    public override void OpenUI(bool isOpen)
    {
        base.OpenUI(isOpen);
        if (!isOpen)
            return;

        foreach (var button in hideInTutorialBtns)
            button.Active = !MainController.IsTutorial;
    }

    /// <summary>Leaves only the buttons that the tutorial wants the player to see, and opens the bar.</summary>
    public void TutorialUI(BottomUIFilter filter)
    {
        bool showsAll = filter == BottomUIFilter.None;
        siteBtn.Active = showsAll || filter == BottomUIFilter.SiteOnly;
        snsBtn.Active = showsAll || filter == BottomUIFilter.SnsOnly;
        shopBtn.Active = eventMissionBtn.Active = showsAll;
        itemShopBtn.Active = showsAll && !MainController.IsTutorial;
        avatarBtn.Active &= showsAll;

        if (!WillBeOpen)
            OpenUI(true);
    }

    /// <summary>Swaps the main buttons for the bag button, or back.</summary>
    public void EnableGarbageBtn(bool isEnable)
    {
        mainBtns.Start(isShown: !isEnable);
        garbageBtn.Start(isShown: isEnable);
        garbageBoostBtn.Active = isEnable;
    }

    public void CameraTargetChanged(bool isAvatar)
    {
        if (Object.ActiveInHierarchy)
            StartRoutine(UpdateAvatarBtn(isAvatar));
    }

    public void SetUserSprite() => PlayerFace.ShowOn(userImage);

    protected override void Wake() => garbageBtn.Jump(isShown: false);

    protected override void Start()
    {
        MainController.AddCameraTargetChangedListener(CameraTargetChanged);
        base.Start();
    }

    protected override void OnOpening() => SetUserSprite();

    protected override void OnDestroy() => MainController.RemoveAllCameraTargetChangedListener();

    private IEnumerator<Wait> UpdateAvatarBtn(bool isAvatar)
    {
        // The modes move the camera before they change the state.
        yield return Wait.EndOfFrame;
        avatarBtn.Active = !isAvatar && GameManager.State == GameState.Main;
    }
}
