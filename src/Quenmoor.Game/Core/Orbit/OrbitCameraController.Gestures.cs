namespace Quenmoor.Game.Core;

// What fingers and the mouse have in common: rotating, zooming, panning and tapping.
public sealed partial class OrbitCameraController
{
    /// <summary>The rotation's velocities are degrees per frame at this rate, whatever the real one is.</summary>
    private const float ReferenceFrameRate = 60;

    public float zoomSmoothing = 3;
    public float rotationSmoothing = 10;
    public float yAxisMinRotation = 5;
    public float yAxisMaxRotation = 80;
    public float panningSensitivity = 0.3f;
    public float panningMinPoint_x = -20;
    public float panningMinPoint_z = -20;
    public float panningMaxPoint_x = 20;
    public float panningMaxPoint_z = 20;
    public float clickTime = 0.15f;

    /// <summary>The yaw.</summary>
    private float xRotationAxis;

    /// <summary>The pitch.</summary>
    private float yRotationAxis;
    private Vector2 rotationVelocity;
    private Vector2 beganPosition;
    private Vector2 prevScreenPos;
    private float lastClickTime = float.NegativeInfinity;

    /// <summary>A press that began on the world is still down; only such a press can rotate or tap.</summary>
    private bool isPressed;
    private bool isRotating;
    private bool isPanning;
    private bool isZooming;
    private bool isDoubleClick;
    private bool isRotatingEnabled = true;
    private bool isZoomingEnabled = true;

    /// <summary>A tap on the world that touched no animal, with its screen position.</summary>
    public event Action<Vector2>? clickEvent;

    /// <summary>Raised instead of <see cref="clickEvent"/> for the second tap of a double tap, when anything listens.</summary>
    public event Action<Vector2>? doubleClickEvent;

    public bool IsPanningEnabled { get; private set; } = true;

    private bool MayBeginRotating => isPressed && isRotatingEnabled && !isRotating && !isDoubleClick;

    public static float ClampAngleBetweenMinAndMax(float angle, float min, float max) =>
        Math.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    public void EnableRotating(bool value) => isRotatingEnabled = value;

    public void EnablePanning(bool value) => IsPanningEnabled = value;

    public void EnableZooming(bool value) => isZoomingEnabled = value;

    public void SetYAxisMinRotation(float value) => yAxisMinRotation = value;

    /// <summary>
    /// A press belongs to the interface or to the camp from where it begins: a drag begun on the camp turns the view whatever
    /// widgets it then crosses, and one begun on a widget never does.
    /// </summary>
    private void TestInterface()
    {
        var input = Scene.Input;
        if (BeginsPress(input))
            isTouchedOnUI = Util.IsPointerOverUIObject(input.PointerPosition);
        else if (!input.IsTouching)
            isTouchedOnUI = false;
    }

    /// <summary>The first finger, or a button while the other is up: a second finger or button joins the press under way.</summary>
    private static bool BeginsPress(InputState input) => input.Touches.Count > 0
        ? input.Touches is [{ Phase: TouchPhase.Began }]
        : (input.WasPressed(MouseButton.Left) && !input.IsHeld(MouseButton.Right))
            || (input.WasPressed(MouseButton.Right) && !input.IsHeld(MouseButton.Left));

    private void RunGestures()
    {
        var input = Scene.Input;
        if (!isTouchedOnUI && input.Touches.Count > 0)
            OnTouchAction(input.Touches);
        else if (!isTouchedOnUI)
            OnMouseAction(input);

        if (!input.IsTouching || (isTouchedOnUI && input.PointerReleased))
            EndGestures();
        ZAxisDistance = float.Lerp(ZAxisDistance, targetDistance, Time.Easing(isZooming ? mobileZoomSmoothing : zoomSmoothing));
    }

    private void EndGestures()
    {
        isPressed = isRotating = isPanning = isZooming = isDoubleClick = false;
        rotationVelocity = Vector2.Zero;
    }

