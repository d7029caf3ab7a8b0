/*
 * Presses, drags, touches and types on widgets and checks which input reaches them. A click needs
 * press and release on the same usable, uncovered button; a press that comes to nothing is
 * reported through PressDropped with its reason. Much depends on timing, so the tests count frames
 * between setting the input and reading the result.
 */
namespace Quenmoor.Tests.Engine;

public sealed class PointerTests : InterfaceTest
{
    private int clicks;

    [Fact]
    public void A_button_clicks_only_when_it_is_uncovered_usable_and_released_on()
    {
        // The card covers the button's centre, where Click presses, so this also shows that a
        // child passes its click up to the button.
        var button = Show(new Button("Go") { Size = new(200), Clicked = () => clicks++, Children = { new Card { Size = new(50) } } });
        Click(button);
        Assert.Equal(1, clicks);

        // The button is 100 pixels wide, so 200 pixels lead well off it: first a press on it
        // released outside, then a press outside released on it.
        Drag(button.ScreenRect.Centre, new(200, 0));
        Drag(button.ScreenRect.Centre + new Vector2(200, 0), new(-200, 0));
        button.Interactable = false;
        Click(button);
        button.Interactable = true;
        Assert.Same(button, Canvas.FindButton("Go"));

        Show(new PointerArea());
        Click(button);
        Assert.Equal(1, clicks);
        // FindButton passes over a button that is covered, although it is active and usable.
        Assert.Null(Canvas.FindButton("Go"));
    }

    [Fact]
    public void The_click_that_hides_a_button_does_not_reach_the_world()
    {
        var button = Show(new Button { Size = new(200) });
        button.Clicked = () => button.Active = false;
        var point = button.ScreenRect.Centre;

        Click(button);
        // The canvas still claims the point in the frame of the click, or the same click would
        // also count as one on the world behind; a frame later it is free.
        Assert.True(Canvas.IsPointerOver(point));
        Run(Frame);
        Assert.False(Canvas.IsPointerOver(point));
    }

    [Fact]
    public void Each_press_that_reaches_nothing_is_told_with_why()
    {
        List<string> told = [];
        Canvas.PressDropped += told.Add;
        var inside = new Button("Inside") { Size = new(100) };
        inside.Clicked = () =>
        {
            clicks++;
            // Reports that the click changed the screen, which is what makes the quick second
            // click a dropped one.
            Canvas.NoteChange();
        };
        var bar = Show(new Card("Bar") { Size = new(300), Children = { inside } });
        var (point, home) = (inside.ScreenRect.Centre, bar.At);

        Click(inside);
        Click(inside);
        // The waits between the steps keep one dropped press from being explained by the step
        // before it.
        Run(0.5f);

        inside.Active = false;
        Run(Frame);
        Click(bar);
        inside.Active = true;
        Run(1);

        bar.IsLocked = true;
        Click(bar);
        bar.IsLocked = false;

        (Action Change, int Frames)[] changesUnderAPress =
            [(() => bar.IsLocked = true, 0), (() => bar.At += new Vector2(400, 0), 0), (() => bar.Active = false, 1)];
        foreach (var (change, when) in changesUnderAPress)
        {
            Scene.Input.MoveMouse(point);
            Scene.Input.SetButton(MouseButton.Left, isDown: true);
            Run(Frame);
            change();
            Run(when * Frame);
            Scene.Input.SetButton(MouseButton.Left, isDown: false);
            Run(Frame);
            (bar.IsLocked, bar.Active, bar.At) = (false, true, home);
            Run(1);
        }

        string[] whys =
        [
            "the second of a double click, 0.03 s after a first that changed the screen",
            "on the place of Inside, which went 0.02 s before",
            "on Bar, which takes no clicks while it slides or pops",
            "the release on Inside fell on Bar, which takes no clicks while it slides or pops",
            "Inside went from under the pointer before the release",
            "Inside went before the release",
        ];
        // The reasons must come in the order of the presses. Times are rounded, so one frame of
        // 1/60 s reads 0.02 and two read 0.03.
        Assert.Equal(whys.Select(why => $"The press at {point / Canvas.PixelsPerUnit:F0} on the canvas was dropped: {why}."), told);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_finger_clicks_when_lifted_but_not_when_cancelled()
    {
        var point = Show(new Button { Size = new(200), Clicked = () => clicks++ }).ScreenRect.Centre;
        // All four phases are set before any frame runs, so none may be lost or merged: the first
        // touch is cancelled, the second clicks.
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Cancelled, TouchPhase.Began, TouchPhase.Ended })
            Scene.Input.SetTouch(finger: 1, phase, point);
        Run(0.2f);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_slider_follows_a_drag_past_its_end()
    {
        var slider = Show(new Slider { Size = new(440, 40) });

        Drag(slider.ScreenRect.Centre, new(-50, 100));
        // 50 pixels are 100 units and move the value by a quarter, so 400 of the 440 units are
        // travel. The pointer is far above the slider by then, and the drag still holds.
        Assert.Equal(0.25f, slider.Value, 0.001f);
        Drag(slider.ScreenRect.Centre, new(400, 0));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_text_input_edits_at_its_caret_only_while_it_has_the_focus()
    {
        var input = Show(new TextInput { Size = new(600, 80), MaxLength = 5, Submitted = () => clicks++ });
        Scene.Input.Type("no");
        Run(Frame);

        Click(input);
        // The emoji is two chars, yet one Backspace removes it whole. That leaves two letters with
        // the caret between them, and the limit of 5 lets in three more characters, the bold tag,
        // which is shown as typed.
        Scene.Input.Type("a😀c");
        Scene.Input.PressKey(Key.Left);
        Scene.Input.PressKey(Key.Backspace);
        Scene.Input.Type("<b>long");
        Scene.Input.PressKey(Key.Enter);
        Run(0.1f);
        // A click on the empty corner takes the focus away, so the Backspace after it changes
        // nothing.
        Drag(Vector2.One, Vector2.Zero);
        Scene.Input.PressKey(Key.Backspace);
        Run(Frame);

        Assert.Equal(("a<b>c", 1), (input.Text, clicks));
        Assert.Contains("a<b>c", Canvas.VisibleTexts());
    }
}
