namespace Quenmoor.Tests.Game.Screens;

/// <summary>A screen that is still coming in takes no click: the player meant it for what stood there a moment before.</summary>
public sealed class OpeningTests : IDisposable
{
    private const int Gold = 2000;

    private readonly TestGame game =
        new TestGame().Prepare(server => server.SetBalance(CurrencyIds.Gold, Gold).EarnEP(150_000)).EnterCamp();

    public void Dispose() => game.Dispose();

    /// <summary>A quarter of a second after the first, a click on the top of the phone button lands where the panel slides in.</summary>
    [Theory]
    [InlineData("Item shop button")]
    [InlineData("Site button")]
    public void A_panel_on_its_way_in_takes_no_click_meant_for_the_bar(string button)
    {
        var phone = MainController.BottomUI!.snsBtn.ScreenRect;

        game.Player.Press(button);
        var opened = GameManager.State;
        game.RunFor(seconds: 0.05f);
        game.Player.Click(phone.Max - new Vector2(15, 10));
        game.RunFor(seconds: 2);

        Assert.Equal(opened, GameManager.State);
        Assert.Equal(Gold, game.Server.Balance(CurrencyIds.Gold));
        Assert.False(MainController.ChangableUI!.Object.Active);
    }

    [Fact]
    public void A_window_takes_clicks_once_it_has_grown()
    {
        string gems = "Buy " + IAPManager.IAP_Gem_100_ID;
        game.Player.Press("Shop button");
        Assert.False(game.Player.CanPress(gems));

        game.RunFor(Pop.Seconds);
        game.Player.Press(gems);
        game.Player.Press("Cancel purchase button");
    }
}
