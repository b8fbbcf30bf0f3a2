/*
 * Routes a state's enter and exit to one overridable Trigger method, according to two flags that
 * are both off by default.
 */
namespace Orindel.Frontend.Core.Animation;

/// <summary>The base of state behaviours that call back into a screen.</summary>
public abstract class AnimatorTrigger : StateBehaviour
{
    public bool OnEnter { get; init; }
    public bool OnExit { get; init; }

    public static void ClearAnimatorListeners(Animator animator)
    {
        foreach (var trigger in animator.GetBehaviours<AnimatorTrigger>())
            trigger.Dispose();
    }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (OnEnter)
            Trigger();
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (OnExit)
            Trigger();
    }

    protected virtual void Trigger() { }

    /// <summary>
    /// Reached through ClearAnimatorListeners, as the class does not implement IDisposable. A
    /// subclass overrides it to let go of its callback.
    /// </summary>
    protected virtual void Dispose() { }
}
