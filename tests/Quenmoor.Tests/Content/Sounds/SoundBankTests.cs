/*
 * Renders clips to plain sample arrays and judges them by numbers: length, loudness, silence at
 * the ends, the seam of loops and the pitch of instruments. Render checks sample count and peak
 * for every clip that passes through it, and Loudness gives the decibels that the limits refer to.
 * Other tests read scores and compare the notes or the error message.
 */
namespace Quenmoor.Tests.Content;

/// <summary>Measures the synthesised sounds, since no test can listen to them.</summary>
public class SoundBankTests
{
    /// <summary>
    /// Together with Loops this decides which limits apply: a sound in neither list is tested as an
    /// effect.
    /// </summary>
    private static readonly AudioClip[] Music = [SoundBank.Title, .. SoundBank.Playlist, .. SoundBank.GuitarPieces];
    private static readonly AudioClip[] Loops =
        [SoundBank.Sea, SoundBank.Rain, SoundBank.Fire, SoundBank.DayBirds, SoundBank.NightCrickets];

    [Fact]
    public void The_pieces_have_their_lengths_and_every_sound_its_own_name()
    {
        Assert.All(SoundBank.Playlist, track => Assert.InRange(track.Length, 60, 120));
        Assert.All(SoundBank.GuitarPieces, piece => Assert.InRange(piece.Length, 25, 40));
        Assert.Distinct(SoundBank.All.Select(clip => clip.Name));
    }

    [Fact]
    public void The_music_is_evenly_loud_and_has_no_gap() => Parallel.ForEach(Music, piece =>
    {
        float[] samples = Render(piece);
        AssertStartsAndEndsInSilence(piece, samples);
        Assert.True(Loudness(samples) is > -23.5 and < -20.5, $"{piece} plays at {Loudness(samples):F1} dB");
        // Cuts the piece into whole seconds over all channels, and leaves out the last three
        // chunks, where it may die away.
        var seconds = samples.Chunk(AudioClip.SampleRate * AudioClip.Channels).SkipLast(3);
        Assert.True(seconds.All(second => Loudness(second) > -45), $"{piece} has a gap");
    });

    [Fact]
    public void Effects_are_audible_and_begin_and_end_in_silence() => Parallel.ForEach(SoundBank.All.Except([.. Music, .. Loops]), effect =>
    {
        float[] samples = Render(effect);
        AssertStartsAndEndsInSilence(effect, samples);
        Assert.True(Loudness(samples) is > -33 and < -19, $"{effect} plays at {Loudness(samples):F1} dB");
    });

    [Fact]
    public void Loops_join_without_a_click_or_a_dip() => Parallel.ForEach(Loops, loop =>
    {
        // Samples taken from each side of the join; the seam puts the loop's end before its
        // beginning, as a listener hears it.
        const int Half = 4000;
        float[] samples = Render(loop);
        float[] seam = [.. samples[^Half..], .. samples[..Half]];
        // Samples of the channels alternate, so each is compared with the next one of its own
        // channel.
        float[] steps = seam.Zip(seam.Skip(AudioClip.Channels), (before, after) => Math.Abs(after - before)).ToArray();
        // The step at Half - 1 leads from the last sample before the join to the same channel
        // after it. It may be up to four times the average step.
        Assert.True(steps[Half - 1] < 4 * steps.Average(), $"{loop} clicks");
        Assert.True(Loudness(seam) > Loudness(samples) - 15, $"{loop} dips");
    });

    [Theory]
    [InlineData("guitar", "E2", 82.41)]
    [InlineData("guitar", "A5", 880)]
    [InlineData("keys", "C4", 261.63)]
    [InlineData("marimba", "F#5", 739.99)]
    [InlineData("bells", "D6", 1174.66)]
    [InlineData("flute", "Bb4", 466.16)]
    [InlineData("pad", "A3", 220)]
    [InlineData("bass", "G2", 98)]
    public void Instruments_are_in_tune(string instrument, string note, double frequency)
    {
        float[] samples = Render(ScoreReader.Read($"tempo 240\nplayer p {instrument}\nsection A\nchords C\np {note}\nform A").ToClip());
        // Tries every cent from 50 below to 50 above the wanted pitch and keeps the one that
        // answers loudest. Five cents above 880 Hz is about 882.5 Hz.
        int strongest = Enumerable.Range(-50, 101).MaxBy(cents => Strength(frequency * Math.Pow(2, cents / 1200.0)));
        Assert.InRange(strongest, -5, 5);

        // Correlates one second of the first channel with a pure tone. Every tenth frame is used,
        // hence index i * 20 with two samples to a frame; the magnitude makes the phase
        // irrelevant.
        double Strength(double pitch) => Enumerable.Range(0, AudioClip.SampleRate / 10)
            .Select(i => samples[i * 20] * Complex.FromPolarCoordinates(1, Math.Tau * pitch * i * 10 / AudioClip.SampleRate))
            .Aggregate(Complex.Add).Magnitude;
    }

    [Fact]
    public void A_score_spells_out_chords_holds_and_repeats()
    {
        // At tempo 60 a beat is a second and a bar lasts two, so four signs take half a second
        // each: the root, two chord notes held through the dash, then a rest. In section B the
        // dash carries the notes across the bar, for four seconds.
        var score = ScoreReader.Read("""
            tempo 60
            beats 2
            player p keys hand=G3
            section A
            chords Am | D/F#
            p      r 12 - .
            section B like A
            p      C4+E5 | -
            form A B
            """);
        (string Name, float Start, float Seconds)[] expected =
        [
            ("A2", 0, 0.5f), ("A3", 0.5f, 1), ("C4", 0.5f, 1),
            ("F#2", 2, 0.5f), ("A3", 2.5f, 1), ("D4", 2.5f, 1),
            ("C4", 4, 4), ("E5", 4, 4),
        ];
        Assert.Equal(
            expected.Select(note => (Pitch.Key(note.Name), note.Start, note.Seconds)),
            score.Notes.Select(note => (note.Key, MathF.Round(note.Start, 1), note.Seconds)));
    }

    [Theory]
    [InlineData("p C4 D4 E4")]
    [InlineData("chords Cadd13")]
    [InlineData("nobody C4")]
    public void A_mistake_in_a_score_is_reported_with_its_line(string line) =>
        Assert.Contains("line 3", Assert.Throws<FormatException>(() => ScoreReader.Read($"player p keys\nsection A\n{line}")).Message);

    /// <summary>
    /// Joins the rendered blocks into one array, and fails if the count differs from the clip's
    /// frames or a sample reaches 0.95.
    /// </summary>
    private static float[] Render(AudioClip clip)
    {
        var samples = new List<float>(clip.Frames * AudioClip.Channels);
        foreach (var block in clip.Render())
            samples.AddRange(block.Span);
        Assert.Equal(clip.Frames * AudioClip.Channels, samples.Count);
        Assert.True(samples.TrueForAll(sample => Math.Abs(sample) < 0.95f), $"{clip} clips");
        return [.. samples];
    }

    /// <summary>
    /// Looks at the first two samples and the last hundred, where a sudden jump would be heard as a
    /// click.
    /// </summary>
    private static void AssertStartsAndEndsInSilence(AudioClip clip, float[] samples) =>
        Assert.True(samples[..2].Concat(samples[^100..]).All(sample => Math.Abs(sample) < 0.001f), $"{clip} clicks");

    /// <summary>
    /// Mean square in decibels: a steady level of 1 gives 0 dB, and 0.1 gives -20 dB.
    /// </summary>
    private static double Loudness(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}
