/*
 * Defines the branches, stones and litter as lists of templates, from which objects can be made
 * again and again. Branch, Stone and Piece pair a model with a function that makes its
 * Collectable, and Find joins the two with a layer and a collider. The models are turned into
 * meshes while the class is being initialised, in the order of the text. The paints and colours
 * therefore have to stay above the lists that use them.
 */
namespace Quenmoor.Content.Items;

/// <summary>What lies about to be picked up. Each is a little larger than life, so that it reads from the camera's distance.</summary>
public static class Finds
{
    /// <summary>
    /// Shared by the sticks and their side twigs, so that a twig does not show as a separate piece
    /// where it leaves the stick.
    /// </summary>
    private static readonly Paint Wood = Palette.Bark.Lighter(0.08).Mottled(0.08);
    private static readonly Paint Flint = Colour.Hex(0xB9C2CC).Mottled(0.08);
    private static readonly Colour Plastic = Colour.Hex(0xBFE6F5);
    private static readonly Colour Glass = Colour.Hex(0x2E9C6A);

    /// <summary>
    /// The points given to Stick are the middle line of the wood, so their height is close to the
    /// radius and the branch rests on the ground. Stick takes off 14% of the radius per point:
    /// 0.052 ends at about 0.03 on the fourth, and a ninth point would fall below zero. Each sprig
    /// sits at the tip of a side twig and has to move with it.
    /// </summary>
    public static IReadOnlyList<Template<Resource>> Branches { get; } =
    [
        Branch("Forked branch", Stick([(-0.42, 0.05, 0), (-0.1, 0.06, 0.04), (0.15, 0.05, -0.02), (0.45, 0.05, -0.1)], 0.052)
            .Pole(Wood, (0.02, 0.06, 0.02), (0.34, 0.1, 0.22), 0.036, end: 0.02)
            .Add(Sprig(), (0.33, 0.1, 0.21))),
        Branch("Crooked branch", Stick([(-0.4, 0.05, -0.08), (-0.18, 0.07, 0.07), (0.12, 0.06, -0.05), (0.42, 0.05, 0.08)], 0.05)
            .Pole(Wood, (-0.16, 0.07, 0.06), (-0.06, 0.2, 0.18), 0.028, end: 0.016)
            .Pole(Wood, (0.14, 0.06, -0.05), (0.28, 0.08, -0.2), 0.028, end: 0.014)
            .Add(Sprig(), (-0.06, 0.2, 0.18))),
        Branch("Stout branch", Stick([(-0.33, 0.07, 0), (0, 0.075, 0.02), (0.35, 0.06, 0)], 0.075)
            .Pole(Wood, (0.05, 0.08, 0.02), (0.17, 0.24, 0.06), 0.035, end: 0.026)
            .Add(Sprig(), (0.17, 0.24, 0.06))),
    ];

    /// <summary>Centred on their origin, since they land any way up.</summary>
    public static IReadOnlyList<Template<Resource>> Stones { get; } =
    [
        Stone("Round stone", new Model().Blob(Flint, (0.22, 0.17, 0.2), turn: (20, 0, 15), seed: 3, roughness: 0.2)),
        Stone("Long stone", new Model().Blob(Flint, (0.24, 0.16, 0.17), seed: 8).Banded(Palette.Snow, default, (1, 0.3, 0), 0.04)),
        Stone("Twin stone", new Model().Blob(Flint, 0.18, seed: 5).Blob(Flint, 0.12, (0.13, 0.05, 0.07), seed: 6)),
    ];

