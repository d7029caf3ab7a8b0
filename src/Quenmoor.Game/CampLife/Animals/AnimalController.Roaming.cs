namespace Quenmoor.Game.CampLife;

// Getting about, on land or on water.
public sealed partial class AnimalController
{
    private const int WanderTries = 10;

    private readonly NavigationPath trialPath = new();

    /// <summary>Where it arrived: the middle of its wandering.</summary>
    private Vector3 currentPosition;

    private Vector3 wanderTarget;

    /// <summary>When the present walk is given up, if ever.</summary>
    private float? wanderUpdateTime;

    private AnimalMoveState? SlowestGait => field ??= movementStates.MinBy(gait => gait.moveSpeed);

    private AnimalMoveState? FastestGait => field ??= movementStates.MaxBy(gait => gait.moveSpeed);

    private float DistanceFrom(Vector3 point) => Maths.FlatDistance(point, Object.Position);

    /// <summary>Something built across its way can end a path short of the target; that counts too, or it would walk on the spot.</summary>
    private bool HasArrived(float within) => DistanceFrom(wanderTarget) < within || !navigationAgent.HasPath;

    /// <summary>Moves a point onto the animal's own area.</summary>
    private bool ValidatePosition(ref Vector3 point, bool allowOnlyCompletePath = false)
    {
        int area = navigationAgent.AreaMask;
        if (!NavigationSurface.TryFindNearest(point, area, out point))
            return false;
        return !allowOnlyCompletePath
            || (NavigationSurface.FindPath(Object.Position, point, area, trialPath) && trialPath.Status == PathStatus.Complete);
    }

    private void BeginWander()
    {
        for (int i = 0; i < WanderTries; i++)
        {
            var point = currentPosition + Rng.InsideSphere() * wanderRange;
            if (ValidatePosition(ref point, allowOnlyCompletePath: true))
            {
                (wanderTarget, wanderUpdateTime) = (point, null);
                GoTo(point, AnimalAIState.Draw(movementStates));
                return;
            }
        }
    }

    private void BeginWalkTo(Vector3 destination, float seconds)
    {
        if (!ValidatePosition(ref destination))
            return;

        (wanderTarget, wanderUpdateTime) = (destination, Time.Now + seconds);
        CurrentState = AnimalState.Wander;
        GoTo(destination, SlowestGait);
    }

    private void UpdateWander()
    {
        if (HasArrived(within: contingencyDistance) || Time.Now >= wanderUpdateTime)
        {
            SetState(AnimalState.Idle);
            WakeFromIdle();
        }
    }

    private void GoTo(Vector3 destination, AnimalMoveState? gait)
    {
        if (gait is null)
            return;

        (navigationAgent.Speed, navigationAgent.AngularSpeed) = (gait.moveSpeed, gait.turnSpeed);
        navigationAgent.SetDestination(destination);
        Animate(gait);
    }

    private void Halt(AnimalIdleState? idle)
    {
        navigationAgent.Speed = 0;
        navigationAgent.ResetPath();
        Animate(idle);
    }
}
