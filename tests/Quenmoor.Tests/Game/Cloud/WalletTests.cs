/*
 * Holds the counters of PointManager and ResourceManager against the balances of the test server
 * while gains, costs, purchases and rewards pass between them. A gain or a cost shows on its
 * counter at once and waits in a queue until a sync, timed or called, sends it. Purchases go
 * through the server and report to a callback, which Result waits for. With loads a game with
 * given balances, and game.Faults fails, holds, answers or records the calls.
 */
using System.Text.Json.Nodes;

namespace Quenmoor.Tests.Game.Cloud;

public sealed class WalletTests
{
    [Fact]
    public void The_changes_of_twenty_seconds_go_up_as_one_request_for_each_currency()
    {
        using var game = With(wood: 1, stone: 3);
        game.Faults.Calls.Clear();
        ResourceManager.AddResourceBranch(3);
        ResourceManager.ConsumeResourceBranch(1);
        ResourceManager.ConsumeResourceStone(2);
        PointManager.AddEPoint(1);
        PointManager.AddEPoint(4);

        game.RunFor(seconds: 19);
        // The timed sync has not come round after 19 seconds; the 2 more below carry the game past
        // it.
        Assert.Empty(game.Faults.Calls);
        game.RunFor(seconds: 2);

        // Each currency sends its net change: wood 3 - 1 = 2 and ENV_POINT 1 + 4 = 5 go up as
        // increments, and the stone spent as a decrement of 2.
        Assert.Equal(
            ["IncrementAsync RES_WOOD 2", "DecrementAsync RES_STONE 2", "IncrementAsync ENV_POINT 5"],
            game.Faults.Calls.Select(call => string.Join(' ', call.Arguments.Prepend(call.Method))));
    }

    [Fact]
    public void A_gain_made_during_a_slow_sync_stays_on_the_counter_and_is_sent_once()
    {
        using var game = With(gold: 100);
        List<long> shown = [];
        PointManager.OnGoldChanged += shown.Add;
        PointManager.AddGold(10);

        using (game.Faults.HoldReply(CurrencyIds.Gold))
        {
            // The second sync starts while the first still waits for its answer, and must not send
            // the same 10 again.
            CloudManager.Instance!.Sync().Forget();
            CloudManager.Instance.Sync().Forget();
            game.RunFor(seconds: 1);
            // This gain comes after the 10 has left. The late answer knows nothing of it, so it
            // has to be kept on top of the balance that arrives.
            PointManager.AddGold(5);
        }

        game.RunFor(seconds: 1);
        // 100 + 10 = 110, then 115. The answers raise no change of their own, so the counter does
        // not jump back in between.
        Assert.Equal([110, 115], shown);
        Assert.Equal(115, game.Server.Balance(CurrencyIds.Gold));
    }

    [Fact]
    public void A_failed_sync_keeps_its_queue_and_does_not_hold_up_the_others()
    {
        using var game = With();
        PointManager.AddGold(10);
        PointManager.AddFPoint(7);

        // The failing gold makes the whole sync return false, yet the 7 FP still reach the server.
        // The 10 gold stay queued for the sync that follows.
        using (game.Faults.Fail(CurrencyIds.Gold))
            Assert.False(Sync(game));
        Assert.Equal((10, 0, 7), (PointManager.Gold, game.Server.Balance(CurrencyIds.Gold), game.Server.Balance(CurrencyIds.FP)));

        Assert.True(Sync(game));
        Assert.Equal((10, 10), (PointManager.Gold, game.Server.Balance(CurrencyIds.Gold)));
    }

    [Fact]
    public void A_sync_announces_nothing_before_the_balances_have_loaded()
    {
        using var game = new TestGame();
        // With the balances held back, the 21 seconds below take a timed sync past a game that has
        // not loaded them.
        game.Faults.Hold(nameof(IEconomyService.GetBalancesAsync));
        game.Start();
        CloudManager.AddListenerOnGarbageCountLoaded(count => Assert.Fail($"Announced {count}."));

        game.RunFor(seconds: 21);

        // Gold still reads -1 here, which tells a balance that has not loaded from one of 0.
        Assert.Equal(-1, PointManager.Gold);
    }

