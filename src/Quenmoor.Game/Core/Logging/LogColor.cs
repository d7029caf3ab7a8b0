/*
 * Holds a fixed palette of colours, any of which can be handed to a Logger to tint its name tag or
 * its highlighted text. Each is built once from red, green and blue bytes and is readonly, so
 * whoever picks one gets the same shade for the whole run.
 */
namespace Quenmoor.Game.Core;

/// <summary>Colours that tell log channels apart.</summary>
public static class LogColor
{
    /// <summary>
    /// Parts here run from 0 to 255, unlike the 0 to 1 parts of Logger's own default colours.
    /// </summary>
    public static readonly Colour cayenne = Colour.FromBytes(148, 17, 0);
    public static readonly Colour mocha = Colour.FromBytes(148, 82, 0);
    public static readonly Colour teal = Colour.FromBytes(0, 145, 147);
    public static readonly Colour ocean = Colour.FromBytes(0, 84, 147);
    public static readonly Colour plum = Colour.FromBytes(148, 33, 147);
    public static readonly Colour maraschino = Colour.FromBytes(255, 38, 0);
    public static readonly Colour tangerine = Colour.FromBytes(255, 147, 0);
    public static readonly Colour lime = Colour.FromBytes(142, 250, 0);
    public static readonly Colour seafoam = Colour.FromBytes(0, 250, 146);
    public static readonly Colour grape = Colour.FromBytes(148, 55, 255);
    public static readonly Colour strawberry = Colour.FromBytes(255, 47, 146);
    public static readonly Colour salmon = Colour.FromBytes(255, 126, 121);
    public static readonly Colour cantaloupe = Colour.FromBytes(255, 212, 121);
    public static readonly Colour honeydew = Colour.FromBytes(212, 251, 121);
    public static readonly Colour flora = Colour.FromBytes(115, 250, 121);
    public static readonly Colour ice = Colour.FromBytes(115, 253, 255);
    public static readonly Colour orchid = Colour.FromBytes(122, 129, 255);
    public static readonly Colour lavender = Colour.FromBytes(215, 131, 255);
}
