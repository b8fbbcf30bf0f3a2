namespace Orindel.Frontend.Core.Animation;

/// <summary>Has a figure of jointed parts follow an animator: each layer's clip starts the figure's clip of that name.</summary>
/// <param name="skeletonClips">The figure's animations.</param>
public sealed class AnimatorToSkeletonBridge(Animator animator, params AnimationClip[] skeletonClips) : Component
{
    private AnimationClip?[] lastSyncedClips = [];
    private ClipPlayer[] tracks = [];

    public event Action<AnimationClip>? OnClipChanged;

    protected override void OnCreated()
    {
        lastSyncedClips = new AnimationClip?[animator.LayerCount];
        tracks = [.. lastSyncedClips.Select(_ => Node.Attach(new ClipPlayer()))];
    }

    // The tracks stop when the node is switched off.
    protected override void OnDisabled() => Array.Clear(lastSyncedClips);

    protected override void OnUpdate()
    {
        for (var layer = 0; layer < tracks.Length; layer++)
        {
            if (animator.GetStateInfo(layer).Clip is { } clip && clip != lastSyncedClips[layer])
                Follow(layer, clip);
        }
    }

    private void Follow(int layer, AnimationClip clip)
    {
        if (Array.Find(skeletonClips, own => own.Name == clip.Name) is { } animation)
            tracks[layer].Play(animation.Loop(clip.IsLooping));
        lastSyncedClips[layer] = clip;
        OnClipChanged?.Invoke(clip);
    }
}
