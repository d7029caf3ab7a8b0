namespace Quenmoor.Game.Cloud;

// The rewards that wait for the server, in the player's words. A quit names them first, apart from those that the local database
// notes, which a later start pays whatever the player does now.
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

    /// <summary>How many of the rewards still to be paid the local database notes: a later start pays them, whatever happens now.</summary>
    public static int NotedRewardsWaiting => Instance?.RewardsWaiting(noted: true).Count ?? 0;

    /// <summary>The rewards still to be paid that a quit would lose, each kind named once with what it pays; none when none is.</summary>
    public static string? RewardsLostAtQuit => Instance is { } cloud ? Named(cloud.RewardsWaiting(noted: false)) : null;

    /// <summary>The rewards still to be paid that the local database has noted, named as <see cref="RewardsLostAtQuit"/> are.</summary>
    public static string? RewardsNotedForLater => Instance is { } cloud ? Named(cloud.RewardsWaiting(noted: true)) : null;

    private List<OnceReward> RewardsWaiting(bool noted)
    {
        var notes = DBManager.GetRewards().Select(reward => (reward.Key, reward.Serial)).ToHashSet();
        return unpaidRewards.FindAll(reward => notes.Contains((reward.Key, reward.Serial)) == noted);
    }

    private static string? Named(List<OnceReward> rewards) =>
        rewards.Count == 0 ? null : InWords([.. rewards.GroupBy(reward => reward.Key).Select(NameOf)]);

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
