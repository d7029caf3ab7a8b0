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

    private Action? skipBtnClicked;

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
    public void ActivateSkipBtn(bool isActivate, Action? onSkipBtnClicked) => skipBtnClicked = isActivate ? onSkipBtnClicked : null;

    public void SkipBtn() => skipBtnClicked?.Invoke();

    // At wake-up rather than at start, which would swallow a notice from a component that starts earlier.
    protected override void Wake() => HideBoxes();

    protected override void AfterUpdate() => skipBtnObject.Active = GameManager.IsAnyState(GameState.Tutorial);

    private static float StaySecondsFor(string text)
    {
        int words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Length;
        return NoticeStaySeconds + (Math.Max(words - GlanceWords, 0) * SecondsPerFurtherWord);
    }

    private void CloseNotice() => alertBox.ScaleTo(Pop.SmallScale, NoticeShrinkSeconds, Ease.InQuad).Then(() => alertBox.Active = false);

    private void HideBoxes() => dialogueBox.Active = alertBox.Active = false;
}
