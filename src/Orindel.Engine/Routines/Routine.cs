/*
 * Steps one enumerator through a stack, so that a yielded enumerator runs to its end before the
 * one that yielded it goes on. Each resume adds the elapsed time to the current wait and, once
 * that is over, steps on until something has to be waited for. The routine ends when the stack is
 * empty, a step throws or it is stopped, and its task then completes.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Orindel.Engine.Nodes;

namespace Orindel.Engine.Routines;

/// <summary>One run of a routine. Other routines can yield it, and it can be awaited.</summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> nesting = new();
    private TaskCompletionSource? finished;
    private object? awaited;
    private double waited;
    private double waitedReal;

    internal Routine(IEnumerator steps, Component? owner)
    {
        (Steps, Owner) = (steps, owner);
        nesting.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Completes when the routine has ended, for whatever reason.</summary>
    public Task Finished => IsRunning ? (finished ??= new()).Task : Task.CompletedTask;

    internal IEnumerator Steps { get; }
    internal Component? Owner { get; }
    internal long LastFrame { get; private set; }
    internal bool AwaitsEndOfFrame => awaited == EndOfFrame;

    public TaskAwaiter GetAwaiter() => Finished.GetAwaiter();

    public void Stop()
    {
        // Cleared first, so that a continuation run by the completion sees the routine as ended. A
        // second call changes nothing.
        IsRunning = false;
        finished?.TrySetResult();
    }

    protected internal override bool IsOver(double seconds, double realSeconds) => !IsRunning;

    /// <summary>
    /// With frames of 0.02 s, a yielded Seconds(0.05) counts 0.02, 0.04, 0.06 and is over on the
    /// third.
    /// </summary>
    internal void Resume(long frame, double seconds, double realSeconds)
    {
        (LastFrame, waited, waitedReal) = (frame, waited + seconds, waitedReal + realSeconds);
        try
        {
            if (awaited is null || AwaitsEndOfFrame || IsWaitOver())
                RunUntilItWaits();
        }
        catch (Exception e)
        {
            Log.Exception(e);
            Stop();
        }
    }

    /// <summary>
    /// A wait already over when yielded, such as a completed task, costs no frame; null does.
    /// </summary>
    private void RunUntilItWaits()
    {
        while (IsRunning && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop();
                continue;
            }

            (awaited, waited, waitedReal) = (steps.Current, 0, 0);
            if (awaited is IEnumerator nested)
                nesting.Push(nested);
            else if (awaited is not (Wait or Task) || !IsWaitOver())
                return;
        }

        Stop();
    }

    private bool IsWaitOver() =>
        awaited switch
        {
            Wait wait => wait.IsOver(waited, waitedReal),
            Task task => task.IsCompleted,
            _ => true,
        };
}
