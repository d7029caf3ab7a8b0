/*
 * Turns SVG files into square images, with one shared sprite per name and one cached image per
 * rounded size. Named checks only that the file exists; ReadAll or the first Render parses it, and
 * ImageFor renders and keeps the image. The concurrent dictionaries let preloading and drawing run
 * on different threads. Cached images stay owned here, so a caller must not dispose one.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Quenmoor.Engine.Interface;

/// <summary>A square SVG drawing. It is read when first shown, and turned into pixels once for each size it is shown at.</summary>
internal sealed class IconSprite : Sprite
{
    private const int TextureSide = 256;
    private const int LargestSide = 2048;

    /// <summary>Sizes come in steps, so that resizing the window does not leave an image behind for every pixel.</summary>
    private const float StepsPerDoubling = 8;

    private static readonly ConcurrentDictionary<string, IconSprite> Icons = new();

    private readonly ConcurrentDictionary<int, SKImage> images = new();
    private readonly Lazy<SKSvg> drawing;
    private readonly string name;

    private IconSprite(string name)
    {
        string path = Assets.PathOf($"icons/{name}.svg");
        if (!File.Exists(path))
            throw new FileNotFoundException($"There is no icon named {name}.", path);

        this.name = name;
        drawing = new(() => SKSvg.CreateFromFile(path));
    }

    public override int Width => TextureSide;

    public override int Height => TextureSide;

    public override Texture Texture
    {
        get
        {
            using var bitmap = new SKBitmap(TextureSide, TextureSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            // 256 is a whole step in ImageFor, so the image has just the bitmap's size.
            ImageFor(TextureSide).ReadPixels(bitmap.Info, bitmap.GetPixels());
            return new Texture(TextureSide, TextureSide, bitmap.Bytes);
        }
    }

    public static IconSprite Named(string name) => Icons.GetOrAdd(name, static key => new IconSprite(key));

    public static void ReadAll()
    {
        foreach (string path in Directory.EnumerateFiles(Assets.PathOf("icons"), "*.svg"))
            _ = Named(Path.GetFileNameWithoutExtension(path)).drawing.Value;
    }

    public override string ToString() => name;

    internal override SKImage ImageFor(float pixels)
    {
        // Rounds up to an eighth of a doubling: 100 pixels give step 54 and so a side of 108.
        // Sizes above 2048 get 2048.
        float step = MathF.Ceiling(MathF.Log2(Math.Clamp(pixels, 1, LargestSide)) * StepsPerDoubling);
        return images.GetOrAdd((int)MathF.Round(MathF.Pow(2, step / StepsPerDoubling)), static (side, icon) => icon.Render(side), this);
    }

    private SKImage Render(int side)
    {
        var picture = drawing.Value.Picture ?? throw new InvalidDataException($"The icon {name} is not a drawing.");
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        // The width alone sets the scale, so a drawing taller than it is wide would run out of the
        // square.
        surface.Canvas.Scale(side / picture.CullRect.Width);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
