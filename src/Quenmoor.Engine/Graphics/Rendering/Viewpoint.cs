namespace Quenmoor.Engine.Graphics;

/// <summary>Where a picture is taken from, with which lens, and the point it is of.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, Vector3 Focus)
{
    public const float Near = 0.15f;
    public const float Far = 600;

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);

    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);

    /// <summary>Half the width and height of what is seen one metre ahead.</summary>
    public Vector2 HalfSize => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>From the world to the cube of −1 to 1 that is drawn.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var half = HalfSize;
            var projection = new Matrix4x4
            {
                M11 = 1 / half.X,
                M22 = 1 / half.Y,
                M33 = (Far + Near) / (Far - Near),
                M34 = 1,
                M43 = -2 * Far * Near / (Far - Near),
            };
            return Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * projection;
        }
    }
}
