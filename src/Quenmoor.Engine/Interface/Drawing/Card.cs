using SkiaSharp;

namespace Quenmoor.Engine.Interface;

/// <summary>A coloured rectangle with round corners. It blocks the pointer unless told otherwise.</summary>
public class Card : Widget
{
    /// <summary>A radius that makes a pill or a circle of any card.</summary>
    public const float Round = float.MaxValue;

    public Card(string name = "Card") : base(name) => BlocksPointer = true;

    public Colour Colour { get; set; } = Colour.White;
    public float Radius { get; set; }
    public bool HasShadow { get; set; }
    public float BorderWidth { get; set; }
    public Colour BorderColour { get; set; }

    /// <summary>A ring outside the card, which sets it off from a backdrop of its own colour.</summary>
    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; }

    /// <summary>The height of a darker rim along the bottom, which makes the card look thick.</summary>
    public float Lip { get; set; }

    /// <summary>The share of the width that is painted, from the left: a gauge's level.</summary>
    public float Fill { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    private protected virtual Colour FaceColour => Colour;

    private protected override void Clip(Painter painter, SKRect box) => painter.Clip(box, Radius);

    private protected override void Paint(Painter painter, SKRect box)
    {
        var outline = SKRect.Inflate(box, OutlineWidth, OutlineWidth);
        if (HasShadow)
            painter.DrawShadow(outline, Radius + OutlineWidth);
        if (OutlineWidth > 0)
            painter.FillRounded(outline, Radius + OutlineWidth, OutlineColour);

        if (Fill >= 1)
        {
            PaintBody(painter, box);
        }
        else if (Fill > 0)
        {
            painter.Target.Save();
            painter.Clip(box with { Right = box.Left + box.Width * Fill }, radius: 0);
            PaintBody(painter, box);
            painter.Target.Restore();
        }
    }

    /// <summary>A shade that grows warmer as it darkens, where plain black would turn cream to grey.</summary>
    private protected static Colour Shade(Colour colour) => new(colour.R * 0.83f, colour.G * 0.78f, colour.B * 0.69f, colour.A);

    private void PaintBody(Painter painter, SKRect box)
    {
        var colour = FaceColour;
        if (Lip > 0)
            painter.FillRounded(box, Radius, Shade(colour));

        box.Bottom -= Lip;
        painter.FillRounded(box, Radius, colour);
        if (BorderWidth > 0)
            painter.StrokeRounded(box, Radius, BorderColour, BorderWidth);
    }
}
