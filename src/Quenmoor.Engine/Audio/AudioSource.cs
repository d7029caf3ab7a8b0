namespace Quenmoor.Engine.Audio;

/// <summary>Plays a clip from its object's place. It keeps the scene's time, so a game runs the same with no sound device.</summary>
public sealed class AudioSource : Component
{
    private Tween? fade;

    /// <summary>Setting another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; init; }

    /// <summary>From 0, the same everywhere, to 1, wholly placed in the world.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>The volume is full up to this distance, and falls in a straight line to nothing at <see cref="MaxDistance"/>.</summary>
    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 20;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Counts the stops, so that the mixer can tell a fresh start from a sound that goes on.</summary>
    internal int Take { get; private set; }

    /// <summary>Starts the clip, or goes on from where it was paused.</summary>
    public void Play() => IsPlaying = Clip is not null;

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        (IsPlaying, Position) = (false, 0);
        Take++;
    }

    public void Restart()
    {
        Stop();
        Play();
    }

    /// <summary>Moves the volume in a straight line. It replaces a fade that is still running, whose completion is dropped.</summary>
    public void FadeTo(float volume, float seconds, Action? onFinished = null)
    {
        fade?.Stop();
        fade = Tween.Value(Object, Volume, volume, seconds, value => Volume = value).Then(onFinished);
    }

    /// <summary>The left and right gain for ears at a place, with the given direction to their right.</summary>
    public Vector2 GainsAt(Vector3 ears, Vector3 right)
    {
        // Even a sound straight to one side reaches the far ear, and one right beside the listener comes from no side at all.
        const float WidestPan = 0.6f, NearField = 2;

        var offset = Object.Position - ears;
        float distance = offset.Length();
        float pan = WidestPan * Vector3.Dot(offset, right) / (distance + NearField);
        var placed = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * (1 - Maths.InverseLerp(MinDistance, MaxDistance, distance));
        return Vector2.Lerp(Vector2.One, placed, SpatialBlend) * Volume;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void Simulate()
    {
        if (!IsPlaying || AudioListener.Paused)
            return;

        Position += Time.RealDelta;
        if (Loop)
            Position %= Clip!.Length;
        else if (Position >= Clip!.Length)
            Stop();
    }
}
