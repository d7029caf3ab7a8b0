using SkiaSharp;

namespace Quenmoor.Engine.Interface;

/// <summary>Shows a sprite, undistorted. Give it a size or let it stretch.</summary>
public class Picture : Widget
{
    public Picture(Sprite? sprite = null) : base("Picture") => Sprite = sprite;

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours; a white glyph takes this colour.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public PictureFit Fit { get; set; }

    /// <summary>Rounds the corners of the box; <see cref="Card.Round"/> cuts a circle.</summary>
    public float Radius { get; set; }

    /// <summary>The share of the width that shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    private protected override void Paint(Painter painter, SKRect box)
    {
        if (Sprite is null || Fill <= 0)
            return;

        bool isCut = Radius > 0 || Fill < 1 || Fit == PictureFit.Cover;
        if (isCut)
        {
            painter.Target.Save();
            painter.Clip(box, Radius);
            painter.Clip(box with { Right = box.Left + box.Width * Fill }, radius: 0);
        }

        var shape = new SKSize(Sprite.Width, Sprite.Height);
        painter.DrawSprite(Sprite, Fit == PictureFit.Cover ? box.AspectFill(shape) : box.AspectFit(shape), Tint);
        if (isCut)
            painter.Target.Restore();
    }
}
