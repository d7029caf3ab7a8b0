/*
 * Checks that wood, stone, gold and the donation stay within their limits and survive a restart.
 * Each test seeds balances on the test server, loads the game and reads the static managers, and
 * some then sync and compare the server's balance too. A balance set while the game runs is
 * followed by Quit and Load, so that the managers start from it.
 */
namespace Quenmoor.Tests.Game.CampLife;

public sealed class CounterTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(30, 30)]
    public void An_add_fills_the_stock_to_its_capacity_and_never_lowers_it(int aboveCapacityBefore, int aboveCapacityAfter)
    {
        using var game = new TestGame().Load();
        // The capacity is known only once a game is loaded, hence the first load, whose stock is
        // then replaced.
        int capacity = ResourceManager.ResourceWoodCapacity;
        game.Server.SetBalance(CurrencyIds.Wood, capacity + aboveCapacityBefore);
        game.Quit().Load();

        ResourceManager.AddResourceBranch(4);

        // One below capacity plus 4 would be 3 over, and stops at capacity; a stock already 30
        // over stays there and is not cut down.
        Assert.Equal(capacity + aboveCapacityAfter, ResourceManager.ResourceWood);
        game.Await(CloudManager.Instance!.Sync());
        Assert.Equal(capacity + aboveCapacityAfter, game.Server.Balance(CurrencyIds.Wood));
    }

    [Fact]
    public void A_pile_shows_the_stock_from_the_moment_it_is_built()
    {
        using var game = new TestGame().Prepare(server => server.SetBalance(CurrencyIds.Stone, 3)).Load();
        SceneObject[] pieces = [new(), new(), new(), new()];
        game.Scene.Root.Add(new SceneObject { Components = { new StonePile { stonePile = pieces } } });
        game.Step();
        Assert.Equal([true, true, true, false], pieces.Select(piece => piece.Active));

        // A refused payment takes nothing: the 3 stones remain, so paying 2 afterwards leaves 1
        // piece showing.
        Assert.False(ResourceManager.ConsumeResourceStone(4));
        Assert.True(ResourceManager.ConsumeResourceStone(2));
        Assert.Equal([true, false, false, false], pieces.Select(piece => piece.Active));
    }

    [Fact]
    public void The_donation_grows_with_FP_survives_an_exit_and_is_paid_once()
    {
        using var game = new TestGame().Prepare(server => server.SetBalance(CurrencyIds.FP, 100_000)).EnterCamp();
        game.RunUntil(() => Time.Now > 15);
        int donation = PointManager.Donation;
        // With 100,000 FP the donation grows by 125 a second, so just over 15 seconds give 1,875
        // to 2,125.
        Assert.InRange(donation, 125 * 15, 125 * 17);

        game.Quit().Load().RunFor(seconds: 2);
        Assert.Equal(donation, PointManager.Donation);
        Assert.Equal(2 * donation, PointManager.GetDonation(multiplier: 2));

        game.Quit().Load();
        Assert.Equal((0, 2 * donation), (PointManager.Donation, PointManager.Gold));
    }

    [Fact]
    public void A_donation_cashed_at_the_top_of_the_gold_pays_and_says_only_what_the_balance_can_still_hold()
    {
        const long RoomLeft = 100;
        using var game = new TestGame()
            .Prepare(server => server.SetBalance(CurrencyIds.FP, 100_000).SetBalance(CurrencyIds.Gold, long.MaxValue - RoomLeft))
            .Load();
        DBManager.SaveDonation(7_689);
        game.Restart(suddenly: true);

        // The return value is what was really paid: 100 of the 7,689 saved, since the full sum
        // would pass the largest long.
        Assert.Equal((int)RoomLeft, PointManager.GetDonation(multiplier: 1));
        game.Await(CloudManager.Instance!.Sync());
        Assert.Equal((long.MaxValue, long.MaxValue), (game.Server.Balance(CurrencyIds.Gold), PointManager.Gold));
    }

    [Theory]
    [InlineData(100_000, 900_000)]
    [InlineData(20_000_000, 100_000_000)]
    public void The_donation_stops_at_two_hours_worth(int fp, int limit)
    {
        using var game = new TestGame().Prepare(server => server.SetBalance(CurrencyIds.FP, fp)).Load();
        // Starting 10 short lets a few seconds reach the limit: at 125 a second, 900,000 is 7,200
        // seconds' worth.
        DBManager.SaveDonation(limit - 10);

        game.Restart(suddenly: true).RunFor(seconds: 3);

        Assert.Equal(limit, PointManager.Donation);
    }
}
