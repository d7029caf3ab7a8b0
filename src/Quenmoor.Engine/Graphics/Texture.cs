using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quenmoor.Engine.Graphics;

/// <summary>An unchanging picture: four bytes a pixel (red, green, blue, straight alpha), the top row first.</summary>
public class Texture : IDisposable
{
    public const int BytesPerPixel = 4;

    private Func<Texture>? render;
    private byte[]? pixels;
    private SKImage? image;

    public Texture(int width, int height, byte[] pixels)
        : this(width, height)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * BytesPerPixel);
        this.pixels = pixels;
    }

    protected Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    public ReadOnlySpan<byte> Pixels
    {
        get
        {
            pixels ??= render?.Invoke().Pixels.ToArray() ?? new byte[Width * Height * BytesPerPixel];
            render = null;
            return pixels;
        }
    }

    /// <summary>The picture as the interface draws it.</summary>
    public virtual SKImage Image => image ??= SKImage.FromPixelCopy(Format(Width, Height), Pixels);

    /// <summary>The colour of a pixel, counted from the top left.</summary>
    public Colour this[int x, int y] => Colour.Unpack(MemoryMarshal.Cast<byte, uint>(Pixels)[y * Width + x]);

    public static Texture Solid(Colour colour, int width = 1, int height = 1)
    {
        byte[] pixels = new byte[width * height * BytesPerPixel];
        MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()).Fill(colour.Packed);
        return new Texture(width, height, pixels);
    }

    /// <summary>A picture of a known size that is only made when its pixels are first needed.</summary>
    public static Texture Lazy(int width, int height, Func<Texture> render) => new(width, height) { render = render };

    /// <exception cref="InvalidDataException">The bytes are not a whole picture.</exception>
    public static Texture Decode(byte[] png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The data is not a picture.");
        return codec.GetPixels(Format(codec.Info.Width, codec.Info.Height), out byte[]? pixels) == SKCodecResult.Success
            ? new Texture(codec.Info.Width, codec.Info.Height, pixels)
            : throw new InvalidDataException("The picture is damaged.");
    }

    /// <summary>The bytes of a PNG file: 24-bit RGB, or RGBA when <paramref name="withAlpha"/> is set.</summary>
    public byte[] EncodePng(bool withAlpha = true)
    {
        var format = Format(Width, Height).WithAlphaType(withAlpha ? SKAlphaType.Unpremul : SKAlphaType.Opaque);
        using var copy = SKImage.FromPixelCopy(format, Pixels);
        using var pixmap = copy.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png!.ToArray();
    }

    /// <summary>A rectangle of the picture, given by its lower left corner as screen points are.</summary>
    public Texture Crop(int left, int bottom, int width, int height)
    {
        if (left < 0 || bottom < 0 || left + width > Width || bottom + height > Height)
            throw new ArgumentException("The rectangle leaves the picture.");

        int top = Height - bottom - height;
        int stride = width * BytesPerPixel;
        byte[] cut = new byte[stride * height];
        for (int row = 0; row < height; row++)
            Pixels.Slice(((top + row) * Width + left) * BytesPerPixel, stride).CopyTo(cut.AsSpan(row * stride));

        return new Texture(width, height, cut);
    }

    /// <summary>Gives back the memory of <see cref="Image"/> now rather than at the next collection.</summary>
    public virtual void Dispose()
    {
        image?.Dispose();
        image = null;
        GC.SuppressFinalize(this);
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
