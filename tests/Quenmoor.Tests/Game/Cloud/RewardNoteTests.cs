namespace Quenmoor.Tests.Game.Cloud;

/// <summary>
/// A reward for what cannot happen again is noted in the local database with what earned it, and the next start finishes
/// whatever a game that ended too soon left noted: it asks for one that was never answered and forgets one that was paid.
/// </summary>
public sealed class RewardNoteTests
{
    private const int HeldGold = 120;

    [Fact]
    public void A_donation_whose_call_failed_before_a_crash_is_paid_at_the_next_start_and_once()
    {
        using var game = CampWithDonation();
        var (paid, heldAtCrash) = CashInAndCrash(game, game.Faults.Fail(IServerFunctions.Reward));
        Assert.Equal(HeldGold, heldAtCrash);

        game.EnterCamp();
        Assert.True(paid > 0);
        Assert.Equal((HeldGold + paid, HeldGold + paid), (game.Server.Balance(CurrencyIds.Gold), PointManager.Gold));
        Assert.Empty(DBManager.GetRewards());

        game.Restart();
        Assert.Equal((HeldGold + paid, HeldGold + paid), (game.Server.Balance(CurrencyIds.Gold), PointManager.Gold));
    }

    [Fact]
    public void A_donation_paid_but_unheard_before_a_crash_is_forgotten_at_the_next_start_without_asking_again()
    {
        using var game = CampWithDonation();
        var (paid, heldAtCrash) = CashInAndCrash(game, game.Faults.HoldReply(IServerFunctions.Reward));
        Assert.Equal(HeldGold + paid, heldAtCrash);

        int calls = game.Faults.Calls.Count;
        game.EnterCamp();
        Assert.Empty(DBManager.GetRewards());
        Assert.DoesNotContain(game.Faults.Calls.Skip(calls), call => call.Is(IServerFunctions.Reward));
        Assert.Equal((HeldGold + paid, HeldGold + paid), (game.Server.Balance(CurrencyIds.Gold), PointManager.Gold));
    }

    [Fact]
    public void A_tutorial_that_ended_before_its_reward_was_recorded_gets_the_record_and_no_gold()
    {
        using var game = new TestGame().Prepare(server => server.SetBalance(CurrencyIds.Gold, HeldGold)).EnterCamp();
        game.RunFor(seconds: 0.5f);
        Assert.Contains(TutorialManager.RewardKey, game.Server.Entries.Keys);
        Assert.True(CloudManager.IsRewardPaid(TutorialManager.RewardKey));

        // The record now keeps a step that is later lost from paying the tutorial's gold a second time.
        game.Restart();
        Assert.True(CloudManager.IsRewardPaid(TutorialManager.RewardKey));
        Assert.Equal((HeldGold, HeldGold), (game.Server.Balance(CurrencyIds.Gold), PointManager.Gold));
    }

    /// <summary>Cashes the donation in while the fault stands, and ends the game suddenly half a second later.</summary>
    /// <returns>The gold that the donation paid, and the server's gold when the game ended.</returns>
    private static (int Paid, long HeldAtCrash) CashInAndCrash(TestGame game, Fault fault)
    {
        using (fault)
        {
            int paid = PointManager.GetDonation(multiplier: 1)!.Value;
            game.RunFor(seconds: 0.5f);
            long held = game.Server.Balance(CurrencyIds.Gold);
            game.Quit(suddenly: true);
            return (paid, held);
        }
    }

    /// <summary>A camp whose donation has gathered for a while from plenty of FP.</summary>
    private static TestGame CampWithDonation()
    {
        var game = new TestGame()
            .Prepare(server => server.SetBalance(CurrencyIds.Gold, HeldGold).SetBalance(CurrencyIds.FP, 100_000))
            .EnterCamp();
        game.RunFor(seconds: 3);
        return game;
    }
}
