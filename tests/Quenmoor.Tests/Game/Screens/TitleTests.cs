/*
 * Checks the title screen from loading to the start of play, including a failed load and a missing
 * game account. Each test prepares its faults or saved data first and only then starts the game,
 * because loading begins at the start. Where a button press would be blocked, the test calls
 * StartBtn directly to check the guard inside it.
 */
namespace Quenmoor.Tests.Game.Screens;

public sealed class TitleTests : IDisposable
{
    private readonly TestGame game = new();

    [Fact]
    public void The_button_counts_dots_and_does_nothing_until_the_load_has_finished()
    {
        var slowLoad = game.Faults.Hold(nameof(ISaveService.LoadAllAsync));
        // Starting a quarter second in puts each reading in the middle of a half-second step, away
        // from the moment the label changes.
        game.Start().RunFor(seconds: 0.25f);
        // The fifth label is the first again: after three dots the count wraps round.
        foreach (string label in (string[])["Loading", "Loading.", "Loading..", "Loading...", "Loading"])
        {
            Assert.Contains(label, game.Player.Reads);
            game.RunFor(seconds: 0.5f);
        }

        // This bypasses the button, so the method itself must refuse while the load is held.
        game.Scene.All<TitleUI>().Single().StartBtn();
        Assert.Equal(GameState.Title, GameManager.State);

        slowLoad.Dispose();
        game.RunFor(seconds: 1);
        Assert.Equal(["A little camp by the sea", "Play", CloudManager.PlayerId, "v1.0.0"], game.Player.Reads);
    }

    [Fact]
    public void A_second_press_during_the_slide_does_not_start_play_again()
    {
        // With an avatar saved, Play does not stop at the avatar choice, where the other tests end
        // up.
        game.Prepare(server => server.Save("AVATAR", "{}")).Load();
        var title = game.Scene.All<TitleUI>().Single();
        game.Player.Press("Play button");
        // This is the second start, made while the slide from the first is still running.
        title.StartBtn();
        game.RunUntil(() => GameManager.State != GameState.Title);

        // A second start would still be narrowing the view, and would then push this state out.
        GameManager.SetGameState(GameState.Shop);
        game.RunFor(seconds: 1);
        Assert.Equal(GameState.Shop, GameManager.State);
        Assert.True(title.IsDestroyed);
    }

    [Fact]
    public void Without_a_game_account_the_alert_stays_until_the_player_goes_on_as_a_guest()
    {
        game.HasGameAccount = false;
        game.Start().Player.Press("Retry button");
        // The retry fails in the same way, so the alert must still be there afterwards.
        game.RunFor(seconds: 1);
        Assert.True(game.Player.Sees("Game account sign-in didn't work"));

        game.Player.Press("Guest button");
        game.Player.Press("Play button");
        Assert.Equal(GameState.AvatarChoice, GameManager.State);
    }

    [Fact]
    public void A_failed_load_says_why_and_can_be_tried_again()
    {
        var outage = game.Faults.Fail(nameof(ISaveService.LoadAllAsync));
        game.Start().RunFor(seconds: 1);
        Assert.True(game.Player.Sees("We couldn't load your camp"));
        // Going on as a guest would not help when the load itself failed, so that button must not
        // be offered.
        Assert.False(game.Player.Sees("Loading") || game.Player.CanPress("Guest button"));

        // The outage has to end before the retry, or the alert would only come back.
        outage.Dispose();
        game.Player.Press("Retry button");
        game.Player.Press("Play button");
        Assert.Equal(GameState.AvatarChoice, GameManager.State);
    }

    public void Dispose() => game.Dispose();
}
