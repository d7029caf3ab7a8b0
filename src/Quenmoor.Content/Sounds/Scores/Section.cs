namespace Quenmoor.Content.Sounds;

/// <summary>A few bars of a score: their chords, and a line for each musician who plays in them.</summary>
internal sealed class Section
{
    private const float LongestRing = 4;

    /// <summary>Bars, each a list of equally long steps.</summary>
    public Chord[][] Chords { get; set; } = [];

    public Dictionary<Musician, string[][]> Lines { get; init; } = [];

    /// <summary>A factor on the score's tempo.</summary>
    public float Pace { get; set; } = 1;

    /// <summary>Spells out the lines, in seconds from the start of the section. A line shorter than the section repeats.</summary>
    public IEnumerable<ScoreNote> Notes(float barSeconds, int beats, float swing)
    {
        foreach (var (musician, line) in Lines)
        {
            var steps = Enumerable.Range(0, Chords.Length)
                .SelectMany(bar => line[bar % line.Length].Select((text, i) => (text, at: bar + (double)i / line[bar % line.Length].Length)))
                .Where(step => step.text != "-")
                .Append((text: ".", at: Chords.Length))
                .ToList();
            foreach (var ((text, at), (_, next)) in steps.Zip(steps.Skip(1)))
            {
                var end = musician.Rings ? Math.Max(next, NextChange(at)) : next;
                var seconds = MathF.Min(Seconds(end) - Seconds(at), LongestRing);
                var accent = at % 1 == 0 ? 0.85f : Math.Round(at * beats, 3) % 1 == 0 ? 0.76f : 0.66f;
                foreach (var (index, key) in Keys(text, ChordAt(at), musician).Index())
                {
                    var start = Seconds(at) + index * musician.Instrument.Strum;
                    yield return new ScoreNote(musician, key, start, seconds, text == "o" ? accent / 2 : accent);
                }
            }
        }

        // Swing delays the middle of each beat and leaves the beats themselves in place.
        float Seconds(double bars) => (float)(bars + swing * (0.5 - Math.Abs(bars * beats % 1 - 0.5)) / beats) * barSeconds;
    }

    private static IEnumerable<int> Keys(string step, Chord chord, Musician musician) => step switch
    {
        "." => [],
        [>= 'A' and <= 'G', ..] => step.Split('+').Select(name => Pitch.Key(name) + musician.Transpose),
        _ => step.Select(sign => sign switch
        {
            'r' => chord.BassKey(musician.Hand),
            'f' => chord.FifthKey(musician.Hand),
            'x' or 'o' => musician.Hand,
            >= '1' and <= '9' => chord.Key(musician.Hand, sign - '1'),
            _ => throw new FormatException($"\"{step}\" is not a step"),
        }),
    };

    private Chord ChordAt(double bars)
    {
        var bar = Chords[(int)bars];
        return bar[(int)Math.Round(bars % 1 * bar.Length, 3)];
    }

    private double NextChange(double bars)
    {
        var count = Chords[(int)bars].Length;
        return Math.Floor(Math.Round(bars * count, 3) + 1) / count;
    }
}
