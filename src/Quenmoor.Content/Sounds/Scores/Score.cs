namespace Quenmoor.Content.Sounds;

/// <summary>A piece of music as notes in order of time, and its performance.</summary>
/// <param name="Seconds">Until the end of the last bar.</param>
/// <param name="Room">How much reverb is added.</param>
/// <param name="Gain">In decibels; set by measurement so that all pieces are equally loud.</param>
public sealed record Score(string Title, ScoreNote[] Notes, float Seconds, float Room, float Gain)
{
    private const float RingOut = 2;
    private const float RoomSeconds = 2.1f;
    private const float BlockSeconds = 0.25f;

    /// <summary>Nobody plays like a clock: notes come up to this many seconds late, and differ by this much in force.</summary>
    private const float Looseness = 0.012f, Unevenness = 0.1f;

    private float Length => Seconds + RingOut;

    public AudioClip ToClip() => new(Title, Length, Perform);

    /// <summary>Plays the piece a block at a time, so it can be heard at once and is never held whole as floating-point samples.</summary>
    private IEnumerable<ReadOnlyMemory<float>> Perform()
    {
        var tape = new Tape(2 * BlockSeconds + Notes.Max(note => note.Seconds + note.Musician.Instrument.Release));
        var reverb = new Reverb(Room, RoomSeconds);
        int total = AudioClip.FramesIn(Length), blockFrames = AudioClip.FramesIn(BlockSeconds), next = 0;
        for (int done = 0; done < total; done += blockFrames)
        {
            float now = done / Signal.Rate;
            for (; next < Notes.Length && Notes[next].Start < now + BlockSeconds; next++)
                Play(Notes[next], tape, now);

            var block = tape.Samples.AsMemory(0, Math.Min(blockFrames, total - done) * AudioClip.Channels);
            reverb.Apply(block.Span);
            FadeOut(block.Span, framesLeft: total - done);
            yield return block;
            tape.Wind(blockFrames);
        }
    }

    private void Play(ScoreNote note, Tape tape, float now)
    {
        float at = MathF.Max(0, note.Start - now) + tape.Random.Between(0, Looseness);
        float force = note.Force * (1 + Unevenness * tape.Random.Noise());
        var musician = note.Musician;
        tape.Note(musician.Instrument, note.Key, at, note.Seconds, force, musician.Volume * Signal.Gain(Gain), musician.Pan);
    }

    private static void FadeOut(Span<float> block, int framesLeft)
    {
        for (int i = 0; i < block.Length; i++)
            block[i] *= Signal.Smooth((framesLeft - i / AudioClip.Channels) / (RingOut * Signal.Rate));
    }
}
