using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quenmoor.Desktop.Rendering;

/// <summary>The OpenGL chores that several passes share.</summary>
internal static class GlExtensions
{
    /// <summary>Describes a vertex of the bound buffer: groups of floats, then groups of four bytes that each run from 0 to 1.</summary>
    public static void DescribeVertex(this GL gl, int[] floats, int byteQuads)
    {
        uint stride = (uint)(floats.Sum() + byteQuads) * sizeof(float);
        nint offset = 0;
        for (uint index = 0u; index < floats.Length + byteQuads; index++)
        {
            bool isFloat = index < floats.Length;
            var type = isFloat ? VertexAttribPointerType.Float : VertexAttribPointerType.UnsignedByte;
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, isFloat ? floats[index] : 4, type, !isFloat, stride, offset);
            offset += (isFloat ? floats[index] : 1) * sizeof(float);
        }
    }

    /// <summary>Makes and binds a smoothly filtered texture that ends at its edges.</summary>
    public static unsafe uint NewTexture(this GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8, nint pixels = 0)
    {
        uint texture = gl.GenTexture();
        var layout = format == InternalFormat.Rgba8 ? PixelFormat.Rgba : PixelFormat.DepthComponent;
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, (void*)pixels);
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Makes and binds a texture painted on a canvas. Its alpha is premultiplied, and its top row is at v = 0.</summary>
    public static uint PaintTexture(this GL gl, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return gl.NewTexture(width, height, pixels: bitmap.GetPixels());
    }

    public static void SetTexture(this GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    public static void Sample(this GL gl, uint texture, int unit, TextureTarget target = TextureTarget.Texture2D)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(target, texture);
        gl.BindSampler((uint)unit, 0);
    }

    public static void DrawInto(this GL gl, uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>A driver draws nothing, and says nothing, into buffers that it could not make.</summary>
    /// <exception cref="HostException">The bound framebuffer cannot be drawn into.</exception>
    public static void CheckFramebuffer(this GL gl, int width, int height)
    {
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) is not GLEnum.FramebufferComplete and var status)
            throw new HostException($"The graphics driver cannot make a picture of {width}x{height}: {status}.");
    }

    /// <summary>Blends premultiplied colour over the picture, whose alpha is coverage without a sky and glow with one.</summary>
    public static void BlendOver(this GL gl, Stage stage, bool glowing = false, bool additive = false)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(
            BlendingFactor.One,
            additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha,
            stage.Sky is null || glowing ? BlendingFactor.One : BlendingFactor.Zero,
            BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>The pixels of the bound framebuffer, as a texture with straight alpha.</summary>
    public static Engine.Graphics.Texture ReadPicture(this GL gl, int width, int height)
    {
        int stride = width * Engine.Graphics.Texture.BytesPerPixel;
        byte[] rising = new byte[stride * height];
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels<byte>(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rising.AsSpan());
        byte[] pixels = new byte[rising.Length];
        for (int row = 0; row < height; row++)
            rising.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan((height - 1 - row) * stride));

        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            for (int channel = alpha - 3; channel < alpha && pixels[alpha] is > 0 and < 255; channel++)
                pixels[channel] = (byte)Math.Min(255, pixels[channel] * 255 / pixels[alpha]);
        }

        return new Engine.Graphics.Texture(width, height, pixels);
    }
}
