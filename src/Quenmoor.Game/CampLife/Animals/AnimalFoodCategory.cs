namespace Quenmoor.Game.CampLife;

/// <summary>The kinds of pet food. Saved games hold the numbers.</summary>
public enum AnimalFoodCategory
{
    Dog = 0,
    Cat = 1,
    Bird = 2,
    Rabbit = 3,
}
