namespace Quenmoor.Game.Core;

// The left button taps and rotates, the right one pans, and the wheel zooms.
public sealed partial class OrbitCameraController
{
    public float zoomSpeed = 5;
    public float rotationSensitivity = 1;

    private void OnMouseAction(InputState input)
    {
        var position = input.MousePosition;
        if (input.WasPressed(MouseButton.Left))
            BeginPress(position);
        if (input.WasReleased(MouseButton.Left))
            OnTouchEnded(position);

        if (isRotating)
        {
            Rotate(MouseAxes.Of(input.MouseDelta) * rotationSensitivity);
        }
        else if (isPressed && isRotatingEnabled && MouseAxes.IsDrag(position - beganPosition))
        {
            BeginRotating();
            Rotate(MouseAxes.Of(position - beganPosition) * rotationSensitivity);
        }

        if (input.WasPressed(MouseButton.Right) && CanPanAt(position))
            BeginPanning(position);
        isPanning &= input.IsHeld(MouseButton.Right);
        if (isPanning)
            PanTo(position);

        // The limits hold only while the wheel turns: the modes bring the camera closer than the player may.
        if (isZoomingEnabled && input.Wheel != 0 && !Util.IsPointerOverUIObject(position))
            ZoomBy(-MouseAxes.Wheel * zoomSpeed);
    }
}
