using SkiaSharp;

namespace Quenmoor.Engine.Interface;

internal sealed class TextureSprite(Texture texture) : Sprite
{
    public override int Width => texture.Width;

    public override int Height => texture.Height;

    public override Texture Texture => texture;

    internal override SKImage ImageFor(float pixels) => texture.Image;
}
