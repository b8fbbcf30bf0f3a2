namespace Orindel.Frontend.Ui.Kit.Controls;

public static class ClipPlaying
{
    /// <summary>Plays the clip in place of the node's current one. A missing clip is done at once.</summary>
    public static void PlayClip(this Node node, AnimationClip? clip, Action? done = null, float startTime = 0)
    {
        if (clip is null)
            done?.Invoke();
        else
            (node.Get<ClipPlayer>() ?? node.Attach(new ClipPlayer())).Play(clip, done, startTime);
    }
}
