/*
 * Gives each tutorial test its own game, a way to start at a chosen step and one shared definition
 * of free play. A test first calls ResumeAt, which writes the save and enters, then acts through
 * Player and finishes with AssertFreePlay. Both the server's entries and the live controllers are
 * checked there, so progress has to be saved as well as shown.
 */
namespace Quenmoor.Tests.Game;

/// <summary>The tutorial, played by pointer alone.</summary>
public abstract class TutorialTest : IDisposable
{
    protected static readonly string[] Steps = [.. DialogueScripts.ReadAll().Select(script => script.dialogueID)];

    /// <param name="log">Collects the developer's log.</param>
    protected TutorialTest(List<string>? log = null) => Game = new(options => options with { Seed = Seed }) { FrameRate = 20, Log = log };

    /// <summary>
    /// The constructor's lambda reads this when it is run, so a test that wants another seed sets
    /// it before entering the game.
    /// </summary>
    protected int Seed { get; set; } = 1;

    protected TestGame Game { get; }

    protected Player Player => Game.Player;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The save must be written before EnterTutorial loads it, hence the order of the chain.
    /// </summary>
    protected void ResumeAt(string step) =>
        Game.Prepare(server => server.Save("TUTSTEP", $$"""{"stepID":"{{step}}","stage":3}""")).EnterTutorial();

    protected void AssertFreePlay()
    {
        // Long enough for a step's delayed end to come due, had one been left waiting.
        Game.RunFor(seconds: 3);
        Assert.Equal((GameState.Main, GameState.Title), (GameManager.State, GameManager.PreviousState));
        Assert.StartsWith("""{"stepID":"TutorialEnd",""", Game.Server.Entries["TUTSTEP"]);
        Assert.InRange(Game.Server.Balance(CurrencyIds.Gold), 1000, 1999);
        // A single hidden kind of pin is enough to fail this.
        Assert.DoesNotContain(false, MainController.GetPinVisiblityContext().Values);
        Assert.True(MainController.IsCameraPanning);
        Assert.False(MainController.IsTutorial || MainController.isRaining || MainController.Sky!.Paused);
        Assert.False(MainController.MissionUI!.HasText || MainController.DialogueUI!.dialogueBox.Active || Player.CanPress("Skip button"));
        Assert.All(["Shop", "Mission", "Item shop", "Site", "Phone", "Profile"], name => Assert.True(Player.CanPress($"{name} button")));
    }
}
