namespace Quenmoor.Game.Screens;

/// <summary>
/// A window over a darkened view. It starts hidden, and a click beside it or on its close button closes it.
/// While it grows or shrinks it takes no requests, and no clicks.
/// </summary>
public abstract class ModalWindow : Component
{
    private const float ClosedScale = 0.1f;

    public required PointerArea background;
    public required Widget window;

    private bool isOpen;

    /// <summary>The window is open or opening.</summary>
    public bool IsOpen => isOpen;

    /// <summary>The window is growing or shrinking.</summary>
    public bool IsTransaction { get; private set; }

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

    /// <summary>The close button, and so the back key, and a click beside the window all come here.</summary>
    public virtual void BackBtn() => OpenUI(false);

    protected override void Wake() => background.Released += BackBtn;

    protected override void Start() => Object.Active = isOpen;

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
