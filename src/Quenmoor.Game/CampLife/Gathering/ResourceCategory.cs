/*
 * Names the materials; Resource and ResourceController.CreditOne treat anything but Stone as a
 * branch.
 */
namespace Quenmoor.Game.CampLife;

public enum ResourceCategory
{
    None = -1,
    Branch = 0,
    Stone = 1,
    Cloth = 2,
}
