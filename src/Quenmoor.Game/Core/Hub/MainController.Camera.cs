/*
 * Passes camera requests from features to the hub's orbit camera, which the private Orbit property
 * looks up afresh at each call. With no hub, reads give neutral values such as zero or false and
 * commands do nothing. The hub's modes build on these calls: they choose a target, decide how much
 * of panning, rotating and zooming the player keeps, and may fix the view or the distance.
 */
namespace Quenmoor.Game.Core;

// How features steer the orbit camera.
public sealed partial class MainController
{
    public OrbitCameraController orbitCameraController = null!;

    public static bool IsCameraPanning => Orbit?.IsPanningEnabled ?? false;

    public static Vector3 OrbitCameraCurrentPosition => Orbit?.CurrentPosition ?? Vector3.Zero;

    public static float OrbitCameraDistance => Orbit?.ZAxisDistance ?? 0;

    public static float OrbitCameraAngularVelocity => Orbit?.angularVelocity ?? 0;

    public static Offset? CameraTarget => Orbit?.Target;

    private static OrbitCameraController? Orbit => Instance?.orbitCameraController;

    public static bool SetCameraToAvatar() => Orbit?.SetCameraToAvatar() ?? false;

    public static void SetCameraTargetOffset(Offset? offset = null) => Orbit?.SetCameraTarget(offset);

    public static void SetCameraGazeEventTo(bool isGazeEvent, Offset? offset = null)
    {
        // The flag goes first, so that the change of target already runs under the new gaze
        // setting.
        Orbit?.IsGazeEvent = isGazeEvent;
        SetCameraTargetOffset(offset);
    }

    public static void SetCameraTransform(SceneObject view) => Orbit?.SetCameraTransform(view);

    public static void InitCameraRotation(bool active, bool once = false) => Orbit?.SetFixedView(active, once);

    public static void ResetInitRotation(Action? onCompleted = null) => Orbit?.ResetInitRotation(onCompleted);

    public static void SetCameraPanning(bool canPanning) => Orbit?.EnablePanning(canPanning);

    public static void SetCameraRotating(bool canRotating) => Orbit?.EnableRotating(canRotating);

    /// <param name="cameraDistance">The distance to ease to; a negative one leaves the goal as it is.</param>
    public static void SetCameraZooming(bool canZooming, float cameraDistance = -1)
    {
        Orbit?.EnableZooming(canZooming);
        // The goal is set even while zooming is taken away, so a mode can move the camera and hold
        // it there: site management passes false with 5. Zero is a real distance, which the rest
        // mode uses.
        if (cameraDistance >= 0)
            Orbit?.SetTargetDistance(cameraDistance);
    }

    /// <summary>Gives the player panning, rotating and zooming, or takes all three away.</summary>
    public static void SetCameraControls(bool isOn, float cameraDistance = -1)
    {
        // A caller that wants all but one control sets that one afterwards, as leaving site
        // management does with panning.
        SetCameraPanning(isOn);
        SetCameraRotating(isOn);
        SetCameraZooming(isOn, cameraDistance);
    }

    /// <summary>
    /// Removing the listener takes an equal delegate, so a caller that passes a lambda must keep
    /// it.
    /// </summary>
    public static void AddClickListenerToCameraController(Action<Vector2> call) => Orbit?.clickEvent += call;

    public static void RemoveClickListenerToCameraController(Action<Vector2> call) => Orbit?.clickEvent -= call;

    public static void AddCameraTargetChangedListener(Action<bool> call) => Orbit?.onTargetChanged += call;

    public static void RemoveAllCameraTargetChangedListener() => Orbit?.RemoveTargetListeners();
}
