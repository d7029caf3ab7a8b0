namespace Quenmoor.Content.Sounds;

/// <summary>One player of a score.</summary>
/// <param name="Hand">The key from which chords are voiced upward.</param>
/// <param name="Transpose">Semitones added to written notes.</param>
/// <param name="Rings">Whether notes sound on until the chord changes, as open strings or a held pedal do.</param>
public sealed record Musician(Instrument Instrument, float Volume, float Pan, int Hand, int Transpose, bool Rings);
