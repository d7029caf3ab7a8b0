/*
 * Plays as a restless user would: each Act picks one deed, carries it out through the input state,
 * and lets the game run for a random time. Clicks, drags and wheel turns get their target from
 * Aim, which chooses between interface and world. The counts of past clicks steer the choice among
 * widgets. What happens depends on the order of draws from the dice, so one draw more or less
 * changes the rest of a seeded game.
 */
namespace Quenmoor.Playtest.Chance;

/// <summary>Clicks, drags, wheel turns and keys without a plan, aimed mostly at what is on the screen.</summary>
public sealed class RandomHands(TestGame game, Random dice, Action<string> note)
{
    private const float MoodChangeChance = 0.03f;

    /// <summary>Skipping ends the tutorial for good, so the hands seldom go for it.</summary>
    private const float SkipChance = 0.01f;

    /// <summary>Long enough for the bars to hide and for an advertisement to end.</summary>
    private const float LongestPause = 20;

    /// <summary>
    /// Awkward input for a text field: a blank, markup, Hangul, an emoji that takes two chars, and
    /// a long word.
    /// </summary>
    private static readonly string[] Words = ["Wren", " ", "<b>", "<sprite=9>", "캠핑", "🏕", new('W', 60)];

    /// <summary>
    /// Counted by name, so widgets of the same name share one count.
    /// </summary>
    private readonly Dictionary<string, int> clicks = [];
    /// <summary>
    /// These two are the mood: the chance of a short wait after a deed, and the chance of trying
    /// the interface before the world.
    /// </summary>
    private float haste = 0.5f;
    private float loveOfButtons = 0.5f;
    private Vector2 lastClick;

    private InputState Input => game.Scene.Input;

    /// <summary>Does one thing, and waits for anything from no time at all to a long while.</summary>
    public void Act()
    {
        if (Happens(MoodChangeChance))
            (haste, loveOfButtons) = (dice.NextSingle(), dice.NextSingle());

        // One number from 0 to 99 picks the deed, and each arm begins where the one above ends.
        // Without a focused widget the first arm does not apply and its 30 numbers fall to the
        // aimed click, which then has 68 in 100 instead of 38.
        Action act = dice.Next(100) switch
        {
            < 30 when Canvas.Current!.Focus is not null => Type,
            < 68 => () => Click(Aim()),
            < 76 => () => Click(("again", lastClick)),
            < 81 => () => Click(Anywhere()),
            < 88 => Drag,
            < 94 => TurnWheel,
            _ => PressEscape,
        };
        act();
        if (Happens(0.03f))
            PressEscape();

        // A click or drag releases its button without stepping, and the wait below can be nearly
        // zero, so this step shows the release to a frame.
        game.Step();
        // One wait in a hundred lasts up to 20 s; otherwise haste decides between up to 0.25 s and
        // up to 2.5 s.
        game.RunFor(dice.NextSingle() * (Happens(0.01f) ? LongestPause : Happens(haste) ? 0.25f : 2.5f));
    }

    private bool Happens(float chance) => dice.NextSingle() < chance;

    /// <summary>
    /// An empty choice gives the default and draws nothing from the dice.
    /// </summary>
    private T? Any<T>(IEnumerable<T> choices) => choices.ToList() is [_, ..] list ? list[dice.Next(list.Count)] : default;

    /// <summary>Leans towards what has seldom been clicked, which leads deep into the screens.</summary>
    private T? LeastTried<T>(IEnumerable<T> choices, Func<T, string> name) =>
        choices.MinBy(choice => dice.NextSingle() * (1 + clicks.GetValueOrDefault(name(choice))));

    private (string Name, Vector2 Point) Anywhere() => ("anywhere", Input.ScreenSize * new Vector2(dice.NextSingle(), dice.NextSingle()));

    /// <summary>
    /// If the preferred side has no target the other is tried, and then any point on the screen.
    /// </summary>
    private (string Name, Vector2 Point) Aim() =>
        (Happens(loveOfButtons) ? AtInterface() ?? AtWorld() : AtWorld() ?? AtInterface()) ?? Anywhere();

