namespace Quenmoor.Content.World;

/// <summary>The colours of one kind of crown: in the sun at its top, and in its own shade underneath.</summary>
internal readonly record struct Foliage(Colour Top, Colour Underside)
{
    public static Foliage Pine => new(Colour.Hex(0x5C9A5C), Palette.PineDark);
    public static Foliage Spruce => new(Colour.Hex(0x498A66), Colour.Hex(0x28564A));
    public static Foliage Larch => new(Colour.Hex(0x7FAE58), Palette.Pine);
    public static Foliage Oak => new(Colour.Hex(0x93C056), Colour.Hex(0x4F8A48));
    public static Foliage Birch => new(Colour.Hex(0xC2D668), Palette.GrassDark);
    public static Foliage Maple => new(Palette.Sun, Colour.Hex(0xD07A38));
    public static Foliage Cherry => new(Colour.Hex(0xFBCDD0), Colour.Hex(0xE2899E));
    public static Foliage Shrub => new(Colour.Hex(0x7DB454), Colour.Hex(0x3F7A48));

    /// <summary>Shades a crown that was built in the top colour.</summary>
    public Model Shade(Model crown, double bottom, double top) => crown.Graded(Underside, top, bottom, 0.9);
}
