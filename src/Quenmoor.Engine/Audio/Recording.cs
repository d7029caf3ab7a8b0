namespace Quenmoor.Engine.Audio;

/// <summary>A clip's 16-bit samples. One thread fills them from the start while another already plays what is there.</summary>
public sealed class Recording(AudioClip clip)
{
    private readonly short[] samples = GC.AllocateUninitializedArray<short>(clip.Frames * AudioClip.Channels);
    private volatile int filled;
    private volatile bool isAbandoned;

    public int Frames => samples.Length / AudioClip.Channels;

    public bool IsComplete => filled == samples.Length;

    /// <summary>The samples synthesised so far.</summary>
    public ReadOnlySpan<short> Ready => samples.AsSpan(0, filled);

    /// <summary>A whole recording, made on the calling thread.</summary>
    public static Recording Of(AudioClip clip)
    {
        var recording = new Recording(clip);
        recording.Fill();
        return recording;
    }

    /// <summary>Stops the synthesis of a recording that nobody will hear.</summary>
    internal void Abandon() => isAbandoned = true;

    internal void Fill()
    {
        foreach (var block in clip.Render().TakeWhile(_ => !isAbandoned))
        {
            int next = filled;
            foreach (float sample in block.Span)
                samples[next++] = (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
            filled = next;
        }
    }
}
