namespace Quenmoor.Engine.Mathematics;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 centre, Vector3 extents) => new(centre - extents, centre + extents);

    /// <summary>One of the eight corners: bit 1 of the number takes the greater x, bit 2 the greater y, bit 4 the greater z.</summary>
    public Vector3 Corner(int number) =>
        new((number & 1) == 0 ? Min.X : Max.X, (number & 2) == 0 ? Min.Y : Max.Y, (number & 4) == 0 ? Min.Z : Max.Z);

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest axis-aligned box round this one once it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m) => Around(
        Vector3.Transform(Centre, m),
        Vector3.Abs(new(m.M11, m.M12, m.M13)) * Extents.X
        + Vector3.Abs(new(m.M21, m.M22, m.M23)) * Extents.Y
        + Vector3.Abs(new(m.M31, m.M32, m.M33)) * Extents.Z);
}
