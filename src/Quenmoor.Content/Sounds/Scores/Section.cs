namespace Quenmoor.Content.Sounds;

/// <summary>A few bars of a score: their chords, and a line for each musician who plays in them.</summary>
internal sealed class Section
{
    private const float LongestNote = 4;
    private const float DownbeatForce = 0.85f, BeatForce = 0.76f, OffbeatForce = 0.66f;

    /// <summary>Bars, each a list of equally long steps.</summary>
    public Chord[][] Chords { get; set; } = [];

    public Dictionary<Musician, string[][]> Lines { get; init; } = [];

    /// <summary>A factor on the score's tempo.</summary>
    public float Pace { get; set; } = 1;

    /// <summary>Spells out the lines, in seconds from the start of the section.</summary>
    public IEnumerable<ScoreNote> Notes(float barSeconds, int beats, float swing)
    {
        foreach (var (musician, line) in Lines)
        {
            var steps = Steps(line).Where(step => step.Sign != "-").Append((Sign: ".", At: Chords.Length)).ToList();
            foreach (var ((text, at), (_, next)) in steps.Zip(steps.Skip(1)))
            {
                double end = musician.Rings ? Math.Max(next, Math.Floor(at) + 1) : next;
                if (!IsWrittenNote(text))
                    end = Math.Min(end, NextChange(at));
                float seconds = MathF.Min(Seconds(end) - Seconds(at), LongestNote);
                float force = at % 1 == 0 ? DownbeatForce : Math.Round(at * beats, 3) % 1 == 0 ? BeatForce : OffbeatForce;
                foreach (var (index, key) in Keys(text, ChordAt(at), musician).Index())
                {
                    float start = Seconds(at) + index * musician.Instrument.Strum;
                    yield return new ScoreNote(musician, key, start, seconds, text == "o" ? force / 2 : force);
                }
            }
        }

        // Swing delays the middle of each beat and leaves the beats themselves in place.
        float Seconds(double bars) => (float)(bars + swing * (0.5 - Math.Abs(bars * beats % 1 - 0.5)) / beats) * barSeconds;
    }

    private static bool IsWrittenNote(string step) => char.IsUpper(step[0]);

    private static IEnumerable<int> Keys(string step, Chord chord, Musician musician) => step switch
    {
        "." => [],
        _ when IsWrittenNote(step) => step.Split('+').Select(name => Pitch.Key(name) + musician.Transpose),
        _ => step.Select(sign => sign switch
        {
            'r' => chord.BassKey(musician.Hand),
            'f' => chord.FifthKey(musician.Hand),
            'x' or 'o' => musician.Hand,
            >= '1' and <= '9' => chord.Key(musician.Hand, sign - '1'),
            _ => throw new FormatException($"\"{step}\" is not a step"),
        }),
    };

    /// <summary>Every step of a line with its time in bars. A line shorter than the section repeats.</summary>
    private IEnumerable<(T Sign, double At)> Steps<T>(T[][] line) =>
        from bar in Enumerable.Range(0, Chords.Length)
        let signs = line[bar % line.Length]
        from index in Enumerable.Range(0, signs.Length)
        select (signs[index], bar + (double)index / signs.Length);

    private Chord ChordAt(double time) => Steps(Chords).Last(step => step.At <= time).Sign;

    private double NextChange(double time)
    {
        string symbol = ChordAt(time).Symbol;
        var changes = Steps(Chords).Where(step => step.At > time && step.Sign.Symbol != symbol);
        return changes.Select(step => step.At).FirstOrDefault(Chords.Length);
    }
}
