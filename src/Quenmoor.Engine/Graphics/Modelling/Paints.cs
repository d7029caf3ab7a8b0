namespace Quenmoor.Engine.Graphics;

/// <summary>Turns a colour into a paint with a finish.</summary>
public static class Paints
{
    public static Paint Glowing(this Colour colour, double glow = 1) => new(colour, Glow: glow);

    public static Paint Mottled(this Colour colour, double mottle = 0.05) => new(colour, Mottle: mottle);

    public static Paint Smooth(this Colour colour) => new(colour, IsSmooth: true);
}
