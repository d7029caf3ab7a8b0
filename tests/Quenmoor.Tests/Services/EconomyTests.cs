/*
 * Checks the rules for a player's money: balances, purchases, store receipts and the server
 * functions that pay or charge. Each test runs with an anonymous player already signed in. Most
 * follow one pattern: set a balance, make a request that must be refused, then show by the balance
 * or the stored entries that nothing changed. The functions take and return JSON text, so their
 * replies are compared as whole strings, and small local functions build the requests.
 */
using System.Text.Json.Nodes;

namespace Quenmoor.Tests.Services;

public sealed class EconomyTests : ServiceTest, IAsyncLifetime
{
    private IEconomyService Economy => Services.Economy;

    /// <summary>
    /// xUnit awaits this before each test. The receipt test also calls it by hand, because
    /// reopening the services ends the sign-in.
    /// </summary>
    public Task InitializeAsync() => Services.Accounts.SignInAnonymouslyAsync();

    public Task DisposeAsync() => Task.CompletedTask;

    [Fact]
    public async Task A_balance_stays_between_zero_and_its_cap()
    {
        await AssertFails(ServiceError.InsufficientFunds, Economy.DecrementAsync(CurrencyIds.Gold, 1));
        await AssertFails(ServiceError.InvalidRequest, Economy.IncrementAsync(CurrencyIds.Gold, -1));
        await AssertFails(ServiceError.InvalidRequest, Economy.IncrementAsync("MONEY_SHELLS", 1));
        await AssertFails(ServiceError.InvalidRequest, Economy.SetBalanceAsync(CurrencyIds.Gem, -1));
        // The 1L makes the sum a 64-bit one; in 32 bits it would overflow before it reached the
        // service.
        await AssertFails(ServiceError.InvalidRequest, Economy.SetBalanceAsync(CurrencyIds.Stone, 1L + int.MaxValue));

        // Gold, gems and the points count in 64 bits, wood, stone and the garbage in 32.
        await Economy.SetBalanceAsync(CurrencyIds.Gold, long.MaxValue - 1);
        // An increment past the cap stops at the cap: it neither fails nor wraps round to a
        // negative balance.
        Assert.Equal(long.MaxValue, await Economy.IncrementAsync(CurrencyIds.Gold, 5));
        await Economy.SetBalanceAsync(CurrencyIds.Wood, int.MaxValue - 1);
        Assert.Equal(int.MaxValue, await Economy.IncrementAsync(CurrencyIds.Wood, 5));
    }

    [Fact]
    public async Task A_virtual_purchase_happens_whole_or_not_at_all()
    {
        await Economy.SetBalanceAsync(CurrencyIds.Wood, 5);
        // There is enough wood but no stone. The wood must still be 5 afterwards, although it
        // could have been paid.
        await AssertFails(ServiceError.InsufficientFunds, Economy.MakeVirtualPurchaseAsync("STOOL"));
        Assert.Equal(5, await BalanceOf(CurrencyIds.Wood));

        await Economy.SetBalanceAsync(CurrencyIds.Stone, 2);
        var stool = (await Economy.MakeVirtualPurchaseAsync("STOOL")).Items.Single();
        await Economy.UpdateInstanceDataAsync(stool.PlayersInventoryItemId, """{"isLocated":true}""");

        // The stool cost 4 of the 5 wood.
        Assert.Equal(1, await BalanceOf(CurrencyIds.Wood));
        Assert.Equal([stool with { InstanceData = """{"isLocated":true}""" }], (await Economy.GetInventoryAsync()).Items);
    }

    [Fact]
    public async Task An_avatar_is_paid_for_once()
    {
        // The avatar costs 100, so the 150 left would pay for another. The second refusal is
        // therefore about owning it, not about funds.
        await Economy.SetBalanceAsync(CurrencyIds.Gem, 250);
        await Economy.MakeVirtualPurchaseAsync("VPO_RANGER");
        await AssertFails(ServiceError.AlreadyOwned, Economy.MakeVirtualPurchaseAsync("VPO_RANGER"));
        Assert.Equal(150, await BalanceOf(CurrencyIds.Gem));
    }

