/*
 * Opens the default playback device as an SDL stream and feeds it from the mixer. TryOpen wraps
 * the mixer in a handle that SDL passes back to Pull, and the instance then owns both stream and
 * handle until Dispose. Pull fills the stream in fixed chunks whenever SDL asks for more.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>The default sound device, which pulls from the mixer on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Dispose changes the struct and would act on a copy of a readonly
    /// field.
    /// </summary>
    private GCHandle<Mixer> mixer;

    private AudioDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Null without a sound device; the game then plays silently.</summary>
    public static AudioDevice? TryOpen(Mixer mixer)
    {
        // ALSA prints a screenful of complaints when it finds no card. A sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var handle = new GCHandle<Mixer>(mixer);
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle<Mixer>.ToIntPtr(handle))
            : null;
        // Reached when either the subsystem or the stream fails. No instance will own the handle,
        // so it is freed here.
        if (stream is null)
        {
            Log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
            handle.Dispose();
            return null;
        }

        // The stream opens paused, so the mixer is connected before the first pull.
        _ = mixer.Connect();
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream, handle);
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first, which ends the callbacks; Pull would otherwise look up a freed
        // handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        Mixer mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* chunk = stackalloc float[ChunkSamples];
        // Whole chunks only: a request for one and a half chunks puts two, and the stream keeps
        // the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
        {
            mixer.Fill(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
