/*
 * Shows a mission's progress counted from the start of its period, and lets a finished, unclaimed
 * reward be claimed. OnEnable takes that start from the server clock, and CheckMission redraws the
 * row from it then, when OnLoaded fires, and after a claim. CheckMission also sets canPurchase, by
 * which GetMissionReward accepts or refuses a click.
 */
namespace Quenmoor.Game.Screens;

/// <summary>One mission's row: its progress and its claim button, in the day or week in which the row came into view.</summary>
public sealed class EventMissionCell : Component
{
    private static readonly LocalizedText Take = new("label_take");
    private static readonly LocalizedText Done = new("label_done");
    private static readonly LocalizedText ClaimFailed = new("msg_claim_failed");

    public required MissionGoal goal;
    public required Label missionText;
    public required Card progressGauge;
    public required Button button;
    public required Label missionBtnText;

    /// <summary>The reward is on show until it has been claimed; then this mark takes its place.</summary>
    public required Widget claimedMark;
    public required Widget reward;

    private long baseTimestamp;
    private bool canPurchase;

    public void CheckMission()
    {
        // Capped at the target, so 7 of 5 reads 5/5 and the equality test below still recognises a
        // finished mission.
        int count = Math.Min(EventMissionManager.CountSince(goal.MissionID, baseTimestamp), goal.Target);
        bool isClaimed = EventMissionManager.IsClaimedSince(goal.MissionID, baseTimestamp);
        canPurchase = count == goal.Target && !isClaimed;

        missionText.Text = $"{goal.Name} {count}/{goal.Target}";
        progressGauge.Fill = (float)count / goal.Target;
        missionBtnText.Text = isClaimed ? Done : Take;
        button.IsMuted = !canPurchase;
        (claimedMark.Active, reward.Active) = (isClaimed, !isClaimed);
    }

    public void GetMissionReward()
    {
        if (!canPurchase)
        {
            AudioManager.PlayErrorSound();
            return;
        }

        // Stays on until OnClaimed turns it off, whether or not the claim was paid.
        MainController.Indicator?.Active = true;
        AudioManager.PlayButtonClickSound();
        EventMissionManager.CompleteMission(goal.MissionID, OnClaimed);
    }

    protected override void Start() => button.Clicked += GetMissionReward;

    protected override void OnEnable()
    {
        // With no server time there is no period to count from, so the row is neither redrawn nor
        // subscribed; the removal in OnDisable then finds no handler and does nothing.
        if (CloudManager.ServerTime is not { } clock)
            return;

        baseTimestamp = EventMissionManager.PeriodStart(goal.MissionID, clock);
        CheckMission();
        EventMissionManager.OnLoaded += CheckMission;
    }

    protected override void OnDisable() => EventMissionManager.OnLoaded -= CheckMission;

    private void OnClaimed(bool isPaid)
    {
        // Redrawn from the manager's records rather than from isPaid, so the button follows what
        // they say.
        CheckMission();
        MainController.Indicator?.Active = false;
        if (isPaid)
            AudioManager.PlayPresentSound();
        else
            Notice.Failure(ClaimFailed);
    }
}
