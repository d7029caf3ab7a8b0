/*
 * Moves the avatar to a spot over a set time while turning it at a fixed speed. The base Update
 * captures the start pose first, then calls OnUpdate each frame until hasArrived is set.
 * OnFinished follows on the next Update and writes the exact pose.
 */
namespace Quenmoor.Game.CampLife;

/// <summary>Slides the avatar onto a spot and turns it to face a way: a marker's spot and way, unless it is given its own.</summary>
public sealed class StandFront(
    SceneObject transform, Vector3 destination, Vector3 facing, float epsDistance, float actionTimeInSec,
    Action? onPrepareTransition, Action? onFinished) : Transition(onPrepareTransition, onFinished)
{
    private const float DegreesPerSecond = 180;

    private readonly Quaternion lookRotation = Rotations.Look(facing);
    private readonly RotationLerp rotationLerp = new(TimeLerpType.EaseInOutCubic);
    /// <summary>
    /// A spot already within epsDistance at construction skips the slide; OnFinished then only
    /// snaps the pose.
    /// </summary>
    private bool hasArrived = Vector3.Distance(transform.Position, destination) <= epsDistance;
    private Vector3 initialPosition;
    private float translationT;

    public StandFront(
        SceneObject transform, SceneObject target, float epsDistance, float actionTimeInSec,
        Action? onPrepareTransition, Action? onFinished)
        : this(transform, target.Position, target.Forward, epsDistance, actionTimeInSec, onPrepareTransition, onFinished)
    {
    }

    protected override bool IsTransitionFinished() => hasArrived;

    protected override void OnFirstTransition()
    {
        // Read at the first update, because steps queued ahead may have moved the avatar since
        // construction.
        initialPosition = transform.Position;
        rotationLerp.Init(transform.Rotation, lookRotation, angularVelocity: DegreesPerSecond);
        base.OnFirstTransition();
    }

    protected override void OnUpdate()
    {
        float share = Math.Min(translationT / actionTimeInSec, 1);
        translationT += Time.Delta;
        // Slide and turn run at their own pace, so the slower one decides: a half turn at 180
        // degrees a second outlasts a half-second slide.
        hasArrived = share >= 1 && rotationLerp.isCompleted;
        if (!hasArrived)
            transform.SetPose(Vector3.Lerp(initialPosition, destination, share), rotationLerp.Update());
    }

    protected override void OnFinished()
    {
        transform.SetPose(destination, lookRotation);
        base.OnFinished();
    }
}
