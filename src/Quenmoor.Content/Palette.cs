/*
 * Holds the shared base colours as read-only fields; models take them by name and derive other
 * shades where they need them, with calls such as Lighter, Darker or Mix, so that a change here
 * carries into those shades too.
 */
namespace Quenmoor.Content;

/// <summary>The colours that every model shares, so that the camp looks painted by one hand.</summary>
public static class Palette
{
    /// <summary>
    /// Two hex digits each for red, green and blue: 0x8DBB5A is 141, 187, 90.
    /// </summary>
    public static readonly Colour Grass = Colour.Hex(0x8DBB5A);
    public static readonly Colour GrassDark = Colour.Hex(0x6FA04B);
    public static readonly Colour Pine = Colour.Hex(0x3F7A52);
    public static readonly Colour PineDark = Colour.Hex(0x2F6147);
    public static readonly Colour Leaf = Colour.Hex(0xA9C75B);
    public static readonly Colour Autumn = Colour.Hex(0xE0A040);
    public static readonly Colour Sand = Colour.Hex(0xEBD7A5);
    public static readonly Colour Earth = Colour.Hex(0xB08A5B);
    public static readonly Colour Bark = Colour.Hex(0x7A5238);
    public static readonly Colour Timber = Colour.Hex(0xD0A068);
    public static readonly Colour Rock = Colour.Hex(0x9AA0A6);
    public static readonly Colour Shallows = Colour.Hex(0x6CCBC8);
    public static readonly Colour Sea = Colour.Hex(0x2F7FA8);
    public static readonly Colour Canvas = Colour.Hex(0xF4E9D0);
    /// <summary>
    /// Lamps also mix this into their light, so a change reaches beyond painted surfaces.
    /// </summary>
    public static readonly Colour Coral = Colour.Hex(0xE2674A);
    public static readonly Colour Sun = Colour.Hex(0xF2B84B);
    public static readonly Colour Blue = Colour.Hex(0x4F8FB8);
    public static readonly Colour Teal = Colour.Hex(0x4FA39A);
    public static readonly Colour Rose = Colour.Hex(0xEE9AA6);
    public static readonly Colour Rope = Colour.Hex(0xDCC79A);
    public static readonly Colour Steel = Colour.Hex(0xC3CBD1);
    public static readonly Colour Iron = Colour.Hex(0x4B4F58);
    public static readonly Colour Ink = Colour.Hex(0x33292B);
    /// <summary>
    /// Plates, book pages and the cool box's lid use this as their white.
    /// </summary>
    public static readonly Colour Snow = Colour.Hex(0xFBF8F0);
    public static readonly Colour Lamplight = Colour.Hex(0xFFD98A);
}
