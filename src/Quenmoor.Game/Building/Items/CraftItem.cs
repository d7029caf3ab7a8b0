namespace Quenmoor.Game.Building;

/// <summary>An item that is made at the work bench.</summary>
public sealed class CraftItem : Item
{
    public IReadOnlyList<ConditionResource> conditions = [];
}
