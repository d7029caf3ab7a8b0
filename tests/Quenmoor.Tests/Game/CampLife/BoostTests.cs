/*
 * Plays the rewards tied to advertisements, namely deliveries, doubled donations and filled
 * garbage bags, and the pauses that advertisements cause. A test sets up the server, enters the
 * camp, asks for the reward by button and then either sees the advertisement through with Watch or
 * quits early. Rewards are read from the managers, and refusals from the text on screen. Faults
 * and balances must be set before EnterCamp, which loads them.
 */
namespace Quenmoor.Tests.Game.CampLife;

public sealed class BoostTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 5, 5)]
    [InlineData(50, 50, 5)]
    public void The_animals_bring_wood_and_stone_by_turns_and_only_stone_to_a_full_wood_pile(int woodBefore, int wood, int stone)
    {
        // With wood at 50 the pile is full, so the trips that would bring wood must not be lost or
        // overfill it: wood stays at 50 while 5 stone arrive.
        game.Prepare(server => server.Befriend("Beagle", "Rabbit").SetBalance(CurrencyIds.Wood, woodBefore)).EnterCamp();
        AskForDelivery();
        Watch();
        Assert.Equal(GameState.Main, GameManager.State);

        game.RunUntil(() => ResourceManager.ResourceWood + ResourceManager.ResourceStone == wood + stone, seconds: 60);
        Assert.Equal((wood, stone), (ResourceManager.ResourceWood, ResourceManager.ResourceStone));
        // Both friends have to be present, though a camp starts with just one visitor.
        Assert.Equal(2, SummonController.SummonedAnimals.Count);
    }

    [Theory]
    [InlineData(50, true, "msg_resource_full")]
    [InlineData(0, false, "msg_no_animal")]
    [InlineData(0, true, "msg_ad_not_ready")]
    public void A_delivery_that_cannot_be_had_says_why(int stock, bool hasFriend, string reason)
    {
        // No advertisement can be ready in any of the cases. The first two must still name the
        // full store or the missing friend, so those reasons come before the advertisement's.
        game.Faults.Fail(nameof(IAdvertisementService.InitializeAsync));
        game.Prepare(server => server.Befriend(hasFriend ? ["Beagle"] : [])
            .SetBalance(CurrencyIds.Wood, stock).SetBalance(CurrencyIds.Stone, stock));
        game.EnterCamp();
        AskForDelivery();
        Assert.True(game.Player.Sees(new LocalizedText(reason)));
        Assert.False(MainController.IsPaused);
    }

    [Fact]
    public void The_donation_is_doubled_only_for_a_whole_advertisement()
    {
        game.Prepare(server => server.SetBalance(CurrencyIds.FP, 1000)).EnterCamp();
        game.Player.Press("Phone button");
        game.Player.Press("Donation boost button");
        Assert.True(game.Player.Sees("Wait until donations reach"));

        // The back key closes the card, and not the phone beneath it.
        game.RunUntil(() => PointManager.Donation >= 10);
        game.Player.Press("Donation boost button");
        // Stops half a second short of the five seconds that Watch allows, so the reward is not
        // yet earned.
        game.RunFor(seconds: 4.5f);
        game.Player.PressKey(Key.Escape);
        game.RunUntil(() => game.Player.Sees(new LocalizedText("msg_ad_reward_quit")), seconds: 2);
        Assert.Equal((GameState.SNS, 0), (GameManager.State, PointManager.Gold));

        game.Player.Press("Phone close button");
        game.RunFor(seconds: 3);
        game.Player.Press("Phone button");
        game.Player.Press("Donation boost button");
        Watch();
        int donation = 0;
        // The second half is never true; it is there to note the donation at each poll. Once gold
        // has arrived, the first half ends the condition early and the last amount before the
        // payment is kept, even though the donation itself starts again near zero.
        game.RunUntil(() => PointManager.Gold > 0 || (donation = PointManager.Donation) < 0, seconds: 2);
        Assert.Equal(2 * donation, PointManager.Gold);
        Assert.InRange(PointManager.Donation, 0, 2);
        Assert.Contains($"+{2 * donation}", game.Player.Reads);
    }

    [Fact]
    public void The_garbage_boost_fills_the_bag_while_the_drone_waits()
    {
        game.EnterCamp();
        Assert.False(game.Player.CanPress("Garbage boost button"));
        GarbageController.DropGarbageImmediately();
        game.Player.CollectGarbage(pieces: 1);
        game.Player.Press("Garbage boost button");
        Watch();

        // Sends the drone while the boost is still filling the bag; the state checked four seconds
        // later shows that it has not left.
        game.Player.Press("Garbage button");
        game.RunFor(seconds: 4);
        Assert.Equal((GameState.Garbage, 10), (GameManager.State, GarbageController.GarbageCount));
        game.Player.Press("Garbage boost button");
        Assert.True(game.Player.Sees(new LocalizedText("msg_no_garbages_left")));

        game.Player.Press("Garbage button");
        // A full bag earns 110 points, where the single piece of the next test earns 10.
        game.RunUntil(() => PointManager.EPoint == 110);
    }

    [Fact]
    public void Closing_the_garbage_advertisement_early_picks_nothing_and_frees_the_drone()
    {
        game.EnterCamp().Player.CollectGarbage(pieces: 1);
        game.Player.Press("Garbage boost button");
        game.Player.Press("Quit advertisement button");
        game.RunFor(seconds: 2);
        Assert.Equal(1, GarbageController.GarbageCount);
        Assert.Matches("""event_ad_clicked.*"ad_format":"rewarded","item_name":"Garbage"}""", game.AnalyticsText);

        game.Player.Press("Garbage button");
        // The points arrive only if the drone was let go after the early close.
        game.RunUntil(() => PointManager.EPoint == 10);
    }

    [Fact]
    public void An_interstitial_pauses_the_game_until_it_is_gone_and_a_banner_does_not()
    {
        List<string> heard = [];
        // Returns whether an advertisement could be shown, so it can serve as a condition below.
        bool Show() => AdManager.ShowInterstitialAd(_ => heard.Add("paid"), () => heard.Add("closed"));

        game.EnterCamp();
        Assert.False(Show());
        AdManager.LoadInterstitialAd(forceReload: false);
        // Tries again until one has loaded, and stops at the first success, so it is shown once.
        game.RunUntil(Show);
        game.RunUntil(() => MainController.IsPaused);

        // The screen is taken, so this one fails to open and is replaced.
        Assert.True(AdManager.ShowRewardedAd(_ => heard.Add("reward"), () => heard.Add("rewarded closed"), "", onAdPaid: null));
        game.RunUntil(() => AdManager.IsRewardedAdLoaded);

        AdManager.DestoryInterstitialAd();
        game.RunUntil(() => !MainController.IsPaused);
        // Neither callback of the failed rewarded advertisement may be heard, and the
        // interstitial's own come once each.
        Assert.Equal(["paid", "closed"], heard);

        AdManager.Instance!.LoadBannerAd();
        game.RunUntil(() => game.Player.CanPress("Quit banner button"));
        Assert.False(MainController.IsPaused);
    }

    private void AskForDelivery()
    {
        game.Player.Press("Shop button");
        game.Player.Press("Supplies tab");
        game.Player.Press("Delivery button");
    }

    /// <summary>
    /// Sees an open advertisement through to its reward. RunFor passes five seconds while Time.Now
    /// stands still, which proves that the game is paused; the finish button is pressed after that.
    /// </summary>
    private void Watch()
    {
        float before = Time.Now;
        game.RunFor(seconds: 5);
        Assert.Equal(before, Time.Now);
        game.Player.Press("Finish advertisement button");
    }
}
