/*
 * Takes a step from its reached goal to the next step, or to free play. Complete logs the step and
 * goes on to CheckEnd, while CompleteAfterDelay does the same after a pause. EndTutorialStage then
 * either moves Step to the next script and starts it, or pays the reward, clears up and opens the
 * game. A skip goes straight to that last part. All of it needs Step to be set.
 */
namespace Quenmoor.Game.Building;

// The end of a step, and of the whole tutorial, with what the analytics hear of them.
public sealed partial class Tutorial
{
    public const int RewardGold = 1000;

    private const int FullTopBar = -2;

    /// <summary>Seconds to enjoy a reached goal, for the steps that wait.</summary>
    public float tutorialStepDelay = 2;

    /// <summary>
    /// Kept so that ClearAway can stop it. If the player skips during the wait, a Complete that
    /// still ran would move an ended tutorial on.
    /// </summary>
    private Routine? pendingEnd;

    private static void AnalyticsLogTutorialBegin() => Analytics.Send(Analytics.TutorialBegin);

    private static void AnalyticsLogTutorialStepComplete(string stepID, long level) =>
        Analytics.Send($"{stepID}_complete", ("stepID", stepID), (Analytics.Level, level));

    private static void AnalyticsLogTutorialSkip() => Analytics.Send("tutorial_skip");

    private static void AnalyticsLogTutorialComplete() => Analytics.Send(Analytics.TutorialComplete);

    private void OnSkipBtnClicked()
    {
        logger?.Log($"Skip at {Step?.stepID} ({Step?.stage}) in {GameManager.State}");
        AudioManager.PlayButtonClickSound();
        MainController.MissionUI?.CloseMissionText();
        MainController.DialogueUI?.HideDialogueImmediately();
        EndTutorialStage(isSkip: true);
    }

    private void Complete()
    {
        // "Tutorial2_4" counts as level 24.
        long level = Step!.stepID.Where(char.IsAsciiDigit).Aggregate(0L, (number, digit) => 10 * number + (digit - '0'));
        // Must come before CheckEnd, which puts the next step's id into this same Step.
        AnalyticsLogTutorialStepComplete(Step.stepID, level);
        CheckEnd();
    }

    private void CompleteAfterDelay()
    {
        // Set at once, not after the wait: in Checking the next frame would meet the goal again
        // and schedule a second end.
        Step!.stage = StepStage.End;
        pendingEnd = After(TutorialManager.TutorialStepDelay, Complete);
    }

    private void CheckEnd()
    {
        Step!.stage = StepStage.End;
        MainController.MissionUI?.CloseMissionText();
        EndTutorialStage(isSkip: false);
    }

    private void EndTutorialStage(bool isSkip)
    {
        // A skip leaves currentEvent alone and always ends the tutorial. Otherwise the index moves
        // first: with three scripts, 2 becomes 3, which is past the last, so the tutorial ends.
        if (!isSkip && ++currentEvent < eventList.Count)
        {
            Step!.stepID = eventList[currentEvent].dialogueID;
            TutorialManager.SaveTutorialStep(Step).Forget();
            StartTutorialStage();
            return;
        }

        // Set before PayReward, which stores this Step along with the gold. The id also matches no
        // chapter, so AfterUpdate runs no more goals.
        Step!.stepID = TutorialSteps.End;
        AudioManager.PlayCoinCollectSound();
        TutorialManager.PayReward(Step).Forget();
        ClearAway();
        BeginFreePlay();
        logger?.Log($"Tutorial ended in {GameManager.State}, {(isSkip ? "skipped" : "completed")}");
        if (isSkip)
            AnalyticsLogTutorialSkip();
        else
            AnalyticsLogTutorialComplete();
    }

    /// <summary>Undoes whatever a step may have set going.</summary>
    private void ClearAway()
    {
        pendingEnd?.Stop();
        // Without this, an animal that came later would still complete a step.
        SummonController.tutorialEvent = null;
        SetDropResourceFilter(TutorialResourceFilter.None);
        goal1.Active = false;
        MainController.DialogueUI?.ActivateSkipBtn(false, null);
        MainController.SiteManageUI?.SetFilterNone();
        MainController.PinVisible(true);
        if (MainController.isRaining)
            MainController.RainOnOff(false);
    }

    private static void BeginFreePlay()
    {
        GameManager.RestoreGameState(GameState.Title);
        GameManager.SetGameState(GameState.Main);
        BatteryManager.SetBatteryState(BatteryState.Charging);
        MainController.RemoveStepNeeds(StepNeeds.Tutorial);
        MainController.ActivateTutorialTopUI(FullTopBar);
        // Step is already at End here, so TutorialBottomUIIndex gives None and no longer holds
        // back any button.
        MainController.ActivateTutorialBottomUI();
        MainController.BatteryUIToTop();
        MainController.SetCameraControls(true);
        MainController.Sky?.Paused = false;
    }
}
