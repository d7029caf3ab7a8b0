namespace Quenmoor.Content.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
internal struct Filter
{
    /// <summary>Sweeps retune once in this many samples, which is too often to hear.</summary>
    public const int RetuneInterval = 32;

    private float slope, damping, scale, band, low;

    public Filter(float frequency, float resonance) => Tune(frequency, resonance);

    public void Tune(float frequency, float resonance)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(frequency, Signal.HighestFrequency) / Signal.Rate);
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float LowPass(float input) => Step(input).Low;

    public float BandPass(float input) => Step(input).Band * damping;

    private (float Band, float Low) Step(float input)
    {
        float bandOut = scale * (band + slope * (input - low));
        float lowOut = low + slope * bandOut;
        band = 2 * bandOut - band;
        low = 2 * lowOut - low;
        return (bandOut, lowOut);
    }
}
