namespace Quenmoor.Game.Core;

// The places and things that several features share.
public sealed partial class GameManager
{
    public SceneObject playerParent = null!;
    public SceneObject movableObjectParent = null!;
    public SceneObject stageTransform = null!;
    public SceneObject workPosition = null!;
    public SceneObject[] landSummonPositions = [];
    public SceneObject[] seaSummonPositions = [];

    private AvatarController? avatar;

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
