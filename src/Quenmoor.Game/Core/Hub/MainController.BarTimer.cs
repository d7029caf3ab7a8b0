namespace Quenmoor.Game.Core;

// Left alone, the bars slide away and leave the view to the camp; the next touch, or a mouse that moves, brings them back.
public sealed partial class MainController
{
    private const float BarSlideTime = Slide.Seconds;

    /// <summary>The canvas that is switched off while the bars are hidden.</summary>
    public SceneObject? canvasObject;
    public float uiLifeTime = 15;

    private bool isUIActivated = true;
    private float uiTimeRemaining;
    private bool isWakingTouch;

    /// <summary>A window stands over play without a mode of its own.</summary>
    private bool areBarsHeld;

    /// <summary>The mode whose bars the timer hides and brings back.</summary>
    private GameState timedMode = GameState.Title;

    public static bool IsUIActivated => Instance is { isUIActivated: true };

    /// <summary>False while the bars are hidden, and until the touch that brought them back has ended.</summary>
    public static bool TakesTaps => Instance is { isUIActivated: true, isWakingTouch: false };

    /// <summary>
    /// Keeps the bars up while a window that enters no mode stands over play, as every other window's mode does, so that the back
    /// key answers the window and not the bars.
    /// </summary>
    public static void HoldBars(bool isHeld)
    {
        if (Instance is { } hub)
            hub.areBarsHeld = isHeld;
    }

    /// <summary>Brings hidden bars back, as the back key does; false when they were up already.</summary>
    public static bool TryBringBarsBack()
    {
        if (Instance is not { isUIActivated: false } hub)
            return false;

        hub.Stir(byTouch: false);
        return true;
    }

    private void RunBarTimer()
    {
        var input = Scene.Input;
        isWakingTouch &= input.IsTouching && !input.PointerPressed;

        // A mode begins with its own bars shown, whatever the timer had done to those of the mode before; a bag run keeps free play's.
        var mode = GameManager.State == GameState.Garbage ? GameState.Main : GameManager.State;
        if (mode != timedMode)
        {
            timedMode = mode;
            Reawaken();
        }

        if (areBarsHeld)
        {
            // Bars that had hidden before the window opened come back behind it too.
            Stir(byTouch: false);
            return;
        }

        if (GameManager.State == GameState.Garbage)
        {
            // A bag run keeps the bars of free play, and those that hid before it began wait for a touch as they would there.
            // The run's icons fly over the canvas in the meantime.
            canvasObject?.SetActiveSafe(true);
            uiTimeRemaining = uiLifeTime;
        }
        else if (!GameManager.IsAnyState(GameState.Main, GameState.Rest))
        {
            // A mode can begin without a touch, and needs its canvas all the same.
            Reawaken();
            return;
        }

        // A mouse that moves is a player at the screen, and what it is heading for must be there when it clicks.
        // A finger shows itself only by touching, and that touch only brings the bars back.
        bool isMouseMoved = input.MouseMoved && input.Touches.Count == 0;

        // Not in a frame of the player's, or a press that found its button shown would lose it as the bar slid away.
        if (isUIActivated && (uiTimeRemaining -= Time.Delta) < 0 && !input.IsTouching && !isMouseMoved)
        {
            isUIActivated = false;
            OpenBarsOfState(false);
            After(BarSlideTime, SwitchCanvasOffIfIdle);
        }

        if (input.IsTouching)
            Stir(byTouch: true);
        else if (isMouseMoved)
            Stir(byTouch: false);
    }

    private void Stir(bool byTouch)
    {
        bool wereHidden = !isUIActivated;
        Reawaken();
        if (wereHidden)
        {
            isWakingTouch = byTouch;
            OpenBarsOfState(true);

            // The player saw nothing happen but the bars coming back, so a click that "did nothing" can be told from one never made.
            if (byTouch && Scene.Input.PointerPressed)
                logger?.Log($"The press at {Scene.Input.PointerPosition} on the screen only brought the hidden bars back.");
        }
    }

    private void Reawaken()
    {
        if (!isUIActivated)
            canvasObject?.SetActiveSafe(true);
        isUIActivated = true;
        uiTimeRemaining = uiLifeTime;
    }

    private void SwitchCanvasOffIfIdle()
    {
        if (!isUIActivated && GameManager.IsAnyState(GameState.Main, GameState.Rest))
            canvasObject?.SetActiveSafe(false);
    }

    private static void OpenBarsOfState(bool isOpen)
    {
        if (GameManager.State == GameState.Rest)
            ActivateRestModeUI(isOpen);
        else
            ActivateBottomUI(isOpen);
    }
}
