/*
 * Lends audio sources to looping effects and takes them back for reuse, creating new ones only
 * while below the limit.
 */
using Orindel.Engine.Audio;

namespace Orindel.Frontend.App.Audio;

/// <summary>The players of looping effects. Past the limit, loops share one.</summary>
internal sealed class AudioSourcePool(AudioMixer mixer, AudioMixerGroup audioChannel, int maxPoolSize)
{
    private readonly AudioSource fallbackAudioSource = mixer.CreateSource(audioChannel);
    private readonly Queue<AudioSource> idle = [];
    /// <summary>
    /// Starts at 1 because the fallback counts: with a limit of 10, nine more are created and
    /// further loops get the fallback.
    /// </summary>
    private int spawnedAudioSources = 1;

    public AudioSource Take()
    {
        if (idle.TryDequeue(out var source))
            return source;
        if (spawnedAudioSources >= maxPoolSize)
            return fallbackAudioSource;

        spawnedAudioSources++;
        return mixer.CreateSource(audioChannel);
    }

    public void Return(AudioSource source)
    {
        source.Stop();
        source.Clip = null;
        // The fallback is not queued, or Take would hand it out as an idle source of its own.
        if (source != fallbackAudioSource)
            idle.Enqueue(source);
    }
}
