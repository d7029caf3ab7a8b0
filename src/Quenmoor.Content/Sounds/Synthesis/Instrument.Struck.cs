/*
 * Sounds the struck and shaken instruments, each through a method that matches the Sound delegate
 * so that an Instrument can hold it. The tuned ones add dying sines with AddOvertone, while brush
 * and shaker get filtered noise from Rustle. Attack and release are left to Tape.Note, which
 * tapers the wave afterwards.
 */
namespace Quenmoor.Content.Sounds;

public sealed partial record Instrument
{
    /// <summary>A felted piano: each overtone has a bright start and a long, slightly detuned after-sound.</summary>
    private static void StrikeKey(Span<float> wave, float frequency, float force, Random random)
    {
        const float Stiffness = 0.00015f;
        float sustain = 7 * MathF.Sqrt(220 / frequency);
        for (int n = 1; n <= 12 && n * frequency < 6000; n++)
        {
            // The fundamental stays true, since n * n - 1 is 0 there; the twelfth overtone lands
            // about 2.1% sharp.
            float overtone = frequency * n * (1 + Stiffness * (n * n - 1));
            // Force widens the roll-off from 900 Hz to 2400, so a soft note loses treble but keeps
            // its whole fundamental.
            float volume = 0.33f / MathF.Pow(n, 1.15f) * MathF.Exp(-(overtone - frequency) / (900 + 1500 * force));
            float seconds = sustain / (0.7f + 0.3f * n);
            wave.AddOvertone(overtone * 1.0005f, volume, seconds * 0.3f);
            wave.AddOvertone(overtone * 0.9997f, volume * 0.7f, seconds);
        }
        wave.AddOvertone(120, 0.03f * force, seconds: 0.07f);
    }

    /// <summary>A rosewood bar, carved so that its overtones are the fourth and the tenth.</summary>
    private static void StrikeBar(Span<float> wave, float frequency, float force, Random random)
    {
        float sustain = 1.3f * MathF.Sqrt(440 / frequency);
        wave.AddOvertone(frequency, 0.6f, sustain);
        wave.AddOvertone(frequency * 4, 0.2f * force, sustain * 0.25f);
        // AddOvertone drops this one for notes above about 1515 Hz, where it would pass 15000.
        wave.AddOvertone(frequency * 9.9f, 0.05f * force, sustain * 0.07f);
        wave.AddOvertone(frequency * 2.4f, 0.1f * force, seconds: 0.025f);
    }

    private static void StrikeBell(Span<float> wave, float frequency, float force, Random random)
    {
        wave.AddOvertone(frequency, 0.36f, seconds: 2.6f);
        // Beats slowly against the first sine, about 1.3 times a second at 880 Hz.
        wave.AddOvertone(frequency * 1.0015f, 0.1f, seconds: 3);
        wave.AddOvertone(frequency * 2, 0.09f, seconds: 1.3f);
        wave.AddOvertone(frequency * 3.01f, 0.05f * force, seconds: 0.6f);
        wave.AddOvertone(frequency * 5.4f, 0.04f * force, seconds: 0.15f);
    }

    /// <summary>
    /// The pitches are fixed, so frequency is ignored and every key sounds alike.
    /// </summary>
    private static void TapDrum(Span<float> wave, float frequency, float force, Random random)
    {
        wave.AddOvertone(68, 0.7f, seconds: 0.32f);
        wave.AddOvertone(109, 0.3f, seconds: 0.14f);
        wave.AddOvertone(187, 0.15f * force, seconds: 0.06f);
    }

    private static void SweepBrush(Span<float> wave, float frequency, float force, Random random)
    {
        // Rustle overwrites samples, so it must run before the overtone is added.
        Rustle(wave, new Filter(3200, resonance: 0.7f), seconds: 0.42f, random);
        wave.AddOvertone(196, 0.12f * force, seconds: 0.1f);
    }

    private static void Shake(Span<float> wave, float frequency, float force, Random random) =>
        Rustle(wave, new Filter(random.Between(6000, 7000), resonance: 1.8f), seconds: 0.17f, random);

    private static void Rustle(Span<float> wave, Filter colour, float seconds, Random random)
    {
        var top = new Filter(9000, resonance: 0.7f);
        float volume = 1, decay = Signal.Decay(seconds);
        // The noise is 78 dB down when it stops at 1.3 times the given seconds.
        for (int i = 0; i < Math.Min(wave.Length, AudioClip.FramesIn(seconds * 1.3f)); i++, volume *= decay)
            wave[i] = 2.5f * volume * top.LowPass(colour.BandPass(random.Noise()));
    }
}
