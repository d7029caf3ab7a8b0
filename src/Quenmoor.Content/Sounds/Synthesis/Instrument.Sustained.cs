/*
 * Sounds the two held instruments, whose notes last until Tape.Note tapers them. BlowFlute
 * computes each sample from one running phase plus filtered breath. BowPad sums three sawtooths
 * into the wave, which must start silent, and then muffles the sum in place.
 */
namespace Quenmoor.Content.Sounds;

public sealed partial record Instrument
{
    /// <summary>A wooden flute: a little breath at the start, and a vibrato that only long notes have time for.</summary>
    private static void BlowFlute(Span<float> wave, float frequency, float force, Random random)
    {
        var breath = new Filter(frequency * 2, resonance: 2.5f);
        float vibratoRate = random.Between(4.6f, 5.3f);
        float phase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float time = i / Signal.Rate;
            // At 0.2 seconds the vibrato has only about 16% of its depth.
            float vibrato = MathF.Sin(MathF.Tau * vibratoRate * time) * Signal.Smooth(time / 0.8f);
            float chiff = 1 - Signal.Smooth(time / 0.12f);
            // The phase is accumulated because the pitch moves; wrapping it at 1 keeps float
            // precision on long notes.
            phase = (phase + frequency * (1 + 0.005f * vibrato - 0.004f * chiff) / Signal.Rate) % 1;

            var (sin, cos) = MathF.SinCos(MathF.Tau * phase);
            // Each harmonic follows from the two before it, which saves three more sine calls.
            float second = 2 * sin * cos, third = 2 * cos * second - sin, fourth = 2 * cos * third - second;
            float tone = sin + force * (0.3f + 0.06f * vibrato) * second + 0.11f * force * third + 0.025f * fourth;
            float air = (0.13f + 0.35f * chiff) * breath.BandPass(random.Noise());
            wave[i] = 0.34f * (tone * (1 + 0.08f * vibrato) + air) / (1 + 0.18f * time);
        }
    }

    /// <summary>Three muted strings, slightly apart in pitch so that they shimmer.</summary>
    private static void BowPad(Span<float> wave, float frequency, float force, Random random)
    {
        ReadOnlySpan<float> detunings = [0.9975f, 1, 1.0022f];
        foreach (float detuning in detunings)
        {
            var saw = new Sawtooth(random.NextSingle());
            for (int i = 0; i < wave.Length; i++)
                wave[i] += saw.Next(frequency * detuning);
        }
        // The cutoff rises with the note, so it stays above the fundamental.
        var mute = new Filter(450 + frequency, resonance: 0.6f);
        foreach (ref float sample in wave)
            sample = 0.16f * mute.LowPass(sample);
    }
}
