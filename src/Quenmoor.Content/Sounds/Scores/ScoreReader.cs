/*
 * Turns the text of a score into a Score in one pass from top to bottom. Read hands lines to
 * ReadLine, which either changes the reader's state (settings, players, sections) or, at a form
 * line, has Append spell out sections as timed notes. So order matters: a player or section must
 * be defined before a line names it, and tempo, beats and swing act only on the lines after them.
 */
using System.Globalization;

namespace Quenmoor.Content.Sounds;

/// <summary>Reads the score format that assets/scores/README.md describes.</summary>
public sealed class ScoreReader
{
    private readonly Dictionary<string, Musician> musicians = [];
    private readonly Dictionary<string, Section> sections = [];
    private readonly List<ScoreNote> notes = [];
    private Section section = new();
    private string title = "";
    /// <summary>
    /// The last one, seconds, is the end of the music appended so far, and so the start of the next
    /// section.
    /// </summary>
    private float tempo = 90, swing, room, gain, seconds;
    private int beats = 4;

    public static Score Read(string text)
    {
        var reader = new ScoreReader();
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    reader.ReadLine(Words(line));
            }
            catch (Exception fault) when (fault is FormatException or KeyNotFoundException)
            {
                throw new FormatException($"Score \"{reader.title}\", line {index + 1}: {fault.Message}", fault);
            }
        }
        // Score.Perform walks the notes with a cursor that only moves forward, so they must be in
        // order of Start; Append adds them musician by musician.
        return new Score(reader.title, [.. reader.notes.OrderBy(note => note.Start)], reader.seconds, reader.room, reader.gain);
    }

    private void ReadLine(string[] words)
    {
        // Keywords are tried before players, so a line that fits no keyword ends at the last case,
        // where looking up the player throws.
        switch (words)
        {
            case ["title", .. var name]: title = string.Join(' ', name); break;
            case ["tempo", var value]: tempo = Number(value); break;
            case ["beats", var value]: beats = (int)Number(value); break;
            case ["swing", var value]: swing = Number(value); break;
            case ["room", var value]: room = Number(value); break;
            case ["gain", var value]: gain = Number(value); break;
            case ["player", var name, var instrument, .. var options]: musicians[name] = ReadMusician(instrument, options); break;
            case ["section", var name]: sections[name] = section = new Section(); break;
            case ["section", var name, "like", var other]:
                // The copied dictionary lets the new section replace lines without changing the
                // other's. Chords can be shared, as a chords line replaces the whole array. Pace
                // is not taken over and starts at 1.
                sections[name] = section = new Section { Chords = sections[other].Chords, Lines = new(sections[other].Lines) };
                break;
            case ["pace", var value]: section.Pace = Number(value); break;
            case ["chords", .. var bars]: section.Chords = [.. Bars(bars).Select(bar => Array.ConvertAll(bar, Chord.Parse))]; break;
            case ["form", .. var names]: Array.ForEach(names, name => Append(sections[name])); break;
            case [var name, "as", var other, "in", var source]:
                section.Lines[musicians[name]] = sections[source].Lines[musicians[other]];
                break;
            case [var name, .. var bars]: section.Lines[musicians[name]] = Bars(bars); break;
        }
    }

    private static Musician ReadMusician(string instrument, string[] options) => options.Aggregate(
        new Musician(Instrument.Named(instrument), Volume: 1, Pan: 0, Hand: Pitch.Key("G3"), Transpose: 0, Rings: false),
        (musician, option) => option.Split('=') switch
        {
            ["volume", var value] => musician with { Volume = Number(value) },
            ["pan", var value] => musician with { Pan = Number(value) },
            ["hand", var value] => musician with { Hand = Pitch.Key(value) },
            ["octave", var value] => musician with { Transpose = (int)Number(value) * Pitch.Octave },
            ["rings"] => musician with { Rings = true },
            _ => throw new FormatException($"\"{option}\" is not an option"),
        });

    private void Append(Section next)
    {
        // Four beats at tempo 90 and pace 1 take 4 * 60 / 90 = 2.67 seconds.
        float barSeconds = beats * 60 / (tempo * next.Pace);
        // AddRange runs the lazy query to its end while seconds is still this section's start, so
        // a bad step is reported at the form line.
        notes.AddRange(next.Notes(barSeconds, beats, swing).Select(note => note with { Start = note.Start + seconds }));
        seconds += barSeconds * next.Chords.Length;
    }

    /// <summary>
    /// Bars are divided by "|" alone: "Em7 | G D" gives [Em7] and [G, D]. With 4 beats, bars of 1,
    /// 2, 4 or 8 steps pass, while 3 or 6 throw.
    /// </summary>
    private string[][] Bars(string[] words) => [.. string.Join(' ', words).Split('|').Select(Words).Select(Checked)];

    /// <summary>A step too many or too few would silently turn a bar into an odd tuplet.</summary>
    private string[] Checked(string[] bar) => bar.Length > 0 && (bar.Length % beats == 0 || beats % bar.Length == 0)
        ? bar
        : throw new FormatException($"\"{string.Join(' ', bar)}\" does not fit a bar of {beats} beats");

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
