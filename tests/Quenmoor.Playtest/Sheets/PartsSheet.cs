namespace Quenmoor.Playtest.Sheets;

/// <summary>Every part of every preset with its alternatives, and the props that stand between the sites.</summary>
public sealed class PartsSheet : Sheet
{
    protected override int Columns => 8;

    protected override IEnumerable<Exhibit> Exhibits() => SitePresets.Plans
        .SelectMany(plan => plan.Parts.SelectMany(part => part.Items).Select(item => Show(item.Prop, SitesSheet.GroundOf(plan))))
        .Concat(new[] { Tents.Ruin, Workshop.Signpost, Workshop.WorkBench }.Select(prop => Show(prop, Palette.Grass)));

    private static Exhibit Show(Prop prop, Colour ground) => new(prop.Name, prop.Create()) { Ground = ground, Yaw = 25 };
}
