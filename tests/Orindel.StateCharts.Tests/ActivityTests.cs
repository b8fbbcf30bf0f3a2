/*
 * Runs charts whose states carry activities, in the form of tasks, enumerators or handles that a
 * test completes by hand, and checks when a state counts as done, what leaving it cancels and
 * which reason a failure reports. Each test builds its chart in a lambda, drives it with triggers
 * and Frame, and reads the trace with Expect, which empties it, so an expectation covers only what
 * came since the previous one.
 */
using System.Collections;
using Fsm.V1;

namespace Orindel.StateCharts.Tests;

public sealed class ActivityTests : ChartTest
{
    [Fact]
    public void AnActivityThatCompletesAtOnceInsideATriggerDoesNotTerminateTheChart()
    {
        Start(chart =>
        {
            var quick = Traced(chart, "quick").Do(activity => activity.Complete());
            quick.Nest().Initial().Then(Traced(quick.Nest(), "inner"));
            chart.Initial().Then(chart.State().On(E, quick));
            chart.Sequence(quick, chart.State().Do(() => Task.CompletedTask), chart.Final());
        });

        E.Trigger();
        Expect("+quick +inner -inner -quick finished");
    }

    [Fact]
    public void CompletingFromAnotherActionLosesNoneOfThatStepsActions()
    {
        IFsmDoActivity running = null!;
        Start(chart =>
        {
            // Then returns the vertex it is called on, so the fork gets two branches here. One
            // trigger must then enter both A, whose transition effect completes the activity, and
            // B, which that completion releases.
            var (fork, busy) = (chart.Fork(), chart.State().Do((IFsmDoActivity activity) => running = activity));
            chart.Initial().Then(fork);
            fork.Then(busy).Then(chart.State().On(E, Traced(chart, "A"), () => running.Complete()));
            busy.Then(Traced(chart, "B"));
        });

        E.Trigger();
        Expect("+A +B");
    }

    [Fact]
    public void AStateIsDoneWhenAllItsActivitiesAre()
    {
        IFsmDoActivity manual = null!;
        Start(chart =>
            chart.Sequence(
                chart.Initial(),
                chart.State().Do((IFsmDoActivity activity) => manual = activity).Do(TwoFrames),
                chart.Final()
            )
        );

        // The repeated call must not count for the second activity. TwoFrames reached its first
        // yield during Start, so one frame brings it to the second yield and the next one ends it.
        manual.Complete();
        manual.Complete();
        Frame();
        Expect("");
        Frame();
        Expect("finished");
    }

    [Fact]
    public void LeavingAStateCancelsItsActivitiesAndExpiresTheirEvents()
    {
        IFsmEvent bound = null!;
        var token = CancellationToken.None;
        Start(chart =>
        {
            var next = Traced(chart, "next").On(F, Note("late"));
            chart.Initial().Then(chart.State().Do(Wait).Do(TwoFrames).On(E, next).Then(chart.Final()));
        });

        E.Trigger();
        // The event was bound to F by a state already left, so it must not reach the F handler of
        // the new state, which would note "late". Two frames would also have ended TwoFrames.
        bound.Trigger();
        Frame();
        Frame();

        Assert.True(token.IsCancellationRequested);
        Expect("+next");

        Task Wait(IFsmTaskDoActivity activity)
        {
            (bound, token) = (activity.Bind(F), activity.CancellationToken);
            return Task.Delay(Timeout.Infinite, token);
        }
    }

    [Fact]
    public void EachKindOfFailureNamesItsReason()
    {
        // A task in the cancelled state leaves the trace empty, while one faulted with
        // OperationCanceledException, as in the next chart, is a failure.
        Start(chart => chart.Initial().Then(chart.State().Do(() => Task.FromCanceled(new(canceled: true)))));
        Expect("");

        Start(chart =>
            chart.Initial().Then(chart.State().Do(() => Task.FromException(new OperationCanceledException())))
        );
        Expect("terminated:AsyncDoActivity");

        Start(chart => chart.Initial().Then(chart.State().Do(FailLater)));
        // FailLater yields once during Start, so its exception surfaces only in this frame.
        Assert.Throws<FormatException>(Frame);
        Expect("terminated:CoroutineMoveNext");

        // Made without a coroutine runner and not through Create, so it needs its own handler,
        // which notes the bare reason.
        var unhosted = Domain.CreateFsm(args => args.Editor.Initial().Then(args.Editor.State().Do(TwoFrames)));
        unhosted.TerminateEvent += (_, args) => Note($"{args.Reason}")();
        Assert.Contains(nameof(TwoFrames), Assert.Throws<InvalidOperationException>(unhosted.Start).Message);
        Expect("CoroutineDoActivity");

        static IEnumerator FailLater()
        {
            yield return null;
            throw new FormatException();
        }
    }

    private static IEnumerator TwoFrames()
    {
        yield return null;
        yield return null;
    }
}
