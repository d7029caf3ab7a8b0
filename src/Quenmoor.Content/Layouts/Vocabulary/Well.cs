namespace Quenmoor.Content.Layouts;

/// <summary>A darker hollow in a panel or tile, for a picture or a list to sit in.</summary>
public class Well : Card
{
    public Well(string name = "Well") : base(name) => (Colour, Radius) = (Theme.Oat, Theme.TileRadius);
}
