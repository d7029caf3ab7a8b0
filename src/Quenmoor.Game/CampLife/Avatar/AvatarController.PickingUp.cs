namespace Quenmoor.Game.CampLife;

// The end of a tapped walk, and picking up what lies there.
public sealed partial class AvatarController
{
    private const int GrabEvent = 0;
    private const int CollectEvent = 1;

    private static readonly LocalizedText BagFull = new("msg_no_garbages_left");

    /// <summary>The last turn or slide before a pick-up or an item's use is queued.</summary>
    private bool isArriving;

    private Collectable? TargetPiece => ((Collectable?)targetResource ?? targetGarbage) is { IsDestroyed: false } piece ? piece : null;

    /// <summary>The pick-up animation's two moments: 0 when the hand closes, 1 when the piece is put away.</summary>
    public void PickItem(int index)
    {
        if (CurrentState != ActionState.PickUp)
            return;

        if (index == GrabEvent)
        {
            TargetPiece?.HoldIn(rightHandGrabPosition);
        }
        else if (index == CollectEvent)
        {
            Collect(TargetPiece);
            ForgetTargets();
            var tap = tapAfterPickUp;
            BeginIdle();
            if (tap is { } hit)
                TakeTap(hit);
        }
    }

    /// <summary>Opens a garbage run and takes the bag in hand.</summary>
    public void StartToPickGarbage()
    {
        GarbageController.StartToPickGarbage();
        LeftHandTool = InstantiateOnLeftHand(ToolsManager.GetTool(Tools.GarbageBag));
    }

    private void OnDestination()
    {
        MainController.HideCursor();
        if (GameManager.IsAnyState(GameState.SiteManage, GameState.GuitarPlay))
            return;

        var arrival = onArrival;
        if (TargetPiece is Garbage && IsBagFullOnArrival())
            ForgetTargets();

        if (TargetPiece is not null)
            Arrive(BuildTurn(toTarget, BeginPickUp));
        else if (targetItem is { IsDestroyed: false, reactPosition: not null })
            OnTargetItem(targetItem);
        else
            BeginIdle();

        arrival?.Invoke();
    }

    private void Arrive(Transition lastStep)
    {
        isArriving = true;
        EnqueueTapped(lastStep);
    }

    private void BeginPickUp()
    {
        Enter(ActionState.PickUp);
        FireTrigger(nameof(ActionState.PickUp));
    }

    private void Collect(Collectable? piece)
    {
        if (piece is Resource resource)
        {
            ResourceController.PickUpResource(resource.Object.Position, resource, multiplier: 1);
        }
        else if (piece is Garbage garbage)
        {
            if (GameManager.IsAnyState(GameState.Main, GameState.Tutorial))
                StartToPickGarbage();
            if (IsBagFullOnArrival())
            {
                garbage.PutBack();
                return;
            }

            GarbageController.PickUpGarbage(garbage.Object.Position, garbage);
        }

        Util.SafeDestroy(piece?.Object);
    }

    /// <summary>The bag had room when the piece was chosen, but a boost may have filled it on the way.</summary>
    private static bool IsBagFullOnArrival()
    {
        if (GameManager.State != GameState.Garbage || !GarbageController.IsBagFull)
            return false;

        AudioManager.PlayErrorSound();
        MainController.ShowFadeMessage(BagFull);
        return true;
    }
}
