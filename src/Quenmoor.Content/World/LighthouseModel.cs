namespace Quenmoor.Content.World;

/// <summary>The tower on one of the islets: something for the eye to find on the horizon, by day and by night.</summary>
internal static class LighthouseModel
{
    /// <summary>No tree stands within this many metres of it.</summary>
    public const float Clearing = 4.5f;

    public static Model Build() => new Model()
        .Repeat(5, (tower, band) => tower.Lathe(
            band % 2 == 0 ? Palette.Snow : Palette.Coral, [(1.6 - band * 0.12, band * 1.9 - 1), (1.48 - band * 0.12, band * 1.9 + 0.9)]))
        .Cylinder(Palette.Iron, radius: 1.45, height: 0.3, at: (0, 8.5, 0))
        .Cylinder(Palette.Lamplight.Glowing(), radius: 0.8, height: 1.3, at: (0, 8.8, 0))
        .Cone(Palette.Coral, radius: 1.25, height: 1.2, at: (0, 10.1, 0))
        .Box(Palette.Snow, (3, 2.8, 2.4), at: (2.3, -1, 0))
        .Slab(Palette.Coral, [(-1.5, 0), (1.5, 0), (0, 1.2)], depth: 3.4, at: (2.3, 1.8, 0), turn: (0, 90, 0));
}
