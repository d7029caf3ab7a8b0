namespace Quenmoor.Game.CampLife;

// Building at a site and crafting at the work bench.
public sealed partial class AvatarController
{
    /// <summary>This near to a work position the avatar starts without walking.</summary>
    public float contingencyDistanceInWorking = 0.3f;

    /// <summary>Runs when the walk to the bench arrives.</summary>
    private ArriveToWorkBenchDelegate? onArrival;

    private CraftItem? selectedCraftItem;

    public delegate void ArriveToWorkDelegate(ActionState state);

    public delegate void ArriveToWorkBenchDelegate();

    /// <summary>Goes to an item's work position, or is put there when no way leads to it, and starts working.</summary>
    /// <param name="cameraWork">Runs on the last stretch of the way.</param>
    public void GoToWork(SiteItem? item, ArriveToWorkDelegate call, ActionState state, Action? cameraWork = null)
    {
        if (item?.workPosition is not { } marker)
            return;

        DropTappedSteps();
        ForgetTargets();
        var spot = marker.Position;
        if (!ValidatePosition(ref spot, strict: true, out var path, out float length))
        {
            Object.SetPose(marker.Position, Rotations.Look(marker.Forward));
            cameraWork?.Invoke();
            StartWorking();
            return;
        }

        // Where the way ends may lie beside the marker while something still stands over it, such as the old tent during a
        // swap; the marker itself stays where the part puts it, for the placed items are kept clear of the way to it.
        if (Vector3.Distance(Object.Position, spot) < contingencyDistanceInWorking)
        {
            cameraWork?.Invoke();
        }
        else
        {
            transitionManager.Enqueue(BuildTurn(Util.GetFirstCorner(path, spot)));
            transitionManager.Enqueue(BuildMove(spot, path, length > runDistance ? runDistance : 0, cameraWork, StopMoving));
        }

        transitionManager.Enqueue(BuildStandFront(spot, marker.Forward, StartWorking));

        void StartWorking()
        {
            call(state);
            BeginWork(state);
        }
    }

    /// <summary>Runs to the work bench and steps up to it.</summary>
    public void GoToCraft(ArriveToWorkBenchDelegate call)
    {
        if (GameManager.WorkPosition is not { } spot)
            return;

        BeginIdle();
        ForgetTargets();
        BeginRun();
        WalkTo(spot.Position, null);
        onArrival = () => transitionManager.Enqueue(BuildStandFront(spot, call.Invoke));
    }

    public void Hammering(CraftItem item)
    {
        if (CurrentState != ActionState.Idle)
            return;

        selectedCraftItem = item;
        Enter(ActionState.Hammering);
        FireTrigger(nameof(ActionState.Hammering));
    }

    /// <summary>Limbers up while a level-up is being paid for.</summary>
    public void PrepareHammering()
    {
        selectedCraftItem = null;
        Interrupt(ActionState.isArmStretching);
        SetAnimatorBool(nameof(ActionState.isArmStretching), true);
    }

    /// <summary>Faces a direction at once, while the model takes a moment to follow.</summary>
    public void TurnRound(Vector3 direction)
    {
        const float Seconds = 0.45f;
        var before = modeling.Rotation;
        Object.Rotation = Rotations.Look(direction);
        modeling.Rotation = before;
        var lag = modeling.LocalRotation;
        Tween.Progress(modeling, Seconds, t => modeling.LocalRotation = Rotations.Blend(lag, Quaternion.Identity, t), Ease.InOutCubic);
    }

    private void BeginWork(ActionState state)
    {
        selectedCraftItem = null;
        Enter(state);
        NavigationAgentEnabled(false);
        FireTrigger((state == ActionState.WorkingWall ? ActionState.HammeringWall : state).ToString());
    }
}
