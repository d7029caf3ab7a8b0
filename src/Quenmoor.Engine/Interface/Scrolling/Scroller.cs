using SkiaSharp;

namespace Quenmoor.Engine.Interface;

/// <summary>A window on content that is taller than itself. It scrolls by wheel and by drag, and glides on after a flick.</summary>
public abstract class Scroller : Widget
{
    private const float UnitsPerNotch = 130;

    /// <summary>Per second. A glide at speed v covers v / friction, which is how a wheel notch knows its speed.</summary>
    private const float FlickFriction = 4;

    private const float WheelFriction = 14;
    private const float StoppedSpeed = 5;
    private const float SpeedSmoothing = 25;
    private const float ThumbWidth = 8;
    private const float ShortestThumb = 48;

    private float speed;
    private float friction = FlickFriction;
    private bool isHeld;

    private protected Scroller(string name) : base(name) => (Anchor, Clips, BlocksPointer) = (Anchor.Fill, true, true);

    /// <summary>How far the content has moved up, from 0 with its top showing.</summary>
    public float ScrollPosition
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, ScrollRange);
            PlaceContent();
        }
    }

    public float ScrollRange => MathF.Max(ContentLength + Padding.Vertical - Height, 0);

    /// <summary>The colour of the thin bar at the right that shows where the view is.</summary>
    public Colour ThumbColour { get; set; } = Colour.Black.WithAlpha(0.2f);

    internal bool CanScroll => ScrollRange > 0;

    private protected abstract float ContentLength { get; }

    /// <summary>Stops any glide.</summary>
    public void ScrollTo(float position) => (speed, ScrollPosition) = (0, position);

    internal void TurnWheel(float notches)
    {
        float ahead = friction == WheelFriction ? speed : 0;
        (speed, friction) = (ahead - notches * UnitsPerNotch * WheelFriction, WheelFriction);
    }

    internal void Grab() => (isHeld, speed, friction) = (true, 0, FlickFriction);

    internal void Drag(float distance, float seconds)
    {
        // In a list that is scaled, the content still has to keep up with the pointer.
        distance *= Height / CanvasRect.Size.Y;
        ScrollPosition += distance;
        if (seconds > 0)
            speed = float.Lerp(distance / seconds, speed, MathF.Exp(-SpeedSmoothing * seconds));
    }

    internal void LetGo() => isHeld = false;

    protected override void Animate(float seconds)
    {
        float glide = 0;
        if (!isHeld && speed != 0)
        {
            float slower = speed * MathF.Exp(-friction * seconds);
            glide = (speed - slower) / friction;
            speed = MathF.Abs(slower) < StoppedSpeed ? 0 : slower;
        }

        // Also set at rest, since the window or the content may have changed size.
        float wanted = ScrollPosition + glide;
        ScrollPosition = wanted;
        if (ScrollPosition != wanted)
            speed = 0;
    }

    private protected abstract void PlaceContent();

    private protected override float ContentWidth() => 0;

    private protected override float ContentHeight(float width) => 0;

    private protected override void PaintOver(Painter painter, SKRect box)
    {
        float range = ScrollRange;
        if (range <= 0)
            return;

        float track = box.Height - Padding.Bottom;
        float length = MathF.Max(track * box.Height / (box.Height + range), ShortestThumb);
        float top = box.Top + (track - length) * ScrollPosition / range;
        painter.FillRounded(SKRect.Create(box.Right - ThumbWidth, top, ThumbWidth, length), Card.Round, ThumbColour);
    }
}
