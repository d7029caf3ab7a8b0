using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Quenmoor.Engine.Interface;

/// <summary>Something a picture can show: a drawn icon, or any <see cref="Texture"/>, which converts by itself.</summary>
public abstract class Sprite
{
    public abstract int Width { get; }

    public abstract int Height { get; }

    /// <summary>The sprite's pixels.</summary>
    public abstract Texture Texture { get; }

    /// <summary>The drawing assets/icons/<paramref name="name"/>.svg, sharp at every size.</summary>
    public static Sprite Icon(string name) => IconSprite.Named(name);

    /// <summary>Reads the icons on another thread, so that no frame waits for one.</summary>
    public static void PreloadIcons() => Task.Run(IconSprite.ReadAll);

    [return: NotNullIfNotNull(nameof(texture))]
    public static implicit operator Sprite?(Texture? texture) => texture is null ? null : new TextureSprite(texture);

    /// <summary>The image to draw when the sprite's longer side covers this many pixels.</summary>
    internal abstract SKImage ImageFor(float pixels);
}
