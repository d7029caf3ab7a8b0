/*
 * Checks playback, gain ramps, placement and clip reuse by reading the mixer's output blocks
 * directly, with no sound device. Play puts a source into the current scene, so a test makes its
 * Scene first. UntilHeard then waits for the samples to be synthesised, and Listen moves game and
 * mixer on together in blocks of Frame seconds. Clips have a constant or steadily rising level, so
 * a sample reveals the gain or the playback position. Steady counts its syntheses in a field that
 * the tests read.
 */
namespace Quenmoor.Tests.Engine;

public class MixerTests
{
    private const float Level = 0.5f;
    private const float Frame = 0.02f;

    /// <summary>The steepest step between two samples that a gain ramp may make.</summary>
    private const float Gentle = 0.002f;

    private readonly Mixer mixer = new();
    private int syntheses;

    [Fact]
    public void A_source_keeps_time_without_a_device_and_nothing_is_synthesised()
    {
        using var scene = new Scene();
        var source = Play(new AudioSource { Clip = Steady(seconds: 1) });
        scene.Step(0.1f);

        // Of the three steps before the check, one falls in the listener's pause and one in the
        // source's own, so the position stays at 0.1.
        AudioListener.Paused = true;
        scene.Step(0.1f);
        AudioListener.Paused = false;
        source.Pause();
        scene.Step(0.1f);
        Assert.Equal(0.1f, source.Position);

        source.Play();
        // Ten more steps carry the source from 0.1 past the clip's end at 1 second. The mixer is
        // never asked to follow, so no samples are made.
        for (int i = 0; i < 10; i++)
            scene.Step(0.1f);
        Assert.Equal((false, 0), (source.IsPlaying, syntheses));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("pause everything")]
    [InlineData("mute")]
    [InlineData("destroy")]
    public void A_sound_that_is_cut_off_falls_silent_without_a_click(string how)
    {
        using var scene = new Scene();
        var source = Play(new AudioSource { Clip = Steady(seconds: 1), Loop = true });
        // The first audible block is kept, so the ramp up from silence is checked for clicks too.
        // The further 0.1 seconds let the gain settle at Level.
        var left = UntilHeard().Left.Concat(Listen(0.1f).Left).ToList();
        Assert.Equal(Level, left[^1], 0.001f);

        switch (how)
        {
            case "stop": source.Stop(); break;
            case "pause": source.Pause(); break;
            case "pause everything": AudioListener.Paused = true; break;
            case "mute": source.Volume = 0; break;
            case "destroy": source.Object.Destroy(); break;
        }

        left.AddRange(Listen(0.1f).Left);
        Assert.Equal(0, left[^1]);
        // Pairs each sample with the one before it, the first with 0. A hard cut would show as a
        // step of 0.5, while a ramp from 0.5 to 0 must take at least 250 samples.
        Assert.InRange(left.Zip(left.Prepend(0), (now, before) => Math.Abs(now - before)).Max(), 0, Gentle);
    }

    [Fact]
    public void A_paused_sound_goes_on_where_it_was_and_a_restarted_one_from_its_start()
    {
        using var scene = new Scene();
        // The level grows with time, so a sample divided by Level is the playback position in
        // seconds.
        var rising = new AudioClip("rising", 1, () => [Samples(1, time => time * Level)]);
        var source = Play(new AudioSource { Clip = rising });
        UntilHeard();
        Listen(0.4f);

        source.Pause();
        // The pause is longer than the whole clip, so a source that kept counting would have run
        // out.
        Listen(2);
        source.Play();
        // About 0.4 seconds were played before the pause and 0.1 after it, so the position is a
        // little over 0.5.
        Assert.InRange(Listen(0.1f).Left[^1] / Level, 0.5f, 0.56f);

        source.Restart();
        Assert.InRange(Listen(0.1f).Left[^1] / Level, 0.09f, 0.11f);
    }

