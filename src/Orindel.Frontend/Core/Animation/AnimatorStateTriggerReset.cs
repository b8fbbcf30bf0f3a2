/*
 * Clears the listed animator triggers as a state is entered or left, so that one set earlier and
 * not yet consumed cannot start a later transition.
 */
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Core.Animation;

public sealed class AnimatorStateTriggerReset : StateBehaviour
{
    public string[] TriggersToResetOnEnter { get; init; } = [];
    public string[] TriggersToResetOnExit { get; init; } = [];

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) =>
        Array.ForEach(TriggersToResetOnEnter, animator.ResetTrigger);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) =>
        Array.ForEach(TriggersToResetOnExit, animator.ResetTrigger);
}
