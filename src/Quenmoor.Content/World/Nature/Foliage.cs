namespace Quenmoor.Content.World;

/// <summary>The colours of one kind of crown: in the sun at its top, and in its own shade underneath.</summary>
internal readonly record struct Foliage(Colour Top, Colour Underside)
{
    public static Foliage Pine => new(Colour.Hex(0x6FAE68), Palette.PineDark.Mix(Palette.Pine, 0.6));
    public static Foliage Spruce => new(Colour.Hex(0x5A9F78), Palette.PineDark);
    public static Foliage Larch => new(Colour.Hex(0x92BE62), Palette.Pine);
    public static Foliage Oak => new(Colour.Hex(0xA0CA60), Colour.Hex(0x5A964E));
    public static Foliage Birch => new(Colour.Hex(0xC2D668), Palette.GrassDark);
    public static Foliage Maple => new(Palette.Sun, Colour.Hex(0xDB8C40));
    public static Foliage Cherry => new(Colour.Hex(0xFBCDD0), Colour.Hex(0xE2899E));
    public static Foliage Shrub => new(Colour.Hex(0x88BE5C), Colour.Hex(0x4A8A4E));

    /// <summary>Shades a crown that was built in the top colour.</summary>
    public Model Shade(Model crown, double bottom, double top) => crown.Graded(Underside, top, bottom, 0.9);
}
