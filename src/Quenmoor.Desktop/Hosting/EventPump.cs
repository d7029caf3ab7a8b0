/*
 * Drains the SDL event queue into the game's InputState. Pump runs once before each frame: it
 * passes on copied text, sends the waiting events through Take and then records the window's size
 * in pixels. Take translates keys, touch phases and coordinates with the small helpers. A request
 * to close is not acted on here but kept until TakeCloseRequest collects it.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quenmoor.Desktop.Hosting;

/// <summary>Hands the system's mouse, touch and keyboard events to the game, in pixels from the bottom left.</summary>
internal sealed unsafe class EventPump(GameWindow window, InputState input)
{
    /// <summary>
    /// Each covers the left and right key, and the test below accepts any one of them.
    /// </summary>
    private const SDL_Keymod ShortcutKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    private bool isCloseRequested;

    /// <summary>Whether the window or the system asked to close since the last call.</summary>
    public bool TakeCloseRequest()
    {
        // Reading also clears the flag, so several close events between two calls count as one
        // request.
        bool wasRequested = isCloseRequested;
        isCloseRequested = false;
        return wasRequested;
    }

    public void Pump()
    {
        // Goes before the events, so that a paste waiting in the queue already gets the text
        // copied during the last frame. Clearing it afterwards keeps the same text from being set
        // again on the next pump.
        if (input.CopiedText is { } copied)
            SDL_SetClipboardText(copied);
        input.CopiedText = null;

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Take(next);
        input.ScreenSize = new Vector2(window.Pixels.Width, window.Pixels.Height);
    }

    /// <summary>
    /// Null means that the game has no use for the key; letters that are typed arrive as text input
    /// instead.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_G => Key.G,
        _ => null,
    };

    /// <summary>
    /// Take passes in nothing but the four finger events, so the default stands for a cancelled
    /// finger.
    /// </summary>
    private static TouchPhase PhaseOf(SDL_EventType type) => type switch
    {
        SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        SDL_EVENT_FINGER_UP => TouchPhase.Ended,
        _ => TouchPhase.Cancelled,
    };

    /// <summary>Only the keys that edit text repeat while held: one long press of Escape closes one screen.</summary>
    private static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    private void Take(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isCloseRequested = true;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
            when e.button.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT:
                MoveMouse(e.button.x, e.button.y);
                // The pointer has been moved first, so the press counts where it happened even if
                // no motion event came before it.
                input.SetButton(e.button.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Left : MouseButton.Right, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // A trackpad reports fingers too, but they are not on the picture.
                if (SDL_GetTouchDeviceType(e.tfinger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
                    input.SetTouch((long)e.tfinger.fingerID, PhaseOf(e.Type), PointOf(e.tfinger));
                break;
            // A key that fails this guard falls through to the next case. Paste relies on that: if
            // KeyOf mapped V, Ctrl+V would stop here and never reach the clipboard.
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key && (!e.key.repeat || Repeats(key)):
                input.PressKey(key);
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_V && (e.key.mod & ShortcutKeys) != 0 && window.TakesText:
                // Line breaks turn into spaces, so pasted text arrives as a single line. No text
                // becomes an empty string.
                input.Type(SDL_GetClipboardText()?.ReplaceLineEndings(" ") ?? "");
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// SDL gives fingers as fractions from the top left. On a screen of 800 by 600, (0.25, 0.25)
    /// becomes (200, 450).
    /// </summary>
    private Vector2 PointOf(SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * input.ScreenSize;

    /// <summary>
    /// Scales to pixels before flipping, since the height is in pixels too. At density 2 and a
    /// height of 1200, (100, 50) becomes (200, 1100).
    /// </summary>
    private void MoveMouse(float x, float y) => input.MoveMouse(new Vector2(x * window.Density, window.Pixels.Height - y * window.Density));
}
