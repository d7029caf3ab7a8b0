using SkiaSharp;

namespace Quenmoor.Engine.Interface;

/// <summary>A texture shown as a sprite, from the same pixels at every size.</summary>
internal sealed class TextureSprite(Texture texture) : Sprite
{
    public override int Width => texture.Width;

    public override int Height => texture.Height;

    public override Texture Texture => texture;

    internal override SKImage ImageFor(float pixels) => texture.Image;
}
