namespace Quenmoor.Game.Screens;

/// <summary>
/// A window over a darkened view. It starts hidden, and a click beside it or the back key closes it.
/// While it grows or shrinks it takes no requests, and no clicks.
/// </summary>
public abstract class ModalWindow : Component
{
    private const float ClosedScale = 0.1f;

    public required PointerArea background;
    public required Widget window;

    private bool isOpen;

    /// <summary>The window is growing or shrinking.</summary>
    public bool IsTransaction { get; private set; }

    /// <summary>The busy indicator holds off the back key, as it does the pointer.</summary>
    protected virtual bool TakesBackKey => MainController.Indicator is not { Active: true };

    public void OpenUI(bool isOpen)
    {
        if (IsTransaction || isOpen == this.isOpen)
            return;

        (this.isOpen, IsTransaction) = (isOpen, true);
        window.IsLocked = !isOpen;
        if (isOpen)
        {
            OnOpening();
            Object.Active = true;
            background.DimIn();
            window.PopIn().Then(EndTransaction);
        }
        else
        {
            OnClosing();
            background.DimOut();
            window.PopOut(ClosedScale, Pop.Seconds).Then(EndTransaction);
        }
    }

    /// <summary>The close button, a click beside the window and the back key all come here.</summary>
    public virtual void BackBtn() => OpenUI(false);

    protected override void Wake() => background.Released += BackBtn;

    protected override void Start() => Object.Active = isOpen;

    protected override void Update()
    {
        if (Scene.Input.WasPressed(Key.Escape) && TakesBackKey)
            BackBtn();
    }

    /// <summary>Called just before the window's object is activated.</summary>
    protected abstract void OnOpening();

    /// <summary>Called as the window begins to shrink.</summary>
    protected abstract void OnClosing();

    private void EndTransaction()
    {
        IsTransaction = false;
        Object.Active = isOpen;
    }
}
