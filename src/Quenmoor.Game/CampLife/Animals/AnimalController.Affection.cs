namespace Quenmoor.Game.CampLife;

// Coming to the avatar, the heart pin, and being petted.
public sealed partial class AnimalController
{
    private PinHeartController? heartPin;
    private Routine? petting;

    /// <summary>Wears a heart pin, in place of any earlier one, and comes to the avatar.</summary>
    public void ActivateHeart(PinHeartController pin)
    {
        RemoveHeartPin();
        heartPin = pin;
        pin.StartBounce();
        SetState(AnimalState.Chase);
    }

    /// <summary>Comes to the avatar, and calls back once on arriving.</summary>
    public void ActivateChase(Action? callback)
    {
        AddCallback(AnimalState.Chase, callback);
        SetState(AnimalState.Chase);
    }

    /// <summary>The player has tapped the animal itself.</summary>
    public void TouchAnimal() => SetState(AnimalState.Touch);

    /// <summary>The player has tapped its heart pin.</summary>
    public void PinTouch()
    {
        if (heartPin is null)
            return;

        RemoveHeartPin();
        SummonController.TouchAnimal(this);
    }

    protected override void AfterUpdate() => heartPin?.Object.SetActiveSafe(SummonController.showPin);

    private void RemoveHeartPin()
    {
        heartPin?.Object.Destroy();
        heartPin = null;
    }

    private void BeginChase()
    {
        if (GameManager.Avatar?.Object.Position is { } goal && ValidatePosition(ref goal))
            GoTo(goal, FastestGait);
    }

    private void UpdateChase()
    {
        if (GameManager.Avatar?.Object.Position is not { } goal)
            return;

        bool isOnArea = ValidatePosition(ref goal);
        if (DistanceFrom(goal) < heartPinDistance)
        {
            InvokeCallback(AnimalState.Chase);

            // The callback may have begun a petting, which is left to play out.
            if (CurrentState == AnimalState.Chase)
                SetState(AnimalState.ChaseStay);
        }
        else if (isOnArea)
        {
            navigationAgent.SetDestination(goal);
        }
    }

    private void UpdateChaseStay()
    {
        if (GameManager.Avatar?.Object.Position is not { } goal || DistanceFrom(goal) <= 2 * heartPinDistance)
            return;

        // A swimmer that is as near as the water lets it come waits there, instead of starting and stopping every frame.
        if (!ValidatePosition(ref goal) || DistanceFrom(goal) >= heartPinDistance)
            SetState(AnimalState.Chase);
    }

    private void BeginTouch()
    {
        Halt(null);
        if (touchAnimationTrigger == "")
            return;

        animator.SetTrigger(touchAnimationTrigger);
        petting?.Stop();
        petting = After(animator.ClipLength(touchAnimationName), EndTouch);
    }

    private void EndTouch()
    {
        // It may have been fed or sent away meanwhile. One that was petted on its way with a gift goes on to deliver it.
        if (CurrentState == AnimalState.Touch)
            SetState(callbackDict.ContainsKey(AnimalState.Chase) ? AnimalState.Chase : AnimalState.Idle);
    }
}
