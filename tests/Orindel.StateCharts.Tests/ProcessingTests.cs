/*
 * Pins down the order in which a running chart leaves states, runs effects and enters states, and
 * how it treats events that are deferred, raised inside actions, or met by a failure or disposal.
 * Most tests define a chart through Start, trigger E or F and compare the whole trace, so a
 * changed order fails them as surely as a missing step.
 */
using Fsm.V1;

namespace Orindel.StateCharts.Tests;

public sealed class ProcessingTests : ChartTest
{
    [Fact]
    public void ExitsRunInnermostFirstAndTheInnerTransitionWins()
    {
        Start(chart =>
        {
            var outer = Traced(chart, "S");
            var middle = Traced(outer.Nest(), "A");
            var inner = Traced(middle.Nest(), "A1");
            chart.Initial().Then(outer);
            outer.Nest().Initial().Then(middle);
            middle.Nest().Initial().Then(inner);
            // Both this state and S handle E, and only "self" may appear. A transition of a state
            // to itself still exits and enters it.
            inner.On(E, inner, Note("self"));
            outer.On(E, Note("outer"));
            // The effect runs after all three exits and before T is entered. T has a completion
            // transition and no activity, so it is left at once.
            middle.On(F, Traced(chart, "T").Then(chart.Final()), Note("effect"));
        });
        Expect("+S +A +A1");

        E.Trigger();
        Expect("-A1 self +A1");
        F.Trigger();
        Expect("-A1 -A -S effect +T -T finished");
    }

    [Fact]
    public void ParallelStatesEachTakeTheEventAndExitWhenTheLastReachesTheJoin()
    {
        Start(chart =>
        {
            var (b, a, fork, join) = (Traced(chart, "B"), Traced(chart, "A"), chart.Fork(), chart.Join());
            chart.Initial().Then(fork);
            // The expected trace enters B before A, although A is added first, and leaves them in
            // the opposite order.
            fork.Then(a).Then(b);
            // On E this branch only waits at the join: neither its exit nor its effect shows until
            // F brings B there too. Then both states exit, and "a" runs before "joined".
            a.On(E, join, Note("a"));
            b.On(E, Note("b")).On(F, join);
            join.Then(chart.Final(), Note("joined"));
        });
        Expect("+B +A");

        E.Trigger();
        Expect("b");
        F.Trigger();
        Expect("-A -B a joined finished");
    }

    [Fact]
    public void ForksMayFollowAnInitialVertexOrAJoinInsideASubChart()
    {
        Start(chart => chart.Sequence(chart.Initial(), chart.State().SubFsm(DefineInner), chart.Final()));
        Expect("+A +B -A -B +C +D -C -D finished");

        void DefineInner(IFsmCreateDelegateArgs args)
        {
            var chart = args.Editor;
            // The result joins A and B and serves as the source of the next Parallel, so a join is
            // followed directly by a fork. With no activities to wait for, the whole chart
            // finishes within Start.
            var first = chart.Parallel(chart.Initial(), Traced(chart, "A"), Traced(chart, "B"));
            chart.Parallel(first, Traced(chart, "C"), Traced(chart, "D")).Then(chart.Final());
        }
    }

    [Fact]
    public void DeferredEventsComeBackInOrderWithTheirDataAfterThoseRaisedMeanwhile()
    {
        Start(chart =>
        {
            // Entering B raises E with 3 while 1 and 2 are still deferred, and 3 is handled first.
            // Note only builds a delegate, hence the second pair of parentheses.
            var open = Traced(chart, "B").Entry(() => E.Trigger(3)).On(E, args => Note($"{args.Data<int>()}")());
            chart.Initial().Then(chart.State().Defer(E).On(F, open));
        });

        E.Trigger(1);
        E.Trigger(2);
        Expect("");
        F.Trigger();
        Expect("+B 3 1 2");
    }

