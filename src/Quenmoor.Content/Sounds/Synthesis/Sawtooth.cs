namespace Quenmoor.Content.Sounds;

/// <summary>A buzz rich in overtones. Its jump is rounded off, or the highest of them would fold back out of tune.</summary>
internal struct Sawtooth(float phase)
{
    public float Next(float frequency)
    {
        float step = frequency / Signal.Rate;
        phase += step;
        if (phase >= 1)
            phase -= 1;
        float after = MathF.Max(0, 1 - phase / step), before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
