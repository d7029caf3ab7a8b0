namespace Quenmoor.Game.Building;

/// <summary>The saved form of a <see cref="SiteItem"/>.</summary>
public sealed record SiteItemSerialize
{
    public string SiteItemID = "";
    public bool isPurchased;
}
