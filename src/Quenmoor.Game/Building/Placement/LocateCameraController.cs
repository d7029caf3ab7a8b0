namespace Quenmoor.Game.Building;

/// <summary>
/// Stands in for the orbit camera while an item is placed: it sets out a copy, looks down on it, and stores where it ends up.
/// Its object is active only then.
/// </summary>
public sealed partial class LocateCameraController : Component
{
    private const string FirePlaceID = "OBJ_FIREPLACE";
    private const float TurnRate = 3;

    /// <summary>A fire is first offered a place on the sand.</summary>
    private static readonly Vector3 FirePlaceSpot = new(2.33f, 0.062f, -16.02f);

    /// <summary>A line of sight that went down to the ground would brush a tent beside the item, and fade it.</summary>
    private static readonly Vector3 FocusLift = new(0, 1, 0);
    private static readonly LocalizedText NotSaved = new("msg_item_not_placed");

    public required Camera mainCamera;
    public required SceneObject movableParent;

    /// <summary>Its rotation is the angle of the view.</summary>
    public required SceneObject cameraInitLocation;
    public float targetInitDistance = 10;
    public float zoomSmoothing = 3;
    public float panningVelocity = 3;

    private Vector3 targetPosition;
    private float targetDistance;
    private Item? targetItem;
    private Item? selectedItem;

    /// <summary>What the item must leave open, found as it is set out: nothing else changes the ground meanwhile.</summary>
    private List<Way> ways = [];

    /// <summary>
    /// Where the item stood when it was last judged: whether it may stay changes only as it moves, turns, or pops, which moves
    /// its seat's marker.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)? judgedPose;

    /// <summary>It has been judged in full where it stands, its own seats and their ways too.</summary>
    private bool isJudgedInFull;

    /// <summary>The point looked at.</summary>
    public Vector3 CurrentPosition { get; private set; }

    public float ZAxisDistance { get; private set; }

    /// <summary>Moves a point onto the nearest walkable ground; false when there is none.</summary>
    public static bool ValidatedLandingPosition(ref Vector3 targetPos) => Util.IsValidPosition(ref targetPos);

    public void ActivateLocate(Item? item)
    {
        targetItem = item;
        GameManager.SetGameState(GameState.Locate);
        MainController.UpdateCameraController();
        targetDistance = targetInitDistance;
    }

    public void DeactivateLocate()
    {
        GameManager.LeaveState(GameState.Locate);
        MainController.UpdateCameraController();
    }

    /// <summary>Ends the placement. The item stays only if its place could be saved; without an item the copy is removed.</summary>
    public async Task UpdateLocateNew(Item? item)
    {
        // Let go at once: what is saved must be where the copy stays.
        var copy = selectedItem;
        selectedItem = null;
        if (item is null)
        {
            copy?.Object.Destroy();
        }
        else if (await TrySave(item) is { } refusal)
        {
            item.Object.Destroy();
            Notice.Failure(refusal);
        }
    }

    protected override void OnEnable()
    {
        // The avatar's ears leave with it.
        GameManager.Avatar?.Object.SetActiveSafe(false);
        AudioManager.EnableMainCameraListener();
        CurrentPosition = targetPosition = MainController.OrbitCameraCurrentPosition;
        ZAxisDistance = MainController.OrbitCameraDistance;
        EndGestures();
        if (targetItem is null || ObjectsManager.GetItemTemplateThroughItemID(targetItem.itemID) is not { } template)
            return;

        var spot = targetItem.itemID == FirePlaceID ? FirePlaceSpot : CurrentPosition + Vector3.UnitZ;
        ValidatedLandingPosition(ref spot);
        selectedItem = template.Create(movableParent, spot, Quaternion.Identity);
        selectedItem.StartToLocate();

        ways = PlacementGround.WaysIn();
        judgedPose = null;
        PlacementGround.MoveAside(selectedItem, ways);
        MainController.SetToLocateItemUI(selectedItem);
        targetPosition = selectedItem.Object.Position;
    }

    protected override void OnDisable()
    {
        AudioManager.EnableAvatarListener();
    }

    protected override void AfterUpdate()
    {
        if (Scene.Input.Touches.Count > 0)
            TouchAction(Scene.Input);
        else
            MouseAction(Scene.Input);

        CurrentPosition = Vector3.Lerp(CurrentPosition, targetPosition, Time.Easing(panningVelocity));
        ZAxisDistance = float.Lerp(ZAxisDistance, targetDistance, Time.Easing(zoomSmoothing));

        var eye = mainCamera.Object;
        eye.LocalRotation = Rotations.Blend(eye.LocalRotation, cameraInitLocation.LocalRotation, Time.Easing(TurnRate));
        eye.Position = CurrentPosition - eye.Forward * ZAxisDistance;
        mainCamera.Focus = (selectedItem?.Object.Position ?? CurrentPosition) + FocusLift;
        Judge();
    }

    /// <summary>
    /// While the item moves it is judged by the quick questions only; once it rests for a frame, in full, which for a seat cuts
    /// the ground afresh. So a drag costs little more than free play, and nothing is confirmed before the full answer.
    /// </summary>
    private void Judge()
    {
        if (selectedItem is not { } item)
            return;

        var pose = (item.Object.Position, item.Object.Rotation, item.Object.LocalScale);
        if (judgedPose != pose)
        {
            (judgedPose, isJudgedInFull) = (pose, false);
            item.MarkRefused(!PlacementGround.StandsClear(item, ways));
        }
        else if (!isJudgedInFull)
        {
            isJudgedInFull = true;
            item.MarkRefused(!PlacementGround.IsFree(item, ways));
        }
    }

    /// <returns>None when the place was saved, else why not: the disk, when it refused the write.</returns>
    private static async Task<string?> TrySave(Item item)
    {
        var placement = LocatedInstance.At(item.Object.Position, item.Object.Rotation);
        if (ObjectsManager.GetNotLocatedItemViaItemID(item.itemID) is not { } owned)
            return NotSaved;
        if (!await CloudManager.UpdateLocateItem(owned.PlayersInventoryItemId, placement))
            return CloudManager.StorageTrouble ?? NotSaved;

        owned.LocatedInstance = placement;
        ObjectsManager.LocateItem(owned, item);

        // With it in place, the items round a seat may shut it in; one of them steps aside as it would at the next start.
        PlacementGround.ClearTheWay();
        AudioManager.PlayHammerSound(0, item.Object.Position);
        return null;
    }
}
