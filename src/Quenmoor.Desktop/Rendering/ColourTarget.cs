/*
 * Pairs a texture with a framebuffer, so that one pass can draw into it after Bind and a later one
 * can sample Texture. The constructor leaves the new framebuffer bound, and Dispose deletes both
 * objects.
 */
using Silk.NET.OpenGL;

namespace Quenmoor.Desktop.Rendering;

/// <summary>A texture that can be drawn into.</summary>
internal sealed class ColourTarget : IDisposable
{
    private readonly GL gl;

    public ColourTarget(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Texture = gl.NewTexture(width, height);
        Framebuffer = gl.GenFramebuffer();
        // Attaching and checking act on whichever framebuffer is bound.
        Bind();
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
        gl.CheckFramebuffer(width, height);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    public void Bind() => gl.DrawInto(Framebuffer, Width, Height);

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
    }
}
