namespace Orindel.Frontend.Core.Animation;

/// <summary>Destroys the animator's node when its state is entered.</summary>
public sealed class AutoDestroyBehaviour : StateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => animator.Node.Destroy();
}
