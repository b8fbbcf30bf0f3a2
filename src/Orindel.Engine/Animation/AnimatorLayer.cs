namespace Orindel.Engine.Animation;

/// <summary>One state machine of an animator. It takes at most one transition a frame.</summary>
internal sealed class AnimatorLayer
{
    /// <summary>The name of the state whose transitions apply in every state.</summary>
    public const string AnyState = "";

    private readonly Animator animator;
    private readonly string name;
    private readonly int index;
    private readonly List<AnimatorTransition> fromAnyState;
    private readonly Action<string> raise;
    private AnimatorState current;
    private Playhead playhead;
    private bool hasEntered;

    public AnimatorLayer(Animator animator, string name, int index, AnimatorState[] states)
    {
        (this.animator, this.name, this.index, raise) = (animator, name, index, animator.Raise);
        States = [.. states.Where(state => state.Name != AnyState)];
        fromAnyState = [.. states.Where(state => state.Name == AnyState).SelectMany(state => state.Transitions)];
        if (States.Length == 0)
            throw new ArgumentException("An animator needs a state.", nameof(states));
        if (states.SelectMany(state => state.Transitions).FirstOrDefault(way => Find(way.Target) is null) is { } loose)
            throw new ArgumentException($"There is no state '{loose.Target}'.", nameof(states));

        current = States[0];
        playhead = new(current.Clip, raise);
    }

    public AnimatorState[] States { get; }

    public AnimatorStateInfo Info =>
        new(name, current, (float)(playhead.Time / (playhead.Length > 0 ? playhead.Length : 1)));

    public AnimatorState? Find(string state) => Array.Find(States, s => s.Name == state || $"{name}.{s.Name}" == state);

    public void Reset() => Select(States[0], 0);

    public void Pose() => playhead.Pose();

    /// <summary>Poses the state at once; its entry is reported with the next update.</summary>
    public void Play(AnimatorState state, float normalizedTime)
    {
        if (Leave())
            Select(state, normalizedTime);
        Pose();
    }

    /// <returns>Whether the layer rests: until a parameter changes, further updates would only move its clock.</returns>
    public bool Update(double seconds)
    {
        var run = playhead;
        ReportEntry();
        if (run == playhead)
            run.Advance(seconds * current.Speed, holdAtEnd: AlwaysLeavesAtEnd());
        if (run != playhead)
            return false;
        if ((Choose(fromAnyState) ?? Choose(current.Transitions)) is not { } way)
            return Rests();

        if (way.Trigger is not null)
            animator.UseTrigger(way.Trigger);
        if (!Leave())
            return false;

        Select(Find(way.Target)!, 0);
        Pose();
        ReportEntry();
        return false;
    }

    /// <summary>Whether a layer found resting still does: its clip may have been set looping meanwhile.</summary>
    public bool StillRests => playhead.IsAtRest;

    /// <summary>Advances a layer that rests.</summary>
    public void Coast(double seconds) => playhead.Coast(seconds * current.Speed);

    // A clip that runs backwards leaves its end, and a condition of its own may open at any time.
    private bool Rests() =>
        hasEntered
        && playhead.IsAtRest
        && current.Speed >= 0
        && fromAnyState.TrueForAll(static way => way.ReadsOnlyParameters)
        && current.Transitions.TrueForAll(static way => way.ReadsOnlyParameters);

    private bool AlwaysLeavesAtEnd() =>
        current.Transitions.Exists(static way => way.WaitsForEnd && way.Condition is null);

    private AnimatorTransition? Choose(List<AnimatorTransition> ways)
    {
        foreach (var way in ways)
        {
            // A condition that stays true must not restart its own target in every frame.
            var restarts = ways == fromAnyState && way.Trigger is null && way.Target == current.Name;
            if (
                !restarts
                && (way.Trigger is null || animator.GetBool(way.Trigger))
                && (!way.WaitsForEnd || playhead.HasPassedEnd)
                && way.Condition?.Invoke(animator) != false
            )
                return way;
        }

        return null;
    }

    private void Select(AnimatorState state, float normalizedTime)
    {
        playhead.Stop();
        (current, hasEntered) = (state, false);
        playhead = new(state.Clip, raise, normalizedTime * (state.Clip?.Length ?? 0));
    }

    private void ReportEntry()
    {
        if (!hasEntered)
            Report(isEntry: true);
    }

    /// <summary>False if a listener has sent the layer somewhere else meanwhile.</summary>
    private bool Leave()
    {
        var run = playhead;
        if (hasEntered)
            Report(isEntry: false);
        return run == playhead;
    }

    private void Report(bool isEntry)
    {
        hasEntered = isEntry;
        var info = Info;
        foreach (var behaviour in info.State.Behaviours.Append(animator.Listener))
        {
            AnimatorListenerEvent hook = isEntry ? behaviour.OnStateEnter : behaviour.OnStateExit;
            Guard.Run(() => hook(animator, info, index));
        }
    }
}
