namespace Quenmoor.Game.Screens;

/// <summary>The dialogue box that plays scripts, the notice box that every feature speaks through, and the skip button.</summary>
public sealed partial class DialogueUI : Component
{
    private const float NoticeStaySeconds = 1;
    private const float NoticeShrinkSeconds = 0.1f;

    // A short notice is read at a glance. A longer one stays a little longer for each further word.
    private const int GlanceWords = 8;
    private const float SecondsPerFurtherWord = 0.3f;

    public required Widget alertBox;
    public required Label alertText;
    public required Widget skipBtnObject;
    public bool enableLog = true;

    private Action? skipBtnClicked;
    private Logger? logger;

    /// <param name="text">The notice.</param>
    /// <param name="ignoreIfActive">A notice that is showing only takes the new text, and keeps its timing.</param>
    public void ShowFadeMessage(string text, bool ignoreIfActive)
    {
        alertText.Text = text;
        if (alertBox.Active && ignoreIfActive)
            return;

        alertBox.Active = true;
        alertBox.PopIn().Then(() => Tween.Delay(alertBox, StaySecondsFor(text)).Then(CloseNotice));
    }

    /// <summary>Sets what the skip button does. Whether it shows is decided by the game state after every frame.</summary>
    public void ActivateSkipBtn(bool isActivate, Action? onSkipBtnClicked)
    {
        if (!isActivate)
            logger?.Log($"Skip withdrawn while the button {(skipBtnObject.Active ? "showed" : "was hidden")}");
        skipBtnClicked = isActivate ? onSkipBtnClicked : null;
    }

    public void SkipBtn()
    {
        logger?.Log($"Skip pressed in {GameManager.State}, {(skipBtnClicked is null ? "with nothing to do" : "skipping")}");
        skipBtnClicked?.Invoke();
    }

    // At wake-up rather than at start, which would swallow a notice from a component that starts earlier.
    protected override void Wake()
    {
        logger = Logger.GetLogger(nameof(DialogueUI), () => enableLog);
        HideBoxes();
    }

    protected override void AfterUpdate()
    {
        bool isShown = GameManager.IsAnyState(GameState.Tutorial);

        // A bag run hides it until the drone has been: the log tells a skip lost in that moment from one never made.
        if (skipBtnObject.Active && !isShown && skipBtnClicked is not null)
            logger?.Log($"Skip hidden in {GameManager.State}, until the tutorial is in the open again");
        skipBtnObject.Active = isShown;
    }

    private static float StaySecondsFor(string text)
    {
        int words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Length;
        return NoticeStaySeconds + (Math.Max(words - GlanceWords, 0) * SecondsPerFurtherWord);
    }

    private void CloseNotice() => alertBox.ScaleTo(Pop.SmallScale, NoticeShrinkSeconds, Ease.InQuad).Then(() => alertBox.Active = false);

    private void HideBoxes() => dialogueBox.Active = alertBox.Active = false;
}
