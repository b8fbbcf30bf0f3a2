/*
 * Tracks one activity from its start until it completes or is deactivated. RunTask and
 * RunCoroutine drive the work and call Complete at its end; a plain activity's delegate calls
 * Complete itself. IsActive goes from true to false once, and Complete then lets the group check
 * whether the whole state is done. Failures go to the group's chart.
 */
using System.Collections;

namespace Fsm.V1.Impl.Activities;

/// <summary>One run of one do-activity delegate. The delegate's kind decides which face it sees.</summary>
internal sealed class DoActivity(DoActivityGroup group) : IFsmDoActivity, IFsmCoroutineDoActivity, IFsmTaskDoActivity
{
    private static int instanceCounter;

    private readonly int instanceId = Interlocked.Increment(ref instanceCounter);
    private IFsmRunningCoroutine? coroutine;

    public event EventHandler? CompleteEvent;
    public event EventHandler? AbortEvent;
    public event EventHandler? SingleCompleteEvent;

    public bool IsActive { get; private set; } = true;
    public CancellationToken CancellationToken => group.CancellationToken;

    public IFsmEvent Bind(IFsmEvent fsmEvent) => new DoActivityBoundEventProxy(fsmEvent, this, group);

    public void Complete()
    {
        if (!IsActive)
            return;

        // Cleared before the event, so a handler that calls Complete again returns at once.
        IsActive = false;
        SingleCompleteEvent?.Invoke(this, EventArgs.Empty);
        group.CompleteIfAllDone();
    }

    /// <summary>
    /// Ends the run without raising events or telling the group. A coroutine is stopped only if the
    /// activity had not completed.
    /// </summary>
    public void Deactivate()
    {
        if (IsActive)
            coroutine?.Stop();
        IsActive = false;
    }

    /// <summary>
    /// Concerns all activities of the state, so Complete does not raise it; the call comes from
    /// outside this class.
    /// </summary>
    public void OnComplete() => CompleteEvent?.Invoke(this, EventArgs.Empty);

    public void OnAbort() => AbortEvent?.Invoke(this, EventArgs.Empty);

    /// <summary>Never fails: the activity's failure terminates the chart, and its cancellation is dropped.</summary>
    public async Task RunTask(Func<Task> work)
    {
        // Taken before the work starts, for the filter below. A TaskCanceledException is dropped
        // whatever its token, any other OperationCanceledException only if it carries this one.
        // The activity is then not completed.
        var token = CancellationToken;
        try
        {
            await work();
            // Inside the try, so an exception from a completion handler is reported like one from
            // the work.
            Complete();
        }
        catch (OperationCanceledException cancelled)
            when (cancelled is TaskCanceledException || cancelled.CancellationToken == token) { }
        catch (Exception exception)
        {
            group.Chart.OnException(exception, FsmTerminationReason.AsyncDoActivity);
        }
    }

    /// <summary>
    /// The definition only names the delegate in the error for a missing runner; createRoutine
    /// makes the routine.
    /// </summary>
    public void RunCoroutine(Delegate definition, Func<IEnumerator> createRoutine) =>
        group.Chart.Reporting(
            FsmTerminationReason.CoroutineDoActivity,
            () =>
            {
                var runner = group.Chart.CoroutineRunner ?? throw MissingRunner(definition);
                coroutine = runner.StartCoroutine(new FsmCoroutineArgs(Watch(createRoutine())));
            }
        );

    public override string ToString() => $"[type DoActivity {group.State} #{instanceId}]";

    private static InvalidOperationException MissingRunner(Delegate definition)
    {
        var method = definition.Method;
        var parameters = string.Join(", ", method.GetParameters().AsEnumerable());
        return new InvalidOperationException(
            "Implementation for IFsmCoroutineRunner is not provided to the FSM which needed for coroutine delegate "
                + $"'{method.ReturnType} {definition.Target}.{method.Name}({parameters})'"
        );
    }

    /// <summary>
    /// Wraps the routine so that its end completes the activity. Being an iterator, it runs nothing
    /// until the runner first steps it.
    /// </summary>
    private IEnumerator Watch(IEnumerator routine)
    {
        var goesOn = true;
        // Checked before each step, so a deactivated activity goes no further even if the runner
        // steps it again. Complete clears IsActive and so ends the loop too.
        while (IsActive)
        {
            group.Chart.Reporting(FsmTerminationReason.CoroutineMoveNext, () => goesOn = routine.MoveNext());
            if (goesOn)
                yield return routine.Current;
            else
                Complete();
        }
    }

    private sealed record FsmCoroutineArgs(IEnumerator Coroutine) : IFsmCoroutineArgs;
}
