/*
 * Selects a drone visit's purpose; GarbageController passes PickGarbageBag to
 * MainController.ActivateDroneEvent to end a run.
 */
namespace Quenmoor.Game.CampLife;

public enum DroneScenario
{
    DropBox = 0,
    PickGarbageBag = 1,
}