    /// <summary>
    /// The fade runs from distance 10 to 20, so 15 gives half and 25 gives silence, unless a blend
    /// of 0 turns placement off. In the last row the source is to the right at full strength, and
    /// the right ear gets more.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1, 1, 1)]
    [InlineData(0, 15, 1, 0.5f, 0.5f)]
    [InlineData(0, 25, 1, 0, 0)]
    [InlineData(0, 25, 0, 1, 1)]
    [InlineData(10, 0, 1, 0.71f, 1.22f)]
    public void A_placed_sound_fades_with_distance_and_comes_from_its_side(float x, float z, float blend, float left, float right)
    {
        using var scene = new Scene();
        // The listener stands away from the origin, so the result is right only if distance is
        // measured from it.
        var ears = scene.Root.Add(new SceneObject { LocalPosition = new(100, 0, 100), Components = { new AudioListener() } });
        var source = Play(new AudioSource { Clip = Steady(seconds: 1), Loop = true, MinDistance = 10, MaxDistance = 20 });
        // Heard before it is placed: in the row that ends in silence, waiting afterwards would
        // time out.
        UntilHeard();

        source.Object.Position = ears.Position + new Vector3(x, 0, z);
        source.SpatialBlend = blend;
        var heard = Listen(0.1f);
        Assert.Equal(left, heard.Left[^1] / Level, 0.01f);
        Assert.Equal(right, heard.Right[^1] / Level, 0.01f);
    }

    [Fact]
    public void Many_loud_sounds_at_once_do_not_clip()
    {
        using var scene = new Scene();
        var clip = Steady(seconds: 1);
        for (int i = 0; i < 12; i++)
            Play(new AudioSource { Clip = clip });
        // Twelve sources at 0.5 would add up to 6, so the mix must be held below 1 and yet stay
        // loud.
        Assert.InRange(UntilHeard().Left.Concat(Listen(0.2f).Left).Max(), 0.7f, 0.96f);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 2)]
    public void Only_short_sounds_are_kept_once_they_have_stopped(float seconds, int expectedSyntheses)
    {
        using var scene = new Scene();
        var source = Play(new AudioSource { Clip = Steady(seconds) });
        UntilHeard();
        source.Stop();
        // The mixer must run on after the stop, so that the sound can fade out and the long clip
        // be let go before it is played again.
        Listen(0.1f);
        source.Play();
        UntilHeard();
        Assert.Equal(expectedSyntheses, syntheses);
    }

    private static AudioSource Play(AudioSource source)
    {
        Scene.Current.Root.Add(new SceneObject()).Add(source).Play();
        return source;
    }

    /// <summary>
    /// Makes two interleaved values a frame, left first: index 6 is the left sample of frame 3.
    /// </summary>
    private static float[] Samples(float seconds, Func<float, float> atTime) =>
        [.. Enumerable.Range(0, 2 * AudioClip.FramesIn(seconds)).Select(i => atTime(i / 2f / AudioClip.SampleRate))];

    private AudioClip Steady(float seconds) => new("steady", seconds, () =>
    {
        // The count is raised on the synthesis thread, hence the interlocked increment.
        Interlocked.Increment(ref syntheses);
        return [Samples(seconds, _ => Level)];
    });

    /// <summary>Synthesis runs on another thread; this waits for it with the game's clock standing still.</summary>
    private (float[] Left, float[] Right) UntilHeard()
    {
        mixer.Follow();
        (float[] Left, float[] Right) heard = default;
        // Keeps mixing until a block holds a sound and returns that block, so its opening samples
        // are not lost to the caller. Fails after 30 seconds of silence.
        Assert.True(SpinWait.SpinUntil(() => (heard = Mix()).Left.Any(sample => sample != 0), TimeSpan.FromSeconds(30)));
        return heard;
    }

    private (float[] Left, float[] Right) Listen(float seconds)
    {
        List<float> left = [], right = [];
        for (double frames = Math.Round(seconds / Frame); frames > 0; frames--)
        {
            // The scene moves first, then the mixer takes over the sources' new state, then the
            // block is mixed; otherwise a change would be heard a block late.
            Scene.Current.Step(Frame);
            mixer.Follow();
            var heard = Mix();
            left.AddRange(heard.Left);
            right.AddRange(heard.Right);
        }

        return ([.. left], [.. right]);
    }

    private (float[] Left, float[] Right) Mix()
    {
        float[] block = new float[AudioClip.FramesIn(Frame) * AudioClip.Channels];
        mixer.Mix(block);
        // Even indices are the left channel and odd ones the right.
        return ([.. block.Where((_, i) => i % 2 == 0)], [.. block.Where((_, i) => i % 2 == 1)]);
    }
}
