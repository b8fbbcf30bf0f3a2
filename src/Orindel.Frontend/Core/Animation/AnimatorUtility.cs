namespace Orindel.Frontend.Core.Animation;

public static class AnimatorUtility
{
    public static bool IsAtTag(this Animator animator, string tag, int layer = 0) =>
        animator.GetStateInfo(layer).IsTag(tag);

    /// <summary>The number of passes that the current state has completed.</summary>
    public static int GetLoop(this Animator animator, int layer = 0) =>
        (int)animator.GetStateInfo(layer).NormalizedTime;
}
