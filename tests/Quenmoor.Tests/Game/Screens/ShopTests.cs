/*
 * Plays through the shop as a player would: buying gems, spending them, backing out, and linking
 * an account. The game is not started in the constructor, because several tests must set a fault
 * before the camp loads; OpenShop or EnterCamp starts it. Confirm completes a purchase whose sheet
 * is already open. The payment tests follow a purchase through three steps, which are buying,
 * redeeming the receipt and finishing the transaction, and restart the game suddenly to see what
 * was really kept.
 */
namespace Quenmoor.Tests.Game.Screens;

public sealed class ShopTests : IDisposable
{
    private const string BuyPouch = "Buy " + IAPManager.IAP_Gem_300_ID;

    /// <summary>
    /// A point beside the open panel, where a click counts as closing it.
    /// </summary>
    private static readonly Vector2 Outside = new(20, 360);

    private readonly TestGame game = new();

    private static bool IsBusy => MainController.Indicator!.Active;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Gems_from_the_store_buy_a_bundle_for_as_long_as_they_last()
    {
        OpenShop();
        Assert.True(game.Player.Sees("$0.99"));
        game.Player.Press("Buy " + IAPManager.IAP_Gem_100_ID);
        Assert.True(game.Player.Sees("No money is charged"));
        Confirm();
        // The indicator must be gone as well as the gems paid, or the shop would stay covered.
        Assert.Equal((100, false), (PointManager.Gem, IsBusy));

        game.Player.Press("Supplies tab");
        game.Player.Press("Buy VP_WOOD_SMALL");
        game.Player.Press("Buy VP_STONE_LARGE");
        // The wood took 20 of the 100 gems, so the stone, at 100, is refused with 80 in hand.
        Assert.True(game.Player.Sees(new LocalizedText("msg_not_buyable")) && game.Player.Sees("80 / 100"));
        Assert.Contains("""buy_vp_item","parameters":{"item_id":"VP_WOOD_SMALL"}""", game.AnalyticsText);
        // A refused purchase must not be reported as a sale.
        Assert.DoesNotContain("VP_STONE_LARGE", game.AnalyticsText);

        // A sudden restart gives the game no orderly exit, so what is read next had to be stored
        // at the time of purchase.
        game.Restart(suddenly: true);
        Assert.Equal((80, 50, 0), (PointManager.Gem, ResourceManager.ResourceWood, ResourceManager.ResourceStone));
    }

    [Fact]
    public void Leaving_the_sheet_buys_nothing_and_keeps_the_shop_open()
    {
        OpenShop();
        Action[] waysOut =
            [() => game.Player.Press("Cancel purchase button"), () => game.Player.PressKey(Key.Escape), () => game.Player.Click(Outside)];
        foreach (var leave in waysOut)
        {
            game.Player.Press(BuyPouch);
            // The sheet needs time to open, since a close that comes during an opening may be
            // ignored.
            game.RunFor(seconds: 0.3f);
            leave();
            game.RunFor(seconds: 0.4f);
            Assert.Equal((GameState.Shop, false), (GameManager.State, IsBusy));
        }

        // The recorded calls cover all three ways out, so a purchase begun by one of them would
        // show up here.
        Assert.DoesNotContain(game.Faults.Calls, call => call.Is(nameof(IStoreService.PurchaseAsync)));
    }

    [Theory]
    [InlineData(nameof(IStoreService.PurchaseAsync), "msg_purchase_failed", 0, 0)]
    [InlineData(nameof(IEconomyService.RedeemReceiptAsync), "msg_redemption_failed", 0, 300)]
    [InlineData(nameof(IStoreService.FinishAsync), null, 300, 300)]
    public void Paid_gems_arrive_exactly_once_whichever_step_fails(string step, string? notice, int gemsAtOnce, int gemsInTheEnd)
    {
        OpenShop();
        // The fault ends with this block, so the restart below meets working services.
        using (game.Faults.Fail(step))
        {
            game.Player.Press(BuyPouch);
            Confirm();
        }

        Assert.True(game.Player.Sees(notice is null ? "You received" : new LocalizedText(notice)));
        Assert.Equal((gemsAtOnce, false), (PointManager.Gem, IsBusy));

        game.Restart(suddenly: true);
        // The game's own figure and the server's balance must agree, or one of them has counted a
        // payment twice or missed it.
        Assert.Equal((gemsInTheEnd, gemsInTheEnd), (PointManager.Gem, game.Server.Balance(CurrencyIds.Gem)));
        // Whatever failed, nothing may be left waiting, or it would be taken up at each later
        // start.
        Assert.Empty(game.Await(game.Scene.Get<GameServices>().Store.GetUnfinishedAsync()));
    }

