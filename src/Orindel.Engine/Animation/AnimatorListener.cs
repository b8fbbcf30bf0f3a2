namespace Orindel.Engine.Animation;

public delegate void AnimatorListenerEvent(Animator animator, AnimatorStateInfo state, int layer);

/// <summary>Reports the states of an animator. Each animator has one, on all its states, so none can be forgotten.</summary>
public sealed class AnimatorListener : StateBehaviour
{
    internal AnimatorListener() { }

    public event AnimatorListenerEvent? StateEntered;
    public event AnimatorListenerEvent? StateExited;

    public void Clear() => StateEntered = StateExited = null;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) =>
        StateEntered?.Invoke(animator, state, layer);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) =>
        StateExited?.Invoke(animator, state, layer);
}
