/*
 * Sets up the things to gather, the effects of collecting them, and the tools and drone. Litter,
 * branches and stones each get their own map ranges and templates but share the "Field" parent.
 * The badges and flying icons use the icons of topBar, so AddBars has to run first.
 */
namespace Quenmoor.Content;

public sealed partial class CampScene
{
    private void AddGathering()
    {
        var field = root.Add(new SceneObject("Field"));
        managers.Add(new GarbageManager());
        managers.Add(new GarbageController
        {
            garbages = new() { ranges = Map.GarbageAreas, templates = Finds.Litter, parent = field },
            pinWasteTemplate = Pins.Waste,
        });
        managers.Add(new ResourceController
        {
            branches = new() { ranges = Map.BranchAreas, templates = Finds.Branches, parent = field },
            stones = new() { ranges = Map.StoneAreas, templates = Finds.Stones, parent = field },
            pinWoodTemplate = Pins.Wood,
            pinStoneTemplate = Pins.Stone,
            woodResourceBadge = topBar.Wood.Icon.Add(new ResourceEffect()),
            stoneResourceBadge = topBar.Stone.Icon.Add(new ResourceEffect()),
        });
        // Garbage and leaves get the same badge effect as wood and stone, but it is not handed to
        // a controller here.
        topBar.Garbage.Icon.Add(new ResourceEffect());
        topBar.Leaves.Icon.Add(new ResourceEffect());
        hub.gatherEffectUI = screens.Effects.Add(new GatherEffectUI
        {
            gatherTemplate = EffectsLayout.FlyingIcon,
            woodIcon = topBar.Wood.Icon,
            stoneIcon = topBar.Stone.Icon,
            garbageIcon = topBar.Garbage.Icon,
            epIcon = topBar.Leaves.Icon,
            resourceCollectSound = SoundBank.ResourceCollect,
            garbageCollectSound = SoundBank.GarbageCollect,
            ecoPointCollectSound = SoundBank.EcoPointCollect,
        });
    }

    private void AddDroneAndTools()
    {
        managers.Add(new ToolsManager
        {
            tools = HandProps.All,
            explosionEffect = BuildEffects.Smoke,
            levelUpEffectTemplate = BuildEffects.LevelUp,
        });

        // Takes the main map's rotation, so the drone beneath it moves in axes that line up with
        // the camp.
        var landingSpot = root.Add(new SceneObject("Landing spot") { LocalRotation = Map.Main.Rotation });
        var drone = landingSpot.Add(DroneModel.Create());
        drone.Active = false;
        // Boxes go under the landing spot and not the drone, so they do not move along when it
        // flies off.
        hub.droneController = drone.Add(new DroneController
        {
            boxParentTo = landingSpot,
            offset = drone.Add(new Offset()),
            droneFlyingSound = SoundBank.DroneFlying,
            droneTakeOffSound = SoundBank.DroneTakeOff,
        });
    }
}
