namespace Quenmoor.Playtest.Sheets;

/// <summary>The placeable items, the hand props, the drone, the things to pick up and their pins.</summary>
public sealed class ItemsSheet : Sheet
{
    protected override int Columns => 6;

    protected override int CellWidth => 320;

    protected override IEnumerable<Exhibit> Exhibits()
    {
        Template[] finds = [.. Finds.Branches, .. Finds.Stones, .. Finds.Litter];
        Template[] pins = [Pins.Wood, Pins.Stone, Pins.Waste, Pins.Heart];
        return
        [
            .. Placeable.All.Select(item => new Exhibit(item.Prop.Name, item.Prop.Create())),
            new("Work bench", Workshop.WorkBench.Create()),
            Grounded(DroneModel.Create()),
            .. HandProps.All.Select(prop => Grounded(prop.Build())),
            .. finds.Select(find => Grounded(find.Build())),
            .. pins.Select(pin => Grounded(pin.Build())),
        ];
    }

    /// <summary>For a thing whose pivot is not at its foot.</summary>
    private static Exhibit Grounded(SceneObject thing)
    {
        thing.LocalPosition -= Vector3.UnitY * Util.ComputeBounds(thing).Min.Y;
        return new(thing.Name, thing);
    }
}
