namespace Quenmoor.Game.Building;

// The camp and the step are saved apart, so on loading the camp is made to agree with the step. Nothing is saved by this.
public sealed partial class Tutorial
{
    public void InitTutorial(TutorialStep step)
    {
        Step = step;
        currentEvent = IndexOf(step.stepID);

        // Last step first, so that the earliest one still to come decides its site's level.
        Tutorial3Init();
        Tutorial2Init();
        Tutorial1Init();
        MainController.NavigationSurface?.Rebuild();
        ResourceManager.RefreshAll();
    }

    /// <summary>The steps that build, in the order that the tutorial takes them.</summary>
    private static readonly string[] Builds = [TutorialSteps.BuildChair, TutorialSteps.BuildBonfire, TutorialSteps.BuildTarp,
        TutorialSteps.BuildTent];

    /// <summary>
    /// Where a camp whose saved step is lost, and whose reward is not on record as paid, takes the tutorial up: just after the build
    /// that precedes the first one missing, so that nothing comes down and nothing is asked for twice. With every build standing
    /// it stood at the fire after the tent, or at the photo once an animal has come. An animal come before every build stands
    /// comes only after a skip, which ended it.
    /// </summary>
    public string StepShownInCamp
    {
        get
        {
            int missing = Array.FindIndex(Builds, build => !IsBuilt(PresetOf(build), PartToBuild(build)));
            bool hasAnimal = AnimalManager.CurrentUnlockedAnimalCount > 0;
            if (missing < 0)
                return hasAnimal ? TutorialSteps.TakePhoto : TutorialSteps.FeedFire;
            if (hasAnimal)
                return TutorialSteps.End;
            if (missing == 0)
                return TutorialSteps.Walk;
            return eventList.ElementAtOrDefault(IndexOf(Builds[missing - 1]) + 1)?.dialogueID ?? TutorialSteps.Walk;
        }
    }

    private void Tutorial3Init()
    {
        if (!IsPassed(TutorialSteps.FillBag))
            AnimalManager.ClearAnimal();
    }

    private void Tutorial2Init()
    {
        var (home, stores) = (TutorialManager.MainPreset, TutorialManager.ResourcePreset);
        Reconcile(TutorialSteps.BuildTent, home, home?.TutorialStalkTent);
        home?.TutorialRuin?.Object.Active = home.TutorialStalkTent is not { IsUnlocked: true };
        Reconcile(TutorialSteps.BuildTarp, stores, stores?.TutorialStickTarp);
    }

    private void Tutorial1Init()
    {
        var home = TutorialManager.MainPreset;
        Reconcile(TutorialSteps.BuildBonfire, home, home?.TutorialBonfire);
        Reconcile(TutorialSteps.BuildChair, home, home?.TutorialChair);
    }

    /// <summary>A part counts as built from its level on, as <see cref="Reconcile"/> takes the level down with it.</summary>
    private static bool IsBuilt(SitePreset? preset, SiteItemParent? part) =>
        part is { IsUnlocked: true } || (preset is not null && part?.FirstItem is { } item && preset.siteLV >= item.unlockLV);

    private static SitePreset? PresetOf(string build) =>
        build == TutorialSteps.BuildTarp ? TutorialManager.ResourcePreset : TutorialManager.MainPreset;

    private int IndexOf(string stepID) => eventList.FindIndex(script => script.dialogueID == stepID);

    private bool IsPassed(string stepID) => IndexOf(stepID) < currentEvent;

    /// <summary>
    /// Takes down a part whose step is still to come, unless it was paid for and saved before the step could end: then its step
    /// is over as soon as it begins. Puts back one whose save was lost, since later steps depend on it.
    /// </summary>
    private void Reconcile(string stepID, SitePreset? preset, SiteItemParent? part)
    {
        if (preset is null || part?.FirstItem is not { } item)
            return;

        if (!IsPassed(stepID) && part.IsLocked)
            (preset.siteLV, part.selectedItemID, item.isPurchased) = (item.unlockLV - 1, "", false);
        else if (!IsPassed(stepID))
            preset.siteLV = Math.Max(preset.siteLV, item.unlockLV);
        else if (part.IsLocked)
            (preset.siteLV, part.selectedItemID, item.isPurchased) = (Math.Max(preset.siteLV, item.unlockLV), item.siteItemID, true);

        part.ShowSelectedItem();
    }
}
