namespace Quenmoor.Engine.Audio;

/// <summary>A sound as a name, a length and a recipe. It holds no samples, so making one costs nothing and games can share it.</summary>
public sealed class AudioClip(string name, float length, Func<IEnumerable<ReadOnlyMemory<float>>> recipe)
{
    public const int SampleRate = 44100;

    /// <summary>All sound is stereo, with left and right samples taking turns. One of each is a frame.</summary>
    public const int Channels = 2;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int Frames => FramesIn(length);

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Synthesises the sound from its start, on the calling thread. A block is valid until the next is asked for.</summary>
    public IEnumerable<ReadOnlyMemory<float>> Render() => recipe();

    public override string ToString() => name;
}
