namespace Quenmoor.Content.Avatars;

/// <summary>One avatar's look, piece by piece. Limbs hang down from their joints and serve for both sides.</summary>
internal sealed class Outfit
{
    private const int LimbSides = 7;

    /// <summary>Measured from the middle of the head.</summary>
    public required Model Head { get; init; }

    public required Mesh Eyes { get; init; }

    /// <summary>Measured from the ground, as <see cref="Hips"/> is.</summary>
    public required Model Chest { get; init; }

    public required Model Hips { get; init; }

    public required (Model Upper, Model Lower) Arm { get; init; }

    public required (Model Upper, Model Lower) Leg { get; init; }

    /// <summary>Measured from the sole.</summary>
    public required Model Shoe { get; init; }

    public static Model Seat(Colour colour) => new Model().Ball(colour, (0.162, 0.095, 0.135), (0, 0.465, 0), sides: 10);

    public static (Model, Model) LongSleeve(Colour colour, Colour cuff) =>
        (Bone(colour, 0.056, 0.052, Physique.ArmBone), Bone(colour, 0.052, 0.05, 0.1).Add(Cuff(cuff, 0.055, 0.09, 0.03)));

    public static (Model, Model) ShortSleeve(Colour colour, Colour cuff) =>
        (Bone(colour, 0.057, 0.058, 0.085).Add(Cuff(cuff, 0.061, 0.08, 0.025)).Add(Bone(Faces.Skin, 0.04, 0.04, Physique.ArmBone)),
            Bone(Faces.Skin, 0.04, 0.036, Physique.ArmBone));

    public static (Model, Model) Trousers(Colour colour, Colour cuff) =>
        (Bone(colour, 0.076, 0.066, Physique.LegBone), Bone(colour, 0.066, 0.058, 0.15).Add(Cuff(cuff, 0.068, 0.105, 0.04)));

    public static (Model, Model) Shorts(Colour colour, Colour cuff) =>
        (Bone(colour, 0.076, 0.078, 0.12).Add(Cuff(cuff, 0.081, 0.115, 0.028)).Add(Bone(Faces.Skin, 0.052, 0.05, Physique.LegBone)),
            Bone(Faces.Skin, 0.05, 0.042, Physique.LegBone));

    public static Model Boot(Paint upper, Colour sole) => new Model()
        .Dome(upper, (0.066, 0.075, 0.1), (0, 0.022, 0.035))
        .Cylinder(upper, 0.054, 0.08, (0, 0.022, -0.003), sides: LimbSides)
        .Add(new Model().Cylinder(sole, 1, 1), (0, 0, 0.035), scale: (0.071, 0.024, 0.106));

    /// <summary>A piece of a limb, rounded at the top so that the joint shows no gap when it bends.</summary>
    public static Model Bone(Paint paint, double top, double bottom, double length) =>
        new Model().Lathe(paint, [(0, -length - 0.01), (bottom, -length), (top, 0), (top * 0.72, top * 0.7), (0, top)], sides: LimbSides);

    public static Model Cuff(Paint paint, double radius, double below, double length) =>
        new Model().Cylinder(paint, radius, length, (0, -below - length, 0), sides: LimbSides);

    /// <summary>Every piece, measured from its own joint.</summary>
    public Meshes ToMeshes() => new(
        Moved(Hips, -Physique.Hips),
        Moved(Chest, -Physique.Waist),
        Moved(Head, Physique.HeadCentre - Physique.Neck),
        Eyes,
        [Arm.Upper.ToMesh(), Arm.Lower.ToMesh(), new Model().Ball(Faces.Skin, 0.052).ToMesh()],
        [Leg.Upper.ToMesh(), Leg.Lower.ToMesh(), Moved(Shoe, -Vector3.UnitY * Physique.AnkleHeight)]);

    private static Mesh Moved(Model model, Vector3 by) => new Model().Add(model, by).ToMesh();

    public sealed record Meshes(Mesh Hips, Mesh Chest, Mesh Head, Mesh OpenEyes, Mesh[] Arm, Mesh[] Leg);
}
