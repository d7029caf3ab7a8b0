namespace Quenmoor.Engine.Input;

/// <summary>
/// What the player's hands did this frame. Screen points are pixels from the bottom left.
/// The host queues events at any time; a frame takes them only up to a pointer's first press or release,
/// so even the shortest click is seen as a press in one frame and a release in the next, each at its own point.
/// </summary>
public sealed partial class InputState
{
    private readonly List<Touch> touches = [];
    private readonly List<Key> keysPressed = [];
    private MouseButton held;
    private MouseButton changed;

    /// <summary>The drawable size in pixels; never less than one each way.</summary>
    public Vector2 ScreenSize { get; set => field = Vector2.Max(value, Vector2.One); } = new(1280, 720);

    /// <summary>The pixels along each side that a notch or a system bar covers.</summary>
    public Edges UnsafeEdges { get; set; }

    public Vector2 MousePosition { get; private set; } = new(-1, -1);

    public Vector2 MouseDelta { get; private set; }

    /// <summary>The mouse went somewhere this frame, even if a press then began the drag afresh.</summary>
    public bool MouseMoved { get; private set; }

    /// <summary>Wheel notches this frame, positive away from the player. Whoever uses them up sets this to 0.</summary>
    public float Wheel { get; set; }

    /// <summary>The fingers on the screen, oldest first; a lifted one is listed once more, as ended.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The keys that went down or repeated this frame.</summary>
    public IReadOnlyList<Key> KeysPressed => keysPressed;

    public string TypedText { get; private set; } = "";

    /// <summary>Set this to copy a text. The host moves it to the system's clipboard after the frame.</summary>
    public string? CopiedText { get; set; }

    /// <summary>A finger or a mouse button is down, or came up in this frame.</summary>
    public bool IsTouching => touches.Count > 0 || (held | changed) != 0;

    /// <summary>The pointer is the first finger, or else the mouse with its left button.</summary>
    public Vector2 PointerPosition => touches.Count > 0 ? touches[0].Position : MousePosition;

    public bool PointerPressed => touches.Count > 0 ? touches[0].Phase == TouchPhase.Began : WasPressed(MouseButton.Left);

    public bool PointerHeld => touches.Count > 0 ? !touches[0].IsOver : IsHeld(MouseButton.Left);

    public bool PointerReleased => touches.Count > 0 ? touches[0].Phase == TouchPhase.Ended : WasReleased(MouseButton.Left);

    public bool IsHeld(MouseButton button) => (held & button) != 0;

    public bool WasPressed(MouseButton button) => (changed & held & button) != 0;

    public bool WasReleased(MouseButton button) => (changed & ~held & button) != 0;

    public bool WasPressed(Key key) => keysPressed.Contains(key);

    /// <summary>Whether a key was pressed; nobody who asks later in the frame will see it.</summary>
    public bool TakeKey(Key key)
    {
        bool wasPressed = false;
        while (keysPressed.Remove(key))
            wasPressed = true;
        return wasPressed;
    }
}
