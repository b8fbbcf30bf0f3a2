/*
 * Opens an SDL playback stream and keeps it supplied with samples from the mixer. The constructor
 * pins down a handle to the mixer and passes it to SDL, which hands it back to Feed whenever the
 * stream needs data, on SDL's audio thread. If audio can't be opened, the stream stays null and
 * Feed never runs.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Orindel.Engine.Logging;
using SDL;
using static SDL.SDL3;

namespace Orindel.Desktop.Windowing;

/// <summary>Plays the mixer on the system's default output. Where there is none, the game is silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockLength = 512 * AudioMixer.Channels;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, since Dispose changes the struct and would otherwise act on a copy.
    /// </summary>
    private GCHandle<AudioMixer> mixerHandle;

    public SoundDevice(AudioMixer mixer)
    {
        mixerHandle = new(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioClip.SampleRate,
        };

        // Without a sound card ALSA fills the terminal with complaints, so ask only the sound servers then.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<AudioMixer>.ToIntPtr(mixerHandle)
            );

        // A stream opened this way starts paused, so without the resume Feed would not be called.
        if (stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, because Feed still resolves the handle while the stream lives.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int blockBytes = BlockLength * sizeof(float);
        var block = stackalloc float[BlockLength];
        // Rounds up to whole blocks: a request one byte over a block yields two, and the surplus
        // stays queued in the stream.
        for (; bytesWanted > 0; bytesWanted -= blockBytes)
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
