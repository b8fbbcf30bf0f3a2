/*
 * Plays effects, effect loops and music, and keeps the mute state of each mixer group. Every play
 * goes through Load, which gets the clip from the cache and calls back when it is there, possibly
 * after the caller has changed its mind. Loops and music therefore record what is wanted before
 * loading and check it again in the callback. Mutes chosen by the player are read from and written
 * to the preferences, while temporary ones live only in the AudioChannel.
 */
using Orindel.Frontend.Config.Assets;
using Orindel.Frontend.Config.Preferences;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.App.Audio;

public sealed class AudioService(
    Stage stage,
    AudioMixer audioMixer,
    AssetLibrary assets,
    Tweener tweens,
    IUserPrefsService userPrefsService
) : IAudioService, IDisposable
{
    /// <summary>
    /// Joined with the group's name to form the preference key, as in "ChannelMuted_Music".
    /// Changing it would lose the choices that players have stored.
    /// </summary>
    private const string UserPrefsMutePrefix = "ChannelMuted_";
    private const int MaxLoopPlayers = 10;

    private readonly AssetReferenceCache<AudioClip> audioClipCache = new(assets);
    private readonly Dictionary<string, AudioChannel> audioChannels = audioMixer.Groups.ToDictionary(
        group => group.Name,
        group => new AudioChannel(group)
    );
    private readonly AudioSource sfxAudioSource = audioMixer.CreateSource(audioMixer.Sfx);
    private readonly AudioSourcePool effectsAudioSourcePool = new(audioMixer, audioMixer.Sfx, MaxLoopPlayers);
    private readonly MusicPlayer music = new(audioMixer, tweens);

    // A loop whose clip is still loading has an entry without a player, so that stopping it cancels it.
    private readonly Dictionary<IAudioClipDefinition, AudioSource?> currentlyLooping = [];
    /// <summary>
    /// The tune asked for last, or null after a stop; a clip that finishes loading for any other
    /// definition is dropped.
    /// </summary>
    private IAudioClipDefinition? wantedMusic;

    public void InitWithUserPrefs()
    {
        // Removing the handler first keeps a single subscription however often this is called.
        audioMixer.ConfigurationChanged -= ApplyStoredMutes;
        audioMixer.ConfigurationChanged += ApplyStoredMutes;
        ApplyStoredMutes();
    }

    public void ReleasedLoadedAssets() => audioClipCache.ReleasedLoadedAssets();

    // Every take, and without a pick, so that making a sound ahead draws nothing from the stage's generator.
    public void PreloadSfx(IAudioClipDefinition definition)
    {
        foreach (var take in definition.Takes)
            audioClipCache.GetAsset(take, _ => { });
    }

    public void PlaySfx(IAudioClipDefinition definition) =>
        Load(
            definition,
            clip =>
            {
                sfxAudioSource.Volume = definition.GetVolume();
                sfxAudioSource.PlayOneShot(clip, definition.GetVolume());
            }
        );

    public void PlaySfxLoop(IAudioClipDefinition definition)
    {
        // The null entry marks the loop as wanted before its clip is there, and a second start of
        // a running or loading loop ends here.
        if (!currentlyLooping.TryAdd(definition, null))
            return;

        Load(
            definition,
            clip =>
            {
                // No entry means that the loop was stopped while loading. An entry with a player
                // means that it was stopped and started again meanwhile, and that the other
                // start's callback came first; without this check a second player would be taken
                // and lost.
                if (!currentlyLooping.TryGetValue(definition, out var player) || player is not null)
                    return;

                player = currentlyLooping[definition] = effectsAudioSourcePool.Take();
                (player.Volume, player.Loop, player.Clip) = (definition.GetVolume(), true, clip);
                player.Play();
            }
        );
    }

    public void StopSfxLoop(IAudioClipDefinition definition)
    {
        // With no player yet, removing the entry is enough, as the pending callback then finds
        // nothing to start.
        if (currentlyLooping.Remove(definition, out var player) && player is not null)
            effectsAudioSourcePool.Return(player);
    }

    /// <summary>
    /// Works on a copy of the keys, since each stop removes its entry from the dictionary.
    /// </summary>
    public void StopAllSfxLoops() => currentlyLooping.Keys.ToList().ForEach(StopSfxLoop);

    public void PlayMusic(IAudioClipDefinition definition, float blendDuration)
    {
        wantedMusic = definition;
        Load(
            definition,
            clip =>
            {
                // Loads can finish out of order: if tune A is asked for and then B, A's clip may
                // arrive last and must not replace B.
                if (wantedMusic != definition)
                    return;

                // Asking again for the tune that is playing lets it run on instead of starting it
                // over.
                if (music.IsPlaying(clip))
                    Log.Info(definition.AudioClipName + " is already playing");
                else
                    music.Play(clip, definition.GetVolume(), blendDuration);
            }
        );
    }

    public void StopMusic(float fadeOutDuration)
    {
        // Cleared before the stop, so that a tune still loading does not start afterwards.
        wantedMusic = null;
        music.Stop(fadeOutDuration);
    }

    public void SetMuteMaster(bool muted) => audioChannels[AudioChannelNames.Master].IsMutedTemporarily = muted;

    public void SetMuteSfxChannelTemporarily(bool muted) =>
        audioChannels[AudioChannelNames.Sfx].IsMutedTemporarily = muted;

    public void SetMuteChannel(string channelName, bool muted)
    {
        // An unknown channel or an unchanged value is ignored, which also spares a write to the
        // preferences.
        if (!audioChannels.TryGetValue(channelName, out var channel) || channel.IsMuted == muted)
            return;

        channel.IsMuted = muted;
        userPrefsService.Remote.SetBool(UserPrefsMutePrefix + channelName, muted);
    }

    /// <summary>
    /// Reports the player's choice only: a channel silenced temporarily still reads as not muted,
    /// and so does an unknown one.
    /// </summary>
    public bool IsChannelMuted(string channelName) => audioChannels.GetValueOrDefault(channelName)?.IsMuted ?? false;

    public void Dispose()
    {
        // Unsubscribes first, so that a mixer change cannot apply mutes again to the groups that
        // are restored at the end.
        audioMixer.ConfigurationChanged -= ApplyStoredMutes;
        StopAllSfxLoops();
        StopMusic(0);
        ReleasedLoadedAssets();
        foreach (var channel in audioChannels.Values)
            channel.Restore();
    }

    private void ApplyStoredMutes()
    {
        if (!userPrefsService.IsInitialized)
            return;

        // Sets the channel directly and not through SetMuteChannel, so nothing is written back.
        // The setter applies the volume even when the value is unchanged, which is what puts it
        // back after the mixer's configuration changes.
        foreach (var channel in audioChannels.Values)
            channel.IsMuted = userPrefsService.Remote.GetBool(UserPrefsMutePrefix + channel.Name);
    }

    /// <summary>
    /// The take is picked here, once per call, with the stage's generator. A clip that cannot be
    /// loaded logs a warning and the play callback is not run.
    /// </summary>
    private void Load(IAudioClipDefinition definition, Action<AudioClip> play) =>
        audioClipCache.GetAsset(
            definition.GetAudioClipReference(stage.Random),
            clip =>
            {
                if (clip is null)
                    Log.Warning($"AudioClip: {definition.AudioClipName} could not be loaded");
                else
                    play(clip);
            }
        );
}