    private (string, Vector2)? AtInterface()
    {
        var canvas = Canvas.Current!;
        // Drawn once for the whole search, so that the number of widgets does not multiply the
        // chance of skipping.
        bool maySkip = Happens(SkipChance);
        // A widget counts only if a hit at its centre lands in its own branch, which leaves out
        // covered ones. Among the rest the lowest score wins: one clicked 9 times scores up to 10
        // and a new one up to 1, so the new one wins about 95 times in 100.
        var target = LeastTried(canvas.Visible<Widget>().Where(widget => widget is Button or Slider or TextInput or PointerArea
            && (maySkip || widget.Name != "Skip button")
            && IsOnScreen(widget.ScreenRect.Centre)
            && canvas.WidgetAt(widget.ScreenRect.Centre) is { } hit && widget.Branch().Contains(hit)), widget => widget.Name);
        return target is null ? null : (target.Name, target.ScreenRect.Centre);
    }

    /// <summary>First a kind of thing and then one of them, or the one guitar would be lost among the litter.</summary>
    private (string, Vector2)? AtWorld()
    {
        // Points behind the camera can still project onto the screen, hence the test of Z. Things
        // under a widget are left out, as the click would go to the widget. With one guitar and
        // forty pieces of litter as the two kinds, the guitar is picked half the time.
        var kind = Any(game.Scene.All<Collider>()
            .Where(collider => collider is not GroundCollider)
            .Select(collider => (collider.Object, Shown: Camera.Main!.WorldToScreenPoint(CentreOf(collider))))
            .Where(thing => thing.Shown.Z > 0 && IsOnScreen(thing.Shown.AsVector2()))
            .Where(thing => Canvas.Current!.WidgetAt(thing.Shown.AsVector2()) is null)
            .GroupBy(thing => (thing.Object.Layer, thing.Object.Tag)));
        return kind is not null && Any(kind) is var (target, shown) ? (target.Name, shown.AsVector2()) : null;
    }

    private static Vector3 CentreOf(Collider collider) =>
        collider is BoxCollider box ? box.Object.ToWorld(box.centre) : collider.Object.Position;

    private bool IsOnScreen(Vector2 point) => point == Vector2.Clamp(point, Vector2.Zero, Input.ScreenSize);

    private void Click((string Name, Vector2 Point) target)
    {
        note($"click {target.Name} at {target.Point:F0}");
        clicks[target.Name] = clicks.GetValueOrDefault(target.Name) + 1;
        lastClick = target.Point;
        Input.MoveMouse(target.Point);
        Input.SetButton(MouseButton.Left, true);
        // A frame must see the button down before it is released. One click in five is held
        // longer, up to 0.6 s.
        game.Step();
        if (Happens(0.2f))
            game.RunFor(0.6f * dice.NextSingle());
        Input.SetButton(MouseButton.Left, false);
    }

    private void Drag()
    {
        var ((name, from), to) = (Aim(), Anywhere().Point);
        var button = Happens(0.75f) ? MouseButton.Left : MouseButton.Right;
        note($"drag {name} from {from:F0} to {to:F0}, {button} button");
        Input.MoveMouse(from);
        Input.SetButton(button, true);
        // A drag lasts from one frame to about a second. With 4 frames the pointer moves a quarter
        // of the way after each step, so the frame that sees it arrive also sees the release.
        int frames = 1 + dice.Next((int)game.FrameRate);
        for (int frame = 1; frame <= frames; frame++)
        {
            game.Step();
            Input.MoveMouse(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Input.SetButton(button, false);
    }

    private void TurnWheel()
    {
        var ((name, point), notches) = (Aim(), dice.Next(-6, 7));
        note($"wheel {notches} over {name}");
        Input.MoveMouse(point);
        Input.TurnWheel(notches);
    }

    private void PressEscape()
    {
        note("Escape");
        Input.PressKey(Key.Escape);
    }

    private void Type()
    {
        // The upper bound of Next is exclusive, so the 1 added lets the last editing key be drawn
        // too.
        var (word, key) = (Any(Words)!, (Key)dice.Next((int)Key.LastEditingKey + 1));
        note($"type \"{word}\" and {key}");
        Input.Type(word);
        Input.PressKey(key);
    }
}