    [Fact]
    public void A_receipt_that_can_never_be_redeemed_is_said_once_and_not_tried_again()
    {
        // This is an answer and not a failure: the service replies that the receipt is invalid, so
        // trying again cannot help.
        game.Faults.Answer(nameof(IEconomyService.RedeemReceiptAsync), new Redemption(RedemptionStatus.VerificationFailed, []));
        OpenShop();
        game.Player.Press(BuyPouch);
        Confirm();
        Assert.True(game.Player.Sees(new LocalizedText("msg_redemption_refused")));
        Assert.False(IsBusy);

        game.Restart(suddenly: true);
        // The calls are counted across the restart; a second one would mean that the refused
        // receipt was kept for another try.
        Assert.Single(game.Faults.Calls, call => call.Is(nameof(IEconomyService.RedeemReceiptAsync)));
        Assert.Empty(game.Await(game.Scene.Get<GameServices>().Store.GetUnfinishedAsync()));
        Assert.Equal((0, 0), (PointManager.Gem, game.Server.Balance(CurrencyIds.Gem)));
    }

    [Fact]
    public void A_receipt_reaches_no_log()
    {
        List<string> log = [];
        // The log has to be in place before the game starts, so this test makes its own game
        // instead of using the shared field.
        using var logged = new TestGame { Log = log }.EnterCamp();
        // With the redemption failing, the log also covers the error path, where a receipt could
        // easily slip into a message.
        logged.Faults.Fail(nameof(IEconomyService.RedeemReceiptAsync));
        foreach (string button in (string[])["Shop button", BuyPouch, "Confirm purchase button"])
            logged.Player.Press(button);
        logged.RunFor(seconds: 1);

        // The real receipt is taken from the recorded call, so the search below looks for the very
        // text that was sent.
        var receipt = logged.Faults.Calls.SelectMany(call => call.Arguments).OfType<StoreReceipt>().Single();
        // Finding the product id proves that the purchase was logged at all; without it the next
        // check could pass on an empty log.
        Assert.Contains(log, line => line.Contains(receipt.ProductId));
        Assert.DoesNotContain(log, line => line.Contains(receipt.Signature!) || line.Contains(receipt.Data));
    }

    [Fact]
    public void A_store_that_did_not_start_says_so()
    {
        // The fault must be set before OpenShop, because the products are fetched while the game
        // starts.
        game.Faults.Fail(nameof(IStoreService.GetProductsAsync));
        OpenShop();
        game.Player.Press(BuyPouch);
        Assert.True(game.Player.Sees(new LocalizedText("msg_purchase_failed")));
        Assert.False(IsBusy);
    }

    [Theory]
    [InlineData("Shop button", GameState.Shop)]
    [InlineData("Mission button", GameState.EventMission)]
    public void A_close_that_came_during_the_opening_does_not_spoil_the_next(string button, GameState mode)
    {
        game.EnterCamp();
        // The second round opens the same screen again, which shows that the early close of the
        // first round left nothing behind.
        foreach (var close in (Action[])[() => game.Player.PressKey(Key.Escape), () => game.Player.Click(Outside)])
        {
            game.Player.Press(button);
            close();
            game.RunFor(seconds: 0.5f);
            // The early close was ignored: the screen finished opening. The same action closes it
            // once it is fully open.
            Assert.Equal(mode, GameManager.State);

            close();
            Assert.Equal(GameState.Main, GameManager.State);
        }
    }

    [Fact]
    public void An_unlinked_player_can_copy_their_id_and_link_their_account()
    {
        game.EnterCamp();
        // The player starts out linked, and the link button can be pressed only after unlinking.
        CloudManager.UnlinkGooglePlayGamesAsync().Forget();
        string id = CloudManager.PlayerId;
        game.Player.Press("Shop button");
        game.Player.Press("Copy player id button");
        Assert.Equal(id, game.Scene.Input.CopiedText);

        // The failure covers a single press, so the second press shows that the button still works
        // after an error.
        using (game.Faults.Fail(nameof(IAccountService.LinkAsync)))
            game.Player.Press("Link button");
        Assert.True(game.Player.Sees(new LocalizedText("msg_no_internet")));
        game.Player.Press("Link button");
        Assert.True(game.Player.Sees(new LocalizedText("msg_link_success")));
        Assert.False(game.Player.CanPress("Link button"));

        game.Quit();
        OpenShop();
        // After a fresh start the id is unchanged and the link button stays unavailable, so the
        // link was stored with the account.
        Assert.Equal((id, false), (CloudManager.PlayerId, game.Player.CanPress("Link button")));
    }

    private void OpenShop()
    {
        game.EnterCamp().Player.Press("Shop button");
        game.RunFor(seconds: 0.3f);
    }

    private void Confirm()
    {
        // The sheet must have finished opening before its button is pressed, and the purchase
        // needs time to run afterwards.
        game.RunFor(seconds: 0.3f);
        game.Player.Press("Confirm purchase button");
        game.RunFor(seconds: 0.3f);
    }
}
