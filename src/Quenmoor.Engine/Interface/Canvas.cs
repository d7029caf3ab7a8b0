using SkiaSharp;

namespace Quenmoor.Engine.Interface;

/// <summary>
/// The root of the interface. It is at least 1920 by 1080 units: the window's spare width or height is added to it,
/// so everything fits at any shape and density. Its children are layers, each drawn over the one before.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>The longest wait between the presses of a double click.</summary>
    public const float DoubleClickSeconds = 0.3f;

    /// <summary>
    /// A person cannot hold back a click aimed at a widget any sooner than this after it goes: half a second to see it and
    /// stop the hand, and at a low frame rate a few frames more before it is seen at all.
    /// </summary>
    public const float VanishedWidgetSeconds = 0.75f;

    private readonly CanvasDriver driver;

    public Canvas() : base("Canvas") => driver = Add(new CanvasDriver(this));

    /// <summary>A press that reached neither a widget nor the world, and why: the player saw nothing happen.</summary>
    public event Action<string>? PressDropped;

    /// <summary>The scene's canvas, once it has woken.</summary>
    public static Canvas? Current => CanvasDriver.Instance?.Canvas;

    /// <summary>What <c>&lt;sprite=N&gt;</c> shows in a label.</summary>
    public IReadOnlyList<Sprite> InlineSprites { get; init; } = [];

    public float PixelsPerUnit => MathF.Min(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y);

    /// <summary>The text input that takes the keyboard.</summary>
    public TextInput? Focus { get => field is { ActiveInHierarchy: true } ? field : null; set; }

    private static Vector2 ScreenSize => Scene.Current.Input.ScreenSize;

    public Vector2 ScreenToCanvas(Vector2 screenPoint) => screenPoint / PixelsPerUnit;

    /// <summary>Where the main camera shows a point of the world.</summary>
    public Vector2 WorldToCanvas(Vector3 worldPoint) =>
        Camera.Main?.WorldToScreenPoint(worldPoint) is { } point ? ScreenToCanvas(new Vector2(point.X, point.Y)) : Vector2.Zero;

    /// <summary>The topmost widget that blocks the pointer at a screen point.</summary>
    public Widget? WidgetAt(Vector2 screenPoint)
    {
        Arranged();
        return ActiveInHierarchy ? HitTest(ScreenToCanvas(screenPoint)) : null;
    }

    /// <summary>
    /// True over a widget, and all through a press that began on one: the click that closes a window must not reach the world behind it.
    /// </summary>
    public bool IsPointerOver(Vector2 screenPoint) => driver.Router.OwnsPress || WidgetAt(screenPoint) is not null;

    /// <summary>
    /// Something came, went or moved on the screen. A press that follows within a double click of the one that did it is
    /// dropped: it was meant for what stood there before.
    /// </summary>
    public void NoteChange() => driver.Router.NoteChange();

    internal void NoteDropped(string why) => PressDropped?.Invoke(why);

    /// <summary>Every widget that can be seen, back to front.</summary>
    public IEnumerable<T> Visible<T>() where T : Widget => Branch().OfType<T>().Where(widget => widget.IsVisible);

    public IEnumerable<string> VisibleTexts() => Visible<Label>().Select(label => label.PlainText).Where(text => text.Length > 0);

    /// <summary>The first button of that name that a click on its centre would reach.</summary>
    public Button? FindButton(string name) => Visible<Button>().FirstOrDefault(button => button.Name == name && Reaches(button));

    /// <summary>Whether a click on the centre of a button or a backdrop would reach it, past whatever lies over it.</summary>
    public bool Reaches(Widget widget) => WidgetAt(widget.ScreenRect.Centre)?.Nearest<IPressable>() == widget;

    /// <summary>Answers for a button or a backdrop as a click on its centre would.</summary>
    public void Click(Widget widget) => (widget as IPressable)?.Release(ScreenToCanvas(widget.ScreenRect.Centre), isInside: true);

    /// <summary>Draws the interface over a surface of the screen's size.</summary>
    public void Draw(SKCanvas target)
    {
        if (!ActiveInHierarchy)
            return;

        var painter = driver.Painter;
        (painter.Target, painter.PixelsPerUnit, painter.InlineSprites, painter.Alpha) = (target, PixelsPerUnit, InlineSprites, 1);
        var size = Arranged().Size;

        int outerState = target.Save();
        target.Scale(PixelsPerUnit);
        DrawTree(painter, SKRect.Create(size.X, size.Y));
        target.RestoreToCount(outerState);
    }

    private protected override Rect Arranged() => Frame = new Rect(Vector2.Zero, ScreenSize / PixelsPerUnit);
}
