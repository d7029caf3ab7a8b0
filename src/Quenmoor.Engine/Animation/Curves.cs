namespace Quenmoor.Engine.Animation;

/// <summary>The shapes that clips are written with. None of them allocates.</summary>
public static class Curves
{
    /// <summary>Swings from 0 to 1, to -1 and back as <paramref name="phase"/> goes from 0 to 1.</summary>
    public static float Wave(double phase) => (float)double.SinPi(2 * phase);

    /// <summary>Rises gently from 0 to 1 between two times.</summary>
    public static float Ramp(double time, double from, double to) => Maths.SmoothStep((float)from, (float)to, (float)time);

    /// <summary>Rises gently from 0 to 1 and falls again between two times.</summary>
    public static float Pulse(double time, double from, double to) => Keys(time, (from, 0), ((from + to) / 2, 1), (to, 0));

    /// <summary>Eases from key to key, and holds the first and the last.</summary>
    public static float Keys(double time, params ReadOnlySpan<(double Time, double Value)> keys)
    {
        double value = keys[0].Value;
        for (int i = 1; i < keys.Length && time > keys[i - 1].Time; i++)
            value = double.Lerp(value, keys[i].Value, Ramp(time, keys[i - 1].Time, keys[i].Time));
        return (float)value;
    }
}