    [Fact]
    public void A_purchase_spends_queued_gains_keeps_later_ones_and_drops_a_second_call()
    {
        using var game = With(gold: 100, wood: 4);
        PointManager.AddGold(30);
        List<(bool, long, int)> results = [];
        // Gold is named twice and the first price counts, as the cost sent shows: 120 and not 999.
        // The server holds only 100, so the queued 30 has to go up before the purchase can be
        // paid.
        SiteItemCost[] price = [new(ItemCostCategory.Wood, 3), new(ItemCostCategory.Gold, 120), new(ItemCostCategory.Gold, 999)];

        using (game.Faults.HoldReply(IServerFunctions.Purchase))
        {
            CloudManager.Purchase(price, isPaid => results.Add((isPaid, PointManager.Gold, ResourceManager.ResourceWood)));
            game.RunFor(seconds: 1);
            // Dropped because the first purchase is still waiting; its callback is not called
            // either.
            CloudManager.Purchase([], _ => Assert.Fail("The second purchase ran."));
            PointManager.AddGold(5);
            CloudManager.Instance!.Sync().Forget();
            game.RunFor(seconds: 1);
        }

        game.RunFor(seconds: 1);
        // 100 + 30 - 120 = 10, and the 5 gained during the wait make 15. Of the 4 wood 1 is left.
        Assert.Equal([(true, 15, 1)], results);
        Assert.Equal((15, 15), (PointManager.Gold, game.Server.Balance(CurrencyIds.Gold)));
        var sent = (IReadOnlyDictionary<string, object>)game.Faults.Calls.Single(call => call.Is(IServerFunctions.Purchase)).Arguments[1]!;
        Assert.Equal("""{"Gold":120,"Wood":3,"Stone":0,"Gem":0}""", sent["Cost"]);
    }

    [Fact]
    public void A_refused_or_failed_payment_changes_nothing_and_the_next_one_works()
    {
        using var game = With(gold: 100);

        Assert.False(Result(game, done => CloudManager.Purchase([new(ItemCostCategory.Gold, 101)], done)));
        Assert.False(Result(game, done => CloudManager.ConsumeGoldAsync(101, done)));
        using (game.Faults.Fail(IServerFunctions.Purchase))
            Assert.False(Result(game, done => CloudManager.Purchase([new(ItemCostCategory.Gold, 1)], done)));
        Assert.True(game.Player.Sees(new LocalizedText("msg_no_internet")));
        Assert.Equal(100, PointManager.Gold);

        PointManager.AddGold(10);
        // The 10 is only queued, so 105 can be paid from the server's 100 only once it has been
        // sent. The 5 that remain pay the purchase below exactly.
        Assert.True(Result(game, done => CloudManager.ConsumeGoldAsync(105, done)));
        Assert.True(Result(game, done => CloudManager.Purchase([new(ItemCostCategory.Gold, 5)], done)));
        Assert.Equal(0, PointManager.Gold);
    }

    [Fact]
    public void A_branch_burnt_while_a_purchase_takes_the_last_wood_does_not_block_the_queue()
    {
        using var game = With(wood: 3);
        using (game.Faults.HoldReply(IServerFunctions.Purchase))
        {
            CloudManager.Purchase([new(ItemCostCategory.Wood, 3)], null);
            game.RunFor(seconds: 0.5f);
            ResourceManager.ConsumeResourceBranch(1);
        }

        // The queued loss of 1 meets a balance of 0 on the server. The sync still succeeds and
        // lets the loss go; if it stayed queued, it would cancel the branch added next and leave
        // the server at 0.
        Assert.True(Sync(game));
        Assert.Equal(0, ResourceManager.ResourceWood);
        ResourceManager.AddResourceBranch(1);
        Sync(game);
        Assert.Equal(1, game.Server.Balance(CurrencyIds.Wood));
    }

    [Fact]
    public void Bundles_and_crafted_items_change_the_counters_as_the_server_did()
    {
        VirtualPurchase[] offers =
            [Offers.Bundle("LOGS", gems: 30, new(CurrencyIds.Wood, 50)), Offers.Item("STOOL", new CurrencyAmount(CurrencyIds.Wood, 52))];
        using var game = new TestGame(options => options with { Services = options.Services with { Catalogue = new(offers, []) } });
        game.Prepare(server => server.SetBalance(CurrencyIds.Gem, 40)).Load();
        List<InventoryItem> arrived = [];
        CloudManager.AddListenerOnRewardHasArrived(arrived.AddRange);
        ResourceManager.AddResourceBranch(3);

        // The bundle takes 30 of the 40 gems and adds its 50 wood to the 3 queued, which gives 10
        // gems and 53 wood. The 10 gems are too few for a second one.
        Assert.True(Result(game, done => CloudManager.VirtualPurchase("LOGS", done)));
        Assert.False(Result(game, done => CloudManager.VirtualPurchase("LOGS", done)));
        Assert.Equal((10, 53), (PointManager.Gem, ResourceManager.ResourceWood));

        // The stool costs 52, more than the bundle's 50, so the queued 3 must have reached the
        // server too. The 1 wood left cannot pay for another.
        Assert.True(game.Await(CloudManager.PurchaseItem("STOOL")));
        Assert.False(game.Await(CloudManager.PurchaseItem("STOOL")));
        Assert.Equal((1, 1), (ResourceManager.ResourceWood, game.Server.Balance(CurrencyIds.Wood)));
        Assert.Equal(game.Server.Inventory, arrived);
    }

