/*
 * Checks that the back key leads out of each screen just as the screen's own button does. The camp
 * has a level 8 home and a log stool, so that the item shop has something to place. The main test
 * opens screens one over the other, presses Escape once for each expected step and compares the
 * whole trail. The other two cover what changes the key's meaning: a busy indicator over the shop,
 * and hidden bars while the player rests.
 */
namespace Quenmoor.Tests.Game.Screens;

public sealed class WayBackTests : IDisposable
{
    private const string BuyPouch = "Buy " + IAPManager.IAP_Gem_300_ID;

    private readonly TestGame game = new TestGame().Prepare(server => server.BuildHome(level: 8).Own("OBJ_LOG_STOOL")).EnterCamp();

    public void Dispose() => game.Dispose();

    /// <param name="wayIn">The buttons that open the screens, one over the other.</param>
    /// <param name="stepsBack">For each press of the back key, the button it stands for and the state it leads to.</param>
    [Theory]
    [InlineData("Phone button", "Phone close button: SNS > Main")]
    [InlineData("Phone button, Phone camera button", "Exit camera button: Snapshot > SNS", "Phone close button: SNS > Main")]
    [InlineData("Phone button, Avatar tab", "Close button: AvatarChoice > SNS", "Phone close button: SNS > Main")]
    [InlineData("Shop button", "Close button: Shop > Main")]
    [InlineData("Shop button, " + BuyPouch, "Close button: Shop > Shop", "Close button: Shop > Main")]
    [InlineData("Mission button", "Close button: EventMission > Main")]
    [InlineData("Site button", "Close button: SiteManage > Main")]
    [InlineData("Item shop button", "Close button: ItemShop > Main")]
    [InlineData("Item shop button, Log stool button", "Cancel placement button: Locate > ItemShop", "Close button: ItemShop > Main")]
    public void Each_press_goes_back_one_screen_as_that_screen_s_own_way_back_does(string wayIn, params string[] stepsBack)
    {
        foreach (string button in wayIn.Split(", "))
        {
            game.Player.Press(button);
            // The wait lets a screen finish opening before the next button, which lies on it, is
            // pressed.
            game.RunFor(seconds: 2);
        }

        var taken = new List<string>();
        foreach (string _ in stepsBack)
        {
            // The topmost way back and the state must be read before the press, because the press
            // changes both.
            string before = $"{WayBack.Topmost()?.Name}: {GameManager.State}";
            game.Player.PressKey(Key.Escape);
            game.RunFor(seconds: 1);
            taken.Add($"{before} > {GameManager.State}");
        }

        // Comparing the whole list shows the complete trail on failure, not just the first wrong
        // step.
        Assert.Equal(stepsBack, taken);
        // One press more than there are screens must do no harm: in the camp itself the state
        // stays Main.
        game.Player.PressKey(Key.Escape);
        game.RunFor(seconds: 1);
        Assert.Equal(GameState.Main, GameManager.State);
    }

    [Fact]
    public void While_the_busy_indicator_covers_the_shop_the_back_key_leaves_it_open()
    {
        // The player starts out linked; unlinking makes the link button available.
        CloudManager.UnlinkGooglePlayGamesAsync().Forget();
        game.Player.Press("Shop button");
        game.RunFor(seconds: 0.5f);

        // The reply is held back until the end of this block, which keeps the indicator up for as
        // long as the test needs it.
        using (game.Faults.HoldReply(nameof(IAccountService.LinkAsync)))
        {
            game.Player.Press("Link button");
            game.RunFor(seconds: 0.5f);
            Assert.True(MainController.Indicator!.Active);

            game.Player.PressKey(Key.Escape);
            game.RunFor(seconds: 1);
            Assert.Equal(GameState.Shop, GameManager.State);
        }

        game.RunFor(seconds: 0.5f);
        // The key press did not break off the linking, which completes once the reply is let
        // through.
        Assert.True(game.Player.Sees(new LocalizedText("msg_link_success")));
        game.Player.PressKey(Key.Escape);
        game.RunFor(seconds: 1);
        Assert.Equal(GameState.Main, GameManager.State);
    }

    [Fact]
    public void With_the_bars_hidden_the_back_key_only_brings_them_back_and_the_next_press_stands_up()
    {
        game.Player.Use(ItemTags.Chair);
        game.RunUntil(() => GameManager.State == GameState.Rest && game.Player.CanPress("Stand up button"), seconds: 30);
        // Sixteen seconds without input are enough for the bars to hide themselves.
        game.RunFor(seconds: 16);
        Assert.False(MainController.IsUIActivated);

        game.Player.PressKey(Key.Escape);
        game.RunFor(seconds: 0.5f);
        // The first press was used up by showing the bars: the player is still resting, and the
        // button is back.
        Assert.Equal((GameState.Rest, true), (GameManager.State, game.Player.CanPress("Stand up button")));

        game.Player.PressKey(Key.Escape);
        game.RunUntil(() => GameManager.State == GameState.Main, seconds: 5);
    }
}
