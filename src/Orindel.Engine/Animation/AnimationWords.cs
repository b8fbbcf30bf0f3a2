namespace Orindel.Engine.Animation;

/// <summary>The words that templates write their animations in.</summary>
public static class AnimationWords
{
    public static AnimationClip Clip(float seconds, string name = "") => new(seconds, name);

    public static AnimatorState State(string name, AnimationClip? clip = null) => new(name, clip);

    /// <summary>Holds the transitions that apply in every state. They come before a state's own.</summary>
    public static AnimatorState AnyState() => new(AnimatorLayer.AnyState, null);
}
