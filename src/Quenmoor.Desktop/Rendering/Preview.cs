using Silk.NET.OpenGL;

namespace Quenmoor.Desktop.Rendering;

/// <summary>The buffers behind a render texture, for as long as a camera draws into it.</summary>
internal sealed class Preview : IDisposable
{
    public Preview(GL gl, InterfaceSurface surface, RenderTexture texture)
    {
        Texture = texture;
        Easel = new Easel(gl, texture.Width, texture.Height);
        Target = new ColourTarget(gl, texture.Width, texture.Height);
        texture.LiveImage = surface.Watch(Target);
    }

    public RenderTexture Texture { get; }

    public Easel Easel { get; }

    public ColourTarget Target { get; }

    public void Dispose()
    {
        Texture.LiveImage?.Dispose();
        Texture.LiveImage = null;
        Easel.Dispose();
        Target.Dispose();
    }
}
