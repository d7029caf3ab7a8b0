using System.Collections.Concurrent;
using SkiaSharp;

namespace Quenmoor.Engine.Interface;

/// <summary>Soft shadows, blurred once for each corner radius and then stretched under any card.</summary>
internal static class Shadows
{
    /// <summary>How far a shadow reaches beyond its card.</summary>
    public const int Reach = 20;

    private const float Blur = 7;

    /// <summary>A smaller shape would blur away before its middle is solid.</summary>
    private const int SmallestRadius = 16;

    private static readonly SKColor Umber = new(46, 28, 14, 80);
    private static readonly ConcurrentDictionary<int, SKImage> Images = new();

    /// <summary>A square picture whose two middle rows and columns may be stretched.</summary>
    public static SKImage For(float radius) => Images.GetOrAdd(Math.Max((int)radius, SmallestRadius), Render);

    private static SKImage Render(int radius)
    {
        int side = 2 * (radius + Reach + 1);
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur);
        using var paint = new SKPaint { Color = Umber, MaskFilter = blur, IsAntialias = true };
        surface.Canvas.DrawRoundRect(new SKRect(Reach, Reach, side - Reach, side - Reach), radius, radius, paint);
        return surface.Snapshot();
    }
}
