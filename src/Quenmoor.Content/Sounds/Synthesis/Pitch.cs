namespace Quenmoor.Content.Sounds;

/// <summary>Note names and equal temperament. A key is a count of semitones, with middle C ("C4") at 60.</summary>
public static class Pitch
{
    public const int Octave = 12;
    private const string Letters = "C.D.EF.G.A.B";
    private const int ConcertKey = 69;
    private const float ConcertFrequency = 440;

    public static float Frequency(int key) => ConcertFrequency * MathF.Pow(2, (key - ConcertKey) / (float)Octave);

    /// <summary>The key of a name such as "F#4" or "Bb2".</summary>
    public static int Key(string name) => int.TryParse(Split(name, out int step), out int octave)
        ? (octave + 1) * Octave + step
        : throw new FormatException($"\"{name}\" is not a note");

    /// <summary>Reads a letter and its sharp or flat as semitones above C, and returns the rest of the text.</summary>
    internal static string Split(string text, out int step)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"\"{text}\" does not start with a note");
        int accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        step = Letters.IndexOf(text[0]) + accidental;
        return text[(1 + Math.Abs(accidental))..];
    }

    /// <summary>The lowest key from <paramref name="floor"/> upward that has the given step.</summary>
    internal static int AtOrAbove(int floor, int step) => floor + ((step - floor) % Octave + Octave) % Octave;
}
