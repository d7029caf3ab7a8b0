namespace Quenmoor.Tests.Game.Screens;

/// <summary>
/// The second press of a double click that brought a screen in is dropped: the player meant it for what stood there a moment
/// before. Any other press acts on what is under it, a bar that is still sliding in too.
/// </summary>
public sealed class OpeningTests : IDisposable
{
    private const int Gold = 2000;
    private const float Idle = 16;

    private readonly TestGame game =
        new TestGame { Log = [] }.Prepare(server => server.SetBalance(CurrencyIds.Gold, Gold).EarnEP(150_000)).EnterCamp();

    public void Dispose() => game.Dispose();

    private InputState Input => game.Scene.Input;

    /// <summary>A quarter of a second after the first, a click on the top of the phone button lands where the panel slides in.</summary>
    [Theory]
    [InlineData("Item shop button")]
    [InlineData("Site button")]
    public void A_panel_on_its_way_in_takes_no_click_meant_for_the_bar(string button)
    {
        var phone = MainController.BottomUI!.snsBtn.ScreenRect;

        QuickClick(Canvas.Current!.FindButton(button)!.ScreenRect.Centre);
        var opened = GameManager.State;
        game.RunFor(seconds: 0.25f);
        game.Player.Click(phone.Max - new Vector2(15, 10));
        game.RunFor(seconds: 2);

        Assert.Equal(opened, GameManager.State);
        Assert.Equal(Gold, game.Server.Balance(CurrencyIds.Gold));
        Assert.False(MainController.ChangableUI!.Object.Active);
    }

    /// <summary>The mouse that moves brings the bars back, and a click on a button as it rises acts on it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    [InlineData(0.15f)]
    [InlineData(0.25f)]
    public void A_bar_that_a_moving_mouse_brings_back_takes_a_click_at_once(float after)
    {
        var site = MainController.BottomUI!.siteBtn;
        game.RunFor(Idle);
        Assert.False(MainController.IsUIActivated);

        Input.MoveMouse(game.Player.ScreenCentre);
        game.Step();
        game.RunFor(after);
        Assert.True(after == 0 || MainController.BottomUI.IsAnimating);
        game.Player.Click(site.ScreenRect.Centre);

        Assert.Equal(GameState.SiteManage, GameManager.State);
    }

    /// <summary>A press on a hidden bar only brings it back; the next press counts once it is not the second of a double click.</summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.2f, false)]
    [InlineData(Canvas.DoubleClickSeconds + 0.02f, true)]
    public void A_press_that_brought_the_bars_back_drops_only_the_second_of_a_double_click(float gap, bool opens)
    {
        var site = MainController.BottomUI!.siteBtn;
        Input.MoveMouse(site.ScreenRect.Centre);
        game.RunFor(Idle);
        Assert.False(MainController.IsUIActivated);

        QuickClick(site.ScreenRect.Centre);
        game.RunFor(gap - (1 / game.FrameRate));
        Assert.True(MainController.BottomUI.IsAnimating);
        game.Player.Click(site.ScreenRect.Centre);
        game.RunFor(seconds: 1);

        Assert.Equal(opens ? GameState.SiteManage : GameState.Main, GameManager.State);
        Assert.Equal(opens, MainController.SiteManageUI!.Object.Active);
        Assert.Equal(!opens, game.Log!.Any(line => line.Contains("was dropped: the second of a double click", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_window_takes_clicks_once_it_has_grown()
    {
        string gems = "Buy " + IAPManager.IAP_Gem_100_ID;
        QuickClick(MainController.BottomUI!.shopBtn.ScreenRect.Centre);
        Assert.False(game.Player.CanPress(gems));

        game.RunFor(Pop.Seconds);
        game.Player.Press(gems);
        game.Player.Press("Cancel purchase button");
    }

    /// <summary>A click, and nothing more: the next may follow within a double click.</summary>
    /// <summary>A click on hidden bars, pressed in the frame that the mouse comes to it, only brings them back, and says so.</summary>
    [Fact]
    public void A_press_on_hidden_bars_only_brings_them_back_and_the_log_tells_it()
    {
        var site = MainController.BottomUI!.siteBtn.ScreenRect.Centre;
        Input.MoveMouse(site + new Vector2(0, 200));
        game.RunFor(Idle);
        Assert.False(MainController.IsUIActivated);

        QuickClick(site);
        game.RunFor(seconds: 1);

        Assert.Equal((GameState.Main, true), (GameManager.State, MainController.IsUIActivated));
        Assert.Single(game.Log!, line => line.Contains("only brought the hidden bars back", StringComparison.Ordinal));
    }

    private void QuickClick(Vector2 point)
    {
        Input.MoveMouse(point);
        Input.SetButton(MouseButton.Left, true);
        game.Step();
        Input.SetButton(MouseButton.Left, false);
        game.Step();
    }
}
