/*
 * Turns the touches of a frame into camera gestures, picked by the number of fingers. One finger
 * begins as a press and becomes a rotation once it has moved far enough or rested long enough; two
 * pan by their middle and zoom by their spread. The gesture flags and pinchDist carry a movement
 * over from one call to the next.
 */
namespace Quenmoor.Game.Core;

// One finger taps and rotates; two pinch and pan.
public sealed partial class OrbitCameraController
{
    /// <summary>How far a finger moves, in shares of the screen, before it counts as a drag.</summary>
    private static readonly float DragThreshold = OperatingSystem.IsAndroid() ? 0.1f : 0.05f;

    public float mobileZoomSensitivity = 0.03f;
    public float mobileZoomSmoothing = 10;
    public float xMobileRotationSensitivity = 0.1f;
    public float yMobileRotationSensitivity = 0.1f;

    /// <summary>
    /// Grows only while the finger rests, since frames in the Moved phase add nothing to it.
    /// </summary>
    private float btnDownTime;
    private float pinchDist;

    private void OnTouchAction(IReadOnlyList<Touch> touches)
    {
        if (touches.Count == 1)
            OnOneFinger(touches[0]);
        else if (touches.Count == 2)
            OnTwoFingers(touches[0].Position, touches[1].Position);
        else
            EndGestures();
    }

    private void OnOneFinger(Touch touch)
    {
        // Ending both here makes a second finger that returns start a new pan and pinch, not
        // resume from old positions.
        isPanning = isZooming = false;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                btnDownTime = 0;
                BeginPress(touch.Position);
                break;
            case TouchPhase.Ended:
                OnTouchEnded(touch.Position);
                break;
            case TouchPhase.Moved:
                // Each axis is divided by its own screen size: 60 pixels across a width of 1000 is
                // 0.06, a drag at a threshold of 0.05 but not at 0.1.
                if (MayBeginRotating && ((touch.Position - beganPosition) / Scene.Input.ScreenSize).Length() > DragThreshold)
                    BeginRotating();
                break;
            default:
                if (MayBeginRotating && (btnDownTime += Time.Delta) > clickTime)
                    BeginRotating();
                break;
        }

        if (isRotating)
        {
            Rotate(touch.Delta * new Vector2(xMobileRotationSensitivity, yMobileRotationSensitivity));
            if (DebugCanvas.IsAlive)
                DebugCanvas.Message($"Main Camera Y Rotation : {yRotationAxis:F2}");
        }
    }

    private void OnTwoFingers(Vector2 first, Vector2 second)
    {
        // The finger that stays down longest after a pinch is not a tap.
        isPressed = isRotating = false;

        var middle = (first + second) / 2;
        if (!CanPanAt(middle))
            isPanning = false;
        else if (!isPanning)
            BeginPanning(middle);
        else
            PanTo(middle);

        float spread = Vector2.Distance(first, second);
        // The first frame of a pinch only records the spread, as pinchDist is still stale. After
        // that, fingers going from 200 to 250 apart pass (200 - 250) * 0.03 = -1.5.
        if (isZooming)
            ZoomBy((pinchDist - spread) * mobileZoomSensitivity);
        isZooming |= isZoomingEnabled;
        pinchDist = spread;
    }
}
