namespace Quenmoor.Game.CampLife;

/// <summary>Turns the avatar on the spot towards a point, in about a fifth of a second.</summary>
public sealed class Turn : Transition
{
    private const float TurnsPerSecond = 5;

    /// <summary>A point nearer than this has no direction worth turning to.</summary>
    private const float LeastDistance = 0.1f;

    private readonly SceneObject transform;
    private readonly Vector3 initialPosition;
    private readonly Quaternion initialRotation;
    private readonly Quaternion lookRotation;
    private readonly float delta;
    private float t;

    public Turn(SceneObject transform, Vector3 lookAtPosition, Action? onPrepareTransition, Action? onFinished)
        : base(onPrepareTransition, onFinished)
    {
        this.transform = transform;
        (initialPosition, initialRotation) = (transform.Position, transform.Rotation);
        var direction = (lookAtPosition - initialPosition).Flat();
        lookRotation = direction.Length() > LeastDistance ? Rotations.Look(direction) : initialRotation;

        // A turn that is built during a pause must still come to an end.
        delta = TurnsPerSecond * (Time.Delta > 0 ? Time.Delta : Clock.LongestFrame);
    }

    protected override bool IsTransitionFinished() => t > 1;

    protected override void OnUpdate() => transform.SetPose(initialPosition, Rotations.Blend(initialRotation, lookRotation, t += delta));

    protected override void OnFinished()
    {
        transform.SetPose(initialPosition, lookRotation);
        base.OnFinished();
    }
}
