/*
 * Turns, zooms and centres the camera after each update. Dragging changes the two angles through a
 * decaying velocity, while the wheel only moves a target distance. The position is then rebuilt
 * from the eased centre and distance. BeginOrbit has to run first, because it seeds these values
 * from the camera and the target.
 */
namespace Quenmoor.Game.Core;

// The left button turns the camera round the item, and the wheel zooms.
public sealed partial class ItemIconSnapshot
{
    public Vector3 offset;
    public float defaultTargetDistance = 3;
    public float zoomSpeed = 5;
    public float zoomSmoothing = 3;
    public float zAxisMinDistance = 1;
    public float zAxisMaxDistance = 100;
    public float panningVelocity = 3;
    public float rotationSensitivity = 1;
    public float rotationSmoothing = 10;
    public float yAxisMinRotation = 5;
    public float yAxisMaxRotation = 80;

    private Vector3 currentPosition;
    private Vector2 velocity;
    private float targetDistance;
    private float zAxisDistance;
    private float xRotationAxis;
    private float yRotationAxis;

    /// <summary>The picture hands the wheel on, because the interface uses up whatever is turned over it.</summary>
    public void Zoom(float notches) =>
        targetDistance = Math.Clamp(targetDistance - MouseAxes.OfWheel(notches) * zoomSpeed, zAxisMinDistance, zAxisMaxDistance);

    protected override void AfterUpdate()
    {
        var input = Scene.Input;
        // The frame of the press itself is left out, so movement from before the drag turns
        // nothing.
        if (input.IsHeld(MouseButton.Left) && !input.WasPressed(MouseButton.Left))
            Rotate(MouseAxes.Of(input.MouseDelta) * rotationSensitivity);
        else
            velocity = Vector2.Zero;

        zAxisDistance = float.Lerp(zAxisDistance, targetDistance, Time.Easing(zoomSmoothing));
        currentPosition = Vector3.Lerp(currentPosition, Target.Position + offset, Time.Easing(panningVelocity));
        // Backs away from the centre along the view direction, so the rotation must already be set
        // for this frame.
        mainCamera.Object.Position = currentPosition - mainCamera.Object.Forward * zAxisDistance;
    }

    private void BeginOrbit()
    {
        // Takes over the camera's present angles so that the first drag does not start from zero;
        // the pitch limits apply only once Rotate runs.
        var angles = mainCamera.Object.LocalAngles;
        (xRotationAxis, yRotationAxis) = (angles.Y, angles.X);
        zAxisDistance = targetDistance = defaultTargetDistance;
        currentPosition = Target.Position + offset;
    }

    private void Rotate(Vector2 movement)
    {
        velocity += new Vector2(movement.X, -movement.Y);
        xRotationAxis += velocity.X;
        yRotationAxis = Math.Clamp(yRotationAxis + velocity.Y, yAxisMinRotation, yAxisMaxRotation);
        mainCamera.Object.Rotation = Rotations.Euler(yRotationAxis, xRotationAxis, 0);
        // What remains is added to the next frame's movement while the button is held; letting go
        // clears it.
        velocity *= 1 - Time.Easing(rotationSmoothing);
    }
}
