namespace Quenmoor.Game.CampLife;

/// <summary>The saved record of one animal.</summary>
public sealed record AnimalSerialize
{
    public string AnimalID = "";
    public bool isUnlocked;
    public float Likeability;
    public AnimalFoodCategory category;
}
