namespace Quenmoor.Engine.Audio;

/// <summary>One run of a source through its clip, as the device hears it. Its gains only ever slide, so nothing clicks.</summary>
internal sealed class Voice
{
    /// <summary>Frames in which a gain can slide all the way from 1 to 0.</summary>
    private const int RampFrames = AudioClip.SampleRate / 50;

    /// <summary>A source that is no further in than this is played from the very start, to keep its attack.</summary>
    private const float FreshSeconds = 0.25f;

    /// <summary>The device's clock runs on while the game stalls; beyond this many seconds apart the voice is replaced.</summary>
    private const float LongestDrift = 2.5f;

    private readonly int take;
    private readonly bool loops;
    private Vector2 gains, goal;
    private int cursor;
    private bool isHeld;

    public Voice(AudioSource source, Recording recording, Vector2 startGains)
    {
        (Source, Recording, take, loops, goal) = (source, recording, source.Take, source.Loop, startGains);
        cursor = source.Position < FreshSeconds ? 0 : Math.Min(AudioClip.FramesIn(source.Position), recording.Frames - 1);
        gains = cursor == 0 && !loops ? startGains : Vector2.Zero;
    }

    /// <summary>None once the source has moved on and the voice only fades out.</summary>
    public AudioSource? Source { get; private set; }

    public Recording Recording { get; }

    public bool IsFinished => Source is null && (gains == Vector2.Zero || !HasFrames(1));

    private bool HasDrifted => !loops && (float)cursor / AudioClip.SampleRate - Source!.Position > LongestDrift;

    public void Follow(Vector3 ears, Vector3 right, bool isPaused)
    {
        if (Source is not null && (Source.Take != take || !Source.IsRunning || HasDrifted))
            Source = null;
        isHeld = isPaused || Source is not { IsPlaying: true };
        goal = isHeld ? Vector2.Zero : Source!.GainsAt(ears, right);
    }

    public void AddTo(Span<float> output)
    {
        int frames = output.Length / AudioClip.Channels;

        // While synthesis has not got far enough ahead, the voice ducks out and waits for it.
        bool isStarved = !Recording.IsComplete && (loops || !HasFrames(frames + 2 * RampFrames));
        var target = isStarved ? Vector2.Zero : goal;
        if (isStarved && cursor == 0)
            return;

        var samples = Recording.Ready;
        var step = new Vector2(1f / RampFrames);
        for (int i = 0; i < output.Length; i += AudioClip.Channels)
        {
            int at = cursor * AudioClip.Channels;
            if (at >= samples.Length || (gains == Vector2.Zero && (isHeld || isStarved)))
                return;

            gains += Vector2.Clamp(target - gains, -step, step);
            output[i] += gains.X * samples[at] / short.MaxValue;
            output[i + 1] += gains.Y * samples[at + 1] / short.MaxValue;
            if (++cursor == Recording.Frames && loops)
                cursor = 0;
        }
    }

    private bool HasFrames(int count) => (cursor + count) * AudioClip.Channels <= Recording.Ready.Length;
}
