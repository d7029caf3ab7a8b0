/*
 * Prepares the look and sound for the state the scene opens in, starts play, and holds the pause
 * flag and the step needs that other features ask about. Wake makes the logger, Start sets the
 * scene up, and Update then runs the bars' timer and the rain checks. From the title, StartToPlay
 * eases the view and hands over to BeginPlay, which sets the tutorial or free play going. Waiting
 * and retrying run as routines and tasks beside this.
 */
namespace Quenmoor.Game.Core;

/// <summary>
/// The scene's hub. Features reach the screens, the camera, timing and pause through its static operations,
/// which do nothing without a hub.
/// </summary>
public sealed partial class MainController : Singleton<MainController>
{
    private const float TitleFog = 0.1f;
    private const float TitleFieldOfView = 110;
    private const float PlayFieldOfView = 45;
    private const float Noon = 50;

    public bool enableLog = true;
    public Camera mainCamera = null!;
    public NavigationSurface navigationSurface = null!;
    public CursorController cursor = null!;
    public AvatarChoiceUI? avatarChoiceUI;

    /// <summary>
    /// A set, so a step added twice is gone after one removal. The Tutorial entry decides
    /// IsTutorial, and through it PlayState and whether the weather draws for rain.
    /// </summary>
    private readonly HashSet<StepNeeds> stepNeeds = [];
    private Logger? logger;
    private bool isPaused;

    public static bool IsPaused => Instance is { isPaused: true };

    public static bool IsTutorial => ContainStepNeeds(StepNeeds.Tutorial);

    public static NavigationSurface? NavigationSurface => Instance?.navigationSurface;

    public static AvatarChoiceUI? AvatarChoiceUI => Instance?.avatarChoiceUI;

    /// <summary>The state that play returns to when no mode is open.</summary>
    public static GameState PlayState => IsTutorial ? GameState.Tutorial : GameState.Main;

    public static bool ContainStepNeeds(StepNeeds step) => Instance?.stepNeeds.Contains(step) ?? false;

    public static void AddStepNeeds(StepNeeds step) => Instance?.stepNeeds.Add(step);

    public static void RemoveStepNeeds(StepNeeds step) => Instance?.stepNeeds.Remove(step);

    public static void PauseGame() => Instance?.SetPaused(true);

    public static void ResumeGame() => Instance?.SetPaused(false);

    public static void ShowCursor(Vector3 position) => Instance?.cursor.Show(position);

    public static void HideCursor() => Instance?.cursor.Hide();

    /// <summary>Lifts the title's mist while the camera pulls in, and then begins the tutorial or free play.</summary>
    public static void StartToPlay()
    {
        if (Instance is not { } hub)
            return;

        const float Seconds = OrbitCameraController.PullInTime;
        // Read once, so that the camera's pull-in and BeginPlay agree even if the step is removed
        // while the view eases.
        bool isTutorial = IsTutorial;
        Tween.Value(hub.Object, TitleFog, ClearFog, Seconds, density => hub.sky.FogDensity = density, Ease.OutQuad);
        // BeginPlay hangs on this easing, which lasts as long as the fog's, so its music, state
        // and bars wait until the view has settled at 45.
        hub.EaseFieldOfView(TitleFieldOfView, PlayFieldOfView, Seconds).Then(() => hub.BeginPlay(isTutorial));
        hub.orbitCameraController.StartToPlay(isTutorial);
    }

    /// <summary>Calls an action once after some game time.</summary>
    public static Routine? DelayedAction(float seconds, Action? onComplete) =>
        onComplete is null ? null : Instance?.After(seconds, onComplete);

    /// <summary>
    /// Takes the null that DelayedAction returns when there is no action or no hub.
    /// </summary>
    public static void StopDelayedAction(Routine? handle) => handle?.Stop();

    /// <summary>Calls an action once the player is back in free play, or the tutorial, with no window standing over it.</summary>
    public static void WhenInPlay(Action action) => Instance?.StartRoutine(WaitForPlay(action));

    /// <summary>Tries up to <paramref name="count"/> times, waiting <paramref name="interval"/> real seconds after each failure.</summary>
    public static void Retry(Func<Task<bool>>? func, int count, float interval, Action<bool>? onComplete = null)
    {
        // The task is not awaited, so the outcome reaches the caller only through onComplete. With
        // no function or no hub, onComplete is not called either.
        if (func is not null)
            Instance?.RetryAsync(func, count, interval, onComplete).Forget();
    }

