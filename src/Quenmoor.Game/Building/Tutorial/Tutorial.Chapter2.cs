/*
 * Runs the steps whose ids start with "Tutorial2", in the same Start and Checking rhythm as the
 * first chapter. The rain belongs to this chapter but starts outside it: StartTutorialStage turns
 * it on for GatherForTarp, and AwaitFireInTheRain turns it off once the fire is high. The builds
 * go through the shared AwaitBuild.
 */
using static Quenmoor.Game.Building.TutorialResourceFilter;
using static Quenmoor.Game.Building.TutorialSteps;

namespace Quenmoor.Game.Building;

// The second chapter: shelter from the rain.
public sealed partial class Tutorial
{
    private void OnTutorial2Update(string stepID, StepStage stage)
    {
        switch (stepID, stage)
        {
            case (GatherForTarp or GatherForTent, StepStage.Start):
                ResourceController.ActivatePinIcons(true);
                break;
            case (GatherForTarp or GatherForTent, StepStage.Checking):
                AwaitWoodAndStone();
                break;
            case (BuildTarp, StepStage.Start):
                // The tarp is a part of the resource site's preset, so OfferMainSite would offer
                // the wrong site here.
                MainController.SiteManageUI?.SetResourceSiteOnly();
                MainController.ActivateTutorialBottomUI();
                break;
            case (BuildTarp, StepStage.Checking):
                AwaitBuild(All, TarpQuest, PartToBuild(BuildTarp));
                break;
            case (BuildTent, StepStage.Start):
                OfferMainSite();
                break;
            case (BuildTent, StepStage.Checking):
                AwaitBuild(All, TentQuest, PartToBuild(BuildTent));
                break;
            case (FeedFire, StepStage.Start):
                ResourceController.ActivateWoodPinIcons(true);
                break;
            case (FeedFire, StepStage.Checking):
                AwaitFireInTheRain();
                break;
        }
    }

    private void AwaitWoodAndStone()
    {
        SetDropResourceFilter(All);
        // Both kinds must be held at once: 4 branches and 9 stones show as 4 and 5, and the step
        // goes on.
        if (!GatherWoodAndStone(PiecesForABuild, PiecesForABuild))
            return;

        ResourceController.ActivatePinIcons(false);
        Complete();
    }

    private void AwaitFireInTheRain()
    {
        SetDropResourceFilter(WoodOnly);
        // The line counts branches in hand, but only the fire's fuel ends the step: 3 of 3 held is
        // not enough.
        ShowQuest(FeedFireQuest, BranchesForAFire, Math.Min(Wood, BranchesForAFire));
        if (!IsFireRoaring)
            return;

        ResourceController.ActivateWoodPinIcons(false);
        MainController.RainOnOff(false);
        CompleteAfterDelay();
    }
}
