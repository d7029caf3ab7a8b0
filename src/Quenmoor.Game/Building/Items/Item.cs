namespace Quenmoor.Game.Building;

/// <summary>Something that stands in the camp and that the avatar may use.</summary>
public class Item : Component
{
    public string itemID = "";
    public string itemName = "";

    /// <summary>Where the avatar stands, and which way it faces, to use the item.</summary>
    public SceneObject? reactPosition;
}
