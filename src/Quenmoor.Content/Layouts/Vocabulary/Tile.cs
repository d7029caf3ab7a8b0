namespace Quenmoor.Content.Layouts;

/// <summary>A lighter card on a panel: a list's row, a product, a mission.</summary>
public class Tile : Card
{
    public Tile(string name = "Tile") : base(name)
    {
        (Colour, Radius, Padding) = (Theme.Paper, Theme.TileRadius, new Edges(Theme.Gap));
        (BorderWidth, BorderColour) = (3, Theme.Rim);
    }
}
