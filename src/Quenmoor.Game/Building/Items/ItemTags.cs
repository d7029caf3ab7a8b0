namespace Quenmoor.Game.Building;

/// <summary>The tags that tell the avatar what to do with an item.</summary>
public static class ItemTags
{
    public const string Chair = "Chair";
    public const string WaterJug = "WaterJug";
    public const string Guitar = "Guitar";
    public const string FirePlace = "FirePlace";
}
