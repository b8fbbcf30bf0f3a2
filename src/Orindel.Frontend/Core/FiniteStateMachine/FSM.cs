/*
 * Works in two phases: states and transitions are registered through chained calls, then Finalize
 * closes AddState and AnyState and enters the initial state. From then on ExecuteTrigger looks for
 * a transition and, if there is none, raises an event and leaves the state as it is. A change runs
 * the exit action, the transition's action and the entry action in that order, before the call
 * returns. Dispose empties the states and opens registration again.
 */
namespace Orindel.Frontend.Core.FiniteStateMachine;

/// <summary>A flat, synchronous state machine keyed by two enumerations: no nesting, no guards, no queue.</summary>
public sealed class FSM<TState, TTrigger> : IDisposable
    where TState : struct, Enum
    where TTrigger : struct, Enum
{
    private readonly Dictionary<TState, StateData> states = [];
    /// <summary>
    /// Kept outside the dictionary, so it does not count as a registered state, though it carries
    /// the enumeration's default value.
    /// </summary>
    private readonly StateData anyState = new(default);
    private StateData? currentState;

    public event Action<TState, TTrigger>? OnStateTransitionNotPossible;

    public interface IAnyStateData
    {
        IStateData AddTransition(TState state, TTrigger trigger, Action? transitionAction = null);
    }

    public interface IStateData : IAnyStateData
    {
        TState State { get; }

        IStateData OnEntryAction(Action action);

        IStateData OnExitAction(Action action);
    }

    public bool IsFinalized { get; private set; }

    /// <summary>Its transitions apply in every state, and win over the current state's own.</summary>
    public IAnyStateData AnyState
    {
        get
        {
            ThrowIfFinalized();
            return anyState;
        }
    }

    public IStateData AddState(TState state)
    {
        ThrowIfFinalized();
        // Add throws if the state is already registered, so an earlier definition cannot be
        // replaced unnoticed.
        states.Add(state, new StateData(state));
        return states[state];
    }

    public void Finalize(TState initialState)
    {
        ThrowIfFinalized();
        if (!states.ContainsKey(initialState))
            throw new ArgumentException("InitialState is not registered");

        IsFinalized = true;
        // No state is current yet, so no exit action runs and the initial state's entry action is
        // the first to be called.
        ChangeState(new TransitionData(initialState, null));
    }

    public void ExecuteTrigger(TTrigger trigger)
    {
        // Also the case after Dispose, until the machine is finalized again.
        if (currentState is null)
            throw new InvalidOperationException("State machine is not finalized.");

        if ((anyState.Find(trigger) ?? currentState.Find(trigger)) is { } transition)
            ChangeState(transition);
        else
            OnStateTransitionNotPossible?.Invoke(currentState.State, trigger);
    }

    public void Dispose()
    {
        states.Clear();
        currentState = null;
        IsFinalized = false;
    }

    private void ChangeState(TransitionData transition)
    {
        currentState?.ExitAction?.Invoke();
        transition.TransitionAction?.Invoke();
        // Targets are looked up only now, so a transition may name a state that is added later.
        // The new state is current before its entry action runs, so a trigger executed in that
        // action starts from the new state, and its change completes inside this one.
        currentState = states[transition.TargetState];
        currentState.EntryAction?.Invoke();
    }

    private void ThrowIfFinalized()
    {
        if (IsFinalized)
            throw new InvalidOperationException("State machine was already finalized.");
    }

    private sealed record TransitionData(TState TargetState, Action? TransitionAction);

    private sealed class StateData(TState ownState) : IStateData
    {
        private readonly Dictionary<TTrigger, TransitionData> transitions = [];

        public TState State => ownState;
        public Action? EntryAction { get; private set; }
        public Action? ExitAction { get; private set; }

        public TransitionData? Find(TTrigger trigger) => transitions.GetValueOrDefault(trigger);

        public IStateData OnEntryAction(Action action)
        {
            // A second call replaces the action; the two are not combined.
            EntryAction = action;
            return this;
        }

        public IStateData OnExitAction(Action action)
        {
            ExitAction = action;
            return this;
        }

        public IStateData AddTransition(TState state, TTrigger trigger, Action? transitionAction = null)
        {
            // Add throws on a trigger that already has a transition here, so within one state a
            // trigger has a single target.
            transitions.Add(trigger, new TransitionData(state, transitionAction));
            return this;
        }
    }
}
