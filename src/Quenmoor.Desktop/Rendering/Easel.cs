/*
 * Owns the buffers for one picture size, which is fixed at construction. Drawing after Bind fills
 * the multisampled colour and depth textures; FinishPass then reads Picture and uses Bloom and
 * HalfBlurred in turn for its blur. A new size needs a new easel, and Dispose frees everything.
 */
using Silk.NET.OpenGL;

namespace Quenmoor.Desktop.Rendering;

/// <summary>The buffers in which a picture of one size is made: multisampled colour and depth, and two small ones for the bloom.</summary>
internal sealed class Easel : IDisposable
{
    private const uint Samples = 4;
    private const int BloomShrink = 4;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint depth;

    public Easel(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        // Rounds up, so 1281 pixels become 321 and even a single pixel leaves a bloom buffer of 1,
        // not 0.
        var (bloomWidth, bloomHeight) = ((width + BloomShrink - 1) / BloomShrink, (height + BloomShrink - 1) / BloomShrink);
        Bloom = new ColourTarget(gl, bloomWidth, bloomHeight);
        HalfBlurred = new ColourTarget(gl, bloomWidth, bloomHeight);
        framebuffer = gl.GenFramebuffer();
        // The two bloom targets left their own framebuffer bound, and Attach works on the bound
        // one.
        Bind();
        Picture = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        gl.CheckFramebuffer(width, height);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Picture { get; }

    public ColourTarget Bloom { get; }

    public ColourTarget HalfBlurred { get; }

    public void Bind() => gl.DrawInto(framebuffer, Width, Height);

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTextures([Picture, depth]);
        Bloom.Dispose();
        HalfBlurred.Dispose();
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
        // Colour and depth must agree in sample count and in fixed sample positions, or the
        // framebuffer is incomplete.
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Samples, format, (uint)Width, (uint)Height, true);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, attachment, texture, 0);
        return texture;
    }
}