    private static IEnumerator<Wait> WaitForPlay(Action action)
    {
        // PlayState is read again each frame, so if the tutorial ends during the wait, the goal
        // changes from Tutorial to Main. An open window such as the shop has its own state and
        // holds the action back.
        while (GameManager.State != PlayState)
            yield return Wait.NextFrame;
        action();
    }

    /// <summary>
    /// The logger gets a function instead of a value, so it can follow enableLog when that is
    /// switched later.
    /// </summary>
    protected override void Wake() => logger = Logger.GetLogger(nameof(MainController), () => enableLog);

    protected override void Start()
    {
        uiTimeRemaining = uiLifeTime;
        // Other states leave the look and sound alone here. The avatar choice sets only the sound
        // and opens its screen, without touching the sky or the field of view.
        switch (GameManager.State)
        {
            case GameState.Title:
                SetLook(TitleFog, TitleFieldOfView, isSkyPaused: true);
                AudioManager.EnableMainCameraListener();
                AudioManager.PlayTitleMusic();
                break;
            case GameState.Main:
                SetLook(ClearFog, PlayFieldOfView, isSkyPaused: false);
                AudioManager.EnableAvatarListener();
                AudioManager.PlayBackgroundMusic();
                break;
            case GameState.AvatarChoice:
                AudioManager.EnableMainCameraListener();
                AudioManager.PlayTitleMusic();
                avatarChoiceUI?.ActivateObject(null);
                break;
        }
    }

    protected override void Update()
    {
        // Keeps the bars' timer and the rain checks still during a pause. AfterUpdate does not
        // look at this flag.
        if (isPaused)
            return;

        RunBarTimer();
        // On the title and in the tutorial no showers are drawn or timed out, so rain there
        // changes only through direct calls such as HoldRain.
        if (GameManager.State != GameState.Title && !IsTutorial)
            OnRainModeCheckUpdate();
    }

    private void SetLook(float fog, float fieldOfView, bool isSkyPaused)
    {
        (sky.CycleProgress, sky.Paused, sky.FogDensity) = (Noon, isSkyPaused, fog);
        mainCamera.FieldOfView = fieldOfView;
    }

    /// <summary>
    /// Starts at the given value and not at the present one, so callers pass what the mode before
    /// left; a different value would show as a jump.
    /// </summary>
    private Tween EaseFieldOfView(float from, float to, float seconds) =>
        Tween.Value(Object, from, to, seconds, degrees => mainCamera.FieldOfView = degrees, Ease.OutQuad);

    private void BeginPlay(bool isTutorial)
    {
        AudioManager.EnableAvatarListener();
        AudioManager.PlayBackgroundMusic();
        if (isTutorial)
        {
            TutorialManager.StartTutorial();
            GameManager.SetGameState(GameState.Tutorial);
        }
        else
        {
            // The title held the day at noon. Only free play lets it run on from here; a tutorial
            // begins with the sky still paused.
            sky.Paused = false;
            GameManager.SetGameState(GameState.Main);
            ActivateBottomUI(true);
        }
    }

    /// <summary>
    /// Pauses are not counted: one ResumeGame ends the pause, however many PauseGame calls came
    /// before. Resuming sets the time scale to 1, whatever it was earlier.
    /// </summary>
    private void SetPaused(bool paused)
    {
        isPaused = paused;
        Time.Scale = paused ? 0 : 1;
        AudioListener.Paused = paused;
        Logger.Event("Pause", paused ? "Game is paused." : "Game is resumed.");
    }

    /// <summary>
    /// With a count of 3 and an interval of 2, three failures take 6 seconds of waiting, the last
    /// wait included, before onComplete gets false. A success reports true at once, and a count of
    /// zero reports false without a try. The function must signal failure by returning false, since
    /// an exception ends the loop and skips onComplete.
    /// </summary>
    private async Task RetryAsync(Func<Task<bool>> func, int count, float interval, Action<bool>? onComplete)
    {
        bool succeeded = false;
        for (int attempt = 0; attempt < count && !succeeded; attempt++)
        {
            if (attempt > 0)
                logger?.Log("Retry", $"Retrying {func.Method.DeclaringType?.Name}:{func.Method.Name} {attempt} times...");
            succeeded = await func();
            if (!succeeded)
                await Time.Delay(interval);
        }

        onComplete?.Invoke(succeeded);
    }
}
