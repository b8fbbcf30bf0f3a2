/*
 * Turns the mute flag of an audio channel into an on/off row. The flag is negated both when read
 * and when written, so on means not muted.
 */
using Orindel.Frontend.App.Audio;

namespace Orindel.Frontend.Ui.Kit.Settings;

/// <summary>Is on while its audio channel can be heard.</summary>
public abstract class MuteChannelWidget(string audioChannelName) : ToggleWidget
{
    [Inject]
    private IAudioService Audio { get; set; } = null!;

    /// <summary>
    /// The text key ends in the channel's name, so a new channel needs a text under that key.
    /// </summary>
    protected override string FeatureNameKey => "Generic.AudioChannel." + audioChannelName;
    protected override bool StoredValue => !Audio.IsChannelMuted(audioChannelName);

    protected override void OnToggleChanged(bool value) => Audio.SetMuteChannel(audioChannelName, !value);
}

public sealed class MuteMusicChannelWidget() : MuteChannelWidget(AudioChannelNames.Music);

public sealed class MuteSfxChannelWidget() : MuteChannelWidget(AudioChannelNames.Sfx);
