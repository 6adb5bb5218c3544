/*
 * Opens the default playback device as an SDL stream that pulls mono float samples from the mixer.
 * Open hands SDL a handle to the mixer, and SDL passes it back to Feed, on the audio thread,
 * whenever the stream wants data. SetPaused starts and stops that flow.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Chainfold.Desktop;

/// <summary>Feeds the mixer to the default sound device.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkInSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;
    /// <summary>
    /// Starts true because SDL opens the device paused; nothing sounds until SetPaused(false).
    /// </summary>
    private bool isPaused = true;

    private Speaker(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Gives nothing when there is no sound device; the game then runs silently.</summary>
    public static Speaker? Open(Mixer mixer)
    {
        if (!Sdl.Try(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO), "No sound: SDL_InitSubSystem"))
        {
            return null;
        }

        // The handle keeps the mixer from being collected while native code holds only a number
        // for it.
        var handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));
        if (Sdl.Try(stream != null, "No sound: SDL_OpenAudioDeviceStream"))
        {
            return new Speaker(stream, handle);
        }

        handle.Free();
        return null;
    }

    public void SetPaused(bool shouldPause)
    {
        if (isPaused == shouldPause)
        {
            return;
        }

        isPaused = shouldPause;
        if (isPaused)
        {
            Sdl.Try(SDL_PauseAudioStreamDevice(stream), nameof(SDL_PauseAudioStreamDevice));
        }
        else
        {
            Sdl.Try(SDL_ResumeAudioStreamDevice(stream), nameof(SDL_ResumeAudioStreamDevice));
        }
    }

    public void Dispose()
    {
        // The stream goes first, since Feed may use the handle until the stream is gone.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int neededInBytes, int totalInBytes)
    {
        // Allocated once outside the loop, as stack memory is released only when the method
        // returns.
        float* chunk = stackalloc float[ChunkInSamples];
        // SDL counts bytes and the mixer samples: 6000 bytes are 1500 samples, mixed as 1024 and
        // then 476.
        for (int left = neededInBytes / sizeof(float); left > 0; left -= ChunkInSamples)
        {
            int count = Math.Min(left, ChunkInSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
