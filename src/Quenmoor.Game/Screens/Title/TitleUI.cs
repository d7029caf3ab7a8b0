/*
 * Holds the player at a start button until CloudManager reports that loading has finished. Start
 * locks the button, subscribes three handlers and runs the dot animation; OnDestroy removes the
 * same three handlers. ProgressEnded sets isLoaded, which both ends the animation and lets
 * StartBtn through. StartBtn then hands over to play while CloseUI slides the parts away and
 * destroys the object.
 */
namespace Quenmoor.Game.Screens;

/// <summary>What the player sees while the game signs in and loads. Its start button leads into play, and then it is gone.</summary>
public sealed class TitleUI : Component
{
    private const int MostDots = 3;
    private const float SlideSeconds = 0.5f;

    private static readonly LocalizedText Loading = new("label_loading");
    private static readonly LocalizedText Play = new("label_play");

    public required Button startBtn;
    public required Label startBtnText;
    public required Widget titleText;
    public required Label idText;
    public required Label versionText;
    public required GCAlertPopUpUI gcAlertPopUpUI;

    /// <summary>Seconds from one dot of the loading text to the next.</summary>
    public float counterTime = 0.5f;

    private bool isLoaded;
    private bool isClosing;

    public void StartBtn()
    {
        // The button stays on screen while it slides out, so without isClosing a second press
        // would start play twice.
        if (!isLoaded || isClosing)
            return;

        AudioManager.PlayButtonClickSound();
        CloseUI();
        if (MainController.ContainStepNeeds(StepNeeds.AvatarChoice))
            MainController.AvatarChoiceUI?.ActivateObject(MainController.StartToPlay);
        else
            MainController.StartToPlay();
    }

    protected override void Start()
    {
        CloudManager.AddListenerOnLoadProgressFinished(ProgressEnded);
        CloudManager.AddListenerOnSigninPlatformError(SigninPlatformError);
        CloudManager.AddListenerOnLoadFailed(LoadFailed);
        startBtn.Interactable = false;
        idText.Text = versionText.Text = "";
        StartRoutine(CountDots());
    }

    protected override void OnDestroy()
    {
        CloudManager.RemoveListenerOnLoadProgressFinished(ProgressEnded);
        CloudManager.RemoveListenerOnSigninPlatformError(SigninPlatformError);
        CloudManager.RemoveListenerOnLoadFailed(LoadFailed);
    }

    private IEnumerator<Wait> CountDots()
    {
        // Runs through 0, 1, 2 and 3 dots and back to 0, since (3 + 1) % 4 is 0. The flag is
        // checked after each wait and before the next write, so the play label is not overwritten.
        for (int dots = 0; !isLoaded; dots = (dots + 1) % (MostDots + 1))
        {
            startBtnText.Text = Loading + new string('.', dots);
            yield return Wait.Seconds(counterTime);
        }
    }

    private void ProgressEnded()
    {
        gcAlertPopUpUI.Object.Active = false;
        // Active is set as well because an earlier LoadFailed may have hidden the button.
        isLoaded = startBtn.Active = startBtn.Interactable = true;
        startBtnText.Text = Play;
        idText.Text = CloudManager.PlayerId;
        versionText.Text = $"v{typeof(TitleUI).Assembly.GetName().Version?.ToString(fieldCount: 3)}";
    }

    private void SigninPlatformError() => gcAlertPopUpUI.ShowSignInFailure();

    private void LoadFailed(string reason)
    {
        // Nothing is loading any more, so the button must not say so.
        startBtn.Active = false;
        gcAlertPopUpUI.ShowLoadFailure(reason, CloudManager.CanStartAfresh);
    }

    private void CloseUI()
    {
        isClosing = true;
        float width = ((Widget)Object).Width;
        titleText.MoveXTo(titleText.At.X - width, SlideSeconds);
        // Destroying waits for the slide to end, or the movement would not be seen.
        startBtn.MoveXTo(startBtn.At.X + width, SlideSeconds).Then(Object.Destroy);
    }
}
