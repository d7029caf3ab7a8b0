namespace Quenmoor.Engine.Interface;

/// <summary>
/// Hands the pointer to the widget under it: hover, press, release, drag and wheel. Two presses are dropped, neither reaching
/// a widget nor the world: the second of a double press whose first changed the screen, for it was meant for what stood there
/// before; and one on the place of a widget that went from under the pointer a moment before, for it was meant for that.
/// </summary>
internal sealed class PointerRouter(Canvas canvas)
{
    /// <summary>How far, in canvas units, a press may wander and still be a click.</summary>
    private const float DragThreshold = 14;

    private IPressable? hovered;
    private IPressable? pressed;
    private Scroller? scroller;
    private Vector2 pressPoint;
    private Vector2 lastPoint;
    private Vector2 hoverPoint;
    private bool isDragging;
    private bool isPressOver;
    private float lastPressTime = float.NegativeInfinity;
    private float changeTime = float.NegativeInfinity;
    private float vanishTime = float.NegativeInfinity;
    private string vanished = "";

    /// <summary>A press began on the interface. It stays set through the frame of the release.</summary>
    public bool OwnsPress { get; private set; }

    /// <summary>Something came, went or moved on the screen, perhaps at the last press.</summary>
    public void NoteChange() => changeTime = Time.RealNow;

    public void Route(InputState input)
    {
        var point = canvas.ScreenToCanvas(input.PointerPosition);
        var hit = canvas.WidgetAt(input.PointerPosition);
        var target = hit?.Nearest<IPressable>();

        if (isPressOver)
            OwnsPress = isPressOver = false;
        if (pressed is Widget { ActiveInHierarchy: false } gone)
        {
            Tell(point, $"{gone.Name} went before the release");
            CancelPress();
        }

        if (hovered is Widget { ActiveInHierarchy: false } went)
            (vanishTime, vanished) = (Time.RealNow, went.Name);

        if (input.PointerPressed && WhyMeantForWhatWent(point, target) is { } why)
            Drop(point, why);
        else if (input.PointerPressed)
            Begin(point, hit, target);
        else if (input.PointerHeld)
            Continue(point);
        else if (OwnsPress)
            End(point, hit, target, input.PointerReleased);

        Hover(input.PointerHeld && target != pressed ? null : target);
        if (hovered is not null)
            hoverPoint = point;
        if (input.Wheel != 0 && hit is not null)
        {
            hit.Nearest<Scroller>()?.TurnWheel(input.Wheel);
            (hit as PointerArea)?.Scrolled?.Invoke(input.Wheel);
            input.Wheel = 0;
        }

        lastPoint = point;
    }

    /// <returns>Why the press is meant for what went, or none when it is meant for what is there.</returns>
    private string? WhyMeantForWhatWent(Vector2 point, IPressable? target)
    {
        float now = Time.RealNow;
        if (now - lastPressTime < Canvas.DoubleClickSeconds && changeTime >= lastPressTime)
            return $"the second of a double click, {now - lastPressTime:F2} s after a first that changed the screen";

        bool isOnVanished = target is null && now - vanishTime < Canvas.VanishedWidgetSeconds
            && Vector2.Distance(point, hoverPoint) <= DragThreshold;
        return isOnVanished ? $"on the place of {vanished}, which went {now - vanishTime:F2} s before" : null;
    }

    /// <summary>Takes the press from the world as well, through to its release.</summary>
    private void Drop(Vector2 point, string why)
    {
        Tell(point, why);
        CancelPress();
        (OwnsPress, scroller, isDragging) = (true, null, false);
    }

    private void Tell(Vector2 point, string why) => canvas.NoteDropped($"The press at {point:F0} on the canvas was dropped: {why}.");

    private void Begin(Vector2 point, Widget? hit, IPressable? target)
    {
        lastPressTime = Time.RealNow;
        if (hit is { IsLocked: true } && target is null)
            Tell(point, $"on {hit.Name}, which takes no clicks while it slides or pops");
        CancelPress();
        (OwnsPress, pressed, pressPoint, isDragging) = (hit is not null, target, point, false);
        scroller = target is { KeepsDrags: true } ? null : hit?.Nearest<Scroller>();
        scroller?.Grab();
        if (target is not TextInput)
            canvas.Focus = null;
        pressed?.Press(point);
    }

    private void Continue(Vector2 point)
    {
        if (!isDragging && scroller is { CanScroll: true } && MathF.Abs(point.Y - pressPoint.Y) > DragThreshold)
        {
            isDragging = true;
            CancelPress();
        }

        if (isDragging)
            scroller?.Drag(point.Y - lastPoint.Y, Time.RealDelta);
        pressed?.Hold(point);
    }

    private void End(Vector2 point, Widget? hit, IPressable? target, bool isReleased)
    {
        Continue(point);
        scroller?.LetGo();
        if (!isReleased)
            CancelPress();

        // A release that has wandered off is the player's change of mind; one on the spot of the press is not.
        var released = pressed;
        if (released is Widget { Name: var name } && target != released && Vector2.Distance(point, pressPoint) <= DragThreshold)
        {
            Tell(point, hit is { IsLocked: true }
                ? $"the release on {name} fell on {hit.Name}, which takes no clicks while it slides or pops"
                : $"{name} went from under the pointer before the release");
        }
        (pressed, scroller, isDragging, isPressOver) = (null, null, false, true);
        released?.Release(point, isInside: target == released);
    }

    private void CancelPress()
    {
        pressed?.Cancel();
        pressed = null;
    }

    private void Hover(IPressable? target)
    {
        if (target == hovered)
            return;

        hovered?.Hover(false);
        hovered = target;
        hovered?.Hover(true);
    }
}
