/*
 * Checks the static hubs that the rest of the game goes through: the history of states in
 * GameManager, and the timers, bars, sky and weather behind MainController. The first test needs
 * only a bare scene with a GameManager; the others make a whole game. Since this state is static,
 * each test disposes its scene or game when it ends. Time passes only through the game's own
 * steps, so long waits are simulated.
 */
namespace Quenmoor.Tests.Game.Core;

public sealed class HubTests
{
    [Fact]
    public void Modes_return_to_the_state_they_were_entered_from()
    {
        using var scene = new Scene();
        scene.Root.Add(new GameManager());
        // Entering Rest twice adds it to the history once. With Snapshot current, the states
        // behind it are Garbage, Rest, Main and Title.
        foreach (var mode in new[] { GameState.Main, GameState.Rest, GameState.Rest, GameState.Garbage, GameState.Snapshot })
            GameManager.SetGameState(mode);

        // Leaving a state that is not the current one only takes it out of the history, so the
        // next restore skips Garbage and lands on Rest.
        Assert.True(GameManager.LeaveState(GameState.Garbage));
        Assert.Equal(GameState.Snapshot, GameManager.State);
        Assert.Equal(GameState.Rest, GameManager.RestoreGameState(GameState.Main));
        Assert.Equal(GameState.Main, GameManager.RestoreGameState(GameState.Shop));
        Assert.Equal(GameState.Title, GameManager.RestoreGameState(GameState.Shop));
        Assert.Equal(GameState.Invalid, GameManager.PreviousState);
        // The argument is the fallback for an empty history: it was ignored above while states
        // were left, and is returned now.
        Assert.Equal(GameState.Shop, GameManager.RestoreGameState(GameState.Shop));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_click_that_brings_the_bars_back_does_nothing_else(bool isSlow)
    {
        using var game = TestGame.InCamp();
        var start = GameManager.Avatar!.Object.Position;
        game.RunFor(seconds: 16);
        Assert.False(game.Player.CanPress("Shop button"));

        var ground = Player.OnScreen(new Vector3(0, 0, -3));
        // A drag that ends where it began is a slow click, which must wake the bars without making
        // the avatar walk.
        if (isSlow)
            game.Player.Drag(ground, ground);
        else
            game.Player.Click(ground);
        game.RunFor(seconds: 2);
        Assert.True(game.Player.CanPress("Shop button"));
        Assert.Equal(start, GameManager.Avatar.Object.Position);

        game.Player.Click(ground);
        game.RunFor(seconds: 2);
        Assert.NotEqual(start, GameManager.Avatar.Object.Position);
    }

    [Fact]
    public void A_pause_holds_delayed_actions_but_not_retries()
    {
        using var game = TestGame.InCamp();
        var (isDone, attempts, result) = (false, 0, (bool?)null);
        MainController.PauseGame();
        MainController.DelayedAction(1, () => isDone = true);
        MainController.StopDelayedAction(MainController.DelayedAction(1, () => Assert.Fail("A stopped action ran.")));
        MainController.Retry(
            () => Task.FromResult(++attempts == 3), CloudManager.RetryCount, CloudManager.RetryInterval, succeeded => result = succeeded);

        game.RunFor(seconds: 9);
        // Retries run on through the pause: two attempts within 9 seconds, the successful third
        // within 16. The delayed action still needs its full second after the resume.
        Assert.Equal((2, null), (attempts, result));
        game.RunFor(seconds: 7);
        Assert.Equal((false, 3, true), (isDone, attempts, result));

        MainController.ResumeGame();
        game.RunFor(seconds: 1.1f);
        Assert.True(isDone);
    }

    [Theory]
    [InlineData(46, 0)]
    [InlineData(55.5f, 1)]
    [InlineData(58, 2)]
    [InlineData(70, 0)]
    public void The_afternoon_glow_peaks_once_and_is_never_negative(float hour, float glow)
    {
        using var game = TestGame.OnTitle();
        MainController.Sky!.CycleProgress = hour;
        game.Step();
        Assert.Equal(glow, MainController.Sky.Bloom.Intensity, 3);
    }

    [Fact]
    public void Showers_come_after_five_dry_minutes_and_pass_with_their_fog()
    {
        using var game = TestGame.InCamp();
        // Fewer frames per second make the long wait for rain cheaper: at most 30,000 steps for
        // 1500 seconds.
        game.FrameRate = 20;
        game.RunUntil(() => MainController.isRaining, seconds: 1500);
        Assert.True(Time.Now > 300);

        game.RunFor(seconds: 4);
        Assert.Equal(0.055f, MainController.Sky!.FogDensity, 4);
        game.RunFor(seconds: 10);
        Assert.False(MainController.isRaining);
        Assert.Equal(0.0075f, MainController.Sky.FogDensity, 4);
    }
}
