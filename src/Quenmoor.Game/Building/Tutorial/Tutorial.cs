using static Quenmoor.Game.Building.TutorialSteps;

namespace Quenmoor.Game.Building;

/// <summary>Leads a new player through its steps. A dialogue opens each, and a goal that is tested after every frame closes it.</summary>
public sealed partial class Tutorial : Component
{
    public const int RewardGold = 1000;

    private const int FullTopBar = -2;

    /// <summary>One script for each step, in the order of the steps.</summary>
    public required List<DialogueObject> eventList;

    /// <summary>Seconds to enjoy a reached goal, for the steps that wait.</summary>
    public float tutorialStepDelay = 2;

    private int currentEvent;
    private Routine? pendingEnd;

    public TutorialStep? Step { get; private set; }

    public BottomUIFilter TutorialBottomUIIndex => Step switch
    {
        { stepID: End } => BottomUIFilter.None,
        { stage: StepStage.Pause or StepStage.End } => BottomUIFilter.Disable,
        { stepID: BuildChair or BuildBonfire or BuildTarp or BuildTent } => BottomUIFilter.SiteOnly,
        { stepID: TakePhoto } => BottomUIFilter.SnsOnly,
        _ => BottomUIFilter.Disable,
    };

    /// <summary>The player is out in the camp, and not in a mode entered from there.</summary>
    private static bool IsInTheOpen => GameManager.State == GameState.Tutorial;

    public void StartTutorialStage()
    {
        Step!.stage = StepStage.Pause;
        if (Step.stepID == GatherForTarp)
            MainController.RainOnOff(true);

        if (eventList.ElementAtOrDefault(currentEvent) is { } script)
            StartRoutine(Introduce(script));
        else
            CheckEnd();
    }

    protected override void AfterUpdate()
    {
        DropResources();
        if (Step is { stage: StepStage.Start })
            BeginStep();
        else if (Step is { stage: StepStage.Checking })
            CheckGoal();
    }

    private IEnumerator<Wait> Introduce(DialogueObject script)
    {
        // The first animal's banner has the stage to itself.
        while (GameManager.State == GameState.SummonAnimal)
            yield return Wait.NextFrame;

        // The fire's gauge would lie half under the dialogue box.
        MainController.FirePlaceUI?.TargetFirePlace = null;
        MainController.ActivateTutorialTopUI(TopUI.TutorialLook);
        MainController.DialogueUI?.ActivateSkipBtn(true, OnSkipBtnClicked);
        MainController.DialogueUI?.PlayDialogue(script, OnDialogueCallback);
    }

    private void OnDialogueCallback(string id)
    {
        if (Step is { stage: StepStage.Pause } && Step.stepID == id)
            Step.stage = StepStage.Start;
    }

    private void OnSkipBtnClicked()
    {
        AudioManager.PlayButtonClickSound();
        MainController.MissionUI?.CloseMissionText();
        MainController.DialogueUI?.HideDialogueImmediately();
        EndTutorial(isSkip: true);
    }

    private void Complete()
    {
        // "Tutorial2_4" counts as level 24.
        long level = Step!.stepID.Where(char.IsAsciiDigit).Aggregate(0L, (number, digit) => 10 * number + (digit - '0'));
        Analytics.Send($"{Step.stepID}_complete", ("stepID", Step.stepID), (Analytics.Level, level));
        CheckEnd();
    }

    private void CompleteAfterDelay()
    {
        Step!.stage = StepStage.End;
        pendingEnd = After(tutorialStepDelay, Complete);
    }

    private IEnumerator<Wait> TakeLeave()
    {
        yield return Wait.Seconds(tutorialStepDelay);

        // A player who has sat down meanwhile gets up first: free play cannot begin underneath a mode.
        while (!IsInTheOpen)
            yield return Wait.NextFrame;

        CheckEnd();
    }

    private void CheckEnd()
    {
        Step!.stage = StepStage.End;
        MainController.MissionUI?.CloseMissionText();
        if (++currentEvent == eventList.Count)
        {
            EndTutorial(isSkip: false);
            return;
        }

        Step.stepID = eventList[currentEvent].dialogueID;
        TutorialManager.SaveTutorialStep(Step).Forget();
        StartTutorialStage();
    }

    private void EndTutorial(bool isSkip)
    {
        Step!.stepID = End;
        PointManager.AddGold(RewardGold);
        AudioManager.PlayCoinCollectSound();
        TutorialManager.SaveTutorialStep(Step).Forget();
        ClearAway();
        BeginFreePlay();
        Analytics.Send(isSkip ? "tutorial_skip" : Analytics.TutorialComplete);
    }

    /// <summary>Undoes whatever a step may have set going.</summary>
    private void ClearAway()
    {
        pendingEnd?.Stop();
        SummonController.tutorialEvent = null;
        filter = TutorialResourceFilter.None;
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
        MainController.ActivateTutorialBottomUI();
        MainController.BatteryUIToTop();
        MainController.SetCameraControls(true);
        MainController.Sky?.Paused = false;
    }
}
