namespace Quenmoor.Content.Avatars;

/// <summary>A place and a direction, for working out where joints are without a scene.</summary>
internal readonly record struct Frame(Vector3 Position, Quaternion Rotation)
{
    public Frame(Triple at, Triple turn)
        : this(at.Vector, Rotations.Euler(turn))
    {
    }

    public Frame Inverse => new(Quaternion.Inverse(Rotation).Apply(-Position), Quaternion.Inverse(Rotation));

    public static Vector3 operator *(Frame frame, Vector3 point) => frame.Position + frame.Rotation.Apply(point);

    public static Frame operator *(Frame outer, Frame inner) => new(outer * inner.Position, outer.Rotation * inner.Rotation);
}
