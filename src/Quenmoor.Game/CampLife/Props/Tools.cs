namespace Quenmoor.Game.CampLife;

/// <summary>The props that go into the avatar's hands or onto the drone.</summary>
public enum Tools
{
    CraftHammer = 0,
    Phone = 1,
    DroneBox = 2,
    GarbageBag = 3,
    KuksaCup = 4,
}
