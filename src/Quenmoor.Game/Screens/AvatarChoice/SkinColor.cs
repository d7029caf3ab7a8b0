namespace Quenmoor.Game.Screens;

/// <summary>One skin of the roster, as its swatch shows it.</summary>
public sealed class SkinColor(int skinID, Colour colour) : Choice(skinID)
{
    public Colour Colour => colour;
}
