namespace Quenmoor.Game.Building;

/// <summary>The rest of the game's way to the tutorial: it loads and saves the position, and starts the steps.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    public required Tutorial tutorial;

    private bool isPhotoTaken;

    public static SitePreset? MainPreset => SiteManager.GetSite(SiteCategory.Main)?.preset;

    public static SitePreset? ResourcePreset => SiteManager.GetSite(SiteCategory.Resource)?.preset;

    /// <summary>None before the load, and for a player who had finished the tutorial by then.</summary>
    public static TutorialStep? Step => Instance?.tutorial.Step;

    public static float TutorialStepDelay => Instance?.tutorial.tutorialStepDelay ?? 0;

    public static bool IsAskingFor(ResourceCategory kind) => Instance?.tutorial.IsAskingFor(kind) is true;

    public static bool IsPhotoTaken => Instance is { isPhotoTaken: true };

    public static BottomUIFilter TutorialBottomUIFilter => Instance?.tutorial.TutorialBottomUIIndex ?? BottomUIFilter.Disable;

    /// <param name="saved">None for a new player.</param>
    public static void LoadFromCloud(TutorialStep? saved)
    {
        if (Instance is not { tutorial: var tutorial })
            return;

        if (saved is { stepID: TutorialSteps.End })
        {
            tutorial.Object.Destroy();
            return;
        }

        MainController.AddStepNeeds(StepNeeds.Tutorial);
        tutorial.InitTutorial(saved ?? new() { stepID = TutorialSteps.Walk });
    }

    /// <summary>
    /// Takes the place of a saved step that is lost, with the step that the camp shows to come next. A camp that shows nothing of
    /// the tutorial starts it from the beginning, and one that shows all of it has it finished.
    /// </summary>
    /// <returns>The step chosen, which is for the caller to save.</returns>
    public static TutorialStep LoadAfresh()
    {
        var step = new TutorialStep { stepID = Instance?.tutorial.StepShownInCamp ?? TutorialSteps.Walk };
        LoadFromCloud(step);
        return step;
    }

    public static void StartTutorial() => Instance!.tutorial.StartTutorial();

    public static void SetPhotoTaken() => Instance?.isPhotoTaken = true;

    public static async Task SaveTutorialStep(TutorialStep tutorialStep)
    {
        // What the step gathered or paid goes with it, or a crash would keep the step and lose its fruits.
        CloudManager.Instance?.Sync().Forget();
        if (!await CloudManager.UploadToCloud(TutorialStep.SaveKey, Json.Write(tutorialStep)))
            CloudManager.ShowSaveFailure();
    }
}
