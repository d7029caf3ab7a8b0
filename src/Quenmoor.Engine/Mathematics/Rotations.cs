namespace Quenmoor.Engine.Mathematics;

/// <summary>Rotations in degrees. Euler angles apply z (roll), then x (pitch), then y (yaw).</summary>
public static class Rotations
{
    private const float AlmostOne = 0.999999f;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>The direction at a bearing, clockwise from +z, and an elevation above the horizon.</summary>
    public static Vector3 Direction(float bearing, float elevation) => Euler(-elevation, bearing, 0).Apply(Vector3.UnitZ);

    /// <summary>The rotation that faces along a direction and stays upright.</summary>
    public static Quaternion Look(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    public static float Angle(Quaternion a, Quaternion b)
    {
        float closeness = Math.Abs(Quaternion.Dot(a, b));
        return closeness > AlmostOne ? 0 : float.RadiansToDegrees(2 * MathF.Acos(closeness));
    }

    /// <summary>The normalised blend along the shorter way; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The Euler angles, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll are the same turn.
        var (yaw, roll) = Math.Abs(m.M32) < AlmostOne
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => Maths.Wrap(float.RadiansToDegrees(radians), 360);
    }
}
