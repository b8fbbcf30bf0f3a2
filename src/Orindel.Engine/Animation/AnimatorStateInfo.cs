namespace Orindel.Engine.Animation;

/// <param name="NormalizedTime">Passes of the clip since the state was entered; it runs on past 1.</param>
public readonly record struct AnimatorStateInfo(string LayerName, AnimatorState State, float NormalizedTime)
{
    public string Name => State.Name;
    public string FullPath => $"{LayerName}.{Name}";
    public int ShortNameHash => Animator.StringToHash(Name);
    public int FullPathHash => Animator.StringToHash(FullPath);
    public AnimationClip? Clip => State.Clip;
    public float Length => Clip?.Length ?? 0;

    public bool IsName(string name) => name == Name || name == FullPath;

    public bool IsTag(string tag) => tag == State.Tag;
}
