namespace Quenmoor.Game.Building;

/// <summary>The saved form of a <see cref="Site"/>.</summary>
public sealed record SiteSerialize
{
    public string SiteID = "";
    public SiteCategory Category;

    /// <summary>Empty when the site holds no preset.</summary>
    public string SitePresetID = "";
}
