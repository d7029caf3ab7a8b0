namespace Quenmoor.Content.Sounds;

/// <summary>The arithmetic that instruments and recipes share.</summary>
internal static class Signal
{
    public const float Rate = AudioClip.SampleRate;

    /// <summary>Filters and overtones stay below this, where they behave and do not fold back.</summary>
    public const float HighestFrequency = 15000;

    /// <summary>ln 1000: a sound has died away once it has fallen by 60 dB.</summary>
    private const float DieAway = 6.9078f;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The factor per step that makes a sound die away in the given time.</summary>
    public static float Decay(float seconds, float stepsPerSecond = Rate) => MathF.Exp(-DieAway / (seconds * stepsPerSecond));

    /// <summary>Rises from 0 to 1 without a corner at either end.</summary>
    public static float Smooth(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);

    /// <summary>The value at <paramref name="t"/> (0 to 1) of a curve through evenly spaced points.</summary>
    public static float Along(ReadOnlySpan<float> points, float t)
    {
        float place = t * (points.Length - 1);
        int index = (int)place;
        return index + 1 < points.Length ? float.Lerp(points[index], points[index + 1], Smooth(place - index)) : points[^1];
    }

    public static float Noise(this Random random) => random.NextSingle() * 2 - 1;

    public static float Between(this Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());

    /// <summary>Adds a struck sine that dies away in <paramref name="seconds"/>.</summary>
    public static void AddOvertone(this Span<float> wave, float frequency, float volume, float seconds)
    {
        if (frequency > HighestFrequency)
            return;
        var (sin, cos) = Math.SinCos(Math.Tau * frequency / Rate);
        double decay = Decay(seconds), feedback = 2 * decay * cos, damping = decay * decay;
        double previous = 0, current = volume * sin;
        int count = Math.Min(wave.Length, (int)(seconds * 1.3f * Rate));
        for (int i = 1; i < count; i++)
        {
            wave[i] += (float)current;
            (previous, current) = (current, feedback * current - damping * previous);
        }
    }

    /// <summary>Eases both ends of a wave to silence.</summary>
    public static void Taper(this Span<float> wave, float attack, float release)
    {
        int rise = Math.Min(wave.Length, AudioClip.FramesIn(attack));
        for (int i = 0; i < rise; i++)
            wave[i] *= Smooth((float)i / rise);
        int fall = Math.Min(wave.Length, AudioClip.FramesIn(release));
        for (int i = 0; i < fall; i++)
            wave[^(i + 1)] *= Smooth((float)i / fall);
    }
}
