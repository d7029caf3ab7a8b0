namespace Quenmoor.Content.Sounds;

/// <summary>One way of sounding a note. The members are the whole band.</summary>
/// <param name="Attack">Seconds in which a note swells.</param>
/// <param name="Release">Seconds it goes on sounding after it is let go.</param>
/// <param name="Strum">Seconds between the notes of a chord.</param>
public sealed partial record Instrument(Instrument.Sound Play, float Attack, float Release, float Strum = 0)
{
    /// <summary>Fills a silent wave with one note. A forceful note (up to 1) is brighter; its volume is the caller's business.</summary>
    public delegate void Sound(Span<float> wave, float frequency, float force, Random random);

    public static readonly Instrument Guitar = new(PluckString, Attack: 0.002f, Release: 0.3f, Strum: 0.018f);
    public static readonly Instrument Keys = new(StrikeKey, Attack: 0.005f, Release: 0.4f, Strum: 0.008f);
    public static readonly Instrument Marimba = new(StrikeBar, Attack: 0.002f, Release: 0.7f);
    public static readonly Instrument Bells = new(StrikeBell, Attack: 0.002f, Release: 1.6f);
    public static readonly Instrument Bass = new(PluckBass, Attack: 0.012f, Release: 0.12f);
    public static readonly Instrument Flute = new(BlowFlute, Attack: 0.06f, Release: 0.11f);
    public static readonly Instrument Pad = new(BowPad, Attack: 0.7f, Release: 0.9f);
    public static readonly Instrument Brush = new(SweepBrush, Attack: 0.012f, Release: 0.1f);
    public static readonly Instrument Shaker = new(Shake, Attack: 0.022f, Release: 0.03f);
    public static readonly Instrument Drum = new(TapDrum, Attack: 0.004f, Release: 0.1f);

    public static Instrument Named(string name) => name switch
    {
        "guitar" => Guitar,
        "keys" => Keys,
        "marimba" => Marimba,
        "bells" => Bells,
        "bass" => Bass,
        "flute" => Flute,
        "pad" => Pad,
        "brush" => Brush,
        "shaker" => Shaker,
        "drum" => Drum,
        _ => throw new FormatException($"there is no instrument \"{name}\""),
    };
}
