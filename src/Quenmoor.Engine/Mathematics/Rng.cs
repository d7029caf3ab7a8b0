namespace Quenmoor.Engine.Mathematics;

/// <summary>The current scene's seeded chance: one seed gives one game.</summary>
public static class Rng
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => Random.NextSingle();

    private static Random Random => Scene.Current.Random;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Below(int count) => Random.Next(count);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public static Vector2 InsideCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1, 1), Range(-1, 1), Range(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    /// <summary>Any orientation, each as likely as the next.</summary>
    public static Quaternion Rotation() =>
        Rotations.Euler(float.RadiansToDegrees(MathF.Asin(Range(-1, 1))), Range(0, 360), Range(0, 360));
}
