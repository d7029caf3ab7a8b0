namespace Quenmoor.Game.Screens;

/// <summary>Turns a click on a screen's backdrop, or on its close button, into one back event for each time it is armed.</summary>
public sealed class BackBtnScreen : Component
{
    public required PointerArea catcher;

    private bool isClicked;

    public event Action? onBackBtnEvent;

    public void ResetClicked() => isClicked = false;

    /// <summary>Shows the catcher for a screen that opens.</summary>
    public void Show(Action listener)
    {
        Object.Active = true;
        onBackBtnEvent += listener;
    }

    public void Hide(Action listener)
    {
        Object.Active = false;
        onBackBtnEvent -= listener;
    }

    /// <summary>Goes back as a click on the backdrop would: for a screen's own close button.</summary>
    public void GoBack()
    {
        if (isClicked || !IsRunning)
            return;

        // Latched first, so that a listener can arm the catcher again for the screen that it returns to.
        isClicked = true;
        onBackBtnEvent?.Invoke();
    }

    protected override void Wake() => catcher.Released += GoBack;

    protected override void OnEnable() => ResetClicked();
}
