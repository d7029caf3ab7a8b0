/*
 * Moves the player between play, the phone and the phone's camera by calling MainController and
 * the avatar in step. PrepareSNS and StopSNS enclose the whole visit, while CameraMode and
 * CameraModeOff switch back and forth within it. It holds no state of its own.
 */
namespace Quenmoor.Game.Core;

/// <summary>Takes the phone out and puts it away, and switches between the phone and its camera.</summary>
public static class SnsController
{
    private const float PhoneDistance = 6;

    public static void PrepareSNS()
    {
        // The menu state is asked for first, so a refusal leaves the avatar and the interface
        // untouched.
        if (!MainController.TryEnterMenu(GameState.SNS, PhoneDistance))
            return;

        GameManager.Avatar?.TakeOutThePhone();
        MainController.BatteryUIToSNS();
        MainController.ActivateSnsUI(true);
    }

    public static void StopSNS()
    {
        if (!MainController.LeaveMenu(GameState.SNS))
            return;

        GameManager.Avatar?.PutThePhone();
        MainController.BatteryUIToTop();
        MainController.SetCameraToAvatar();
    }

    public static void CameraMode()
    {
        GameManager.Avatar?.PutThePhone();
        MainController.ActivateSnsUI(false);
        // Clearing the target frees the camera from the avatar; StopSNS sets it back.
        MainController.SetCameraTargetOffset(null);
        MainController.SetCameraControls(true);
        MainController.ActivateSnapshotMode(true);
    }

    public static void CameraModeOff()
    {
        GameManager.Avatar?.TakeOutThePhone();
        // Snapshot mode gives way to the SNS state, not to play, because the phone is still out.
        MainController.ActivateSnapshotMode(false, GameState.SNS);
        MainController.SetCameraControls(false, PhoneDistance);
        MainController.ActivateSnsUI(true);
    }
}
