namespace Quenmoor.Content.Avatars;

/// <summary>The things that an avatar, or the drone, holds.</summary>
public static class HandProps
{
    private static readonly Colour Cardboard = Colour.Hex(0xD6A86C);
    private static readonly Colour Sack = Colour.Hex(0x9CD0EA);

    /// <summary>Held at the origin; the handle points forward and the striking face down.</summary>
    public static Template Hammer { get; } = Prop("Hammer", new Model()
        .Pole(Palette.Timber, (0, 0, -0.08), (0, 0, 0.29), 0.018)
        .Pole(Palette.Coral, (0, 0, -0.085), (0, 0, 0.09), 0.024)
        .Box(Palette.Steel, (0.06, 0.085, 0.065), (0, -0.04, 0.25), bevel: 0.008)
        .Cylinder(Palette.Rock, 0.042, 0.045, (0, -0.085, 0.25))
        .Mirrored(claw => claw
            .Tube(Palette.Rock, [((0.014, 0.04, 0.255), 0.02), ((0.017, 0.085, 0.24), 0.016), ((0.02, 0.12, 0.2), 0.004)], sides: 4)));

    /// <summary>Held at its lower end; the screen faces back at its holder.</summary>
    public static Template Phone { get; } = Prop("Phone", new Model()
        .Box(Palette.Coral, (0.115, 0.2, 0.022), (0, 0, -0.02), bevel: 0.008)
        .Box(Colour.Hex(0xCDEFF2).Glowing(0.5), (0.095, 0.165, 0.004), (0, 0.02, -0.031))
        .Box(Palette.Grass.Glowing(0.4), (0.075, 0.06, 0.004), (0, 0.11, -0.033))
        .Cylinder(Palette.Ink, 0.014, 0.006, (0.03, 0.17, -0.01), (90, 0, 0))
        .Slab(Palette.Canvas, [(-0.028, 0), (0.028, 0), (0, 0.055)], 0.004, (0, 0.075, -0.008)));

    /// <summary>Hangs below the origin, by which the drone carries it; its underside is <see cref="ParcelDrop"/> lower.</summary>
    public static Template Parcel { get; } = Prop("Parcel", new Model().Group((0, -ParcelDrop, 0), default, box => box
        .Box(Cardboard, (0.42, 0.32, 0.36), bevel: 0.012)
        .Box(Palette.Coral, (0.05, 0.326, 0.366), (0, -0.002, 0))
        .Box(Palette.Coral, (0.426, 0.324, 0.05), (0, -0.001, 0))
        .Box(Palette.Snow, (0.12, 0.085, 0.004), (0.115, 0.17, 0.18))
        .Slab(Palette.Pine, [(-0.04, 0), (0.04, 0), (0, 0.09)], 0.004, (-0.115, 0.08, 0.181))
        .Mirrored(bow => bow.Ring(Palette.Coral, 0.04, 0.013, (0.045, 0.35, 0), (90, 0, 0), sides: 6))));

    /// <summary>Its z axis points up, and its origin is 0.25 above its bottom: that is how the drone stands it on the ground.</summary>
    public static Template GarbageBag { get; } = Prop("Garbage bag", new Model().Group(default, (90, 0, 0), bag => bag
        .Lathe(Sack.Mottled(0.09), [(0, -0.25), (0.14, -0.25), (0.175, -0.16), (0.17, -0.03), (0.12, 0.07), (0.03, 0.13), (0, 0.17)],
            sides: 7)
        .Blob(Sack.Mottled(0.09), 0.11, (-0.1, -0.13, 0.08), seed: 1)
        .Blob(Sack.Mottled(0.09), 0.1, (-0.04, -0.02, -0.1), seed: 2)
        .Mirrored(ear => ear.Tube(Sack.Lighter(0.15), [((0, 0.13, 0), 0.02), ((0.05, 0.2, 0), 0.042), ((0.125, 0.24, 0), 0.004)], sides: 4))
        .Ring(Palette.Sun, 0.034, 0.015, (0, 0.135, 0), sides: 6)),
        at: (0, -0.19, 0), turn: (270, 0, 0));

    /// <summary>Carved from one piece of birch. Upright round the origin, with its handle to the left.</summary>
    public static Template WoodenCup { get; } = Prop("Wooden cup", new Model()
        .Lathe(Palette.Timber.Mottled(), [(0, -0.045), (0.04, -0.045), (0.064, -0.01), (0.066, 0.045), (0.054, 0.045), (0.05, 0.02)],
            sides: 10)
        .Cylinder(Palette.Shallows, 0.053, 0.004, (0, 0.022, 0), sides: 10)
        .Lathe(Palette.Bark, [(0.066, 0.012), (0.067, 0.026)], sides: 10)
        .Ring(Palette.Timber, 0.026, 0.011, (-0.085, 0.012, 0), (90, 0, 0), sides: 6));

    /// <summary>The templates in the order of the game's <c>Tools</c>.</summary>
    public static Template[] All => [Hammer, Phone, Parcel, GarbageBag, WoodenCup];

    public const float ParcelDrop = 0.45f;

    private static Template Prop(string name, Model model, Triple at = default, Triple turn = default)
    {
        var mesh = model.ToMesh();
        return new(() => new(name) { LocalPosition = at, LocalAngles = turn, Components = { new MeshRenderer(mesh) } });
    }
}
