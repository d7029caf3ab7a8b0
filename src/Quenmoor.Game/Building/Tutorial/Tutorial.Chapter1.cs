/*
 * Runs the steps whose ids start with "Tutorial1". AfterUpdate calls OnTutorial1Update once with
 * Start, for setup, and then in every frame with Checking until the step's goal is met. Each Await
 * method sets the field and the quest line again on each call, then tests the goal. Meeting it
 * calls Complete or CompleteAfterDelay, which take the stage out of Checking, so the test stops.
 */
using static Quenmoor.Game.Building.TutorialResourceFilter;
using static Quenmoor.Game.Building.TutorialSteps;

namespace Quenmoor.Game.Building;

// The first chapter: walking, gathering, a chair and a fire.
public sealed partial class Tutorial
{
    /// <summary>The marker that the first step asks the player to walk to.</summary>
    public required SceneObject goal1;

    /// <summary>
    /// The player has to come nearer than this: at exactly 0.5 the walk is not over yet.
    /// </summary>
    public float goal1Distance = 0.5f;

    private void OnTutorial1Update(string stepID, StepStage stage)
    {
        switch (stepID, stage)
        {
            case (Walk, StepStage.Start):
                goal1.Active = true;
                ShowQuest(WalkQuest);
                AnalyticsLogTutorialBegin();
                break;
            case (Walk, StepStage.Checking):
                AwaitArrival();
                break;
            case (GatherBranches, StepStage.Checking):
                AwaitStock(WoodOnly, BranchQuest, Wood, PiecesForABuild, PinKinds.Wood);
                break;
            case (BuildChair or BuildBonfire, StepStage.Start):
                OfferMainSite();
                break;
            case (BuildChair, StepStage.Checking):
                AwaitBuild(WoodOnly, ChairQuest, PartToBuild(BuildChair));
                break;
            case (GatherStones, StepStage.Checking):
                AwaitStock(StoneOnly, StoneQuest, Stone, PiecesForABuild, PinKinds.Stone);
                break;
            case (BuildBonfire, StepStage.Checking):
                AwaitBuild(StoneOnly, BonfireQuest, PartToBuild(BuildBonfire));
                break;
            case (GatherFuel, StepStage.Start):
                ResourceController.ActivateWoodPinIcons(true);
                break;
            case (GatherFuel, StepStage.Checking):
                AwaitStock(WoodOnly, FuelQuest, Wood, BranchesForAFire, PinKinds.Wood);
                break;
            case (LightFire, StepStage.Checking):
                AwaitFirstFire();
                break;
        }
    }

    /// <summary>
    /// A missing avatar counts as not having arrived, so the step just waits for one.
    /// </summary>
    private void AwaitArrival()
    {
        if (GameManager.Avatar is not { } avatar || Vector3.Distance(avatar.Object.Position, goal1.Position) >= goal1Distance)
            return;

        goal1.Active = false;
        AudioManager.PlayPresentSound();
        Complete();
    }

    /// <summary>
    /// Ends on what is held now, not on what was gathered during the step, so pieces left from
    /// before count too. The shown count stops at the target: 7 held of 5 reads as 5.
    /// </summary>
    private void AwaitStock(TutorialResourceFilter drops, LocalizedText quest, int held, int target, string pins)
    {
        SetDropResourceFilter(drops);
        ShowQuest(quest, target, Math.Min(held, target));
        if (held < target)
            return;

        MainController.PinVisible(pins, false);
        Complete();
    }

    /// <summary>
    /// Wood keeps dropping here, since a player can run out before the fire is high enough. With
    /// none in hand the line asks for more fuel instead of asking to light the fire.
    /// </summary>
    private void AwaitFirstFire()
    {
        SetDropResourceFilter(WoodOnly);
        if (IsFireRoaring)
            CompleteAfterDelay();
        else
            ShowQuest(Wood > 0 ? LightFireQuest : MoreFuelQuest);
    }
}
