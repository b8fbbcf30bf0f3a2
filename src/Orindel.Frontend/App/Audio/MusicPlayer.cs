/*
 * Plays looping music on two sources and crossfades between them. Play swaps their roles, fading
 * the old tune out and the new one in, and Stop silences both. All fades have this object as their
 * target, so one Kill ends whatever blend is running.
 */
namespace Orindel.Frontend.App.Audio;

/// <summary>Two players that take turns, so that one tune fades into the next.</summary>
internal sealed class MusicPlayer(AudioMixer mixer, Tweener tweens)
{
    private AudioSource active = Create(mixer);
    private AudioSource inactive = Create(mixer);

    public bool IsPlaying(AudioClip clip) => active.IsPlaying && active.Clip?.Name == clip.Name;

    public void Play(AudioClip clip, float volume, float blendDuration)
    {
        tweens.Kill(this);
        (active, inactive) = (inactive, active);
        // Bound to the source that is inactive now, so a later swap does not change which one is
        // stopped.
        Fade(inactive, 0, blendDuration).OnComplete(inactive.Stop);
        Fade(active, volume, blendDuration);
        active.Clip = clip;
        active.Play();
    }

    public void Stop(float fadeOutDuration)
    {
        tweens.Kill(this);
        // Its fade, which would have stopped it at the end, was just killed, so it has to be
        // stopped here.
        inactive.Stop();
        if (fadeOutDuration > 0)
            Fade(active, 0, fadeOutDuration).OnComplete(active.Stop);
        else
            active.Stop();
    }

    /// <summary>
    /// Starts from the current volume, so a blend cut short goes on from where it was.
    /// </summary>
    private Tween Fade(AudioSource player, float volume, float seconds) =>
        tweens.Value(player.Volume, volume, seconds, value => player.Volume = value).SetTarget(this);

    private static AudioSource Create(AudioMixer mixer) => new(mixer, mixer.Music) { Loop = true, Volume = 0 };
}
