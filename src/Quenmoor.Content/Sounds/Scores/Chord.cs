namespace Quenmoor.Content.Sounds;

/// <summary>A chord symbol such as "Em7" or "D/F#", and the keys that a player's hands would find for it.</summary>
internal sealed record Chord(string Symbol, int Root, int Bass, int[] Intervals)
{
    private const int PerfectFifth = 7;

    /// <summary>Bass notes lie in the octave that starts this many semitones below the hand.</summary>
    private const int BassReach = 15;

    public static Chord Parse(string symbol)
    {
        string[] halves = symbol.Split('/');
        string quality = Pitch.Split(halves[0], out int root);
        Pitch.Split(halves[^1], out int bass);
        return new Chord(symbol, root, bass, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            // Four-note chords leave their root to the bass, which keeps the hand clear of semitone clashes.
            "7" => [4, 7, 10],
            "m7" => [3, 7, 10],
            "maj7" => [4, 7, 11],
            "m6" => [3, 7, 9],
            _ => throw new FormatException($"\"{symbol}\" is not a chord"),
        });
    }

    public int BassKey(int hand) => Pitch.AtOrAbove(hand - BassReach, Bass);

    public int FifthKey(int hand) => Pitch.AtOrAbove(hand - BassReach, Root + PerfectFifth);

    /// <summary>The chord's notes counted upward from the hand, from 0. A hand that stays put leads the voices smoothly.</summary>
    public int Key(int hand, int index) =>
        Intervals.Select(interval => Pitch.AtOrAbove(hand, Root + interval)).Order().ElementAt(index % Intervals.Length)
        + index / Intervals.Length * Pitch.Octave;
}
