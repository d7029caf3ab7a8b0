namespace Quenmoor.Game.Screens;

/// <summary>
/// Tells the player on the title screen why the game could not start, and offers the ways on. The next finished load hides it.
/// </summary>
public sealed class GCAlertPopUpUI : Component
{
    private static readonly LocalizedText GameAccount = new("label_play_games");
    private static readonly LocalizedText SignInAlert = new("msg_gc_alert");
    private static readonly LocalizedText LoadFailed = new("label_load_failed");
    private static readonly LocalizedText EntriesDamaged = new("label_load_damaged");

    public required Widget backgroundImage;
    public required Widget popUpWindow;
    public required Label popupTitle;
    public required Label popupMessage;
    public required Widget anonymousBtn;
    public required Widget afreshBtn;

    public void ShowSignInFailure() => SetMessage(GameAccount, SignInAlert.Format(GameAccount), offersAnonymousPlay: true);

    /// <summary>
    /// Playing without an account would not get round this kind of failure, so only the retry is offered, and starting the
    /// damaged part afresh when that is the failure.
    /// </summary>
    public void ShowLoadFailure(string reason, bool offersAfresh)
    {
        // A retry that fails in the same way would otherwise seem to have done nothing.
        if (Object.Active)
            popUpWindow.PopIn();
        SetMessage(offersAfresh ? EntriesDamaged : LoadFailed, reason, offersAnonymousPlay: false);
        afreshBtn.Active = offersAfresh;
    }

    public void Retry()
    {
        AudioManager.PlayButtonClickSound();
        CloudManager.RetryToSignIn();
    }

    public void StartAfresh()
    {
        AudioManager.PlayButtonClickSound();
        CloudManager.StartAfresh();
    }

    public void PlayAnonymous()
    {
        AudioManager.PlayButtonClickSound();
        CloudManager.StartAnonymous();
    }

    protected override void OnEnable()
    {
        // Locked while it waits for the backdrop too; the pop-in frees it.
        (popUpWindow.LocalScale, popUpWindow.IsLocked) = (new Vector3(Pop.SmallScale), true);
        backgroundImage.DimIn().Then(() => popUpWindow.PopIn());
    }

    /// <summary>Writes the alert, and shows it if it is hidden.</summary>
    private void SetMessage(string title, string message, bool offersAnonymousPlay)
    {
        (popupTitle.Text, popupMessage.Text, anonymousBtn.Active, afreshBtn.Active) = (title, message, offersAnonymousPlay, false);
        Object.Active = true;
    }
}
