using Orindel.Engine.Audio;

namespace Orindel.Frontend.App.Audio;

/// <summary>A group of the mixer, silent while the player has muted it or the app holds it back for a while.</summary>
internal sealed class AudioChannel(AudioMixerGroup audioMixerGroup)
{
    private readonly float baseVolume = audioMixerGroup.VolumeDb;

    public string Name => audioMixerGroup.Name;

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    public bool IsMutedTemporarily
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    /// <summary>The mixer outlives a reload, so a channel hands it back as it found it.</summary>
    public void Restore() => audioMixerGroup.VolumeDb = baseVolume;

    private void Apply() =>
        audioMixerGroup.VolumeDb = IsMuted || IsMutedTemporarily ? AudioMixerGroup.SilenceDb : baseVolume;
}
