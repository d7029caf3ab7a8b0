namespace Quenmoor.Game.CampLife;

/// <summary>Waits while the agent carries the avatar to a destination, and says when to slow from a run to a walk.</summary>
/// <param name="proximityInRun">How near to run; 0 walks all the way.</param>
public sealed class Move(
    SceneObject transform, Vector3 destination, float proximityInWalk, float proximityInRun,
    Action? onPrepareTransition, Action? onFinished, Action? onRunToWalk) : Transition(onPrepareTransition, onFinished)
{
    private bool isRunning = proximityInRun > 0;

    private float Distance => Maths.FlatDistance(transform.Position, destination);

    protected override bool IsTransitionFinished() => Distance < proximityInWalk;

    protected override void OnFirstTransition()
    {
        if (!isRunning)
            onRunToWalk?.Invoke();
        base.OnFirstTransition();
    }

    protected override void OnUpdate()
    {
        if (isRunning && Distance < proximityInRun)
        {
            isRunning = false;
            onRunToWalk?.Invoke();
        }
    }
}
