/*
 * Turns mouse and touch input into moves of the selected item, or into a new targetPosition and
 * targetDistance for the camera. MouseAction and TouchAction both go through FollowPointer first,
 * where a press chooses between dragging and panning and the following frames carry that choice on
 * until the release. Zooming is handled after it, from the wheel or from the distance between two
 * fingers.
 */
namespace Quenmoor.Game.Building;

// A finger or the left button drags the item, or pans when it misses it. Two fingers or the wheel zoom.
public sealed partial class LocateCameraController
{
    private const float ShortestDrag = 0.1f;

    /// <summary>What the pointer's ray tests to find the item.</summary>
    public int layerMask = 1 << GameLayers.Handle;
    public float zoomSpeed = 5;
    public float mobileZoomSensitivity = 0.03f;
    public float zAxisMinDistance = 10;
    public float zAxisMaxDistance = 80;
    public float panningMinPoint_x = -10;
    public float panningMinPoint_z = -20;
    public float panningMaxPoint_x = 10;
    public float panningMaxPoint_z = 8;

    private bool isDragging;
    private bool isPanning;
    private bool isZooming;
    private bool isTouchedOnUI;
    private float pinchDist;
    private Vector2 startScreenPos;
    private Vector2 prevScreenPos;
    private Vector3 startItemPos;

    /// <summary>
    /// The limit is on the squared distance, so points less than about 0.03 apart count as equal.
    /// </summary>
    public static bool IsV2Equal(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 0.001f;

    public Vector3 ClampPanningPoint(Vector3 position) => position with
    {
        X = Math.Clamp(position.X, panningMinPoint_x, panningMaxPoint_x),
        Z = Math.Clamp(position.Z, panningMinPoint_z, panningMaxPoint_z),
    };

    private void MouseAction(InputState input)
    {
        FollowPointer(input);
        if (input.Wheel != 0 && !Util.IsPointerOverUIObject(input.PointerPosition))
            ZoomBy(-MouseAxes.Wheel * zoomSpeed);
    }

    private void TouchAction(InputState input)
    {
        FollowPointer(input);
        if (input.Touches is [var first, var second] && !isTouchedOnUI)
            Pinch(Vector2.Distance(first.Position, second.Position));
        else
            isZooming = false;

        if (input.Touches.Count > 2)
            EndGestures();
    }

    private void FollowPointer(InputState input)
    {
        var point = input.PointerPosition;
        if (input.PointerPressed)
            BeginPress(point);
        if (isDragging)
            DragTo(point);
        if (isPanning)
            PanTo(point);

        // A second finger that stays down does not inherit the gesture, or the item would leap to it.
        if (!input.PointerHeld)
            EndGestures();
        // Stays set after a press on the UI until no touch is left, which keeps a pinch from
        // starting meanwhile.
        isTouchedOnUI &= input.IsTouching;
    }

    private void EndGestures() => isDragging = isPanning = isZooming = false;

    private void BeginPress(Vector2 point)
    {
        EndGestures();
        isTouchedOnUI = Util.IsPointerOverUIObject(point);
        if (isTouchedOnUI)
            return;

        startScreenPos = prevScreenPos = point;
        // Only a hit on the selected item's own handle starts a drag; a miss, another object or no
        // selection pans.
        isDragging = selectedItem is not null
            && Raycaster.Cast(mainCamera.ScreenPointToRay(point), GameLayers.RayLength, layerMask, out var hit)
            && hit.Object == selectedItem.handle;
        isPanning = !isDragging;
        startItemPos = selectedItem?.Object.Position ?? default;
    }

    private void DragTo(Vector2 point)
    {
        if (IsV2Equal(point, prevScreenPos))
            return;

        // Measured from where the press began, not from the last frame, so the rounding in
        // MoveItem does not add up along the drag.
        var way = mainCamera.GetPanningVector(startScreenPos, point);
        var spot = startItemPos + way;
        if (way.Length() <= ShortestDrag || !ValidatedLandingPosition(ref spot))
            return;

        selectedItem?.MoveItem(spot);
        // Reached only after a move, so a refused spot is tried again next frame even if the
        // pointer rests.
        prevScreenPos = point;
    }

    private void PanTo(Vector2 point)
    {
        targetPosition = ClampPanningPoint(targetPosition - mainCamera.GetPanningVector(startScreenPos, point));
        // Each pan step starts from the last point, so movement beyond the clamped edge is not
        // stored up.
        startScreenPos = point;
    }

    private void Pinch(float spread)
    {
        // The first frame only records the spread. After that, fingers going from 200 to 250 apart
        // give -50 * 0.03 = -1.5, which brings the camera nearer.
        if (isZooming)
            ZoomBy((pinchDist - spread) * mobileZoomSensitivity);
        (isZooming, pinchDist) = (true, spread);
    }

    private void ZoomBy(float step) => targetDistance = Math.Clamp(targetDistance + step, zAxisMinDistance, zAxisMaxDistance);
}
