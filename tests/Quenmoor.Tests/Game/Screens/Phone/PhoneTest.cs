namespace Quenmoor.Tests.Game.Screens;

/// <summary>A camp with a chair and a guitar, whose player has 1000 FP and 700 gold.</summary>
public abstract class PhoneTest : IDisposable
{
    protected TestGame Game { get; } = new TestGame().Prepare(server =>
        server.BuildHome(level: 8).SetBalance(CurrencyIds.FP, 1000).SetBalance(CurrencyIds.Gold, 700));

    protected Player Player => Game.Player;

    protected string CapturesFolder => Game.Folder.PathOf(Captures.FolderName);

    /// <summary>The rows of the feed that are filled, from the top.</summary>
    protected List<SnsCellView> Posts => [.. Game.Scene.All<SnsCellView>().OrderByDescending(post => post.cellImage.CanvasPosition.Y)];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void EnterCampWithBeagle()
    {
        var beagle = new AnimalSerialize { AnimalID = Species.All[0].Id, isUnlocked = true, category = AnimalFoodCategory.Dog };
        Game.Prepare(server => server.Save(AnimalManager.SaveKey, Json.Write(new AnimalList { Animals = [beagle] }))).EnterCamp();
    }

    /// <summary>Stays in a state for longer than any slide, so that a second, late change would show.</summary>
    protected void AssertSettlesIn(GameState state)
    {
        Game.RunFor(seconds: 1.5f);
        Assert.Equal(state, GameManager.State);
    }

    protected void AssertBackInFreePlay()
    {
        AssertSettlesIn(GameState.Main);
        Assert.Equal(GameState.Title, GameManager.PreviousState);
        Assert.Equal(BatteryState.Charging, BatteryManager.GetBatteryState());
        Assert.DoesNotContain(false, MainController.GetPinVisiblityContext().Values);
        Assert.True(Player.CanPress("Phone button") && MainController.IsCameraPanning);
    }
}
