using System.Runtime.InteropServices;

namespace Quenmoor.Playtest;

/// <summary>Writes every tune and sound of the game to a WAV file, to be listened to and measured.</summary>
public static class SoundExport
{
    public static void WriteAll(string folder)
    {
        var sounds = Directory.CreateDirectory(Path.Combine(folder, "sounds")).FullName;
        Parallel.ForEach(SoundBank.All, clip => Write(clip, Path.Combine(sounds, $"{clip.Name.ToLowerInvariant().Replace(' ', '-')}.wav")));
    }

    private static void Write(AudioClip clip, string path)
    {
        const int headerBytes = 36, formatBytes = 16;
        const short integerSamples = 1, frameBytes = AudioClip.Channels * sizeof(short);

        var samples = MemoryMarshal.AsBytes(Recording.Of(clip).Ready);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerBytes + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(formatBytes);
        file.Write(integerSamples);
        file.Write((short)AudioClip.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * frameBytes);
        file.Write(frameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}
