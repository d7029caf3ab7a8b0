namespace Quenmoor.Game.Building;

/// <summary>An item that is bought in the item shop.</summary>
public sealed class ShopItem : Item
{
    public IReadOnlyList<ConditionShop> conditions = [];
}
