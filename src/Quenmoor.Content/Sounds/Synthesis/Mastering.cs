namespace Quenmoor.Content.Sounds;

/// <summary>Turns a recipe into a finished clip: in a room, at a set loudness (decibels below full scale), and without clicks.</summary>
internal static class Mastering
{
    private const float Ceiling = 0.85f;

    /// <summary>The ear judges a short sound by about this many seconds of it.</summary>
    private const float LoudnessWindow = 0.1f;

    /// <summary>Room after a loop's end for whatever is still sounding there.</summary>
    private const float Overhang = 10;

    /// <summary>A short sound that ends in silence. Its loudness is that of its loudest moment.</summary>
    public static AudioClip Effect(string name, float seconds, float loudness, Action<Tape> recipe, float room = 0.12f) =>
        new(name, seconds, () =>
        {
            var tape = new Tape(seconds);
            recipe(tape);
            new Reverb(room, seconds: MathF.Min(seconds, 1.2f)).Apply(tape.Samples);
            tape.Samples.AsSpan().Taper(attack: 0, release: seconds * 0.3f * AudioClip.Channels);
            return [Level(tape.Samples, loudness, LoudnessWindow)];
        });

    /// <summary>What sounds on past the end is laid over the start, so the loop has no seam.</summary>
    public static AudioClip Loop(string name, float seconds, float loudness, Action<Tape> recipe, float room = 0) =>
        new(name, seconds, () =>
        {
            var tape = new Tape(seconds + Overhang);
            recipe(tape);
            if (room > 0)
                new Reverb(room, seconds: 1.6f).Apply(tape.Samples);
            var loop = tape.Samples.AsMemory(0, AudioClip.FramesIn(seconds) * AudioClip.Channels);
            for (int i = loop.Length; i < tape.Samples.Length; i++)
                tape.Samples[i % loop.Length] += tape.Samples[i];
            return [Level(loop, loudness, seconds)];
        });

    private static Memory<float> Level(Memory<float> sound, float loudness, float windowSeconds)
    {
        var samples = sound.Span;
        int window = AudioClip.FramesIn(windowSeconds) * AudioClip.Channels;
        double energy = 0, mostEnergy = 0;
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }
        float gain = MathF.Min(Signal.Gain(loudness) / (float)Math.Sqrt(mostEnergy / window), Ceiling / peak);
        foreach (ref float sample in samples)
            sample *= gain;
        return sound;
    }
}
