/*
 * Opens a stereo float stream at the mixer's rate, from which SDL calls Supply whenever playback
 * needs more samples.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vantorra.Engine;
using static SDL.SDL3;

namespace Vantorra.Desktop;

/// <summary>Lets the default playback device pull from the mixer. Without a device the game stays silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// Counts floats over both channels, so a chunk is 512 stereo frames.
    /// </summary>
    private const int ChunkSamples = 1024;
    private readonly SDL_AudioStream* stream;

    public SoundDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0)
            : null;
        // A device opened this way starts paused, so it must be resumed before it pulls anything.
        Mixer.HasDevice = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!Mixer.HasDevice)
        {
            Log.Info($"No sound device: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        Mixer.HasDevice = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint unused, SDL_AudioStream* stream, int wantedBytes, int queuedBytes)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // Whole chunks only: a request for 5000 bytes gets two of 4096, and the surplus stays
        // queued in the stream. A request for 0 bytes renders nothing.
        for (int left = wantedBytes; left > 0; left -= ChunkSamples * sizeof(float))
        {
            Mixer.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