    /// <summary>
    /// Labels are open bands 0.003 wider than the wall they cover, such as 0.128 round the tin's
    /// 0.125, so that they are not hidden in it. The radius and length passed to Toppled have to
    /// match the model's widest radius and full height: the plastic bottle's cap ends at 0.395 +
    /// 0.045 = 0.44.
    /// </summary>
    public static IReadOnlyList<Template<Garbage>> Litter { get; } =
    [
        Piece("Tin", GarbageCategory.Tin, new Model()
            .Lathe(Palette.Steel, [(0, 0), (0.125, 0), (0.125, 0.2), (0.108, 0.2), (0.108, 0.15)], sides: 10)
            .Cylinder(Palette.Iron, 0.11, 0.15, sides: 10)
            .Lathe(Palette.Sun, [(0.128, 0.04), (0.128, 0.16)], sides: 10)
            .Ball(Palette.Coral, (0.045, 0.04, 0.012), (0, 0.1, 0.122), sides: 6)
            .Cylinder(Palette.Steel, 0.11, 0.008, (0, 0.295, -0.16), (65, 0, 0), sides: 10)),
        Piece("Plastic bottle", GarbageCategory.Pet, Toppled(0.085, 0.44, new Model()
            .Lathe(Plastic, [(0, 0), (0.085, 0.01), (0.085, 0.1), (0.07, 0.125), (0.085, 0.15), (0.085, 0.29), (0.035, 0.38), (0.035, 0.4)])
            .Lathe(Palette.Blue, [(0.088, 0.17), (0.088, 0.27)])
            .Cylinder(Palette.Blue, 0.043, 0.045, (0, 0.395, 0)))),
        Piece("Can", GarbageCategory.Can, Toppled(0.09, 0.3, new Model()
            .Lathe(Palette.Coral, [(0.07, 0.015), (0.09, 0.04), (0.09, 0.12), (0.072, 0.155), (0.09, 0.19), (0.09, 0.26), (0.07, 0.29)])
            .Banded(Palette.Snow, (0, 0.15, 0), (0.4, 1, 0), 0.05)
            .Cylinder(Palette.Steel, 0.071, 0.3)
            .Box(Palette.Iron, (0.03, 0.006, 0.05), (0, 0.3, 0.02)))),
        Piece("Glass bottle", GarbageCategory.Bottle, Toppled(0.08, 0.48, new Model()
            .Lathe(Glass, [(0, 0), (0.08, 0), (0.08, 0.24), (0.032, 0.33), (0.028, 0.45), (0.038, 0.455), (0.038, 0.48), (0, 0.48)])
            .Lathe(Palette.Canvas, [(0.083, 0.07), (0.083, 0.19)])
            .Lathe(Palette.Sun, [(0.034, 0.36), (0.032, 0.41)]))),
    ];

    /// <summary>Thins towards its tip, and shows pale wood where it broke off.</summary>
    private static Model Stick(Triple[] bends, double radius) => new Model()
        .Tube(Wood, [.. bends.Select((bend, i) => (bend, radius * (1 - 0.14 * i)))])
        .Pole(Palette.Timber, bends[0], Vector3.Lerp(bends[0], bends[1], -0.03f), radius * 0.8);

    /// <summary>
    /// Both leaves start at the origin, so adding the sprig at a twig's tip joins them to the wood.
    /// </summary>
    private static Model Sprig() => new Model()
        .Around(2, leaf => leaf.Panel(Palette.Autumn, (0, 0, 0), (0.07, 0.04, 0.05), (0.17, 0.05, 0), (0.07, 0.04, -0.05)));

    /// <summary>
    /// Lays a model that stands on its origin on its side. The turn sends its top towards -x, half
    /// the length brings it back to the middle, and the radius lifts it onto the ground: a length
    /// of 0.44 runs from x 0.22 at the base to -0.22 at the top.
    /// </summary>
    private static Model Toppled(double radius, double length, Model upright) =>
        new Model().Add(upright, (length / 2, radius, 0), (0, 0, 90));

    private static Template<Resource> Branch(string name, Model model) => Find(name, model, GameLayers.Resource,
        () => new Resource { category = ResourceCategory.Branch, minScale = 0.9f, maxScale = 1.15f, grabPoint = new(0, -0.07f, 0) });

    private static Template<Resource> Stone(string name, Model model) => Find(name, model, GameLayers.Resource,
        () => new Resource { category = ResourceCategory.Stone, minScale = 0.95f, maxScale = 1.2f, grabPoint = new(0, -0.13f, 0.06f) });

    private static Template<Garbage> Piece(string name, GarbageCategory kind, Model model) => Find(name, model, GameLayers.Garbage,
        () => new Garbage { category = kind, grabPoint = new(0, -0.14f, 0.03f) });

    /// <summary>
    /// The collectable comes as a function because the template runs it anew for each object; a
    /// single instance would be shared between them all.
    /// </summary>
    private static Template<T> Find<T>(string name, Model model, int layer, Func<T> collectable) where T : Collectable
    {
        // Wider than the small finds themselves, so that a tap close by still counts; the can, for
        // one, is only 0.3 long.
        const float TapRadius = 0.42f;
        // Built outside the template's function, so the copies share one mesh. Its bounds also
        // centre the collider, since a model such as the twin stone is not centred on its origin.
        var mesh = model.ToMesh();
        return new(() => new(name)
        {
            Layer = layer,
            Components = { collectable(), new MeshRenderer(mesh), new SphereCollider { centre = mesh.Bounds.Centre, radius = TapRadius } },
        });
    }
}
