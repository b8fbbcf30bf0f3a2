/*
 * Subclasses override just the hooks they need, since entering and leaving a state do nothing
 * here.
 */
namespace Orindel.Engine.Animation;

/// <summary>Code attached to animator states.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) { }
}
