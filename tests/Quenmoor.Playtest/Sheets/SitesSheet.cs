/*
 * Builds a showpiece of every plan with its first choice, then the home camp three more times with
 * choices 1 to 3.
 */
namespace Quenmoor.Playtest.Sheets;

/// <summary>Every preset at its top level, and the home camp with each round of its alternatives.</summary>
public sealed class SitesSheet : Sheet
{
    protected override int Columns => 3;

    protected override int CellWidth => 960;

    protected override int CellHeight => 640;

    /// <summary>
    /// PartsSheet calls this as well, so a part lies on the same ground as its whole site.
    /// Categories other than beach and deck fall back to grass.
    /// </summary>
    internal static Colour GroundOf(PresetPlan plan) => plan.Category switch
    {
        SiteCategory.Beach => Palette.Sand,
        SiteCategory.Deck => Palette.Timber,
        _ => Palette.Grass,
    };

    protected override IEnumerable<Exhibit> Exhibits() => SitePresets.Plans
        .Select(plan => Show(plan, choice: 0))
        .Concat(Enumerable.Range(1, 3).Select(choice => Show(SitePresets.Home, choice)));

    private static Exhibit Show(PresetPlan plan, int choice) =>
        new(plan.Name, plan.BuildShowpiece(choice)) { Ground = GroundOf(plan), Yaw = 8, Pitch = 24 };
}
