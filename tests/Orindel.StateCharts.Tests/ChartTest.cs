/*
 * Lets tests step charts by hand. Create wires a chart's finish and termination into the trace and
 * passes this object as its coroutine runner; Start also starts it. Actions made by Note append to
 * the same list in call order, until Expect compares and clears it.
 */
using System.Collections;
using Fsm.V1;
using Fsm.V1.Impl;

namespace Orindel.StateCharts.Tests;

/// <summary>A domain, two events, and a trace of what the chart under test has done.</summary>
public abstract class ChartTest : IFsmCoroutineRunner
{
    private readonly List<string> trace = [];
    private readonly List<Stepper> routines = [];

    protected ChartTest() => (E, F) = (Domain.CreateEvent("e"), Domain.CreateEvent("f"));

    protected FsmDomain Domain { get; } = new();
    protected IFsmEvent E { get; }
    protected IFsmEvent F { get; }

    public IFsmRunningCoroutine StartCoroutine(IFsmCoroutineArgs args)
    {
        var stepper = new Stepper(args.Coroutine);
        routines.Add(stepper);
        // Runs up to the first yield at once, so a routine with two yields needs two more frames
        // to end.
        stepper.Step();
        return stepper;
    }

    /// <summary>
    /// Steps over a copy, because a step may start another routine and so add to the list during
    /// the loop.
    /// </summary>
    protected void Frame() => routines.ToList().ForEach(routine => routine.Step());

    protected IFsm Create(Action<IFsmEditor> define)
    {
        var fsm = Domain.CreateFsm(args => define(args.Editor), this);
        fsm.FinishEvent += (_, _) => trace.Add("finished");
        fsm.TerminateEvent += (_, args) => trace.Add($"terminated:{args.Reason}");
        return fsm;
    }

    protected IFsm Start(Action<IFsmEditor> define)
    {
        var fsm = Create(define);
        fsm.Start();
        return fsm;
    }

    /// <summary>A state that notes its entry as "+name" and its exit as "-name".</summary>
    protected IFsmStateEditor Traced(IFsmEditor chart, string name) =>
        chart.State(name).Entry(Note("+" + name)).Exit(Note("-" + name));

    protected FsmPlainDelegate Note(string text) => () => trace.Add(text);

    /// <summary>Checks what has happened since the last check.</summary>
    protected void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(' ', trace));
        trace.Clear();
    }

    private sealed class Stepper(IEnumerator routine) : IFsmRunningCoroutine
    {
        private bool stopped;

        /// <summary>
        /// The last operand reads the field again after MoveNext. If the routine calls Stop on
        /// itself and then yields, the first two operands are false, and without the third the
        /// assignment would undo the stop.
        /// </summary>
        public void Step() => stopped = stopped || !routine.MoveNext() || stopped;

        public void Stop() => stopped = true;
    }
}
