namespace Quenmoor.Content.Sounds;

/// <summary>
/// A stretch of stereo sound that notes, knocks, noise and calls are laid on. Times are in seconds, frequencies in hertz, pan runs
/// from -1 (left) to 1, and a list of numbers is a curve over the length of the sound. The same recipe always gives the same samples.
/// </summary>
internal sealed class Tape(float length)
{
    private const float ClickGuard = 0.001f;

    private float[] scratch = [];

    public float[] Samples { get; } = new float[AudioClip.FramesIn(length) * AudioClip.Channels];

    public Random Random { get; } = new(AudioClip.FramesIn(length));

    public Tape Note(Instrument instrument, int key, float at, float seconds, float force, float volume = 1, float pan = 0)
    {
        var wave = Blank(seconds + instrument.Release);
        instrument.Play(wave, Pitch.Frequency(key), force, Random);
        wave.Taper(instrument.Attack, instrument.Release);
        return Lay(wave, at, volume * force, pan);
    }

    /// <summary>Notes such as "G4 B4 D5", one every <paramref name="step"/> seconds.</summary>
    public Tape Notes(Instrument instrument, string names, float at = 0, float step = 0.08f, float volume = 1)
    {
        foreach (var (index, name) in names.Split(' ').Index())
            Note(instrument, Pitch.Key(name), at + index * step, seconds: 0.2f, force: 0.7f, volume);
        return this;
    }

    /// <summary>Something struck, which rings at the given frequencies; each is fainter and shorter than the one before.</summary>
    public Tape Knock(ReadOnlySpan<float> frequencies, float at, float seconds, float volume = 1, float pan = 0)
    {
        var wave = Blank(seconds);
        for (int n = 0; n < frequencies.Length; n++)
            wave.AddOvertone(frequencies[n], 1 / (1 + 0.6f * n), seconds / (1 + 0.4f * n));
        wave.Taper(ClickGuard, ClickGuard);
        return Lay(wave, at, volume, pan);
    }

    /// <summary>Noise around a moving frequency: air, water, leaves. More <paramref name="focus"/> makes the band narrower.</summary>
    public Tape Noise(
        ReadOnlySpan<float> band, ReadOnlySpan<float> shape, float at, float seconds, float volume = 1, float focus = 0.7f, float pan = 0)
    {
        var wave = Blank(seconds);
        Filter colour = default, top = default;
        float gain = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float t = (float)i / wave.Length;
            if (i % Filter.RetuneInterval == 0)
            {
                float centre = Signal.Along(band, t);
                colour.Tune(centre, focus);
                top.Tune(centre * 3, resonance: 0.6f);
                // A low or narrow band lets less through; this keeps all bands about equally strong.
                gain = MathF.Sqrt(4000 * focus / centre);
            }
            wave[i] = top.LowPass(colour.BandPass(Random.Noise())) * gain * Signal.Along(shape, t);
        }
        wave.Taper(ClickGuard, ClickGuard);
        return Lay(wave, at, volume, pan);
    }

    /// <summary>A nearly pure tone that slides: a bird, a bubble, a cricket.</summary>
    public Tape Whistle(ReadOnlySpan<float> pitch, float at, float seconds, float volume = 1, float pan = 0)
    {
        var wave = Blank(seconds);
        float phase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            phase = (phase + Signal.Along(pitch, (float)i / wave.Length) / Signal.Rate) % 1;
            var (sin, cos) = MathF.SinCos(MathF.Tau * phase);
            wave[i] = sin * (1 + 0.1f * cos);
        }
        wave.Taper(seconds * 0.25f, seconds * 0.6f);
        return Lay(wave, at, volume, pan);
    }

    /// <inheritdoc cref="Throat.Call"/>
    public Tape Call(
        Throat throat, ReadOnlySpan<float> pitch, ReadOnlySpan<float> mouth, ReadOnlySpan<float> shape, float at, float seconds,
        float volume = 1)
    {
        var wave = Blank(seconds);
        throat.Call(wave, pitch, mouth, shape, Random);
        wave.Taper(0.008f, 0.015f);
        return Lay(wave, at, volume, pan: 0);
    }

    /// <summary>Lays something down at random moments between two times.</summary>
    public Tape Scatter(int count, float from, float to, Action<float> layAt)
    {
        for (int i = 0; i < count; i++)
            layAt(Random.Between(from, to));
        return this;
    }

    /// <summary>Drops the first frames and moves the rest up, so that a short tape can carry a long piece.</summary>
    public void Wind(int frames)
    {
        int count = frames * AudioClip.Channels;
        Samples.AsSpan(count).CopyTo(Samples);
        Samples.AsSpan(^count).Clear();
    }

    private Span<float> Blank(float seconds)
    {
        int frames = AudioClip.FramesIn(seconds);
        if (scratch.Length < frames)
            scratch = new float[Math.Max(frames, scratch.Length * 2)];
        var wave = scratch.AsSpan(0, frames);
        wave.Clear();
        return wave;
    }

    private Tape Lay(ReadOnlySpan<float> wave, float at, float volume, float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var target = Samples.AsSpan(AudioClip.FramesIn(at) * AudioClip.Channels);
        int frames = Math.Min(wave.Length, target.Length / AudioClip.Channels);
        for (int i = 0; i < frames; i++)
        {
            target[2 * i] += wave[i] * volume * left;
            target[2 * i + 1] += wave[i] * volume * right;
        }
        return this;
    }
}
