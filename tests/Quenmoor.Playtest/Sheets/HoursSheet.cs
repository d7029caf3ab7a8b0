/*
 * Shows one clearing at five moments, each from three cameras, so with three columns every moment
 * takes a row of its own. The landscape, the lantern mesh and its light are built once and shared
 * by all fifteen exhibits; only the Outdoors settings and the label differ.
 */
namespace Quenmoor.Playtest.Sheets;

/// <summary>The clearing and the sea through a day and a shower, with one lamp lit: for judging the light.</summary>
public sealed class HoursSheet : Sheet
{
    protected override int Columns => 3;

    protected override int CellWidth => 660;

    protected override int CellHeight => 372;

    protected override IEnumerable<Exhibit> Exhibits()
    {
        var lantern = new Model().Cylinder(Palette.Iron, radius: 0.04, height: 1).Ball(Palette.Lamplight.Glowing(), 0.16, at: (0, 1.1, 0));
        var lamp = new SceneObject { LocalPosition = Vector3.UnitY, Components = { new Light { Intensity = 1.5f } } };
        var clearing = new SceneObject
        {
            Components = { new MeshRenderer(lantern.ToMesh()) },
            Children = { Landscape.Create(), lamp },
        };
        (string Name, float Hour, float Rain)[] moments =
            [("Dawn", 28, 0), ("Noon", 50, 0), ("Dusk", 73, 0), ("Night", 95, 0), ("Rain", 50, 1)];
        foreach (var (name, hour, rain) in moments)
        {
            var inland = new Outdoors((0, 6, -11), (0, 1, 0)) { Hour = hour, Overcast = rain };
            // Only the rainy moment thickens the fog. The two further views copy this value and
            // change just the camera, so they keep its hour, overcast and fog.
            inland = rain > 0 ? inland with { FogDensity = 0.055f } : inland;
            yield return new(name, clearing) { Outdoors = inland };
            yield return new(name, clearing) { Outdoors = inland with { Eye = (0, 2.6, 8), FieldOfView = 60 } };
            yield return new(name, clearing) { Outdoors = inland with { Eye = (4, 4, -9), Target = (2, 0, -20), FieldOfView = 60 } };
        }
    }
}
