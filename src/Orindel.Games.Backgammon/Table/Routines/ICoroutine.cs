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

    public string GetDebugId() => Name is null ? $"{GetHashCode():x}" : $"{GetHashCode():x}:{Name}";

    public override string ToString() => $"{GetDebugId()} ({GetType().Name}): {(IsRunning ? "Running" : "Inactive")}";

    protected void Trace(string what) => Log.Debug($"## {GetType().Name}.{what} ({GetDebugId()}) ##");
}
