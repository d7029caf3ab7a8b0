using static Quenmoor.Game.Building.TutorialSteps;

namespace Quenmoor.Playtest;

// Doing as the tutorial says.
public sealed partial class Player
{
    private static DialogueUI Dialogue => MainController.DialogueUI!;

    private static string StepID => TutorialManager.Step!.stepID;

    /// <summary>From the title into the tutorial, as the first avatar if none has been chosen yet.</summary>
    public void EnterTutorial()
    {
        Press("Play button");
        if (GameManager.State == GameState.AvatarChoice)
            Press("Confirm button");
        game.RunUntil(() => GameManager.State == GameState.Tutorial);
    }

    /// <summary>Plays on until the dialogue of a step is about to begin, or else into free play.</summary>
    public void PlayTutorial(string until = End)
    {
        while (StepID != until)
            PlayTutorialStep();
    }

    public void PlayTutorialStep()
    {
        string step = StepID;
        ReadDialogue();
        if (StepID == step)
            Pursue(step);
        game.RunUntil(() => StepID != step, what: $"the end of {step}");
    }

    /// <summary>Clicks through the present step's dialogue.</summary>
    public void ReadDialogue()
    {
        string step = StepID;
        Persist($"read {step}", () => StepID != step || TutorialManager.Step!.stage != StepStage.Pause, () =>
        {
            if (Dialogue.dialogueBox.Active)
                Click(Dialogue.dialogueBox);
            game.RunFor(seconds: 0.3f);
        });
    }

    /// <summary>Gathers the price of a site's next level, if need be, and pays it.</summary>
    public void BeginTutorialBuild(int wood, int stone)
    {
        GatherBoth(wood, stone);
        OpenSiteList();
        Press("Level up button");
    }

    /// <summary>Does what the present step asks, once its dialogue has been read.</summary>
    public void Pursue(string step)
    {
        switch (step)
        {
            case Walk:
                ClickOn(TutorialManager.Instance!.tutorial.goal1);
                break;
            case GatherBranches:
                GatherBoth(wood: 5, stone: 0);
                break;
            case BuildChair:
                BeginTutorialBuild(wood: 5, stone: 0);
                break;
            case GatherStones:
                GatherBoth(wood: 0, stone: 5);
                break;
            case BuildBonfire:
                BeginTutorialBuild(wood: 0, stone: 5);
                break;
            case GatherFuel:
                GatherBoth(wood: 3, stone: 0);
                break;
            case LightFire or FeedFire:
                FillTheBonfire();
                break;
            case GatherForTarp or GatherForTent:
                GatherBoth(wood: 5, stone: 5);
                break;
            case BuildTarp or BuildTent:
                BeginTutorialBuild(wood: 5, stone: 5);
                break;
            case FillBag:
                // A click on the way to one piece may land on another, so the bag does the counting.
                while (GarbageController.GarbageCount < GarbageManager.StageCapacity && SummonController.tutorialEvent is null
                    && GameManager.State != GameState.SummonAnimal)
                {
                    CollectGarbage(pieces: 1);
                }

                game.RunUntil(() => GameManager.State == GameState.SummonAnimal);
                Press("Welcome button");
                break;
            case TutorialSteps.TakePhoto:
                OpenPhone();
                TakePhoto();
                ClosePhone();
                break;
        }
    }

    private void GatherBoth(int wood, int stone)
    {
        Gather(ResourceCategory.Branch, wood);
        Gather(ResourceCategory.Stone, stone);
    }

    private void FillTheBonfire()
    {
        // A fire that was fed earlier ends the step while the wood is still being fetched.
        string step = StepID;
        Gather(ResourceCategory.Branch, until: 3);
        Persist("fill the bonfire", () => StepID != step || TutorialManager.Step!.stage != StepStage.Checking, () =>
        {
            OpenFireGauge();
            Press("Add fuel button");
        });
    }
}