    [Fact]
    public async Task Only_a_receipt_of_the_store_pays_and_only_once_even_across_a_restart()
    {
        await Services.Store.PurchaseAsync(GemPack);
        // The purchase has been made but neither redeemed nor finished, so after the restart it
        // must still be waiting.
        Reopen();
        await InitializeAsync();
        var transaction = (await Services.Store.GetUnfinishedAsync()).Single();
        // The receipt is JSON whose Payload is itself JSON in a string, so it is parsed twice to
        // reach the signed data and its signature.
        string whole = (string)JsonNode.Parse(transaction.Receipt)!["Payload"]!;
        var payload = JsonNode.Parse(whole)!;
        var receipt = new StoreReceipt(GemPack, (string)payload["json"]!, (string)payload["signature"]!, 2, "USD");

        // The refused attempts come first on purpose: none of them may use up the receipt, which
        // must still be valid afterwards.
        Assert.Equal(RedemptionStatus.VerificationFailed, await Redeem(receipt with { Signature = "forged" }));
        Assert.Equal(RedemptionStatus.VerificationFailed, await Redeem(receipt with { Signature = null }));
        Assert.Equal(RedemptionStatus.ProductMismatch, await Redeem(receipt with { ProductId = "ZKV_IAP_GEM_500" }));
        Assert.Equal(RedemptionStatus.Valid, await Redeem(receipt));
        // The whole payload, with its signature inside, is accepted as another form of the same
        // receipt, so changing the form does not earn a second payment.
        Assert.Equal(RedemptionStatus.AlreadyRedeemed, await Redeem(receipt with { Data = whole, Signature = null }));
        Assert.Equal(300, await BalanceOf(CurrencyIds.Gem));

        // Redeeming marks the transaction but does not remove it; it stays in the list until it is
        // finished.
        Assert.True((await Services.Store.GetUnfinishedAsync()).Single().IsRedeemed);
        await Services.Store.FinishAsync(transaction.Id);
        Assert.Empty(await Services.Store.GetUnfinishedAsync());

        async Task<RedemptionStatus> Redeem(StoreReceipt shown) => (await Economy.RedeemReceiptAsync(shown)).Status;
    }

    [Theory]
    [InlineData("""{"Gold":10,"Wood":6}""", ServiceError.InsufficientFunds)]
    [InlineData("""{"Gold":10,"Gem":-500}""", ServiceError.InvalidRequest)]
    [InlineData("ten gold", ServiceError.InvalidRequest)]
    public async Task A_refused_payment_takes_nothing(string cost, ServiceError error)
    {
        await Economy.SetBalanceAsync(CurrencyIds.Gold, 100);
        await Economy.SetBalanceAsync(CurrencyIds.Wood, 5);

        await AssertFails(error, Pay(cost));
        // 100 - 30 = 70 shows that the 10 gold of the refused payment was never taken.
        Assert.Equal("""{"Gold":70,"Wood":0,"Stone":0,"Gem":0}""", await Pay("""{"Gold":30,"Wood":5}"""));

        Task<string> Pay(string json) => Services.Functions.CallAsync("Purchase", new Dictionary<string, object> { ["Cost"] = json });
    }

    [Fact]
    public async Task A_mission_pays_once_in_each_period()
    {
        const long Day = 86_400_000;
        // The time comes from the test's calendar, which stands still until it is advanced.
        long today = Calendar.GetUtcNow().ToUnixTimeMilliseconds();

        Assert.Equal("""{"Result":true}""", await Claim("MI_DAILY_1", today));
        // Asking for two missions and getting a single entry shows that the other was not touched.
        // The stored time is today's, not the 0 sent with the request.
        Assert.Equal($$"""{"Timestamp":{{today}}}""", (await Services.Saves.LoadAsync(["MI_DAILY_1", "MI_DAILY_2"])).Single().Value);
        Assert.Equal("""{"Result":false}""", await Claim("MI_DAILY_1", today));
        // Naming tomorrow's period does not help while the calendar still says today; the same
        // claim pays once the day has come.
        Assert.Equal("""{"Result":false}""", await Claim("MI_DAILY_1", today + Day));
        await AssertFails(ServiceError.InvalidRequest, Claim("AVATAR", today));
        Calendar.Advance(TimeSpan.FromDays(1));
        Assert.Equal("""{"Result":true}""", await Claim("MI_DAILY_1", today + Day));
        // The two paid claims make 10 gems together, so the refused ones added nothing.
        Assert.Equal(10, await BalanceOf(CurrencyIds.Gem));

        Task<string> Claim(string id, long periodStart) => Services.Functions.CallAsync(
            "MissionReward_V2",
            new Dictionary<string, object> { ["Mission"] = $$"""{"EventMissionID":"{{id}}","Timestamp":0}""", ["Compare"] = periodStart });
    }

