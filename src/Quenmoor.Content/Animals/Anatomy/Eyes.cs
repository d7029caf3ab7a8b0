namespace Quenmoor.Content.Animals;

/// <summary>A pair of big glossy eyes on an egg-shaped skull, some degrees apart from the nose and above it.</summary>
internal sealed record Eyes(Triple Skull, double Size, double Apart = 30, double Up = 6, Colour? Iris = null)
{
    private static readonly Paint Glint = Colour.White.Glowing(0.35);

    /// <summary>The eyes close towards this height, and hide by shrinking into the skull.</summary>
    public Vector3 Pivot => new(0, Place.Y, 0);

    private Vector3 Place => Rotations.Direction((float)Apart, (float)Up) * Skull.Vector;

    public Model Open() => Pair(side => Iris is { } iris
        ? Lens(iris.Glowing(0.25), 0.95, 1, 0).Add(Lens(Palette.Ink.Smooth(), 0.58, 0.78, 0.14)).Add(Glints(side, 0.5))
        : Lens(Palette.Ink.Smooth(), 0.82, 1, 0).Add(Glints(side, 0.36)));

    /// <summary>Shut in two happy arches.</summary>
    public Model Smiling() => Pair(_ => new Model().Tube(
        Iris ?? Palette.Ink,
        [((-0.9, -0.35, 0), 0.2), ((-0.45, 0.35, 0.1), 0.24), ((0.45, 0.35, 0.1), 0.24), ((0.9, -0.35, 0), 0.2)],
        sides: 3));

    private static Model Lens(Paint paint, double width, double height, double raised) => new Model().Add(
        new Model().Lathe(paint, [(1, -0.25), (0.85, 0.16), (0, 0.34)], sides: 10), (0, 0, raised), (90, 0, 0), (width, 1, height));

    // Both eyes catch the light on the same side, or the animal would squint.
    private static Model Glints(int side, double depth) => new Model()
        .Lathe(Glint, [(0.3, 0), (0, 0.03)], (0.2 * side, 0.36, depth - 0.06), (90, 0, 0), sides: 6)
        .Lathe(Glint, [(0.14, 0), (0, 0.02)], (-0.22 * side, -0.36, depth - 0.07), (90, 0, 0), sides: 4);

    private Model Pair(Func<int, Model> eye)
    {
        var outward = Rotations.Look(Place / (Skull.Vector * Skull.Vector)).ToEuler();
        Model Side(int side) => new Model().Add(eye(side), Place - Pivot, outward, Size);
        return Side(1).Add(Side(-1), scale: (-1, 1, 1));
    }
}
