using static Quenmoor.Game.Building.TutorialResourceFilter;
using static Quenmoor.Game.Building.TutorialSteps;

namespace Quenmoor.Game.Building;

// What each step sets up when its dialogue is over, and what it then waits for.
public sealed partial class Tutorial
{
    private const int PiecesForABuild = 5;
    private const int BranchesForAFire = 3;
    private const int PiecesForABag = 10;
    private const float RoaringFuel = 0.9f;

    /// <summary>A build leaves the camera too close to see what lies round the camp.</summary>
    private const float SearchDistance = 13;

    /// <summary>The marker that the first step asks the player to walk to.</summary>
    public required SceneObject goal1;

    public float goal1Distance = 0.5f;

    private FirePlaceController? bonfire;

    private static int Wood => ResourceManager.ResourceWood;

    private static int Stone => ResourceManager.ResourceStone;

    private bool IsFireRoaring => bonfire?.FuelRatio > RoaringFuel;

    private void BeginStep()
    {
        Step!.stage = StepStage.Checking;
        switch (Step.stepID)
        {
            case Walk:
                goal1.Active = true;
                ShowQuest(WalkQuest);
                Analytics.Send(Analytics.TutorialBegin);
                break;
            case BuildChair or BuildBonfire or BuildTent:
                MainController.SiteManageUI?.SetMainSiteOnly();
                MainController.ActivateTutorialBottomUI();
                break;
            case BuildTarp:
                MainController.SiteManageUI?.SetResourceSiteOnly();
                MainController.ActivateTutorialBottomUI();
                break;
            case GatherFuel:
                ResourceController.ActivateWoodPinIcons(true);
                break;
            case GatherForTarp or GatherForTent:
                ShowResourcePins(true);
                break;
            case LightFire or FeedFire:
                bonfire = TutorialManager.MainPreset?.TutorialBonfire?.FirstItem?.Object.Find<FirePlaceController>();
                ResourceController.ActivateWoodPinIcons(true);
                break;
            case FillBag:
                filter = None;
                GarbageController.DropGarbageImmediately();
                break;
            case TakePhoto:
                Step.stage = StepStage.Start;
                AwaitPhoto();
                break;
            case Farewell:
                Step.stage = StepStage.End;
                pendingEnd = StartRoutine(TakeLeave());
                break;
        }
    }

    private void CheckGoal()
    {
        switch (Step!.stepID)
        {
            case Walk:
                AwaitArrival();
                break;
            case GatherBranches:
                AwaitStock(WoodOnly, BranchQuest, Wood, PiecesForABuild, PinKinds.Wood);
                break;
            case BuildChair:
                AwaitBuild(WoodOnly, ChairQuest, TutorialManager.MainPreset?.TutorialChair);
                break;
            case GatherStones:
                AwaitStock(StoneOnly, StoneQuest, Stone, PiecesForABuild, PinKinds.Stone);
                break;
            case BuildBonfire:
                AwaitBuild(StoneOnly, BonfireQuest, TutorialManager.MainPreset?.TutorialBonfire);
                break;
            case GatherFuel:
                AwaitStock(WoodOnly, FuelQuest, Wood, BranchesForAFire, PinKinds.Wood);
                break;
            case LightFire:
                AwaitFirstFire();
                break;
            case GatherForTarp or GatherForTent:
                AwaitWoodAndStone();
                break;
            case BuildTarp:
                AwaitBuild(All, TarpQuest, TutorialManager.ResourcePreset?.TutorialStickTarp);
                break;
            case BuildTent:
                AwaitBuild(All, TentQuest, TutorialManager.MainPreset?.TutorialStalkTent);
                break;
            case FeedFire:
                AwaitFireInTheRain();
                break;
            case FillBag:
                AwaitFullBag();
                break;
        }
    }

    private void AwaitArrival()
    {
        if (GameManager.Avatar is not { } avatar || Vector3.Distance(avatar.Object.Position, goal1.Position) >= goal1Distance)
            return;

        goal1.Active = false;
        AudioManager.PlayPresentSound();
        Complete();
    }

    private void AwaitStock(TutorialResourceFilter drops, LocalizedText quest, int held, int target, string pins)
    {
        filter = drops;
        ShowQuest(quest, target, Math.Min(held, target));
        if (held < target)
            return;

        MainController.PinVisible(pins, false);
        Complete();
    }

    private void AwaitWoodAndStone()
    {
        filter = All;
        if (!GatherWoodAndStone(PiecesForABuild, PiecesForABuild))
            return;

        ShowResourcePins(false);
        Complete();
    }

    private void AwaitBuild(TutorialResourceFilter drops, LocalizedText quest, SiteItemParent? part)
    {
        filter = drops;
        if (part is { IsUnlocked: true })
        {
            MainController.StepCameraBack(SearchDistance);
            Complete();
        }
        else if (IsInTheOpen && part?.FirstItem is { } item)
        {
            // The price may have gone into the fire, or been lost with a build that the last run did not finish.
            if (GameManager.CanPurchase(item.costs))
                ShowQuest(quest);
            else
                GatherWoodAndStone(item.CostCategory(ItemCostCategory.Wood)?.amount ?? 0, item.CostCategory(ItemCostCategory.Stone)?.amount ?? 0);
        }
    }

    private void AwaitFirstFire()
    {
        filter = WoodOnly;
        if (IsFireRoaring)
            CompleteAfterDelay();
        else if (Wood > 0)
            ShowQuest(LightFireQuest);
        else
            ShowQuest(MoreFuelQuest);
    }

    private void AwaitFireInTheRain()
    {
        filter = WoodOnly;
        ShowQuest(FeedFireQuest, BranchesForAFire, Math.Min(Wood, BranchesForAFire));
        if (!IsFireRoaring)
            return;

        ResourceController.ActivateWoodPinIcons(false);
        MainController.RainOnOff(false);
        CompleteAfterDelay();
    }

    private void AwaitFullBag()
    {
        // The drone empties the bag a little before the animal comes, which must not start the count again.
        if (SummonController.tutorialEvent is not null)
            return;

        ShowQuest(GarbageQuest, PiecesForABag, GarbageController.GarbageCount);
        if (GarbageController.GarbageCount < PiecesForABag || GameManager.State != GameState.Garbage)
            return;

        GarbageController.ActivatePinIcons(false);
        GarbageController.PickGarbageEnd();
        SummonController.tutorialEvent = CompleteAfterDelay;
    }

    private void AwaitPhoto()
    {
        if (!IsInTheOpen)
            return;

        MainController.ActivateTutorialBottomUI();
        ShowQuest(PhotoQuest);
        if (!TutorialManager.IsPhotoTaken)
            return;

        MainController.DeactivateTutorialBottomUI();
        Complete();
    }
}
