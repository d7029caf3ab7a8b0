namespace Quenmoor.Game.CampLife;

public enum GarbageCategory
{
    None = -1,
    Tin = 0,
    Pet = 1,
    Can = 2,
    Bottle = 3,

    /// <summary>Not a piece: tags the icons that pay for a bag.</summary>
    EnvironmentalPoint = 4,
}