    [Fact]
    public async Task A_purchase_stores_what_it_buys_and_its_gains_with_the_payment_or_none_of_it()
    {
        await Economy.SetBalanceAsync(CurrencyIds.Gold, 100);
        // The cost is one gold more than the player has, so the entries and gains sent along must
        // be dropped too.
        await AssertFails(ServiceError.InsufficientFunds, Buy("""{"Gold":101}"""));
        // The cost could be paid here, but a purchase may not write a mission's entry, which would
        // interfere with its reward.
        await AssertFails(ServiceError.InvalidRequest, Buy("""{"Gold":1}""", entries: """{"MI_DAILY_0":"{}"}"""));
        Assert.Empty(await Services.Saves.LoadAllAsync());
        Assert.Equal(0, await BalanceOf(CurrencyIds.FP));

        Assert.Equal("""{"Gold":70,"Wood":0,"Stone":0,"Gem":0,"Gains":{"FF_POINT":55}}""", await Buy("""{"Gold":30}"""));
        // The entry is stored as the text inside the quotes, with the escapes of the outer JSON
        // removed.
        Assert.Equal("{\"SiteLV\":6}", (await Services.Saves.LoadAllAsync())["Preset_Main_0"]);

        Task<string> Buy(string cost, string entries = """{"Preset_Main_0":"{\"SiteLV\":6}"}""") => Services.Functions.CallAsync(
            "Purchase", new Dictionary<string, object> { ["Cost"] = cost, ["Entries"] = entries, ["Gains"] = """{"FF_POINT":55}""" });
    }

    [Fact]
    public async Task A_reward_pays_each_serial_once_and_writes_its_entries_only_then()
    {
        // Serial 2 pays, and its repeat does not. Serial 1 is refused as well, because it lies
        // below the last one paid, and 3 pays again: 40, 40, 40, 80.
        Assert.Equal("""{"Result":true,"Balances":{"MONEY_GOLD":40}}""", await Reward("PAID_DONATION", 2, "{\"stepID\":\"a\"}"));
        Assert.Equal("""{"Result":false,"Balances":{"MONEY_GOLD":40}}""", await Reward("PAID_DONATION", 2, "{\"stepID\":\"b\"}"));
        Assert.Equal("""{"Result":false,"Balances":{"MONEY_GOLD":40}}""", await Reward("PAID_DONATION", 1, "{\"stepID\":\"c\"}"));
        // The step is still a, so the refused calls with b and c wrote nothing.
        Assert.Equal("{\"stepID\":\"a\"}", (await Services.Saves.LoadAllAsync())["TUTSTEP"]);
        Assert.Equal("""{"Result":true,"Balances":{"MONEY_GOLD":80}}""", await Reward("PAID_DONATION", 3, "{}"));
        // A key that is not a reward's and a serial of 0 are errors, unlike a repeated serial,
        // which gets an ordinary reply with Result false.
        await AssertFails(ServiceError.InvalidRequest, Reward("AVATAR", 4, "{}"));
        await AssertFails(ServiceError.InvalidRequest, Reward("PAID_DONATION", 0, "{}"));

        // The step is JSON text inside a JSON object, so Json.Write does the escaping.
        Task<string> Reward(string key, long serial, string step) => Services.Functions.CallAsync("Reward", new Dictionary<string, object>
        {
            ["Reward"] = key,
            ["Serial"] = serial,
            ["Gains"] = """{"MONEY_GOLD":40}""",
            ["Entries"] = Json.Write(new Dictionary<string, string> { ["TUTSTEP"] = step }),
        });
    }
}
