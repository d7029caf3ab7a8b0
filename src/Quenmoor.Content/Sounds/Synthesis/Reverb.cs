/*
 * Adds reverberation to interleaved stereo in place. Apply mixes each frame to mono, cuts its
 * lows, smears it through Diffuse and feeds it to eight delay lines that also feed one another.
 * The delays and filters keep their state between calls, so one instance must get the stretches of
 * a single sound in order, in whole left-right pairs.
 */
namespace Quenmoor.Content.Sounds;

/// <summary>A room: eight echoes of unrelated lengths that feed one another and lose their treble as they fade.</summary>
internal sealed class Reverb(float wet, float seconds)
{
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;

    /// <summary>Keeps a silent room away from denormal numbers, which are very slow.</summary>
    private const float Floor = 1e-15f;

    /// <summary>
    /// In samples, and all primes, so that the repeats seldom coincide.
    /// </summary>
    private static readonly int[] EchoLengths = [1153, 1361, 1579, 1823, 2113, 2381, 2707, 3079];

    private readonly Delay[] diffusers = [new(149), new(211), new(379), new(557)];
    private readonly Delay[] echoes = [.. EchoLengths.Select(length => new Delay(length))];
    /// <summary>
    /// A longer line goes round less often, so it loses more per trip and all eight die away
    /// together.
    /// </summary>
    private readonly float[] sustain = [.. EchoLengths.Select(length => Signal.Decay(seconds, Signal.Rate / length))];
    private readonly float[] heard = new float[EchoLengths.Length];
    private Filter rumble = new(180, resonance: 0.5f);

    /// <summary>Adds the room to the next stretch of stereo samples.</summary>
    public void Apply(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i += AudioClip.Channels)
        {
            float dry = (samples[i] + samples[i + 1]) / 2 + Floor;
            // The low cut removes a constant, so Floor has to be added again after it.
            float input = Diffuse(dry - rumble.LowPass(dry)) + Floor;

            float sum = 0;
            for (int n = 0; n < echoes.Length; n++)
                sum += heard[n] += Brightness * (echoes[n].Oldest * sustain[n] - heard[n]);
            // Subtracting a quarter of the sum mixes the lines without changing their energy:
            // eight ones become eight minus ones.
            float shared = sum * 2 / echoes.Length;
            for (int n = 0; n < echoes.Length; n++)
                echoes[n].Push(input + heard[(n + 1) % echoes.Length] - shared);

            // Left and right draw on different lines, which gives the room its width.
            samples[i] += wet * (heard[0] - heard[2] + heard[5] - heard[7]) / 2;
            samples[i + 1] += wet * (heard[1] - heard[3] + heard[4] - heard[6]) / 2;
        }
    }

    private float Diffuse(float sample)
    {
        foreach (var diffuser in diffusers)
        {
            // An all-pass step: an impulse of 1 gives -0.6 at once and 0.64 when it leaves the
            // delay.
            float stored = sample + Diffusion * diffuser.Oldest;
            sample = diffuser.Oldest - Diffusion * stored;
            diffuser.Push(stored);
        }
        return sample;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] line = new float[length];
        private int at;

        /// <summary>
        /// The slot that the next Push overwrites, so read it first.
        /// </summary>
        public float Oldest => line[at];

        public void Push(float sample)
        {
            line[at] = sample;
            at = at + 1 == line.Length ? 0 : at + 1;
        }
    }
}
