namespace Quenmoor.Content.Layouts;

/// <summary>The canvas and its layers, back to front. Within a layer, what is added later lies on top.</summary>
public sealed class ScreenLayers
{
    public ScreenLayers() =>
        Canvas = new Canvas { InlineSprites = Theme.InlineSprites, Children = { Hud, Windows, Effects, Notices, Platform } };

    public Canvas Canvas { get; }

    /// <summary>The bars and what floats over the world. Switched off while the bars have hidden themselves.</summary>
    public Widget Hud { get; } = new("Hud") { Anchor = Anchor.Fill, Components = { new SafeArea() } };

    /// <summary>Side panels, windows and whole screens.</summary>
    public Widget Windows { get; } = new("Windows") { Anchor = Anchor.Fill };

    /// <summary>Flying icons and rising texts.</summary>
    public Widget Effects { get; } = new("Effects") { Anchor = Anchor.Fill, IgnoresPointer = true };

    /// <summary>Dialogue, notices and the busy indicator.</summary>
    public Widget Notices { get; } = new("Notices") { Anchor = Anchor.Fill };

    /// <summary>What the store and the advertisement service lay over the whole game.</summary>
    public Widget Platform { get; } = new("Platform") { Anchor = Anchor.Fill };
}
