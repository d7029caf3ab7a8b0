/*
 * Handles the avatar's use of camp items and its phone gestures. OnTargetItem queues a step onto
 * the item's marker, and when that step ends Use picks the action by the item's tag. Sitting,
 * drinking and guitar playing each set CurrentState, and BeginIdle ends them and turns the
 * navigation agent back on.
 */
namespace Quenmoor.Game.CampLife;

// Using what stands in the camp: the chair, the jug and the guitar. And the phone.
public sealed partial class AvatarController
{
    private const float StandUpTime = 2.3f;
    private static readonly Vector3 GuitarPosition = new(-0.36f, -0.17f, 0.63f);
    private static readonly Vector3 GuitarAngles = new(61.9f, 93.07f, 297.15f);

    private Routine? standingUp;

    /// <summary>Puts the guitar back where it stood.</summary>
    private Action? restoreState;

    private bool IsOnFoot => IsAnyActionState(ActionState.Idle, ActionState.Walk, ActionState.Run);

    /// <summary>Steps onto an item's marker and uses the item.</summary>
    public void OnTargetItem(Item item)
    {
        if (item.reactPosition is not { } marker)
            return;

        targetItem = item;
        Arrive(BuildStandFront(marker, () =>
        {
            // StartSitting reads the chair's marker from targetItem, so the field is cleared only
            // after the use.
            Use(item);
            targetItem = null;
        }));
    }

    public void StartSitting()
    {
        if (!IsOnFoot)
            return;

        Enter(ActionState.Sitting);
        if (FireTrigger("StandToSit"))
            NavigationAgentEnabled(false);
        MainController.ActivateRestMode((targetItem?.reactPosition ?? Object).Forward);
    }

    public void StartStanding()
    {
        // CurrentState stays Sitting until BeginIdle runs 2.3 seconds later, so a second call in
        // that time is stopped by the running routine, not by the state.
        if (CurrentState == ActionState.Sitting && standingUp is not { IsRunning: true } && FireTrigger("SitToStand"))
            standingUp = After(StandUpTime, BeginIdle);
    }

    public void BeginPlayGuitar()
    {
        if (targetItem?.Object is not { } guitar)
            return;

        // Read before the guitar moves to the hand, because restoreState needs the old parent and
        // pose.
        var (stand, position, rotation) = (guitar.Parent, guitar.Position, guitar.Rotation);
        guitar.SetParent(leftHandGrabPosition);
        (guitar.LocalPosition, guitar.LocalAngles) = (GuitarPosition, GuitarAngles);
        Enter(ActionState.GuitarPlaying);
        SetAnimatorBool("isGuitarPlaying", true);
        EventMissionManager.GuitarMission();
        restoreState = () =>
        {
            // The guitar has to leave the hand before BeginIdle, whose HideTool destroys what the
            // hands hold, apart from a garbage run's bag.
            guitar.SetParent(stand);
            guitar.SetPose(position, rotation);
            BeginIdle();
        };
    }

    public void StopPlayGuitar()
    {
        restoreState?.Invoke();
        // Cleared so that a second call does nothing.
        restoreState = null;
    }

    public void TakeOutThePhone()
    {
        // A pick-up or a drink that the phone cuts short would otherwise never end.
        BeginIdle();
        FireTrigger(nameof(TakeOutThePhone));
    }

    public void PutThePhone() => FireTrigger(nameof(PutThePhone));

    private void BeginDrinking()
    {
        if (IsOnFoot)
            BeginWork(ActionState.Drinking);
    }

    private void Use(Item item)
    {
        switch (item.Object.Tag)
        {
            case ItemTags.Chair:
                StartSitting();
                break;
            case ItemTags.WaterJug:
                BeginDrinking();
                break;
            case ItemTags.Guitar:
                MainController.ActivateGuitarPlayMode();
                break;
            default:
                BeginIdle();
                break;
        }
    }
}
