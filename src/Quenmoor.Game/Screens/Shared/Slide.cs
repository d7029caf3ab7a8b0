namespace Quenmoor.Game.Screens;

/// <summary>Moves a widget between two fixed places: where it was laid out, and just off one side of the screen.</summary>
public sealed class Slide(Widget part, Side side)
{
    public const float Seconds = 0.35f;

    private readonly Vector2 shownAt = part.At;
    private Tween? tween;
    private bool isLeaving;
    private bool isHeld;

    /// <summary>0 in the shown place, 1 off the screen.</summary>
    private float away;

    public bool IsMoving => tween is { IsRunning: true };

    /// <summary>What the widget covers on the canvas in its shown place, wherever the slide has taken it. Its layer is unscaled.</summary>
    public Rect ShownRect
    {
        get
        {
            var rect = part.CanvasRect;
            return rect with { Min = rect.Min + shownAt - part.At };
        }
    }

    public void Jump(bool isShown)
    {
        Aim(isShown);
        Place(isShown ? 0 : 1);
    }

    /// <summary>
    /// Slides from wherever the widget is, in place of any running slide. One on its way in takes clicks at once, but not the
    /// second press of a double click that brought it: that was meant for what stood there before.
    /// </summary>
    public Tween Start(bool isShown, Ease ease = Ease.OutQuad)
    {
        Aim(isShown);
        part.Canvas?.NoteChange();
        return tween = Tween.Value(part, away, isShown ? 0 : 1, Seconds, Place, ease);
    }

    /// <summary>A widget on its way out is locked in any case: a second click would act on a mode that has been left.</summary>
    public void Lock(bool isLocked)
    {
        isHeld = isLocked;
        Relock();
    }

    private void Aim(bool isShown)
    {
        tween?.Stop();
        (isLeaving, isHeld) = (!isShown, false);
        Relock();
    }

    private void Relock() => part.IsLocked = isHeld || isLeaving;

    private void Place(float share)
    {
        away = share;

        // The gap between the widget and its edge of the screen has to be crossed too.
        var reach = new Vector2(part.Width, part.Height) + Vector2.Abs(shownAt);
        var outwards = side switch
        {
            Side.Left => -Vector2.UnitX,
            Side.Right => Vector2.UnitX,
            Side.Top => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        part.At = shownAt + outwards * reach * share;
    }
}
