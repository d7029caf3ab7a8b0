namespace Quenmoor.Game.Building;

/// <summary>The kind of ground that a site offers and a preset needs. Saved by number.</summary>
public enum SiteCategory
{
    Main = 0,
    Resource = 1,
    Forest = 2,
    Beach = 3,
    Deck = 4,
}
