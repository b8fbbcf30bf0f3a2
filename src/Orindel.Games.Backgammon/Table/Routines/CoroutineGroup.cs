/*
 * Collects child coroutines and runs them together on one host. Start launches a routine that
 * starts the children and then waits until none is running; the Add overloads wrap their argument
 * and end in the same Add. Both a finished run and an outside Stop empty the list, so the group
 * must be filled again before it is started again.
 */
using System.Collections;

namespace Orindel.Games.Backgammon.Table.Routines;

/// <summary>Runs its children side by side and ends when none runs any more; one added meanwhile starts at once.</summary>
public sealed class CoroutineGroup(Component host, string? name = null) : CoroutineContainer(host, name)
{
    private readonly List<ICoroutine> coroutines = [];
    private Routine? groupCoroutine;
    private bool isRunning;

    public override bool IsRunning => isRunning;
    public override Wait? YieldInstruction => groupCoroutine;
    public override IReadOnlyCollection<ICoroutine> Coroutines => coroutines;

    public CoroutineGroup Add(ICoroutine coroutine)
    {
        TraceAdding(coroutine);
        // Listed before it starts, so the waiting loop counts it too. Before Start it is only
        // stored.
        coroutines.Add(coroutine);
        if (isRunning)
            coroutine.Start();
        return this;
    }

    public CoroutineGroup Add(Func<IEnumerator> routine, string? name = null) => Add(Wrap(routine, name));

    public CoroutineGroup Add(Action callback, string? name = null) => Add(Wrap(callback, name));

    public CoroutineGroup Add(Func<Tween> tween, string? name = null) => Add(Wrap(tween, name));

    /// <summary>One unnamed step a routine, all side by side.</summary>
    public CoroutineGroup Add(IEnumerable<Func<IEnumerator>> routines)
    {
        foreach (var routine in routines)
            Add(Wrap(routine));
        return this;
    }

    /// <summary>The routines one after another, as one child running beside the others.</summary>
    public CoroutineGroup AddSequence(IEnumerable<Func<IEnumerator>> routines) =>
        Add(new CoroutineSequence(CoroutineHost).Add(routines));

    public override void Start()
    {
        if (isRunning)
            return;
        TraceStart();
        // Set before the routine starts, so that a child added while the others are starting is
        // started by Add.
        isRunning = true;
        groupCoroutine = CoroutineHost.StartRoutine(RunCoroutines());
    }

    public override void Stop()
    {
        Log.Debug(
            $"## {nameof(CoroutineGroup)}.Stop ({GetDebugId(false)}) ## - Stop ({coroutines.Count(child => child.IsRunning)} running)"
        );
        // Without a host the routines are left alone, but the list and the flags are still cleared
        // below.
        if (HostExists)
        {
            // Goes over a copy, since changing the list during the loop would make it throw.
            foreach (var child in coroutines.ToList())
            {
                TraceStopping(child);
                child.Stop();
            }
            groupCoroutine?.Stop();
        }
        coroutines.Clear();
        (groupCoroutine, isRunning) = (null, false);
    }

    private IEnumerator RunCoroutines()
    {
        Trace("RunCoroutines", "Coroutine Started");
        // The copy lets a starting child add others. Those are missing from it and were started by
        // Add, so none is started twice here.
        foreach (var child in coroutines.ToList())
            child.Start();
        // Reads the live list, so late children prolong the run. An empty group ends without
        // waiting.
        while (coroutines.Any(child => child.IsRunning))
            yield return null;
        Trace("RunCoroutines", "Coroutine Finished (list empty)");
        // A natural end clears up through Stop as well, unless the group was already stopped.
        if (isRunning)
            Stop();
    }
}
