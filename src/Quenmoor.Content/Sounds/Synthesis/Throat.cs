namespace Quenmoor.Content.Sounds;

/// <summary>An animal's voice: a buzz shaped by the resonances of a mouth.</summary>
/// <param name="Resonances">In hertz, with the mouth half open; the smaller the animal the higher they lie.</param>
/// <param name="Rasp">How unsteady and rough the buzz is, from 0 to 1.</param>
/// <param name="Breath">How much air goes with it.</param>
/// <param name="Quaver">Depth of a bleat's tremble, from 0 to 1.</param>
internal sealed record Throat(float[] Resonances, float Rasp = 0, float Breath = 0.05f, float Quaver = 0)
{
    private const float QuaverRate = 11;

    /// <summary>Fills a wave with one call that follows the curves of pitch, mouth (a factor on the resonances) and volume.</summary>
    public void Call(Span<float> wave, ReadOnlySpan<float> pitch, ReadOnlySpan<float> mouth, ReadOnlySpan<float> shape, Random random)
    {
        Span<Filter> cavities = stackalloc Filter[Resonances.Length];
        Filter waver = new(70, resonance: 0.7f), lips = new(4500, resonance: 0.7f);
        Sawtooth cords = new(0);
        float growlPhase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float t = (float)i / wave.Length;
            if (i % Filter.RetuneInterval == 0)
            {
                for (int n = 0; n < cavities.Length; n++)
                    cavities[n].Tune(Resonances[n] * Signal.Along(mouth, t), resonance: 4.5f);
            }

            float tremble = Quaver * MathF.Sin(MathF.Tau * QuaverRate * i / Signal.Rate);
            float frequency = Signal.Along(pitch, t) * (1 + 0.06f * tremble + (0.1f + Rasp) * waver.LowPass(random.Noise()));

            // A rough voice stresses every other pulse, which adds a growl an octave down.
            growlPhase = (growlPhase + frequency / 2 / Signal.Rate) % 1;
            float buzz = cords.Next(frequency) * (1 + 0.7f * Rasp * MathF.Sin(MathF.Tau * growlPhase)) + Breath * random.Noise();

            float voiced = 0;
            foreach (ref var cavity in cavities)
                voiced += cavity.BandPass(buzz);
            wave[i] = lips.LowPass(voiced) * Signal.Along(shape, t) * (1 + 0.6f * tremble);
        }
    }
}
