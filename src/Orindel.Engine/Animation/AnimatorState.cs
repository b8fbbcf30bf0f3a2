namespace Orindel.Engine.Animation;

/// <summary>A state of an <see cref="Animator"/>. Of its ways out, the first that applies is taken.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip? clip)
    {
        (Name, Clip) = (name, clip);
        if (clip is { Name: "" })
            clip.Name = name;
    }

    public string Name { get; }
    public AnimationClip? Clip { get; }
    public string Tag { get; private set; } = "";

    internal float Speed { get; private set; } = 1;
    internal List<AnimatorTransition> Transitions { get; } = [];
    internal List<StateBehaviour> Behaviours { get; } = [];

    /// <summary>Leaves as soon as the trigger is set, and uses it up.</summary>
    public AnimatorState On(string trigger, string target, Func<Animator, bool>? when = null) =>
        Add(new(target, trigger, when) { ReadsOnlyParameters = when is null });

    /// <summary>Leaves as soon as the bool is true.</summary>
    public AnimatorState When(string parameter, string target) => OnParameters(a => a.GetBool(parameter), target);

    /// <summary>Leaves as soon as the bool is false.</summary>
    public AnimatorState Unless(string parameter, string target) => OnParameters(a => !a.GetBool(parameter), target);

    public AnimatorState When(string parameter, int value, string target) =>
        OnParameters(a => a.GetInteger(parameter) == value, target);

    public AnimatorState When(Func<Animator, bool> condition, string target) => Add(new(target, null, condition));

    /// <summary>Leaves once the clip has played through.</summary>
    public AnimatorState Then(string target, Func<Animator, bool>? when = null) =>
        Add(new(target, null, when, WaitsForEnd: true) { ReadsOnlyParameters = when is null });

    public AnimatorState Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public AnimatorState AtSpeed(float speed)
    {
        Speed = speed;
        return this;
    }

    public AnimatorState With(params StateBehaviour[] behaviours)
    {
        Behaviours.AddRange(behaviours);
        return this;
    }

    public AnimatorState OnEnter(Action action) => With(new EntryAction(action));

    private AnimatorState OnParameters(Func<Animator, bool> condition, string target) =>
        Add(new(target, null, condition) { ReadsOnlyParameters = true });

    private AnimatorState Add(AnimatorTransition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    private sealed class EntryAction(Action action) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => action();
    }
}

internal sealed record AnimatorTransition(
    string Target,
    string? Trigger,
    Func<Animator, bool>? Condition,
    bool WaitsForEnd = false
)
{
    /// <summary>Whether the way depends on nothing but the animator's parameters, so that it can only open when one of them changes.</summary>
    public bool ReadsOnlyParameters { get; init; }
}
