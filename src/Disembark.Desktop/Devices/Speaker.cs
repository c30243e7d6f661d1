/*
 * Plays what the mixer produces by letting SDL pull it. The constructor opens a stream on the
 * default playback device, and SDL calls Feed when the stream wants more. The mixer reaches that
 * native callback through a GCHandle, which must therefore stay allocated for as long as the
 * stream lives. If the device cannot be opened, the stream stays null and Feed is not called.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Disembark.Desktop;

/// <summary>Feeds the mixer to the sound device through one stream. With no device, the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 256;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public Speaker(Mixer mixer)
    {
        HushAlsa();
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        }

        if (stream is not null)
        {
            // SDL opens such a device paused.
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first: once it is gone, Feed can no longer look up the freed handle.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    /// <summary>Without a sound card, ALSA fills stderr with complaints that mean nothing to a player.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        // Works in whole chunks of 1024 bytes, so a request for 1500 queues 2048, and the stream
        // keeps the surplus for next time.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
