namespace Quenmoor.Game.CampLife;

/// <summary>What the phone's battery is doing.</summary>
public enum BatteryState
{
    Charging = 0,
    Pause = 1,
    Using = 2,

    /// <summary>The answer when the scene has no battery.</summary>
    Invalid = 3,
}
