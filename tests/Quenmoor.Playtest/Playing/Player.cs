namespace Quenmoor.Playtest;

/// <summary>A pair of scripted hands. It changes the game only as a person can: by mouse and keyboard.</summary>
public sealed partial class Player(TestGame game)
{
    /// <summary>Longer than a double click, so that each click counts by itself.</summary>
    private const float UsualPauseAfterClick = 0.2f;
    private const int DragFrames = 12;

    /// <summary>When the last click began, in the player's time.</summary>
    private double lastClickTime = double.NegativeInfinity;

    private InputState Input => game.Scene.Input;

    private static Canvas Canvas => Canvas.Current!;

    /// <summary>Every text on the screen.</summary>
    public IEnumerable<string> Reads => Canvas.VisibleTexts();

    public Vector2 ScreenCentre => Input.ScreenSize / 2;

    /// <summary>
    /// The screen's centre, or else the point nearest it in its middle half that no widget covers, such as a fire's gauge that
    /// stands where the camera looks.
    /// </summary>
    public Vector2 OpenView
    {
        get
        {
            const int Steps = 8;
            var size = Input.ScreenSize;
            var points = from column in Enumerable.Range(0, Steps + 1)
                         from row in Enumerable.Range(0, Steps + 1)
                         select size / 4 + size / 2 * new Vector2(column, row) / Steps;
            return points.Where(point => Canvas.WidgetAt(point) is null).DefaultIfEmpty(ScreenCentre)
                .MinBy(point => Vector2.Distance(point, ScreenCentre));
        }
    }

    /// <summary>How long a click holds the button down: no time by default, about a tenth of a second for a person.</summary>
    public float ClickHold { get; set; }

    /// <summary>How long the hand rests after a click; a shorter rest lets the next click make a double click.</summary>
    public float PauseAfterClick { get; set; } = UsualPauseAfterClick;

    public bool Sees(string text) => Reads.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public bool CanPress(string button) => Canvas.FindButton(button) is not null;

    /// <summary>Waits until a button of that name is in reach and has stopped sliding, and clicks it.</summary>
    public void Press(string button)
    {
        Vector2? before = null, now = null;
        game.RunUntil(
            () =>
            {
                (before, now) = (now, Canvas.FindButton(button)?.ScreenRect.Centre);
                return before is { } earlier && now is { } later && Vector2.Distance(earlier, later) < 0.5f;
            },
            seconds: 10,
            what: $"the button \"{button}\"");

        // One button after another, never a double click, whose second press the screen may drop.
        double sinceClick = game.Seconds - lastClickTime;
        if (sinceClick <= Canvas.DoubleClickSeconds)
            game.RunFor((float)(Canvas.DoubleClickSeconds - sinceClick) + (2 / game.FrameRate));
        Click(Canvas.FindButton(button)?.ScreenRect.Centre ?? now!.Value);
    }

    public void Click(Widget widget) => Click(widget.ScreenRect.Centre);

    public void Click(Vector2 screenPoint)
    {
        lastClickTime = game.Seconds;
        Input.MoveMouse(screenPoint);
        Input.SetButton(MouseButton.Left, true);
        game.RunFor(ClickHold);
        Input.SetButton(MouseButton.Left, false);
        game.RunFor(PauseAfterClick);
    }

    /// <summary>Clicks where a point of the world shows.</summary>
    public void Click(Vector3 worldPoint) => Click(OnScreen(worldPoint));

    public void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left)
    {
        Input.MoveMouse(from);
        Input.SetButton(button, true);
        game.Step();
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            Input.MoveMouse(Vector2.Lerp(from, to, (float)frame / DragFrames));
            game.Step();
        }

        game.RunFor(2 * PauseAfterClick);
        Input.SetButton(button, false);
        game.RunFor(PauseAfterClick);
    }

    /// <param name="notches">Positive zooms in, or scrolls up.</param>
    public void TurnWheel(float notches, Vector2? at = null)
    {
        Input.MoveMouse(at ?? ScreenCentre);
        Input.TurnWheel(notches);
        game.Step();
    }

    public void PressKey(Key key)
    {
        Input.PressKey(key);
        game.Step();
    }

    public void Type(string text)
    {
        Input.Type(text);
        game.Step();
    }

    public static Vector2 OnScreen(Vector3 worldPoint) => Camera.Main!.WorldToScreenPoint(worldPoint).AsVector2();
}