    private void BeginPress(Vector2 position)
    {
        (isPressed, beganPosition) = (true, position);
        isDoubleClick = Time.Now - lastClickTime < clickTime;
    }

    private void BeginRotating()
    {
        // The game may have turned the view since the last drag.
        SetCurrentRotation();
        isRotating = true;
    }

    private void Rotate(Vector2 push)
    {
        rotationVelocity += push with { Y = -push.Y };
        var turn = rotationVelocity * Time.Delta * ReferenceFrameRate;
        xRotationAxis += turn.X;
        yRotationAxis = ClampAngleBetweenMinAndMax(yRotationAxis + turn.Y, yAxisMinRotation, yAxisMaxRotation);
        Eye.Rotation = Rotations.Euler(yRotationAxis, xRotationAxis, 0);
        rotationVelocity *= 1 - Time.Easing(rotationSmoothing);
    }

    /// <summary>Zooming in from beyond the reach among the trees starts from where the camera stands, so it shows at once.</summary>
    private void ZoomBy(float step)
    {
        float from = Math.Min(targetDistance, Math.Max(reach, ZAxisMinDistance));
        targetDistance = Math.Clamp(from + step, ZAxisMinDistance, zAxisMaxDistance);
    }

    private bool CanPanAt(Vector2 point) =>
        IsPanningEnabled && Raycaster.Cast(mainCamera.ScreenPointToRay(point), GameLayers.RayLength, GameLayers.PanMask, out _);

    private void BeginPanning(Vector2 point)
    {
        (isPanning, prevScreenPos) = (true, point);
        SetCameraTarget();
    }

    private void PanTo(Vector2 point)
    {
        var shift = mainCamera.GetPanningVector(prevScreenPos, point) * GetPanningVectorWeight(point) * panningSensitivity;
        prevScreenPos = point;
        targetPosition.X = Math.Clamp(targetPosition.X - shift.X, panningMinPoint_x, panningMaxPoint_x);
        targetPosition.Z = Math.Clamp(targetPosition.Z - shift.Z, panningMinPoint_z, panningMaxPoint_z);
    }

    /// <summary>Slows the pan where the view lies flat across the ground.</summary>
    private Vector3 GetPanningVectorWeight(Vector2 screenPoint)
    {
        var ray = mainCamera.ScreenPointToRay(screenPoint);
        var sight = GroundPlane.GetIntersectionPoint(ray) - ray.Origin;
        return new(Sine(sight with { Z = 0 }, Vector3.UnitX), 0, Sine(sight with { X = 0 }, -Vector3.UnitZ));

        static float Sine(Vector3 a, Vector3 b) => MathF.Sin(float.DegreesToRadians(Maths.Angle(a, b)));
    }

    private void OnTouchEnded(Vector2 position)
    {
        if (isPressed && !isRotating && MainController.TakesTaps)
        {
            if (Raycaster.Cast(mainCamera.ScreenPointToRay(position), GameLayers.RayLength, GameLayers.AnimalMask, out var hit))
                OnTouchHit(hit, position);
            else
                RaiseClick(position);
        }

        if (!isDoubleClick)
            lastClickTime = Time.Now;
        isPressed = isRotating = isDoubleClick = false;
        rotationVelocity = Vector2.Zero;
    }

    private void OnTouchHit(RayHit hit, Vector2 position)
    {
        if (hit.Object.Get<AnimalController>() is not { } animal)
        {
            RaiseClick(position);
        }
        else if (GameManager.State == GameState.Main)
        {
            animal.TouchAnimal();
            if (hit.Object.Get<Offset>() is { } offset && offset != Target)
                SetCameraTarget(offset);
        }
    }

    /// <summary>Nothing in the camp answers a double tap, so its second tap walks as any other would, rather than being lost.</summary>
    private void RaiseClick(Vector2 position) =>
        (isDoubleClick && doubleClickEvent is not null ? doubleClickEvent : clickEvent)?.Invoke(position);
}
