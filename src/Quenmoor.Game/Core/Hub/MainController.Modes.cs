namespace Quenmoor.Game.Core;

// Entering and leaving the windows, site management and the snapshot.
public sealed partial class MainController
{
    private const float SiteManageDistance = 5;

    public EventMissionUI eventMissionUI = null!;
    public ShopUI shopUI = null!;

    /// <summary>The pins as they were before site management hid them.</summary>
    private Dictionary<string, bool>? pinContext;

    public static void PrepareEventMission()
    {
        if (TryEnterMenu(GameState.EventMission))
            Instance!.eventMissionUI.OpenUI(true);
    }

    public static void StopEventMission() => LeaveMenu(GameState.EventMission);

    public static void PrepareShop()
    {
        if (TryEnterMenu(GameState.Shop))
            Instance!.shopUI.OpenShopUI();
    }

    public static void StopShop() => LeaveMenu(GameState.Shop);

    public static void PrepareSiteManage()
    {
        if (!TryEnterMenu(GameState.SiteManage, SiteManageDistance))
            return;

        ActivateSiteManageUI(true);
        Instance!.pinContext = GetPinVisiblityContext();
        PinVisible(false);
        InitCameraRotation(true);
    }

    public static void StopSiteManage(bool isTutorialAction)
    {
        if (Instance is not { } hub || !GameManager.LeaveState(GameState.SiteManage))
            return;

        InitCameraRotation(false);
        SetCameraControls(true);
        SetCameraPanning(!isTutorialAction);
        if (isTutorialAction)
            TopUI?.OpenUI(true);
        else
            ActivateBottomUI(true);

        if (hub.pinContext is { } pins)
            PinVisible(pins);
        else
            PinVisible(true);
    }

    public static void ActivateSnapshotMode(bool isActive, GameState defaultState = GameState.Main)
    {
        if (!IsAlive)
        {
            Scene.Report(new NullReferenceException("MainController is null."));
        }
        else if (isActive)
        {
            GameManager.SetGameState(GameState.Snapshot);
            Instance!.targetedUI?.OpenUI(true);
        }
        else if (GameManager.RestoreGameState(defaultState) != GameState.Rest)
        {
            SetCameraToAvatar();
        }
    }

    /// <summary>
    /// What the modes of the bottom bar share: the bars leave, and the camera rests on the avatar.
    /// Refused outside play, since the bar can still be clicked while it slides away.
    /// </summary>
    public static bool TryEnterMenu(GameState mode, float cameraDistance = -1)
    {
        if (!IsAlive || !GameManager.IsAnyState(GameState.Main, GameState.Tutorial))
            return false;

        GameManager.SetGameState(mode);
        ActivateBottomUI(false);
        SetCameraToAvatar();
        SetCameraControls(false, cameraDistance);
        return true;
    }

    /// <summary>Gives back the bars and the camera; false when the mode was not open.</summary>
    public static bool LeaveMenu(GameState mode)
    {
        if (!IsAlive || !GameManager.LeaveState(mode))
            return false;

        ActivateBottomUI(true);
        SetCameraControls(true);
        return true;
    }
}
