namespace Quenmoor.Game.Building;

/// <summary>Where an owned item stands; stored with it in the inventory.</summary>
public sealed class LocatedInstance
{
    public bool isFixedItem;

    /// <summary>"Tent" or "Tarp" for a fixed item.</summary>
    public string? FixedItemCategory;

    public bool isLocated;

    /// <summary>The place in the world, written like "(2.3300, 0.0620, -16.0200)".</summary>
    public string? Position;

    /// <summary>Euler angles in degrees, written like the position.</summary>
    public string? Rotation;
}
