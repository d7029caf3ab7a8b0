namespace Quenmoor.Engine.Mathematics;

/// <summary>Small operations on numbers and vectors. The world is left-handed: x right, y up, z forward.</summary>
public static class Maths
{
    /// <summary>The nearest whole number, halves going to the even one; the largest or smallest where it does not fit.</summary>
    public static int RoundToInt(float value) => (int)Math.Clamp(Math.Round((double)value), int.MinValue, int.MaxValue);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>A share from 0 to 1 as the nearest of 0 to 255.</summary>
    public static byte ToByte(float share) => (byte)(Clamp01(share) * byte.MaxValue + 0.5f);

    /// <summary>Where <paramref name="value"/> lies between two bounds, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="InverseLerp"/>, but gentle at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    /// <summary>The value brought into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The same angle in [-180, 180) degrees.</summary>
    public static float SignedAngle(float degrees) => Wrap(degrees + 180, 360) - 180;

    /// <summary>The angle between two directions in degrees; 0 when one has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        float lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
    }

    /// <summary>The distance over the ground, ignoring height.</summary>
    public static float FlatDistance(Vector3 a, Vector3 b) => (a - b).Flat().Length();

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The direction with length 1, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalised(this Vector3 vector) => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;
}
