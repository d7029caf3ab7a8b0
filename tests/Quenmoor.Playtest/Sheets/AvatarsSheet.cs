namespace Quenmoor.Playtest.Sheets;

/// <summary>Every camper in every skin, turning a little further each time, and once from behind.</summary>
public sealed class AvatarsSheet : Sheet
{
    private static readonly float[] Yaws = [0, 30, -20, 60, -35];

    protected override int Columns => Camper.All.Count;

    protected override int CellWidth => 320;

    protected override int CellHeight => 400;

    protected override IEnumerable<Exhibit> Exhibits() =>
    [
        .. Yaws.SelectMany((yaw, skin) => Camper.All.Select(camper =>
            new Exhibit($"{camper.Name}, skin {skin + 1}", camper.CreateFigure(skin)) { Yaw = yaw, Pitch = 10 })),
        .. Camper.All.Select(camper => new Exhibit($"{camper.Name}, from behind", camper.CreateFigure()) { Yaw = 150, Pitch = 25 }),
    ];
}
