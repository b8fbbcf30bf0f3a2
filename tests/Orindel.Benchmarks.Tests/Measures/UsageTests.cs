using System.Diagnostics;
using Orindel.Benchmarks.Measures;

namespace Orindel.Benchmarks.Tests.Measures;

public sealed class UsageTests
{
    /// <summary>
    /// A question that keeps the processor busy between steps that only wait is the measure's own cost, and must not
    /// count as the app's. The process's other threads cost alike with a cheap question and a busy one, taken by turns.
    /// </summary>
    [Fact]
    public void WhatTheMeasureSpendsAskingWhetherToGoOnIsNotCountedAsTheApps()
    {
        var (cheap, busy) = (Usage.Zero, Usage.Zero);
        for (var turn = 0; turn < 4; turn++)
        {
            cheap += Measure(() => true);
            busy += Measure(() => Busy(TimeSpan.FromMilliseconds(5)));
        }

        // On a busy machine the question gets less of a core than it asks for, and a sleep lasts longer.
        // Counted as the app's, the question would add all of its share.
        Assert.InRange(busy.ProbePercent, 10, 90);
        Assert.True(
            busy.CpuPercent - cheap.CpuPercent < busy.ProbePercent / 2,
            $"{busy.CpuPercent:0.0} % with a busy question, {cheap.CpuPercent:0.0} % with a cheap one"
        );

        static Usage Measure(Func<bool> condition) =>
            Usage.Measure(() => Thread.Sleep(3), () => 0, TimeSpan.FromSeconds(0.2), condition);
    }

    private static bool Busy(TimeSpan time)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < time) { }
        return true;
    }
}
