using static Quenmoor.Game.Building.TutorialSteps;

namespace Quenmoor.Game.Building;

/// <summary>Leads a new player through its steps. A dialogue opens each, and a goal that is tested after every frame closes it.</summary>
public sealed partial class Tutorial : Component
{
    /// <summary>One script for each step, in the order of the steps.</summary>
    public required List<DialogueObject> eventList;
    public bool enableLog = true;

    private int currentEvent;
    private Logger? logger;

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

    public void StartTutorial() => StartTutorialStage();

    protected override void Wake() => logger = Logger.GetLogger(nameof(Tutorial), () => enableLog);

    protected override void AfterUpdate()
    {
        DropResources(DropInterval, MostHeld);
        if (Step is not { stage: (StepStage.Start or StepStage.Checking) and var stage, stepID: var stepID })
            return;

        // A step has one frame to set itself up, unless its chapter holds it there.
        Step.stage = StepStage.Checking;
        if (stepID.StartsWith("Tutorial1", StringComparison.Ordinal))
            OnTutorial1Update(stepID, stage);
        else if (stepID.StartsWith("Tutorial2", StringComparison.Ordinal))
            OnTutorial2Update(stepID, stage);
        else if (stepID.StartsWith("Tutorial3", StringComparison.Ordinal))
            OnTutorial3Update(stepID, stage);
    }

    private void StartTutorialStage()
    {
        Step!.stage = StepStage.Pause;
        if (Step.stepID == GatherForTarp)
            MainController.RainOnOff(true);

        // The last run paid for this build and saved it, but ended before the build did.
        if (PartToBuild(Step.stepID) is { IsUnlocked: true })
        {
            Complete();
            return;
        }

        if (eventList.ElementAtOrDefault(currentEvent) is { } script)
            StartRoutine(Introduce(script));
        else
            CheckEnd();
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
}
