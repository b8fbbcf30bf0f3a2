namespace Orindel.Frontend.App.Audio;

public interface IAudioService
{
    void InitWithUserPrefs();
    void ReleasedLoadedAssets();
    void PreloadSfx(IAudioClipDefinition definition);
    void PlaySfx(IAudioClipDefinition definition);
    void PlaySfxLoop(IAudioClipDefinition definition);
    void StopSfxLoop(IAudioClipDefinition definition);
    void StopAllSfxLoops();
    void PlayMusic(IAudioClipDefinition definition, float blendDuration);
    void StopMusic(float fadeOutDuration);

    /// <summary>Silences everything without storing it, as while a video plays.</summary>
    void SetMuteMaster(bool muted);

    /// <summary>The player's own choice, which is stored.</summary>
    void SetMuteChannel(string channelName, bool muted);

    /// <summary>Silences the effects while a table catches up, leaving the player's choice as it is.</summary>
    void SetMuteSfxChannelTemporarily(bool muted);
    bool IsChannelMuted(string channelName);
}
