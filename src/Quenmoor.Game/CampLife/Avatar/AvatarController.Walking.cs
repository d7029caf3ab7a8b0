namespace Quenmoor.Game.CampLife;

// Walking and running over the navigation mesh, and the steps that scripted movements are made of.
public sealed partial class AvatarController
{
    private const float StandFrontTime = 0.2f;

    /// <summary>The slowest is the walk and the fastest the run.</summary>
    public required AvatarMoveState[] movementStates;
    public float epsDistance = 0.001f;

    /// <summary>A walk has arrived this near to its target.</summary>
    public float contingencyDistance = 1;

    /// <summary>A run slows to a walk this near to its target.</summary>
    public float walkingDistance = 1.5f;

    /// <summary>A way longer than this is run.</summary>
    public float runDistance = 3;

    private Vector3 toTarget;

    /// <summary>The queued steps come from taps, so anything else that the player asks for may replace them.</summary>
    private bool hasTappedSteps;

    /// <summary>Walking or running where a tap sent it, or turning to set off.</summary>
    private bool IsOnErrand =>
        IsAnyActionState(ActionState.Walk, ActionState.Run) || (hasTappedSteps && transitionManager.HasTransitionToFinish);

    public Turn BuildTurn(Vector3 lookAt, Action? onFinished = null) => new(Object, lookAt, () =>
    {
        StopMoving();
        ShowGait("isWalking");
    }, onFinished);

    public Move BuildMove(
        Vector3 destination, NavigationPath? path, float runToWalkDistance, Action? onRunToWalk = null, Action? onFinished = null)
    {
        return new(Object, destination, contingencyDistance, runToWalkDistance, SetOff, BeginIdle + onFinished, onRunToWalk + BeginWalk);

        void SetOff()
        {
            if (runToWalkDistance > 0)
                BeginRun();
            NavigationAgentEnabled(true);
            WalkTo(destination, path);
        }
    }

    public StandFront BuildStandFront(SceneObject target, Action? onFinished = null) =>
        new(Object, target, epsDistance, StandFrontTime, null, onFinished);

    private StandFront BuildStandFront(Vector3 spot, Vector3 facing, Action onFinished) =>
        new(Object, spot, facing, epsDistance, StandFrontTime, null, onFinished);

    private void BeginWalk()
    {
        var gait = movementStates.MinBy(state => state.moveSpeed)!;
        BeginGait(ActionState.Walk, gait, GameManager.State == GameState.Garbage ? "isWalkingWithBag" : gait.animationBool);
    }

    private void BeginRun()
    {
        var gait = movementStates.MaxBy(state => state.moveSpeed)!;
        BeginGait(ActionState.Run, gait, gait.animationBool);
    }

    private void BeginGait(ActionState state, AvatarMoveState gait, string animationBool)
    {
        CurrentState = state;
        (NavigationAgent.Speed, NavigationAgent.AngularSpeed) = (gait.moveSpeed, gait.turnSpeed);
        ShowGait(animationBool);
    }

    private void ShowGait(string animationBool)
    {
        if (GetAnimatorBool(animationBool))
            return;

        ClearAnimatorBools();
        SetAnimatorBool(animationBool, true);
    }

    private void StopMoving() => (NavigationAgent.Speed, NavigationAgent.Velocity) = (0, Vector3.Zero);

    private bool WalkTo(Vector3 target, NavigationPath? path)
    {
        if (!NavigationAgent.IsRunning)
            return false;

        toTarget = target;
        return path is null ? NavigationAgent.SetDestination(target) : NavigationAgent.SetPath(path);
    }

    /// <summary>Moves a point onto walkable ground and finds the way there. A strict test refuses a way that stops short.</summary>
    private bool ValidatePosition(ref Vector3 target, bool strict, out NavigationPath path, out float length)
    {
        bool isOnGround = Util.IsValidPosition(ref target);
        length = Util.GetGeodesicDistance(out path, Object.Position, target, NavigationAgent.AreaMask);
        return isOnGround && (path.Status == PathStatus.Complete || (path.Status == PathStatus.Partial && !strict));
    }

    private void StartWalk(Vector3 target, NavigationPath path, float length)
    {
        bool runs = GameManager.State != GameState.Garbage && length > runDistance;
        EnqueueTapped(BuildTurn(Util.GetFirstCorner(path, target), runs ? BeginRun : BeginWalk));
        WalkTo(target, path);
    }

    private void EnqueueTapped(Transition step)
    {
        hasTappedSteps = true;
        transitionManager.Enqueue(step);
    }

    private void DropTappedSteps()
    {
        if (hasTappedSteps)
            transitionManager.Clear();
        hasTappedSteps = isArriving = false;
    }

    private void WatchTheWay()
    {
        if (!IsAnyActionState(ActionState.Walk, ActionState.Run))
            return;

        float distance = Maths.FlatDistance(Object.Position, toTarget);
        if (CurrentState == ActionState.Run && distance < walkingDistance)
        {
            BeginWalk();
        }
        else if (distance < contingencyDistance || !NavigationAgent.HasPath)
        {
            // A way that ends short of its target is over too, but what lies out of reach stays there.
            if (distance >= contingencyDistance)
                ForgetTargets();
            StopMoving();
            OnDestination();
        }
    }
}
