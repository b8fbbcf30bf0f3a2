using Orindel.Benchmarks.Measures;

namespace Orindel.Benchmarks.Tests.Measures;

/// <summary>The processor time measured is the whole process's, so these tests run alone.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class WholeProcessCollection;

[Collection<WholeProcessCollection>]
public sealed class UsageTests
{
    private static readonly TimeSpan BusyQuestion = TimeSpan.FromMilliseconds(5);

    /// <summary>
    /// A question that keeps the processor busy between steps that only wait is the measure's own cost, and must not
    /// count as the app's. The process's other threads cost alike with a cheap question and a busy one, taken by turns.
    /// The busy question spends its time on the processor, not merely in waiting for one: on a busy machine a question
    /// that only waited its time out would hardly be given a core, and there would be nothing to leave out.
    /// </summary>
    [Fact]
    public void WhatTheMeasureSpendsAskingWhetherToGoOnIsNotCountedAsTheApps()
    {
        var (cheap, busy, asked) = (Usage.Zero, Usage.Zero, 0);
        for (var turn = 0; turn < 4; turn++)
        {
            cheap += Measure(() => true);
            busy += Measure(() =>
            {
                asked++;
                return Busy(BusyQuestion);
            });
        }

        // What the questions spent, no more: a thread's processor time does not grow while it waits for a core.
        Assert.InRange(busy.Probe, asked * BusyQuestion, asked * BusyQuestion * 1.5);

        // Counted as the app's, the question would add all of its share.
        Assert.True(
            busy.CpuPercent - cheap.CpuPercent < busy.ProbePercent / 2,
            $"{busy.CpuPercent:0.0} % with a busy question, {cheap.CpuPercent:0.0} % with a cheap one"
        );

        static Usage Measure(Func<bool> condition) =>
            Usage.Measure(() => Thread.Sleep(3), () => 0, TimeSpan.FromSeconds(0.2), condition);
    }

    /// <summary>Keeps the processor busy until the thread has had it for the given time.</summary>
    private static bool Busy(TimeSpan time)
    {
        var start = ThreadCpu.Milliseconds();
        while (ThreadCpu.Milliseconds() - start < time.TotalMilliseconds) { }
        return true;
    }
}
