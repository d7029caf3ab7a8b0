using SkiaSharp;

namespace Quenmoor.Engine.Interface;

public partial class Widget
{
    /// <summary>A passing swell or squeeze about the centre, such as a button's under the pointer. It moves nothing else.</summary>
    private protected virtual float Swell => 1;

    /// <summary>Paints the widget itself, under its children. Unlike the layout, the box has y down.</summary>
    private protected virtual void Paint(Painter painter, SKRect box)
    {
    }

    /// <summary>Paints over the children.</summary>
    private protected virtual void PaintOver(Painter painter, SKRect box)
    {
    }

    private protected virtual void Clip(Painter painter, SKRect box) => painter.Clip(box, radius: 0);

    private protected void DrawTree(Painter painter, SKRect parentBox)
    {
        if (Alpha <= 0)
            return;

        var box = SKRect.Create(parentBox.Left + Frame.Min.X, parentBox.Bottom - Frame.Max.Y, Frame.Size.X, Frame.Size.Y);
        var target = painter.Target;
        float outerAlpha = painter.Alpha;
        painter.Alpha *= MathF.Min(Alpha, 1);

        bool changesState = Clips || PlaneScale != Vector2.One || Angle != 0 || Swell != 1;
        if (changesState)
        {
            target.Save();
            target.Scale(LocalScale.X, LocalScale.Y, box.Left + box.Width * Pivot.X, box.Bottom - box.Height * Pivot.Y);
            target.Scale(Swell, Swell, box.MidX, box.MidY);
            target.RotateDegrees(-Angle, box.MidX, box.MidY);
        }

        Paint(painter, box);
        if (Clips)
            Clip(painter, box);

        ArrangeChildren();
        for (int i = 0; i < Children.Count; i++)
            ActiveChild(i)?.DrawTree(painter, box);
        PaintOver(painter, box);

        if (changesState)
            target.Restore();
        painter.Alpha = outerAlpha;
    }
}
