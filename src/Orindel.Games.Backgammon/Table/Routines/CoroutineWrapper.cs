/*
 * Turns a routine factory or a plain callback into a step with the same start, stop and running
 * state. Both constructors end in one factory, which Start calls to feed Run, and Run drops the
 * handle when the inner routine is over.
 */
using System.Collections;

namespace Orindel.Games.Backgammon.Table.Routines;

/// <summary>A step made of a routine factory, or of a callback that runs once. Every start makes the routine anew.</summary>
public sealed class CoroutineWrapper : BaseCoroutine
{
    private readonly Func<IEnumerator> coroutineCreator;
    private Routine? coroutine;

    public CoroutineWrapper(Component host, Func<IEnumerator> routine, string? name = null)
        : base(host, name) => coroutineCreator = routine;

    public CoroutineWrapper(Component host, Action callback, string? name = null)
        : base(host, name) => coroutineCreator = () => Once(callback);

    public override bool IsRunning => coroutine is { IsRunning: true };
    public override Wait? YieldInstruction => coroutine;

    public override void Start()
    {
        if (IsRunning || !HostExists)
            return;
        TraceStart();
        coroutine = CoroutineHost.StartRoutine(Run(coroutineCreator()));
        // A routine that ends within StartRoutine has its field cleared by Run before the
        // assignment above stores the finished handle, so it is cleared once more here.
        if (coroutine is { IsRunning: false })
            coroutine = null;
    }

    public override void Stop()
    {
        Trace("Stop", "Stop");
        if (coroutine is not null && HostExists)
            coroutine.Stop();
        coroutine = null;
    }

    private IEnumerator Run(IEnumerator routine)
    {
        Trace("RunCoroutine", "Coroutine Started");
        yield return routine;
        Trace("RunCoroutine", "Coroutine Finished");
        coroutine = null;
    }

    private static IEnumerator Once(Action callback)
    {
        // An exception in the callback is logged and goes no further, so the step ends normally
        // and a parent sequence moves on.
        try
        {
            callback();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        yield break;
    }
}
