/*
 * Tests the wiring and timing helpers around the events: which module the app installs, how long
 * the currency's flight waits, how chained steps advance and how overlapping requests are
 * answered. The asynchronous tests steer completion by hand, through callbacks and task sources,
 * so that the order is fixed by the test.
 */
using Orindel.Features.Events.Checks;
using Orindel.Features.Events.Service;
using Orindel.Frontend.Features;
using Orindel.Frontend.Features.Events;

namespace Orindel.Features.Events.Tests;

public sealed class EventFeatureInstallerTests
{
    [Fact]
    public void TheAppRunsTheEventsOfThisProjectInPlaceOfTheIdleOnes()
    {
        // Single throws on none or several, so this also fails if two modules claim the events.
        var events = new FeaturesInstaller().Modules().Single(module => module.Feature == typeof(EventsFeature));

        Assert.IsType<EventFeatureInstaller>(events);
    }

    /// <summary>
    /// Away from the end, each milestone reached adds 3100 ms to the base of 2500: two give 2500 +
    /// 2 * 3100 = 8700. At the end the same two wait only 3000.
    /// </summary>
    [Theory]
    [InlineData(0, false, 2500)]
    [InlineData(1, false, 5600)]
    [InlineData(2, false, 8700)]
    [InlineData(2, true, 3000)]
    public void TheCurrencysFlightWaitsForTheBarToClimbOrAtTheEndForTheLastReward(int reached, bool atEnd, int ms) =>
        Assert.Equal(ms, Checks.EventFeatureCheckGainedCurrencyExtension.FlightWaitMs(reached, atEnd));

    [Fact]
    public async Task AScreenThatBothCompletesAndClosesMovesTheStepsOnOnce()
    {
        var shown = new List<int>();
        var steps = new EventSteps()
            .Add(next =>
            {
                shown.Add(1);
                next();
                // The repeated call must be ignored; otherwise the second step would be shown
                // twice or the end reached twice.
                next();
            })
            .Add(next =>
            {
                shown.Add(2);
                next();
            });
        var ended = 0;
        await steps.RunAsync(() => ended++);

        Assert.Equal([1, 2], shown);
        Assert.Equal(1, ended);
    }

    [Fact]
    public async Task RequestsOfOneKindGoOutAtOnceAndTheirAnswersAreTakenInTurnAndAFailureBlocksNone()
    {
        var line = new RequestLine();
        var (first, second) = (new TaskCompletionSource<int>(), new TaskCompletionSource<int>());
        var sent = new List<int>();
        var a = line.Run(() =>
        {
            sent.Add(1);
            return first.Task;
        });
        var b = line.Run(() =>
        {
            sent.Add(2);
            return second.Task;
        });
        var c = line.Run(() =>
        {
            sent.Add(3);
            return Task.FromResult(3);
        });
        Assert.Equal([1, 2, 3], sent);

        // The second's answer is in, but it is taken only after the first's.
        second.SetResult(2);
        // The pause gives a wrongly early answer time to come through. The third's task was
        // complete from the start, yet it too must wait for its turn.
        await Task.Delay(50);
        Assert.False(b.IsCompleted || c.IsCompleted);
        // The failure reaches only the caller of the first request; the line then moves on to the
        // other two.
        first.SetException(new InvalidOperationException("lost"));
        await Assert.ThrowsAsync<InvalidOperationException>(() => a);
        Assert.Equal((2, 3), (await b, await c));
    }
}
