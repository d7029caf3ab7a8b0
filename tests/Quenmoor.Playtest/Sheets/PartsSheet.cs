namespace Quenmoor.Playtest.Sheets;

/// <summary>Every part of every preset with its alternatives, and the props that stand between the sites.</summary>
public sealed class PartsSheet : Sheet
{
    protected override int Columns => 8;

    protected override IEnumerable<Exhibit> Exhibits() => SitePresets.Plans
        .SelectMany(plan => plan.Parts.SelectMany(part => part.Items.Select(item => Show(plan, part, item.Prop))))
        .Concat(new[] { Tents.Ruin, Workshop.Signpost, Workshop.WorkBench }.Select(prop => Show(prop, Palette.Grass)));

    /// <summary>A part that is fixed to the preset's first, like a cabin to its tree, is shown on it.</summary>
    private static Exhibit Show(PresetPlan plan, PartPlan part, Prop prop)
    {
        var (exhibit, first) = (Show(prop, SitesSheet.GroundOf(plan)), plan.Parts[0]);
        if (part != first && part.At == first.At)
            exhibit.Object.Add(first.Items[0].Prop.Create());
        return exhibit;
    }

    private static Exhibit Show(Prop prop, Colour ground) => new(prop.Name, prop.Create()) { Ground = ground, Yaw = 25 };
}
