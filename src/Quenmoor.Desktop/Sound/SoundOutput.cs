/*
 * Opens an SDL playback stream from which SDL pulls samples through the Feed callback, mixed on
 * demand. Open builds the object and starts the device, and Update lets the mixer follow the game.
 * One mixer serves both the thread that calls Update and SDL's audio thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quenmoor.Desktop.Sound;

/// <summary>Sends the current scene's sound to the default device, which asks for samples on a thread of its own.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int BlockSamples = 512 * AudioClip.Channels;

    private readonly Mixer mixer = new();
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    private SoundOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        // Native code carries only a pointer-sized value, so the mixer travels as a handle, which
        // also keeps it from being collected.
        mixerHandle = new GCHandle<Mixer>(mixer);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));
    }

    /// <summary>None when the computer has no sound device; the game then runs silently and synthesises nothing.</summary>
    public static SoundOutput? Open()
    {
        Alsa.Hush();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var output = new SoundOutput();
        // SDL opens the device paused, so nothing plays until this resume.
        if (output.stream is not null && SDL_ResumeAudioStreamDevice(output.stream))
            return output;

        output.Dispose();
        return null;
    }

    /// <summary>Call after every frame.</summary>
    public void Update() => mixer.Follow();

    public void Dispose()
    {
        // The stream goes first, because its callback reads the handle freed below.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* block = stackalloc float[BlockSamples];
        // Mixes whole blocks only: a request for 5000 bytes gets two of 4096, and the stream keeps
        // the surplus.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
