using System.Runtime.CompilerServices;
using Orindel.Engine.Logging;
using Orindel.Engine.Routines;

namespace Orindel.Engine.Assets;

/// <summary>A request for an asset. It can be awaited, or yielded from a routine, and never throws.</summary>
public abstract class AssetLoad(AssetReference reference) : Wait
{
    public string Address => reference.Address;
    public bool IsDone { get; private protected set; }
    public string? Error { get; private protected set; }
    public bool Succeeded => IsDone && Error is null;

    internal object Key => reference.RuntimeKey;

    protected internal override bool IsOver(double seconds, double realSeconds) => IsDone;
}

public sealed class AssetLoad<T>(AssetReference reference) : AssetLoad(reference)
    where T : class
{
    private readonly TaskCompletionSource<T?> completion = new();
    private readonly List<Action<T?>> callbacks = [];

    /// <summary>Null until the load is done, and after a failure.</summary>
    public T? Result { get; private set; }

    public Task<T?> Task => completion.Task;

    public TaskAwaiter<T?> GetAwaiter() => Task.GetAwaiter();

    /// <summary>Calls back when the load is done: at once if it already is.</summary>
    public AssetLoad<T> OnDone(Action<T?> callback)
    {
        if (IsDone)
            callback(Result);
        else
            callbacks.Add(callback);
        return this;
    }

    internal void Finish(T? result, string? error)
    {
        (Result, Error, IsDone) = (result, error, true);
        foreach (var callback in callbacks)
            Guard.Run(() => callback(result));
        callbacks.Clear();
        completion.SetResult(result);
    }
}
