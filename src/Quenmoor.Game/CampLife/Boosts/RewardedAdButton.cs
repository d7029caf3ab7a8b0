namespace Quenmoor.Game.CampLife;

/// <summary>A button that trades an advertisement for a boost, or says why it cannot just now.</summary>
public abstract class RewardedAdButton : Component
{
    private static readonly LocalizedText AdNotReady = new("msg_ad_not_ready");
    private static readonly LocalizedText AdRewardQuit = new("msg_ad_reward_quit");

    public required Button button;

    /// <summary>Whether the boost would be of any use now.</summary>
    protected abstract bool IsUseful { get; }

    /// <summary>Why it is not.</summary>
    protected abstract string Refusal { get; }

    private bool IsAvailable => IsUseful && AdManager.IsRewardedAdLoaded;

    /// <summary>The advertisement has closed; <paramref name="giveReward"/> says whether it was watched to its end.</summary>
    protected abstract void OnAdClosed(bool giveReward);

    protected virtual void OnAdRequested()
    {
    }

    protected virtual void ShowAvailable(bool isAvailable) => button.IsMuted = !isAvailable;

    protected override void Start() => button.Clicked += OnButtonPressed;

    protected override void OnEnable()
    {
        if (AdManager.IsAlive)
            AdManager.LoadRewardedAd(forceReload: false);
    }

    protected override void AfterUpdate() => ShowAvailable(IsAvailable);

    /// <summary>After a pause, pays the boost or says that there is none.</summary>
    protected static void Settle(bool giveReward, float delay, Action reward, Action? onQuit = null) =>
        MainController.DelayedAction(delay, () =>
        {
            if (giveReward)
            {
                reward();
                return;
            }

            Notice.Failure(AdRewardQuit);
            onQuit?.Invoke();
        });

    private void OnButtonPressed()
    {
        if (!IsAvailable)
        {
            Notice.Failure(IsUseful ? AdNotReady : Refusal);
            return;
        }

        bool giveReward = false;
        if (AdManager.ShowRewardedAd(_ => giveReward = true, () => OnAdClosed(giveReward), rewardName: "", onAdPaid: null))
            AudioManager.PlayButtonClickSound();
        else
            AudioManager.PlayErrorSound();
        OnAdRequested();
    }
}
