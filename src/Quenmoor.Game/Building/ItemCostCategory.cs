/*
 * Four kinds of cost, each numbered explicitly, so reordering them changes no value.
 */
namespace Quenmoor.Game.Building;

public enum ItemCostCategory
{
    Gold = 0,
    Wood = 1,
    Stone = 2,
    Gem = 3,
}
