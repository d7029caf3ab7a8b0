namespace Quenmoor.Game.Screens;

/// <summary>The height of a site's row in the site list, which depends on what the row has to show.</summary>
public static class SiteRow
{
    public const float EmptyHeight = 115;
    public const float HeaderHeight = 140;
    public const float GaugeHeight = 40;
    public const float NextHeight = 90;
    public const float ChangeHeight = 85;
    public const float Spacing = 20;

    public static float GetSize(this Site site) => site.preset is null
        ? EmptyHeight
        : HeaderHeight
            + (site.TryToGetGaugeParams(out _, out _) ? GaugeHeight : 0)
            + (site.NextItem is null ? 0 : NextHeight)
            + (site.HasChoices ? ChangeHeight : 0)
            + Spacing;
}
