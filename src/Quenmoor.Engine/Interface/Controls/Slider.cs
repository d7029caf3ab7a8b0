using SkiaSharp;

namespace Quenmoor.Engine.Interface;

/// <summary>A knob on a track, from 0 at the left to 1 at the right. The knob is as large as the slider is high.</summary>
public class Slider : Widget, IPressable
{
    private const float TrackShare = 0.36f;
    private const float KnobRimShare = 0.16f;

    public Slider(string name = "Slider") : base(name) => BlocksPointer = true;

    public float Value
    {
        get;
        set
        {
            value = value > 0 ? MathF.Min(value, 1) : 0;
            if (value == field)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>Raised for every change of the value, whether by the pointer or by code.</summary>
    public Action<float>? Changed { get; set; }

    public bool Interactable { get; set; } = true;
    public Colour TrackColour { get; set; } = Colour.Black;
    public Colour FillColour { get; set; } = Colour.White;
    public Colour KnobColour { get; set; } = Colour.White;

    bool IPressable.KeepsDrags => Interactable;

    void IPressable.Press(Vector2 point) => Follow(point);

    void IPressable.Hold(Vector2 point) => Follow(point);

    private protected override void Paint(Painter painter, SKRect box)
    {
        var knob = SKRect.Create(box.Left + (box.Width - box.Height) * Value, box.Top, box.Height, box.Height);
        var track = SKRect.Inflate(box, 0, -box.Height * (1 - TrackShare) / 2);
        painter.FillRounded(track, Card.Round, TrackColour);
        painter.FillRounded(track with { Right = knob.MidX }, Card.Round, FillColour);
        painter.FillRounded(knob, Card.Round, KnobColour);
        painter.StrokeRounded(knob, Card.Round, FillColour, box.Height * KnobRimShare);
    }

    private void Follow(Vector2 point)
    {
        if (Interactable)
            Value = (CanvasToLocal(point).X - Height / 2) / (Width - Height);
    }
}
