using System.Collections;
using Orindel.Shared.Utilities;

namespace Orindel.Games.Backgammon.Table.Routines;

/// <summary>A step of an animation tree, run as an engine routine on its host's component.</summary>
public interface ICoroutine
{
    string? Name { get; }
    bool IsRunning { get; }
    Component CoroutineHost { get; }

    /// <summary>What a parent waits on to learn that this step has ended.</summary>
    Wait? YieldInstruction { get; }

    void Start();

    /// <summary>Cuts the step and everything below it at once.</summary>
    void Stop();

    string GetDebugId(bool useColor);

    /// <summary>The status of the step and of everything below it, one line each, children indented.</summary>
    string Dump(bool useColor);

    void DumpTo(IndentedStringBuilder builder, bool useColor);
}

public interface ICoroutineContainer : ICoroutine
{
    IReadOnlyCollection<ICoroutine> Coroutines { get; }
}

public abstract class BaseCoroutine(Component host, string? name) : ICoroutine
{
    public string? Name { get; } = name;
    public Component CoroutineHost { get; } = host;
    public abstract bool IsRunning { get; }
    public abstract Wait? YieldInstruction { get; }

    protected bool HostExists => !CoroutineHost.IsDestroyed;

    public abstract void Start();

    public abstract void Stop();

    /// <summary>The hash and the name; the colour tags are for a console that reads them.</summary>
    public string GetDebugId(bool useColor)
    {
        var hash = useColor ? $"<color=grey>{GetHashCode():x}</color>" : $"{GetHashCode():x}";
        return Name is null ? hash
            : useColor ? $"{hash}:<color=white>{Name}</color>"
            : $"{hash}:{Name}";
    }

    public string Dump(bool useColor)
    {
        var builder = IndentedStringBuilder.WithTabs();
        DumpTo(builder, useColor);
        return builder.ToString();
    }

    public virtual void DumpTo(IndentedStringBuilder builder, bool useColor)
    {
        var status = IsRunning ? "Running" : "Inactive";
        if (useColor)
            status = $"<color={(IsRunning ? "green" : "grey")}>{status}</color>";
        builder.AppendLine($"{GetDebugId(useColor)} ({GetType().Name}): {status}");
    }

    public override string ToString() => Dump(useColor: false).TrimEnd();

    /// <summary>A line of the form "## Class.Operation (id) ## - what".</summary>
    protected void Trace(string operation, string what) =>
        Log.Debug($"## {GetType().Name}.{operation} ({GetDebugId(false)}) ## - {what}");

    protected void TraceStart() => Trace("Start", "Start");

    protected void TraceStopping(ICoroutine child) => Trace("Stop", $"Stopping child {child.GetDebugId(false)}");

    protected void TraceAdding(ICoroutine child) => Trace("Add", $"Adding child {child.GetDebugId(false)}");
}

/// <summary>What the two containers share: how a child is described, and the dump of the children under it.</summary>
public abstract class CoroutineContainer(Component host, string? name) : BaseCoroutine(host, name), ICoroutineContainer
{
    public abstract IReadOnlyCollection<ICoroutine> Coroutines { get; }

    public override void DumpTo(IndentedStringBuilder builder, bool useColor)
    {
        base.DumpTo(builder, useColor);
        builder.DoIndented(inner =>
        {
            foreach (var child in Coroutines)
                child.DumpTo(inner, useColor);
        });
    }

    protected CoroutineWrapper Wrap(Func<IEnumerator> routine, string? name = null) =>
        new(CoroutineHost, routine, name);

    protected CoroutineWrapper Wrap(Action callback, string? name = null) => new(CoroutineHost, callback, name);

    protected TweenCoroutine Wrap(Func<Tween> tween, string? name = null) => new(CoroutineHost, tween, name);
}
