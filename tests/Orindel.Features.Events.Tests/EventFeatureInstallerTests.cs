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
        var events = new FeaturesInstaller().Modules().Single(module => module.Feature == typeof(EventsFeature));

        Assert.IsType<EventFeatureInstaller>(events);
    }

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
    public async Task RequestsOfOneKindGoOneAfterTheOtherHoweverManyWaitAndAFailureBlocksNone()
    {
        var line = new RequestLine();
        var (first, second) = (new TaskCompletionSource<int>(), new TaskCompletionSource<int>());
        var secondSent = new TaskCompletionSource();
        var sent = new List<int>();
        var a = line.Run(() =>
        {
            sent.Add(1);
            return first.Task;
        });
        var b = line.Run(() =>
        {
            sent.Add(2);
            secondSent.SetResult();
            return second.Task;
        });
        var c = line.Run(() =>
        {
            sent.Add(3);
            return Task.FromResult(3);
        });
        Assert.Equal([1], sent);

        first.SetException(new InvalidOperationException("lost"));
        await Assert.ThrowsAsync<InvalidOperationException>(() => a);
        // The next request goes out on a worker once the failure is known.
        await secondSent.Task.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal([1, 2], sent);
        second.SetResult(2);
        Assert.Equal((2, 3), (await b, await c));
    }
}
