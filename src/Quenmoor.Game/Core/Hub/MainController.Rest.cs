namespace Quenmoor.Game.Core;

// Sitting on a chair and looking round through the avatar's eyes.
public sealed partial class MainController
{
    private const float RestFieldOfView = 65;
    private const float RestLowestPitch = -55;
    private const float LowestPitchAfterRest = 10;
    private const float NearestAfterRest = 5;
    private const float DistanceAfterRest = 10;

    /// <summary>Where the camera looked before the rest.</summary>
    private Vector3 beforeRotation;
    private float analyticsLastRestModeTime;
    private bool wasPanning;
    private bool isResting;

    public static void ActivateRestMode(Vector3 toDirection)
    {
        if (Instance is not { isResting: false, orbitCameraController: var orbit } hub)
            return;

        GameManager.SetGameState(GameState.Rest);
        ActivateBottomUI(false);
        ActivateRestModeUI(true);
        (hub.isResting, hub.wasPanning, hub.beforeRotation) = (true, orbit.IsPanningEnabled, hub.mainCamera.Object.Forward);
        orbit.SetYAxisMinRotation(RestLowestPitch);
        orbit.ZAxisMinDistance = 0;
        SetCameraTargetOffset(GameManager.Avatar?.RestModeCamera);
        SetCameraControls(false, cameraDistance: 0);
        hub.EaseFieldOfView(PlayFieldOfView, RestFieldOfView, BarSlideTime);
        PinVisible(false);
        orbit.GazeDirection(toDirection, _ => hub.HandBackCamera(canPan: false));
        Analytics.Send("restmode_activated");
        hub.analyticsLastRestModeTime = Time.Now;
    }

    public static void DeactivateRestMode()
    {
        if (Instance is not { isResting: true, orbitCameraController: var orbit } hub)
            return;

        // The rest is over as soon as the player gets up: whatever the bars' timer, a tap or a key does while the view eases
        // back is done for the mode that follows, and the pins return with its bars.
        hub.isResting = false;
        GameManager.LeaveState(GameState.Rest);
        PinVisible(true);
        GameManager.Avatar?.StartStanding();
        if (IsTutorial)
        {
            ActivateTutorialTopUI(TopUI.TutorialLook);
            ActivateTutorialBottomUI();
        }
        else
        {
            ActivateBottomUI(true);
        }

        ActivateRestModeUI(false);
        orbit.SetYAxisMinRotation(LowestPitchAfterRest);
        orbit.ZAxisMinDistance = NearestAfterRest;
        SetCameraToAvatar();
        SetCameraControls(false, DistanceAfterRest);
        hub.EaseFieldOfView(RestFieldOfView, PlayFieldOfView, BarSlideTime);
        orbit.GazeDirection(hub.beforeRotation, _ => hub.HandBackCamera(hub.wasPanning));
        Analytics.Send("restmode_deactivated", ("Duration", Time.Now - hub.analyticsLastRestModeTime));
    }

    /// <param name="canPan">
    /// Whether the mode handed to may pan. Free play always pans, however the modes before it ended, and a bag run never does.
    /// </param>
    private void HandBackCamera(bool canPan)
    {
        orbitCameraController.SetCurrentRotation();

        // A mode that began meanwhile hands back what it holds: a menu everything, the guitar and a close-up all but the rotation.
        // The avatar choice holds nothing, so the mode behind it counts.
        var mode = GameManager.State == GameState.AvatarChoice ? GameManager.PreviousState : GameManager.State;
        if (mode is GameState.GuitarPlay or GameState.SummonAnimal)
        {
            SetCameraRotating(true);
        }
        else if (mode is GameState.Rest or GameState.Snapshot or GameState.Main or GameState.Tutorial or GameState.Garbage)
        {
            SetCameraControls(true);
            SetCameraPanning(mode == GameState.Main || (canPan && mode != GameState.Garbage));
        }
    }
}
