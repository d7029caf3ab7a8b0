/*
 * Hands requests for flying icons to the gather effect screen and drone scenarios to the drone
 * controller. Features also listen here for the drone picking up a bag or finishing a drop, and
 * each add has a remove that needs an equal delegate. With no hub these calls do nothing.
 */
namespace Quenmoor.Game.Core;

// The flying icons and the drone.
public sealed partial class MainController
{
    public GatherEffectUI gatherEffectUI = null!;
    public DroneController droneController = null!;

    private static DroneController? Drone => Instance?.droneController;

    /// <summary>
    /// Without a hub no icons fly and the callback is dropped uninvoked.
    /// </summary>
    public static void GatherResourceEffect(ResourceCategory index, int count, Vector3 origin, Action<ResourceCategory>? call = null) =>
        Instance?.gatherEffectUI.GatherEffect(index, count, origin, call);

    public static void GatherGarbageEffect(GarbageCategory index, Vector3 origin, Action<GarbageCategory>? call = null) =>
        Instance?.gatherEffectUI.GatherEffect(index, origin, call);

    public static void GatherEPPointEffect(int count, Vector3 origin, Action<GarbageCategory>? call = null) =>
        Instance?.gatherEffectUI.GatherEPPointEffect(count, origin, call);

    public static void ActivateDroneEvent(DroneScenario scenario, Item? item = null) => Drone?.Send(scenario, item);

    /// <summary>
    /// The listener joins the drone that the hub holds at this moment; one added before there is a
    /// hub is not kept for later.
    /// </summary>
    public static void AddListenerToDroneControllerPickGarbageEvent(Action call) => Drone?.dronePickGarbageBagEvent += call;

    public static void RemoveListenerToDroneControllerPickGarbageEvent(Action call) => Drone?.dronePickGarbageBagEvent -= call;

    public static void AddListenerToDroneControllerPickGarbageEventFinish(Action call) => Drone?.dronePickGarbageBagEventFinish += call;

    public static void RemoveListenerToDroneControllerPickGarbageEventFinish(Action call) => Drone?.dronePickGarbageBagEventFinish -= call;

    public static void AddListenerToDroneControllerDropEventFinish(Action<ShopItem?> call) => Drone?.droneDropEventFinish += call;

    public static void RemoveListenerToDroneControllerDropEventFinish(Action<ShopItem?> call) => Drone?.droneDropEventFinish -= call;
}