    [Fact]
    public void A_receipt_in_one_piece_pays_once()
    {
        using var game = With();
        var transaction = game.Await(game.Scene.Get<GameServices>().Store.PurchaseAsync(IAPManager.IAP_Gem_500_ID));
        string payload = (string)JsonNode.Parse(transaction.Receipt)!["Payload"]!;

        Assert.True(Result(game, Redeem));
        Assert.False(Result(game, Redeem));
        Assert.Equal(500, PointManager.Gem);

        // Turns the verdict into the bool that Result collects; any status but Valid counts as a
        // failure. Both calls send the same payload, which is what makes the second one fail.
        void Redeem(Action<bool> done) => CloudManager.RedeemAppleAppStorePurchase(
            transaction.Product.Id, payload, 4, "USD", verdict => done(verdict == RedemptionStatus.Valid));
    }

    [Fact]
    public void A_mission_pays_its_gems_once_a_day()
    {
        using var game = With();
        var mission = new EventMission { EventMissionID = "MI_DAILY_2" };
        long today = CloudManager.ServerTime!.StartOfTodayTimestampMilliseconds;

        Assert.True(Result(game, done => CloudManager.TryMissionReward(mission, today, done).Forget()));
        // The same start of day is passed again, so this call falls on a day that has already
        // paid.
        Assert.False(Result(game, done => CloudManager.TryMissionReward(mission, today, done).Forget()));

        Assert.Equal((5, 5), (PointManager.Gem, game.Server.Balance(CurrencyIds.Gem)));
    }

    [Fact]
    public void A_reward_whose_answer_names_no_balance_of_its_currency_keeps_the_gold_it_showed_and_counts_it_once()
    {
        using var game = new TestGame()
            .Prepare(server => server.SetBalance(CurrencyIds.Gold, 5000).SetBalance(CurrencyIds.FP, 100_000))
            .EnterCamp();
        game.RunFor(seconds: 2);
        int paid;
        // The answer grants the reward but names no balance, so there is no figure to replace the
        // counter with, and the gold added at the call has to stay.
        using (game.Faults.Answer(IServerFunctions.Reward, """{"Result":true,"Balances":{}}"""))
        {
            paid = PointManager.GetDonation(multiplier: 1)!.Value;
            game.RunFor(seconds: 0.5f);
            Assert.True(paid > 0);
            Assert.Equal(5000 + paid, PointManager.Gold);
        }

        // What the server holds had it paid; the next balance that it reports takes the place of what was shown.
        game.Server.SetBalance(CurrencyIds.Gold, 5000 + paid);
        // A gain gives the sync something to send, and its answer brings a gold balance. If the
        // reward shown earlier were added to that balance, paid would be counted twice.
        PointManager.AddGold(7);
        Assert.True(Sync(game));
        Assert.Equal(5000 + paid + 7, PointManager.Gold);
    }

    /// <summary>
    /// Balances are set before Load, which brings them to the counters.
    /// </summary>
    private static TestGame With(int gold = 0, int wood = 0, int stone = 0) => new TestGame()
        .Prepare(server => server
            .SetBalance(CurrencyIds.Gold, gold).SetBalance(CurrencyIds.Wood, wood).SetBalance(CurrencyIds.Stone, stone))
        .Load();

    private static bool Sync(TestGame game) => game.Await(CloudManager.Instance!.Sync());

    /// <summary>
    /// Runs a call that answers through a callback and returns that answer. A callback that does
    /// not come within 0.4 seconds of game time, or comes twice, fails the test.
    /// </summary>
    private static bool Result(TestGame game, Action<Action<bool>> begin)
    {
        List<bool> results = [];
        begin(results.Add);
        game.RunFor(seconds: 0.4f);
        return Assert.Single(results);
    }
}
