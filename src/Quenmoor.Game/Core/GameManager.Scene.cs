namespace Quenmoor.Game.Core;

// The places and things that several features share.
public sealed partial class GameManager
{
    public SceneObject playerParent = null!;
    public SceneObject movableObjectParent = null!;
    public SceneObject stageTransform = null!;
    public SceneObject workPosition = null!;
    public WorkBench? workBench;

    /// <summary>The camera of the result popup, and what the item that it films goes under.</summary>
    public SceneObject? cameraForUIObject;
    public SceneObject? cameraForUIObjectParent;
    public SceneObject[] landSummonPositions = [];
    public SceneObject[] seaSummonPositions = [];

    private AvatarController? avatar;
    private SceneObject? cameraForUI3DObject;

    /// <summary>The avatar in play; none until one has been chosen or loaded.</summary>
    public static AvatarController? Avatar
    {
        get
        {
            if (Instance is not { } manager)
                return null;
            if (manager.avatar is null or { IsDestroyed: true })
                manager.avatar = manager.playerParent.Find<AvatarController>();
            return manager.avatar;
        }
    }

    public static SceneObject? MovableObjectParent => Instance?.movableObjectParent;

    public static SceneObject? StageTransform => Instance?.stageTransform;

    public static SceneObject? WorkPosition => Instance?.workPosition;

    public static WorkBench? WorkBench => Instance?.workBench;

    public static SceneObject? CameraForUIObject => Instance?.cameraForUIObject;

    public static SceneObject? CameraForUIObjectParent => Instance?.cameraForUIObjectParent;

    /// <summary>The copy of an item that the result popup shows.</summary>
    public static SceneObject? CameraForUI3DObject
    {
        get => Instance?.cameraForUI3DObject;
        set => Instance?.cameraForUI3DObject = value;
    }

    public static SceneObject[] LandSummonPositions => Instance?.landSummonPositions ?? [];

    public static SceneObject[] SeaSummonPositions => Instance?.seaSummonPositions ?? [];

    public static bool CanPurchase(IEnumerable<SiteItemCost?>? costs) =>
        IsAlive && costs is not null && costs.All(cost => cost is null || Held(cost.category) >= cost.amount);

    /// <summary>How much the player has of what a price asks for.</summary>
    public static long Held(ItemCostCategory category) => category switch
    {
        ItemCostCategory.Gold => PointManager.Gold,
        ItemCostCategory.Wood => ResourceManager.ResourceWood,
        ItemCostCategory.Stone => ResourceManager.ResourceStone,
        _ => PointManager.Gem,
    };
}
