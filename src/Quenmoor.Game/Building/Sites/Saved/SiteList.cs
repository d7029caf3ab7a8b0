namespace Quenmoor.Game.Building;

/// <summary>The saved form of the camp: which preset stands on which site.</summary>
public sealed record SiteList
{
    public List<SiteSerialize> Sites = [];
}
