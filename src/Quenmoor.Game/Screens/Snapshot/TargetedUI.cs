namespace Quenmoor.Game.Screens;

/// <summary>The snapshot panel: the focus frame and the shutter, opened from the phone, a chair or the guitar.</summary>
public sealed class TargetedUI : SlidingPanel
{
    private const string CaptureFailed = "사진 촬영에 문제가 생겼습니다!\n다시 시도해 보세요";

    public required FocusFrame cameraFocus;

    private BatteryState batteryState;

    /// <summary>The pins as they were before the mode began; none outside the mode.</summary>
    private Dictionary<string, bool>? pinContext;

    /// <summary>A photo on its way closes the panel itself, once the feed that the phone returns to has it.</summary>
    private bool isShooting;

    private bool IsInMode => pinContext is not null;

    public override void OpenUI(bool isOpen)
    {
        if (isOpen == IsInMode || (!isOpen && (IsAnimating || isShooting)))
            return;

        base.OpenUI(isOpen);
        if (isOpen)
            EnterMode();
        else
            OnClose();
    }

    public void CameraBtn()
    {
        if (!IsInMode)
            return;

        isShooting = CaptureController.IsAlive;
        CaptureController.Capture(RewardNow, OnCaptured, OnCaptureFailed);
    }

    public void OnExitButtonPressed()
    {
        AudioManager.PlayButtonClickSound();
        OpenUI(false);
    }

    private void CameraBatteryDead() => OpenUI(false);

    /// <summary>What the photo pays: the capture stores it with the post, and counts the photo for the missions.</summary>
    private PhotoReward RewardNow()
    {
        int animals = SummonController.SummonedAnimals.Count(animal => cameraFocus.Shows(animal.Object.Position));
        return PhotoReward.For(PointManager.FPoint, animals, EventMissionManager.PictureCountPerDay);
    }

    private void OnCaptured() => EndShot();

    private void OnCaptureFailed()
    {
        MainController.ShowFadeMessage(CloudManager.StorageTrouble?.ToString() ?? CaptureFailed);
        EndShot();
    }

    private void EndShot()
    {
        isShooting = false;
        DeactivateImmediately();
        OnClose();
    }

    private void DeactivateImmediately()
    {
        cameraFocus.Object.Active = false;
        OpenAtOnce(false);
    }

    private void EnterMode()
    {
        cameraFocus.Object.Active = true;
        batteryState = BatteryManager.GetBatteryState();
        BatteryManager.SetBatteryState(BatteryState.Pause);
        MainController.AddCameraBatteryDeadListener(CameraBatteryDead);
        pinContext = MainController.GetPinVisiblityContext();
        MainController.PinVisible(false);
        switch (GameManager.PreviousState)
        {
            case GameState.GuitarPlay:
                MainController.ActivateGuitarPlayModeUI(false);
                break;
            case GameState.Rest:
                MainController.ActivateRestModeUI(false);
                break;
            default:
                MainController.ActivateBottomUI(false, immediately: true);
                break;
        }
    }

    /// <summary>
    /// Leaves the mode once, however many of shutter, exit and empty battery ask for it. The battery and the pins go back now
    /// rather than after the slide, by which time the mode below may have ended and set them itself.
    /// </summary>
    private void OnClose()
    {
        if (pinContext is not { } pins)
            return;

        pinContext = null;
        cameraFocus.Object.Active = false;
        BatteryManager.SetBatteryState(batteryState);
        MainController.RemoveCameraBatteryDeadListener(CameraBatteryDead);
        MainController.PinVisible(pins);
        switch (GameManager.PreviousState)
        {
            case GameState.GuitarPlay:
                MainController.ActivateSnapshotMode(false, GameState.GuitarPlay);
                MainController.ActivateGuitarPlayModeUI(true);
                break;
            case GameState.Rest:
                MainController.ActivateSnapshotMode(false, GameState.Rest);
                MainController.ActivateRestModeUI(true);
                break;
            default:
                SnsController.CameraModeOff();
                break;
        }
    }
}
