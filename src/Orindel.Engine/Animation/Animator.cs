using Orindel.Engine.Nodes;
using Orindel.Engine.Tweening;

namespace Orindel.Engine.Animation;

/// <summary>
/// A state machine of clips, steered by named parameters. It starts in its first state, and goes back there with
/// cleared parameters when it is switched off. What a state's clip does not mention stays as it is.
/// </summary>
public sealed class Animator : AnimationDriver
{
    private readonly List<AnimatorLayer> layers = [];
    private readonly Dictionary<string, double> parameters = [];
    private readonly List<string> usedTriggers = [];

    // Counts whatever can move a layer other than time: a parameter's new value, a jump, a start over.
    private long changes;
    private long restingSince = -1;

    public Animator(params AnimatorState[] states) => Layer("Base Layer", states);

    public AnimatorListener Listener { get; } = new();
    public int LayerCount => layers.Count;

    /// <summary>The name of the first layer's current state.</summary>
    public string StateName => GetStateInfo().Name;

    /// <summary>
    /// Every layer has played its state's clip through and no way out can open before something changes; updates
    /// then only move the clocks.
    /// </summary>
    internal bool IsResting => restingSince == changes;

    public static int StringToHash(string name) =>
        (int)name.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);

    /// <summary>Adds a machine that runs beside the others, on the same parameters.</summary>
    public Animator Layer(string name, params AnimatorState[] states)
    {
        layers.Add(new(this, name, layers.Count, states));
        changes++;
        return this;
    }

    /// <summary>Stays set until a transition uses it up.</summary>
    public void SetTrigger(string name)
    {
        usedTriggers.Remove(name);
        changes++;
        SetBool(name, true);
    }

    public void ResetTrigger(string name) => SetBool(name, false);

    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => Set(name, value);

    public void SetFloat(string name, float value) => Set(name, value);

    public bool GetBool(string name) => parameters.GetValueOrDefault(name) != 0;

    public int GetInteger(string name) => (int)parameters.GetValueOrDefault(name);

    public float GetFloat(string name) => (float)parameters.GetValueOrDefault(name);

    public AnimatorStateInfo GetStateInfo(int layer = 0) => layers[layer].Info;

    public IEnumerable<T> GetBehaviours<T>() =>
        layers.SelectMany(l => l.States).SelectMany(state => state.Behaviours).Append(Listener).Distinct().OfType<T>();

    /// <summary>Jumps to a state, at a share of its clip's length.</summary>
    public void Play(string state, float normalizedTime = 0, int layer = 0)
    {
        changes++;
        if (layers[layer].Find(state) is { } target)
            layers[layer].Play(target, normalizedTime);
        else
            Log.Warning($"The animator of '{Node.Name}' has no state '{state}'.");
    }

    /// <summary>Starts over: first states, cleared parameters.</summary>
    public void Rebind()
    {
        Reset();
        Pose();
    }

    internal void UseTrigger(string name) => usedTriggers.Add(name);

    private protected override void Advance(double seconds)
    {
        if (IsResting && seconds >= 0 && layers.TrueForAll(static layer => layer.StillRests))
        {
            foreach (var layer in layers)
                layer.Coast(seconds);
            return;
        }

        restingSince = -1;
        var before = changes;
        var rests = true;
        foreach (var layer in layers)
            rests &= layer.Update(seconds);

        // Only now, so that one trigger can move several layers.
        foreach (var trigger in usedTriggers)
            ResetTrigger(trigger);
        usedTriggers.Clear();
        if (rests && changes == before)
            restingSince = changes;
    }

    private protected override void Pose()
    {
        changes++;
        layers.ForEach(layer => layer.Pose());
    }

    private protected override void Reset()
    {
        changes++;
        parameters.Clear();
        layers.ForEach(layer => layer.Reset());
    }

    private void Set(string name, double value)
    {
        if (parameters.GetValueOrDefault(name) != value)
            changes++;
        parameters[name] = value;
    }
}
