namespace Quenmoor.Tests.Game.Building;

/// <summary>A camp with the item shop open, for the tests of buying, crafting and placing.</summary>
public abstract class ItemTest : IDisposable
{
    protected const string Stool = "OBJ_LOG_STOOL";
    protected const string Chair = "OBJ_FOLDING_CHAIR";
    protected const string CoolBox = "OBJ_COOL_BOX";

    protected TestGame Game { get; } = new();

    protected Player Player => Game.Player;

    protected static AvatarController Avatar => GameManager.Avatar!;

    /// <summary>The copies that stand in the camp, or are being placed.</summary>
    protected static List<Item> Standing =>
        [.. GameManager.MovableObjectParent!.Children.Where(copy => !copy.IsDestroyed).Select(copy => copy.Get<Item>()!)];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void OpenShop(Action<Server> progress)
    {
        Game.Prepare(progress).EnterCamp();
        Player.Press("Item shop button");
        Game.RunFor(seconds: 1);
    }

    protected void CloseShop()
    {
        Player.Press("Close button");
        Game.RunFor(seconds: 1);
        Assert.Equal(GameState.Main, GameManager.State);
    }

    protected void WaitForResult() => Game.RunUntil(() => Player.CanPress("Locate button"), seconds: 12);

    /// <summary>Presses a button that starts a placement, and lets the view settle on the copy.</summary>
    protected Item StartPlacing(string button)
    {
        Player.Press(button);
        Game.RunFor(seconds: 3);
        Assert.Equal(GameState.Locate, GameManager.State);
        return Standing[^1];
    }

    protected void EndPlacing(string button = "Confirm placement button")
    {
        Player.Press(button);
        Game.RunFor(seconds: 1);
        Assert.Equal(GameState.ItemShop, GameManager.State);
    }

    protected void DragTo(Item item, Vector3 spot) =>
        Player.Drag(Player.OnScreen(item.Object.Position + new Vector3(0, 0.01f, 0)), Player.OnScreen(spot));
}
