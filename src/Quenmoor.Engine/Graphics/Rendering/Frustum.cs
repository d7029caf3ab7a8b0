namespace Quenmoor.Engine.Graphics;

/// <summary>The sides of what a view can see, for leaving out what lies beyond them.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>Their normals point inward and are one unit long.</summary>
    public (Plane Left, Plane Right, Plane Bottom, Plane Top) Sides =>
        (Side(columns.W + columns.X), Side(columns.W - columns.X), Side(columns.W + columns.Y), Side(columns.W - columns.Y));

    public bool Touches(Bounds box) =>
        Reaches(box, columns.W + columns.X) && Reaches(box, columns.W - columns.X)
        && Reaches(box, columns.W + columns.Y) && Reaches(box, columns.W - columns.Y)
        && Reaches(box, columns.W + columns.Z) && Reaches(box, columns.W - columns.Z);

    private static Plane Side(Vector4 plane) => new(plane / plane.AsVector3().Length());

    private static bool Reaches(Bounds box, Vector4 plane)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, box.Centre) + Vector3.Dot(Vector3.Abs(normal), box.Extents) + plane.W >= 0;
    }
}
