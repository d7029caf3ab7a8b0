namespace Quenmoor.Game.CampLife;

/// <summary>Slides the avatar onto a marker and turns it to face the marker's way.</summary>
public sealed class StandFront(
    SceneObject transform, SceneObject target, float epsDistance, float actionTimeInSec,
    Action? onPrepareTransition, Action? onFinished) : Transition(onPrepareTransition, onFinished)
{
    private const float DegreesPerSecond = 180;

    private readonly Vector3 destination = target.Position;
    private readonly Quaternion lookRotation = Rotations.Look(target.Forward);
    private readonly RotationLerp rotationLerp = new(TimeLerpType.EaseInOutCubic);
    private bool hasArrived = Vector3.Distance(transform.Position, target.Position) <= epsDistance;
    private Vector3 initialPosition;
    private float translationT;

    protected override bool IsTransitionFinished() => hasArrived;

    protected override void OnFirstTransition()
    {
        initialPosition = transform.Position;
        rotationLerp.Init(transform.Rotation, lookRotation, angularVelocity: DegreesPerSecond);
        base.OnFirstTransition();
    }

    protected override void OnUpdate()
    {
        float share = Math.Min(translationT / actionTimeInSec, 1);
        translationT += Time.Delta;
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
