/*
 * Renders every clip in the sound bank and writes each, in parallel, as 16-bit PCM with a
 * hand-made WAV header.
 */
using System.Runtime.InteropServices;

namespace Quenmoor.Playtest;

/// <summary>Writes every tune and sound of the game to a WAV file, to be listened to and measured.</summary>
public static class SoundExport
{
    public static void WriteAll(string folder)
    {
        string sounds = Directory.CreateDirectory(Path.Combine(folder, "sounds")).FullName;
        // A clip named "Camp Fire" would become camp-fire.wav. Names must stay distinct after this
        // change, since two writers would otherwise meet on one path.
        Parallel.ForEach(SoundBank.All, clip => Write(clip, Path.Combine(sounds, $"{clip.Name.ToLowerInvariant().Replace(' ', '-')}.wav")));
    }

    private static void Write(AudioClip clip, string path)
    {
        // The 36 bytes are what follows the RIFF size field before the samples: 4 for WAVE, 8 + 16
        // for the format chunk and 8 for the data chunk's head.
        const int HeaderBytes = 36, FormatBytes = 16;
        const short IntegerSamples = 1, FrameBytes = AudioClip.Channels * sizeof(short);

        var samples = MemoryMarshal.AsBytes(Recording.Of(clip).Ready);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        // BinaryWriter takes each field's width from its type, so the short values must stay
        // short.
        file.Write(IntegerSamples);
        file.Write((short)AudioClip.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}
