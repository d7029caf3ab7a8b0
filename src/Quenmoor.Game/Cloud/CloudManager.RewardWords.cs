namespace Quenmoor.Game.Cloud;

// The rewards that wait for the server, in the player's words: a quit that would lose them names them first.
public sealed partial class CloudManager
{
    private static readonly LocalizedText LastOfList = new("label_entry_last");
    private static readonly LocalizedText TutorialReward = new("label_reward_tutorial");
    private static readonly LocalizedText PhotoReward = new("label_reward_photo");
    private static readonly LocalizedText PhotosReward = new("label_reward_photos");
    private static readonly LocalizedText DonationReward = new("label_reward_donation");
    private static readonly LocalizedText OtherReward = new("label_reward_other");
    private static readonly LocalizedText RewardAmounts = new("label_reward_amounts");

    /// <summary>The currencies that a reward pays, as the player reads an amount of each.</summary>
    private static readonly Dictionary<string, LocalizedText> AmountWords = new()
    {
        [CurrencyIds.Gold] = new("label_amount_gold"),
        [CurrencyIds.FP] = new("label_amount_fp"),
    };

    /// <summary>The rewards that have not been paid yet, each kind named once with what it pays; none when none waits.</summary>
    public static string? WaitingRewards => Instance is { unpaidRewards: [_, ..] rewards }
        ? InWords([.. rewards.GroupBy(reward => reward.Key).Select(NameOf)])
        : null;

    /// <summary>"a, b and c".</summary>
    private static string InWords(IReadOnlyList<string> names) =>
        names.Count > 1 ? LastOfList.Format(string.Join(", ", names.Take(names.Count - 1)), names[^1]) : names[0];

    private static string NameOf(IGrouping<string, OnceReward> rewards)
    {
        int count = rewards.Count();
        string name = rewards.Key switch
        {
            TutorialManager.RewardKey => TutorialReward,
            CaptureController.PhotoRewardKey => count == 1 ? PhotoReward : PhotosReward.Format(count),
            PointManager.DonationRewardKey => DonationReward,
            _ => OtherReward,
        };

        string[] amounts =
        [
            .. AmountWords
                .Select(currency => (Words: currency.Value, Sum: rewards.Sum(reward => (long)reward.Gains.GetValueOrDefault(currency.Key))))
                .Where(amount => amount.Sum > 0)
                .Select(amount => amount.Words.Format(amount.Sum)),
        ];
        return amounts.Length == 0 ? name : RewardAmounts.Format(name, InWords(amounts));
    }
}
