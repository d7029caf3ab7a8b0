/*
 * Holds the amounts, the fire test and the build goal that the step handlers use. Stocks and fuel
 * are read afresh on each use, so a goal follows what the player spends as well as gathers.
 */
namespace Quenmoor.Game.Building;

// The goals that the first two chapters share.
public sealed partial class Tutorial
{
    private const int PiecesForABuild = 5;
    private const int BranchesForAFire = 3;
    private const float RoaringFuel = 0.9f;

    /// <summary>A build leaves the camera too close to see what lies round the camp.</summary>
    private const float SearchDistance = 13;

    private static int Wood => ResourceManager.ResourceWood;

    private static int Stone => ResourceManager.ResourceStone;

    /// <summary>
    /// Looked up until it is found, then kept.
    /// </summary>
    private FirePlaceController? Bonfire =>
        field ??= TutorialManager.MainPreset?.TutorialBonfire?.FirstItem?.Object.Find<FirePlaceController>();

    /// <summary>
    /// Needs more than 0.9 of the fuel. Without a fire the comparison with null is false.
    /// </summary>
    private bool IsFireRoaring => Bonfire?.FuelRatio > RoaringFuel;

    /// <summary>
    /// Null for a step that builds nothing, which StartTutorialStage relies on to go on to the
    /// dialogue.
    /// </summary>
    private static SiteItemParent? PartToBuild(string stepID) => stepID switch
    {
        TutorialSteps.BuildChair => TutorialManager.MainPreset?.TutorialChair,
        TutorialSteps.BuildBonfire => TutorialManager.MainPreset?.TutorialBonfire,
        TutorialSteps.BuildTarp => TutorialManager.ResourcePreset?.TutorialStickTarp,
        TutorialSteps.BuildTent => TutorialManager.MainPreset?.TutorialStalkTent,
        _ => null,
    };

    private static void OfferMainSite()
    {
        MainController.SiteManageUI?.SetMainSiteOnly();
        MainController.ActivateTutorialBottomUI();
    }

    /// <summary>
    /// An unlocked part ends the step in any game state, but the quest line changes only in the
    /// open. If the part cannot be paid for, the line turns back to gathering its price.
    /// </summary>
    private void AwaitBuild(TutorialResourceFilter drops, LocalizedText quest, SiteItemParent? part)
    {
        SetDropResourceFilter(drops);
        if (part is { IsUnlocked: true })
        {
            MainController.StepCameraBack(SearchDistance);
            Complete();
        }
        else if (IsInTheOpen && part?.FirstItem is { } item)
        {
            // The price may have gone into the fire, or with a build whose save was lost.
            if (GameManager.CanPurchase(item.costs))
                ShowQuest(quest);
            else
                GatherWoodAndStone(Price(item, ItemCostCategory.Wood), Price(item, ItemCostCategory.Stone));
        }

        // A kind missing from the costs has price 0, and so is left off the gathering line.
        static int Price(SiteItem item, ItemCostCategory kind) => item.CostCategory(kind)?.amount ?? 0;
    }
}
