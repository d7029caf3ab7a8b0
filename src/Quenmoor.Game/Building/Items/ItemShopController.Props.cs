/*
 * Puts a phone, a cup or a hammer into the avatar's hand and remembers it in one field. Each prop
 * is created through AvatarController and goes to Hold, which destroys the one before it; hiding
 * passes null the same way. Without an instance the static methods create nothing.
 */
namespace Quenmoor.Game.Building;

// The props that go into the avatar's hands when an animation asks.
public sealed partial class ItemShopController
{
    private static readonly Vector3 CupPosition = new(0.125f, 0.047f, 0.084f);
    private static readonly Vector3 CupAngles = new(180, -30, 0);

    /// <summary>The prop last put into a hand.</summary>
    private SceneObject? tool;

    public static void PickUpThePhone() => Instance?.Hold(AvatarController.InstantiateOnRightHand(ToolsManager.GetTool(Tools.Phone)));

    public static void PutThePhone() => HideTool();

    public static void TakeOutKuksaCup()
    {
        // When no cup comes back, Hold is not reached and the earlier prop stays.
        if (Instance is not { } shop || AvatarController.InstantiateOnLeftHand(ToolsManager.GetTool(Tools.KuksaCup)) is not { } cup)
            return;

        (cup.LocalPosition, cup.LocalAngles) = (CupPosition, CupAngles);
        shop.Hold(cup);
    }

    public static void HideTool() => Instance?.Hold(null);

    private void PickTheHammer() => Hold(AvatarController.InstantiateOnRightHand(ToolsManager.GetTool(Tools.CraftHammer)));

    private void Hold(SceneObject? prop)
    {
        tool?.Destroy();
        tool = prop;
    }
}
