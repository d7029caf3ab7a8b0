/*
 * Pays a watched advertisement with visits from the unlocked animals. The base button checks
 * IsUseful before showing the advertisement, and OnAdClosed hands CallAnimals to Settle, which
 * runs it after a delay. CallAnimals tops up the summoned animals, then gives each a chase
 * callback that credits wood or stone.
 */
namespace Quenmoor.Game.CampLife;

/// <summary>The shop's boost: the animals come to the avatar, and each brings wood or stone.</summary>
public sealed class AnimalResourceRewardController : RewardedAdButton
{
    private const float DelayToReward = 1;
    private const int MostSummonCalls = 10;

    private static readonly LocalizedText AdRewardStart = new("msg_animal_reward");
    private static readonly LocalizedText ResourceFull = new("msg_resource_full");
    private static readonly LocalizedText NoAnimal = new("msg_no_animal");

    /// <summary>What each animal brings.</summary>
    public int defaultRewardLimit = 5;
    public ShopUI parent = null!;

    protected override bool IsUseful => HasRoom && AnimalManager.CurrentUnlockedAnimalCount > 0;

    /// <summary>
    /// Asked only when IsUseful is false, so if there is room, the missing part must be an animal.
    /// </summary>
    protected override string Refusal => HasRoom ? NoAnimal : ResourceFull;

    private static bool HasRoom => !ResourceManager.IsWoodFull || !ResourceManager.IsStoneFull;

    private static bool CanSummon =>
        !SummonController.IsMaxAnimalSummoned && SummonController.SummonedAnimals.Count < AnimalManager.CurrentUnlockedAnimalCount;

    protected override void OnAdClosed(bool giveReward)
    {
        parent.BackBtn();
        Settle(giveReward, DelayToReward, CallAnimals);
    }

    private void CallAnimals()
    {
        MainController.ShowFadeMessage(AdRewardStart);
        AudioManager.PlayCoinCollectSound();
        // The cap on calls ends the loop even if a call summons nothing and CanSummon stays true.
        for (int calls = 0; calls < MostSummonCalls && CanSummon; calls++)
            SummonController.RandSummonAnimal();

        // Shared by all the callbacks, so kinds alternate in the order the callbacks run: branch
        // (0 to 1), stone (1 to 0), branch. Full wood forces stone.
        int branchesAhead = 0;
        foreach (var animal in SummonController.SummonedAnimals)
        {
            animal.ActivateChase(() =>
            {
                bool bringsStone = ResourceManager.IsWoodFull || branchesAhead > 0;
                branchesAhead += bringsStone ? -1 : 1;
                SummonController.TouchAnimal(animal);
                var kind = bringsStone ? ResourceCategory.Stone : ResourceCategory.Branch;
                MainController.GatherResourceEffect(kind, defaultRewardLimit, animal.Object.Position, ResourceController.CreditOne);
            });
        }
    }
}
