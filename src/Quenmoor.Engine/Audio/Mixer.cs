namespace Quenmoor.Engine.Audio;

/// <summary>
/// Turns the current scene's sources into samples for a sound device. The game's thread calls <see cref="Follow"/> once a frame and
/// the device's thread calls <see cref="Mix"/>, so a slow frame never interrupts the sound.
/// </summary>
public sealed class Mixer
{
    /// <summary>Longer recordings take megabytes each, and are let go as soon as nothing plays them.</summary>
    private const int LongestKeptFrames = 5 * AudioClip.SampleRate;

    private const float Ceiling = 0.95f;

    /// <summary>The share of the way back to full volume that the limiter goes with each sample: about a fifth of a second.</summary>
    private const float Recovery = 5f / (AudioClip.SampleRate * AudioClip.Channels);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Dictionary<AudioClip, Recording> recordings = [];
    private float limiterGain = 1;

    public void Follow()
    {
        var listener = AudioListener.Current?.Object;
        var ears = listener?.Position ?? Vector3.Zero;

        // Left and right are the picture's, whichever way the listener happens to face.
        var right = (Camera.Main?.Object ?? listener)?.Right ?? Vector3.UnitX;
        bool isPaused = AudioListener.Paused;
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Follow(ears, right, isPaused);
            foreach (var source in Scene.Current.All<AudioSource>())
            {
                if (source is { IsPlaying: true, Volume: > 0 } && !isPaused && !HasVoice(source))
                    voices.Add(new Voice(source, RecordingOf(source.Clip!), source.GainsAt(ears, right)));
            }

            if (voices.RemoveAll(static voice => voice.IsFinished) > 0)
                LetGoOfLongRecordings();
        }
    }

    /// <summary>Fills a block with the next stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
        }

        Limit(output);
    }

    /// <summary>Turns the whole mix down while it is too loud, and rounds off the peaks that get through first.</summary>
    private void Limit(Span<float> output)
    {
        const float Knee = 0.75f, Attack = 0.02f;
        foreach (ref float sample in output)
        {
            sample *= limiterGain;
            float excess = MathF.Abs(sample) - Knee;
            if (excess <= 0)
            {
                limiterGain += (1 - limiterGain) * Recovery;
                continue;
            }

            limiterGain /= 1 + Attack * excess;
            sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    private bool HasVoice(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                return true;
        }

        return false;
    }

    private Recording RecordingOf(AudioClip clip)
    {
        if (!recordings.TryGetValue(clip, out var recording))
        {
            recordings[clip] = recording = new Recording(clip);
            Task.Factory.StartNew(recording.Fill, TaskCreationOptions.LongRunning).Forget();
        }

        return recording;
    }

    private void LetGoOfLongRecordings()
    {
        foreach (var (clip, recording) in recordings)
        {
            if (recording.Frames > LongestKeptFrames && !voices.Exists(voice => voice.Recording == recording))
            {
                recording.Abandon();
                recordings.Remove(clip);
            }
        }
    }
}
