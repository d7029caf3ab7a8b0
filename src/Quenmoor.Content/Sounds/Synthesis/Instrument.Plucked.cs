namespace Quenmoor.Content.Sounds;

public sealed partial record Instrument
{
    /// <summary>A nylon string: a pulse that circles a delay line one period long and loses a little treble each time round.</summary>
    private static void PluckString(Span<float> wave, float frequency, float force, Random random)
    {
        // High strings go round more often, so they must lose less each time.
        float loss = Math.Clamp(75 / frequency, 0.05f, 0.4f);
        float sustain = Signal.Decay(5.5f * MathF.Pow(110 / frequency, 0.3f), stepsPerSecond: frequency);

        // An all-pass filter supplies the fraction of a sample that keeps the string in tune.
        float period = Signal.Rate / frequency - loss;
        int whole = (int)(period - 0.5f);
        float fraction = period - whole;
        float tuning = (1 - fraction) / (1 + fraction);

        Span<float> line = stackalloc float[whole];
        ShapePluck(line, frequency, force, random);

        Filter air = new(105, resonance: 3), top = new(215, resonance: 2.5f);
        float lastOut = 0, lastDamped = 0, tuned = 0;
        for (int i = 0, at = 0; i < wave.Length; i++, at = at + 1 == whole ? 0 : at + 1)
        {
            float output = line[at];
            float damped = sustain * float.Lerp(output, lastOut, loss);
            line[at] = tuned = tuning * (damped - tuned) + lastDamped;
            (lastOut, lastDamped) = (output, damped);
            wave[i] = output + 0.3f * air.BandPass(output) + 0.3f * top.BandPass(output);
        }
        wave.AddOvertone(190, 0.08f * force, seconds: 0.09f);
    }

    /// <summary>One period of a string pulled aside near the bridge by a fingertip, never twice in quite the same place.</summary>
    private static void ShapePluck(Span<float> line, float frequency, float force, Random random)
    {
        float place = random.Between(0.13f, 0.19f);
        float softness = 1400 + 2200 * force;
        line.Clear();
        for (int n = 1; n * frequency < 7000 && n <= 40; n++)
        {
            float height = n * frequency / softness;
            float volume = 0.9f * MathF.Sin(MathF.PI * n * place) / MathF.Pow(n, 1.3f) / (1 + height * height);
            float phase = n == 1 ? 0 : random.Noise();
            for (int i = 0; i < line.Length; i++)
                line[i] += volume * MathF.Sin(MathF.Tau * n * i / line.Length + phase);
        }
    }

    private static void PluckBass(Span<float> wave, float frequency, float force, Random random)
    {
        for (int n = 1; n <= 7; n++)
            wave.AddOvertone(frequency * n, 0.6f * MathF.Pow(0.33f + 0.2f * force, n - 1), seconds: 4.5f / MathF.Pow(n, 0.8f));
    }
}
