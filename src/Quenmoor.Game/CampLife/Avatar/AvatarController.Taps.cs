namespace Quenmoor.Game.CampLife;

// From a tap on the world to a walk with, perhaps, something to do at its end.
public sealed partial class AvatarController
{
    /// <summary>A campfire this near is selected instead of walked to.</summary>
    public float reactObjectDistance = 5;

    private Resource? targetResource;
    private Garbage? targetGarbage;
    private Item? targetItem;

    /// <summary>The last tap made while the avatar was picking a piece up.</summary>
    private RayHit? tapAfterPickUp;

    /// <summary>
    /// The ray through the latest press, with the view as the player saw it. The tap ends later, and by then the camera may have
    /// followed a running avatar on by a few frames, far enough to miss a piece across the clearing.
    /// </summary>
    private Ray? pressRay;

    public void MoveToScreenPos(Vector2 screenPosition)
    {
        if (!GameManager.IsAnyState(GameState.Main, GameState.Garbage, GameState.Rest, GameState.Tutorial)
            || !IsAnyActionState(ActionState.Idle, ActionState.Walk, ActionState.Run, ActionState.Sitting, ActionState.PickUp)
            || Camera.Main is not { } camera
            || !Raycaster.Cast(pressRay ?? camera.ScreenPointToRay(screenPosition), GameLayers.RayLength, GameLayers.TapMask, out var hit))
        {
            return;
        }

        // A pick-up runs to its end, and what the player tapped meanwhile is seen to after it, as the last tap always is.
        if (CurrentState == ActionState.PickUp)
            tapAfterPickUp = hit;
        else
            TakeTap(hit);
    }

    /// <summary>Runs before the camera moves in a frame, so that it sees the view that was drawn.</summary>
    private void NotePress()
    {
        var input = Scene.Input;
        if (input.PointerPressed && Camera.Main is { } camera)
            pressRay = camera.ScreenPointToRay(input.PointerPosition);
        else if (!input.IsTouching)
            pressRay = null;
    }

    private void TakeTap(RayHit hit)
    {
        var (tapped, point) = (hit.Object, hit.Point);
        if (tapped.IsDestroyed)
            return;

        if (tapped is { Layer: GameLayers.Item, Tag: ItemTags.FirePlace } && TrySelectCampfire(tapped))
            return;

        bool isSeated = CurrentState == ActionState.Sitting || GameManager.State == GameState.Rest;
        if (!isSeated && tapped.Get<PinHeartController>() is not null)
        {
            // The player has chosen the animal over whatever the avatar was on its way to.
            if (IsOnErrand)
                BeginIdle();
            tapped.FindAbove<AnimalController>()?.PinTouch();
            EventMissionManager.FeedMission();
            return;
        }

        MainController.FirePlaceUI?.TargetFirePlace = null;
        if (isSeated)
            return;

        if (tapped.Get<PinController>() is not null && tapped.FindAbove<Collectable>() is { Object: var piece })
            (tapped, point) = (piece, piece.Position);
        else if (tapped is { Layer: GameLayers.Item, Tag: not ItemTags.FirePlace } && tapped.Get<Item>()?.reactPosition is { } marker)
            point = marker.Position;

        if (!ValidatePosition(ref point, strict: false, out var path, out float length))
            return;

        // What the avatar was about to do at the old target must not be done to the new one from afar.
        if (isArriving)
            DropTappedSteps();
        Aim(tapped);
        StartWalk(point, path, length);
        MainController.ShowCursor(point);
    }

    private void Aim(SceneObject tapped)
    {
        ForgetTargets();
        switch (tapped.Layer)
        {
            case GameLayers.Resource:
                targetResource = AimAtResource(tapped);
                break;
            case GameLayers.Garbage when tapped.Get<Garbage>() is { IsChoosable: true } garbage:
                targetGarbage = garbage;
                AudioManager.PlayTargetGarbageLockSound();
                break;
            case GameLayers.Item when tapped.Tag != SceneObject.Untagged:
                targetItem = tapped.Get<Item>();
                AudioManager.PlayTargetItemLockSound();
                break;
            case not (GameLayers.Garbage or GameLayers.Item):
                AudioManager.PlayButtonClickSound();
                break;
        }
    }

    private void ForgetTargets() => (targetResource, targetGarbage, targetItem) = (null, null, null);

    private static Resource? AimAtResource(SceneObject tapped)
    {
        if (GameManager.State == GameState.Garbage || tapped.Get<Resource>() is not { } resource)
            return null;

        // A full stock hides the pin as well, so it is tested first: the player should learn why nothing happens.
        if (resource.IsStockFull)
        {
            AudioManager.PlayErrorSound();
            ResourceController.EmphasisBadge(resource.category);
            return null;
        }

        if (!resource.IsChoosable)
            return null;

        if (resource.category == ResourceCategory.Stone)
            AudioManager.PlayTargetStoneLockSound();
        else if (resource.category == ResourceCategory.Branch)
            AudioManager.PlayTargetBranchLockSound();
        return resource;
    }

    private bool TrySelectCampfire(SceneObject campfire)
    {
        if (Vector3.Distance(Object.Position, campfire.Position) >= reactObjectDistance)
            return false;

        var fire = campfire.Find<FirePlaceController>();
        if (MainController.FirePlaceUI is { } panel && panel.TargetFirePlace != fire)
        {
            panel.TargetFirePlace = fire;
            AudioManager.PlayTargetItemLockSound();
        }

        return true;
    }
}
