/*
 * Assembles the camp once for each call to Build, on a private instance that holds the root, the
 * managers object, the screen layers, the game manager and the hub. The Add steps hang objects
 * under the root or components on the managers, and share results through fields of the hub and
 * the game manager. A step can therefore read only what an earlier one has set, so moving a call
 * may hand a null to a later step as well as change the order of waking.
 */
namespace Quenmoor.Content;

/// <summary>Joins every feature's objects into the game's one scene. The tree is built asleep, and wakes as a whole.</summary>
public sealed partial class CampScene
{
    private readonly SceneObject root = new("Camp");
    private readonly SceneObject managers = new("Managers");
    private readonly ScreenLayers screens = new();
    private readonly GameManager gameManager = new();
    private readonly MainController hub = new();
    private readonly GameOptions options;

    private CampScene(GameOptions options) => this.options = options;

    public static SceneObject Build(GameOptions options) => new CampScene(options).Assemble();

    /// <summary>Components wake, start and update in the order in which they are added here.</summary>
    private SceneObject Assemble()
    {
        AddCore();
        AddCloud();
        AddCamera();
        AddWorld();
        AddSites();
        AddAvatars();
        AddAnimals();
        AddBars();
        AddGathering();
        AddDroneAndTools();
        AddPhone();
        AddBuilding();
        AddItems();

        AddMissions();
        AddShop();
        AddTutorial();
        AddTitleAndAvatarChoice();
        if (options.IsDeveloper)
            AddDeveloperTools();
        AddQuit();
        root.Add(screens.Canvas);
        return root;
    }

    /// <summary>
    /// Comes first because later steps build on it: AddItems, for one, reads movableObjectParent
    /// from the game manager.
    /// </summary>
    private void AddCore()
    {
        root.Add(managers);
        managers.Add(gameManager);
        managers.Add(hub);
        hub.canvasObject = screens.Hud;
        gameManager.stageTransform = root;
        gameManager.playerParent = root.Add(new SceneObject("Player") { LocalRotation = Map.Main.Rotation });
        gameManager.movableObjectParent = root.Add(new SceneObject("Placed items"));
        gameManager.workPosition = root.Add(
            new SceneObject("Work position") { LocalPosition = Map.WorkSpot.Centre, LocalRotation = Map.WorkSpot.Rotation });
    }
}
