/*
 * Plays queued steps strictly one at a time under a single routine on the host. Add fills the
 * queue and Start launches RunCoroutines, which takes out a child, starts it and looks at its
 * IsRunning once a frame until it has ended. Stop is the one place where the state is cleared, and
 * a run that reaches the end of the queue goes through it too.
 */
using System.Collections;

namespace Orindel.Games.Backgammon.Table.Routines;

/// <summary>Runs its children one after another. It is used once: stopped or ended, it holds no children.</summary>
public sealed class CoroutineSequence(Component host, string? name = null) : CoroutineContainer(host, name)
{
    private readonly Queue<ICoroutine> coroutineQueue = new();
    private ICoroutine? runningCoroutine;
    private Routine? groupCoroutine;
    private bool isRunning;

    public override bool IsRunning => isRunning;
    public override Wait? YieldInstruction => groupCoroutine;

    /// <summary>The children still waiting: a started one has left the queue.</summary>
    public override IReadOnlyCollection<ICoroutine> Coroutines => coroutineQueue;

    public CoroutineSequence Add(ICoroutine coroutine)
    {
        TraceAdding(coroutine);
        coroutineQueue.Enqueue(coroutine);
        return this;
    }

    public CoroutineSequence Add(Action callback, string? name = null) => Add(Wrap(callback, name));

    public CoroutineSequence Add(Func<IEnumerator> routine, string? name = null) => Add(Wrap(routine, name));

    public CoroutineSequence Add(Func<Tween> tween, string? name = null) => Add(Wrap(tween, name));

    /// <summary>One unnamed step a routine, in the list's order.</summary>
    public CoroutineSequence Add(IEnumerable<Func<IEnumerator>> routines)
    {
        foreach (var routine in routines)
            Add(Wrap(routine));
        return this;
    }

    public override void Start()
    {
        if (isRunning)
            return;
        TraceStart();
        // The flag goes up before the launch, because the loop in RunCoroutines takes a child only
        // while it is set.
        isRunning = true;
        groupCoroutine = CoroutineHost.StartRoutine(RunCoroutines());
    }

    public override void Stop()
    {
        Log.Debug(
            $"## {nameof(CoroutineSequence)}.Stop ({GetDebugId(false)}) ## - Stop ({(runningCoroutine is null ? 0 : 1)} running, {coroutineQueue.Count} pending)"
        );
        if (HostExists)
        {
            // The loop is stopped before the running child, so it cannot take that child's end as
            // the cue to start the next one.
            groupCoroutine?.Stop();
            if (runningCoroutine is not null)
            {
                TraceStopping(runningCoroutine);
                runningCoroutine.Stop();
            }
        }
        coroutineQueue.Clear();
        (runningCoroutine, groupCoroutine, isRunning) = (null, null, false);
    }

    private IEnumerator RunCoroutines()
    {
        Trace("RunCoroutines", "Coroutine Started");
        while (isRunning && coroutineQueue.TryDequeue(out var next))
        {
            runningCoroutine = next;
            try
            {
                next.Start();
            }
            catch (Exception error)
            {
                // A child that throws in Start is logged and passed over, so one broken step does
                // not hold up those behind it.
                Log.Exception(error);
                continue;
            }
            // A child that has already ended when its Start returns costs no frame: the loop goes
            // straight on to the next.
            while (next.IsRunning)
                yield return null;
        }
        Log.Debug(
            $"## {nameof(CoroutineSequence)}.RunCoroutines ## ({GetDebugId(false)}) - Coroutine Finished (queue empty)"
        );
        // Stop also reaches the last child, which has ended by now, so a child must accept a Stop
        // after its end. If the sequence was stopped meanwhile, the flag is down and the cleanup
        // is not repeated.
        if (isRunning)
            Stop();
    }
}
