namespace Orindel.Engine.Audio;

/// <summary>A player of one clip at a time, and of any number of one-shots on top of it.</summary>
public sealed class AudioSource(AudioMixer mixer, AudioMixerGroup group)
{
    private Voice? voice;

    public AudioMixerGroup Group => group;
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Linear, from 0 to 1. It applies to what already plays, so fades are tweens of it.</summary>
    public float Volume { get; set; } = 1;

    public bool IsPlaying => voice is { IsOver: false };

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is { } clip)
            mixer.Add(voice = new Voice(this, clip, oneShotVolume: null));
    }

    /// <summary>Plays a clip to its end, at the player's present volume times <paramref name="scale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float scale = 1) => mixer.Add(new Voice(this, clip, Volume * scale));

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }
}
