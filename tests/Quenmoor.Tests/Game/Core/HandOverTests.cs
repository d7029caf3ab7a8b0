namespace Quenmoor.Tests.Game.Core;

/// <summary>
/// Whatever comes in the moment a mode hands over to the next, the bars' timer, a tap or a key, acts for the mode that follows.
/// Each hand-over is disturbed at every moment of it, from the frame it begins until the view has come back.
/// </summary>
public sealed class HandOverTests : IDisposable
{
    private const string Stool = "OBJ_LOG_STOOL";

    private static readonly float[] Moments = [0, 1 / 60f, 0.1f, 0.2f, 0.34f, 0.7f, 1.1f];

    private static readonly (GameState Mode, string Own)[] Bars =
    [
        (GameState.Main, "Phone button"), (GameState.Rest, "Stand up button"), (GameState.GuitarPlay, "Stop playing button"),
        (GameState.ItemShop, "Log stool button"),
    ];

    private readonly TestGame game = new TestGame().Prepare(server => server.BuildHome(level: 8).Own(Stool));

    public enum Disturbance
    {
        None,
        Tap,
        Key,
    }

    public static TheoryData<float, Disturbance> RestMoments()
    {
        TheoryData<float, Disturbance> cases = [];
        foreach (float moment in Moments)
        {
            foreach (var disturbance in Enum.GetValues<Disturbance>())
                cases.Add(moment, disturbance);
        }

        return cases;
    }

    public static TheoryData<string, float, Disturbance> EveryHandOver()
    {
        TheoryData<string, float, Disturbance> cases = [];
        foreach (string way in new[] { "guitar", "photo from the chair", "photo from the guitar", "welcome", "placement", "bag" })
        {
            foreach (float moment in Moments)
            {
                foreach (var disturbance in Enum.GetValues<Disturbance>())
                    cases.Add(way, moment, disturbance);
            }
        }

        return cases;
    }

    private Player Player => game.Player;

    public void Dispose() => game.Dispose();

    /// <summary>The player gets up just before the bars would hide, so that they hide during the hand-over.</summary>
    [Theory]
    [MemberData(nameof(RestMoments))]
    public void Getting_up_as_the_bars_hide_leads_to_free_play_with_its_own_bars(float moment, Disturbance disturbance)
    {
        game.EnterCamp();
        Player.Use(ItemTags.Chair);
        game.RunUntil(() => GameManager.State == GameState.Rest);
        game.RunFor(seconds: 2);
        game.Scene.Input.MoveMouse(Player.OpenView);
        game.Step();

        game.RunFor(MainController.Instance!.uiLifeTime - moment);
        Player.PressKey(Key.Escape);
        game.RunFor(moment + 2 / 60f);
        Disturb(disturbance);

        AssertOwnBars(disturbance);
        Assert.Equal(GameState.Main, GameManager.State);
        Player.FindWayBack();
        FreePlay.Check(game);
    }

    [Theory]
    [MemberData(nameof(EveryHandOver))]
    public void A_hand_over_disturbed_at_any_moment_leaves_the_next_mode_its_own_bars(string way, float moment, Disturbance disturbance)
    {
        game.EnterCamp();
        var leave = Enter(way);
        game.RunFor(seconds: 1.6f);
        leave();

        game.RunFor(moment);
        Disturb(disturbance);

        AssertOwnBars(disturbance);
        Player.FindWayBack();
        FreePlay.Check(game);
    }

    /// <returns>What begins the hand-over.</returns>
    private Action Enter(string way)
    {
        if (way == "bag")
        {
            Player.CollectGarbage(pieces: 1);
            return () =>
            {
                Player.Press("Garbage button");
                game.RunUntil(() => GameManager.State == GameState.Main);
            };
        }

        string button = EnterMode(way);
        return () => ClickAtOnce(Canvas.Current!.FindButton(button)!.ScreenRect.Centre);
    }

    /// <returns>The button that leaves the mode.</returns>
    private string EnterMode(string way)
    {
        switch (way)
        {
            case "guitar":
                Player.Use(ItemTags.Guitar);
                game.RunUntil(() => GameManager.State == GameState.GuitarPlay);
                return "Stop playing button";
            case "photo from the chair" or "photo from the guitar":
                Player.Use(way.EndsWith("chair", StringComparison.Ordinal) ? ItemTags.Chair : ItemTags.Guitar);
                game.RunUntil(() => GameManager.IsAnyState(GameState.Rest, GameState.GuitarPlay));
                Player.OpenCamera("Camera button");
                return "Exit camera button";
            case "welcome":
                SummonController.UnlockAnimal();
                return "Welcome button";
            default:
                Player.Press("Item shop button");
                game.RunFor(seconds: 1);
                Player.Press("Log stool button");
                game.RunUntil(() => GameManager.State == GameState.Locate);
                return "Cancel placement button";
        }
    }

    private void Disturb(Disturbance disturbance)
    {
        if (disturbance == Disturbance.Key)
            Player.PressKey(Key.Escape);
        else if (disturbance == Disturbance.Tap)
            ClickAtOnce(Player.OpenView);
    }

    /// <summary>A click of one frame, with nothing waited for after it.</summary>
    private void ClickAtOnce(Vector2 point)
    {
        game.Scene.Input.MoveMouse(point);
        game.Scene.Input.SetButton(MouseButton.Left, true);
        game.Step();
        game.Scene.Input.SetButton(MouseButton.Left, false);
        game.Step();
    }

    /// <summary>
    /// Once the slides are over, the bars on the screen are those of the current mode, and they answer. A mode begins with its
    /// bars shown, so they need no stir unless the player has already done something.
    /// </summary>
    private void AssertOwnBars(Disturbance disturbance)
    {
        game.RunFor(seconds: 1.5f);
        if (disturbance != Disturbance.None)
            Player.Stir();
        var mode = GameManager.State;
        foreach (var (barsMode, own) in Bars)
            Assert.True(Player.CanPress(own) == (barsMode == mode), $"In {mode}, \"{own}\" can be pressed: {Player.CanPress(own)}.");
        if (mode == GameState.Main)
            Assert.True(MainController.IsCameraPanning);
    }
}
