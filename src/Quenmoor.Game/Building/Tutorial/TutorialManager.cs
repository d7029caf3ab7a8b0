namespace Quenmoor.Game.Building;

/// <summary>The rest of the game's way to the tutorial: it loads and saves the position, and starts the steps.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>The server's record of the tutorial's reward.</summary>
    public const string RewardKey = CloudManager.RewardKeyPrefix + "TUTORIAL";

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
            // A tutorial ended before its reward was recorded had it paid then; the record keeps a lost step from paying again.
            if (!CloudManager.IsRewardPaid(RewardKey))
                CloudManager.PayOnce(OnceReward.Paying(RewardKey, serial: 1, new Dictionary<string, int>())).Forget();
            tutorial.Object.Destroy();
            return;
        }

        MainController.AddStepNeeds(StepNeeds.Tutorial);
        tutorial.InitTutorial(saved ?? new() { stepID = TutorialSteps.Walk });
    }

    /// <summary>
    /// Takes the place of a saved step that is lost. A tutorial whose reward is on record has ended; any other takes up the step
    /// that the camp shows to come next, and a camp that shows nothing of it starts from the beginning.
    /// </summary>
    /// <returns>The step chosen, which is for the caller to save.</returns>
    public static TutorialStep LoadAfresh()
    {
        string shown = CloudManager.IsRewardPaid(RewardKey) ? TutorialSteps.End : Instance?.tutorial.StepShownInCamp ?? TutorialSteps.Walk;
        var step = new TutorialStep { stepID = shown };
        LoadFromCloud(step);
        return step;
    }

    public static void StartTutorial() => Instance!.tutorial.StartTutorial();

    public static void SetPhotoTaken() => Instance?.isPhotoTaken = true;

    /// <summary>
    /// Pays the reward for the end, with the end stored in the same step; the next start resumes the tutorial until both are.
    /// The step is saved again once the server has answered, in case it had paid before and so stored nothing now.
    /// </summary>
    public static async Task PayReward(TutorialStep end)
    {
        var gold = new Dictionary<string, int> { [CurrencyIds.Gold] = Tutorial.RewardGold };
        var step = new Dictionary<string, string> { [TutorialStep.SaveKey] = Json.Write(end) };
        if (await CloudManager.PayOnce(new OnceReward(RewardKey, Serial: 1, gold, step)))
            await SaveTutorialStep(end);
    }

    public static async Task SaveTutorialStep(TutorialStep tutorialStep)
    {
        // What the step gathered or paid goes with it, or a crash would keep the step and lose its fruits.
        CloudManager.Instance?.Sync().Forget();
        if (!await CloudManager.UploadToCloud(TutorialStep.SaveKey, Json.Write(tutorialStep)))
            CloudManager.ShowSaveFailure(TutorialStep.SaveKey);
    }
}
