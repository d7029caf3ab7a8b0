using SkiaSharp;

namespace Quenmoor.Engine.Graphics;

/// <summary>
/// A live picture: every frame an enabled camera that targets it draws into <see cref="Image"/>. It stays on the graphics card,
/// so its pixels cannot be read; <see cref="IRenderer.Capture"/> takes a picture that can.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(Math.Max(1, width), Math.Max(1, height))
{
    /// <summary>Set by the renderer while a camera draws into this texture.</summary>
    public SKImage? LiveImage { get; set; }

    public override SKImage Image => LiveImage ?? base.Image;
}
