namespace Quenmoor.Game.Building;

/// <summary>What the item shop takes in payment.</summary>
public enum Currency
{
    Gold = 0,
}
