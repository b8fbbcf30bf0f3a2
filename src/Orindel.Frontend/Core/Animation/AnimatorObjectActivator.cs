/*
 * Switches nodes and components on or off as an animator changes state. OnEnabled attaches two
 * handlers to the animator's listener. Each passes its own trigger list, OnEnter or OnExit, to
 * Apply, which runs SetParameters for those that name the state.
 */
namespace Orindel.Frontend.Core.Animation;

/// <param name="State">The state's full path, such as <c>Base Layer.Intro</c>.</param>
public sealed record ActivationTrigger(string State)
{
    /// <summary>
    /// Null entries are allowed here and in BehaviourStates; SetParameters skips them.
    /// </summary>
    public (Node? SceneObject, bool Active)[] ObjectStates { get; init; } = [];
    public (Component? Behaviour, bool Active)[] BehaviourStates { get; init; } = [];
}

/// <summary>Switches nodes and components when an animator enters or leaves states.</summary>
public sealed class AnimatorObjectActivator(Animator mainAnimator) : Component
{
    public ActivationTrigger[] OnEnter { get; init; } = [];
    public ActivationTrigger[] OnExit { get; init; } = [];

    public static void SetParameters(ActivationTrigger trigger)
    {
        foreach (var (node, active) in trigger.ObjectStates)
            node?.Active = active;
        foreach (var (behaviour, active) in trigger.BehaviourStates)
            behaviour?.Enabled = active;
    }

    // It goes on listening while it is disabled, but never twice.
    protected override void OnEnabled()
    {
        // Removing a handler that is not attached does nothing, so this pair works on the first
        // enabling as well.
        mainAnimator.Listener.StateEntered -= OnStateEntered;
        mainAnimator.Listener.StateEntered += OnStateEntered;
        mainAnimator.Listener.StateExited -= OnStateExited;
        mainAnimator.Listener.StateExited += OnStateExited;
    }

    private static void Apply(ActivationTrigger[] triggers, AnimatorStateInfo state)
    {
        // The path must match exactly, including case. Several triggers may name one state; they
        // apply in array order, so the last one wins for a shared node.
        foreach (var trigger in triggers.Where(trigger => trigger.State == state.FullPath))
            SetParameters(trigger);
    }

    private void OnStateEntered(Animator animator, AnimatorStateInfo state, int layer) => Apply(OnEnter, state);

    private void OnStateExited(Animator animator, AnimatorStateInfo state, int layer) => Apply(OnExit, state);
}
