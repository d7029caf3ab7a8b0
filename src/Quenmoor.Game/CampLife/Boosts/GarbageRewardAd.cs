/*
 * Picks up a batch of garbage automatically after a watched advertisement. StartPicking fixes the
 * number of pieces and schedules one PickOne for each; every PickOne lowers
 * garbageCountToComplete. AfterUpdate watches that count and ends the run at zero, and both
 * buttons stay locked until then.
 */
namespace Quenmoor.Game.CampLife;

/// <summary>The bag run's boost: garbage flies into the bag by itself, piece by piece, and the drone waits until it is in.</summary>
public sealed class GarbageRewardAd : RewardedAdButton
{
    private const float FirstPickDelay = 0.1f;
    private const float PickInterval = 0.3f;

    private static readonly LocalizedText AdRewardStart = new("msg_garbage_reward");
    private static readonly LocalizedText NoMoreGarbages = new("msg_no_garbages_left");

    public required Button exitButton;
    public int maximumRewardAmount = 20;
    public float delayToReward = 0.5f;

    private bool isRewardActivated;
    private int garbageCountToComplete;

    protected override bool IsUseful => GarbageController.RemainingGarbageCount > 0;

    protected override string Refusal => NoMoreGarbages;

    protected override void AfterUpdate()
    {
        // The base refresh of the button's availability rests during a run.
        if (!isRewardActivated)
        {
            base.AfterUpdate();
        }
        else if (garbageCountToComplete <= 0)
        {
            SetRewardActivated(false);
            AdManager.LoadRewardedAd(forceReload: false);
        }
    }

    protected override void OnAdRequested() => AdManager.SendRewardedEvent("event_ad_clicked", "Garbage");

    protected override void OnAdClosed(bool giveReward)
    {
        // Locked already here, since the reward starts only after delayToReward. A quit unlocks it
        // through onQuit, a paid run through SetRewardActivated(false).
        exitButton.Interactable = false;
        Settle(giveReward, delayToReward, StartPicking, onQuit: () => exitButton.Interactable = true);
    }

    private void StartPicking()
    {
        SetRewardActivated(true);
        int pieces = Math.Min(GarbageController.RemainingGarbageCount, GarbageController.PresentGarbageCount);
        // With 12 remaining, 30 present and a maximum of 20, 12 pieces are scheduled, the last at
        // 0.1 + 0.3 * 11 = 3.4 seconds. A count of 0 ends the run at the next AfterUpdate.
        garbageCountToComplete = Math.Min(pieces, maximumRewardAmount);
        for (int i = 0; i < garbageCountToComplete; i++)
            MainController.DelayedAction(FirstPickDelay + PickInterval * i, PickOne);
        MainController.ShowFadeMessage(AdRewardStart);
        AudioManager.PlayCoinCollectSound();
    }

    private void PickOne()
    {
        // The avatar can go on picking meanwhile, and may have filled the bag.
        if (GarbageController.RemainingGarbageCount > 0)
            GarbageController.PickUpGarbageAutomatic();
        // Counts down even when nothing was picked; otherwise the run would never end and the exit
        // would stay locked.
        garbageCountToComplete--;
    }

    private void SetRewardActivated(bool isActivated)
    {
        isRewardActivated = isActivated;
        button.Interactable = exitButton.Interactable = !isActivated;
    }
}