    [Theory]
    [InlineData(1, true, "+one")]
    [InlineData(2, true, "+other")]
    [InlineData(2, false, "terminated:TerminateVertex")]
    public void AChoiceSeesTheEventAndTriesItsUnguardedWayLast(int data, bool hasElse, string expected)
    {
        Start(chart =>
        {
            var choice = chart.Choice("choice");
            chart.Initial().Then(chart.State().On(E, choice));
            // Else is defined before the guarded ways, so the row with 1 shows that guards are
            // tried first whatever the order of definition. With 2 and no Else nothing fits, and
            // the chart terminates without an exception from Trigger.
            if (hasElse)
                choice.Else(Traced(chart, "other"));
            choice.If(() => false, chart.Final()).If(args => args.Data<int>() == 1, Traced(chart, "one"));
        });

        E.Trigger(data);
        Expect(expected);
    }

    [Fact]
    public void AFailingActionTerminatesOnceReachesTheCallerAndAllowsARestart()
    {
        var fsm = Start(chart => chart.Initial().Then(Traced(chart, "A").On(E, Fail).On(F, Note("f"))));

        // F is raised inside the failing action but not handled before the throw. It outlives the
        // termination: after the restart A is entered again and "f" follows. A's exit action does
        // not run on termination.
        Assert.Throws<FormatException>(E.Trigger);
        Expect("+A terminated:EventTrigger");
        fsm.Start();
        Expect("+A f");

        void Fail()
        {
            F.Trigger();
            throw new FormatException();
        }
    }

    [Fact]
    public void AChartMayBeDisposedByItsOwnActionWithoutCostingTheNextChartItsEvent()
    {
        IFsm first = null!;
        // The variable is declared beforehand because the lambda captures it; it is assigned by
        // the time E fires. Both charts listen to E, and the second must still get it after the
        // first is disposed during that same trigger.
        first = Start(chart =>
            chart.Initial().Then(chart.State().On(E, Traced(chart, "never"), () => first.Dispose()))
        );
        Start(chart => chart.Initial().Then(chart.State().On(E, Note("second"))));

        E.Trigger();
        Expect("second");
    }

    [Fact]
    public void DisposingAKeyDisposesItsEventAndTheChartsThatNameIt()
    {
        var shared = Domain.SharedEvent("step");
        var fsm = Start(chart => chart.Initial().Then(chart.State().On(shared, Note("step"))));
        Assert.Same(shared, Domain.SharedEvent("step"));

        // CreateGuid gives the key that the shared event of this name hangs on, so disposing it
        // stops the chart and makes the old event unusable. Asking for the name again yields a new
        // event.
        Domain.CreateGuid("step").Dispose();

        Assert.False(fsm.Started);
        Assert.Equal(
            "Can't trigger, event is disposed (step)",
            Assert.Throws<InvalidOperationException>(shared.Trigger).Message
        );
        Assert.NotSame(shared, Domain.SharedEvent("step"));
    }

    [Fact]
    public void TheLogIsSilentUntilALevelIsSet()
    {
        var logger = new Lines();
        var fsm = Create(chart => chart.Initial().Then(chart.State("a").On(E, chart.State("b"))));
        fsm.Telemetry.AddLogger(logger);
        fsm.Start();

        (fsm.Telemetry.LogLevel, fsm.Telemetry.LogCategory) = (2, "App");
        // The level is set after Start, so entering a is not logged. The first trigger moves the
        // chart to b, which has no transition for E, so the second is rejected with a warning.
        E.Trigger(5);
        E.Trigger();

        Assert.Equal(
            [
                "[ App ] [ TRIGGER ]  'e(System.Int32:5)'",
                "[ App ] [ TRANSITION ] [ a ]----:e(System.Int32:5)--->[ b ]",
                "[ App ] [ TRIGGER ]  'e'",
                "[ App ] [ WARNING ] - TRIGGER 'e' REJECTED",
            ],
            logger
        );
    }

    /// <summary>
    /// Being a list itself, it can be compared directly with the expected lines.
    /// </summary>
    private sealed class Lines : List<string>, IFsmLogger
    {
        public void Log(string message) => Add(message);

        public void LogWarning(string message) => Add(message);

        public void LogError(string message) => Add(message);
    }
}
