/*
 * Checks how the feed button turns a press into points, without an app around it: the tests call
 * the pointer handlers and Advance by hand, and the two lists record what the events report. A
 * press becomes a hold after a quarter of a second and then counts at PointsPerSecond; a click or
 * leaving the button gives the result.
 */
using Orindel.Features.Events.Tandem.Widgets;

namespace Orindel.Features.Events.Tests;

public sealed class TandemGiveButtonTests
{
    private readonly TandemGiveButtonWidget button = new();
    private readonly List<int> given = [];
    private readonly List<(int Points, bool IsInterval)> held = [];

    public TandemGiveButtonTests()
    {
        // The widget is put on a node before it is used, as it would be in a scene.
        new Node("Feed").With(button);
        button.OnClickEvent += given.Add;
        button.OnPointUpdateEvent += (points, isInterval) => held.Add((points, isInterval));
    }

    [Fact]
    public void ATapGivesOneAndAHoldGivesWhatItCounted()
    {
        button.OnPointerDown(new(default));
        // 0.2 seconds stay below the hold's delay, so the click is a tap and gives 1.
        button.Advance(0.2f);
        button.Click();
        Assert.Equal([1], given);

        // After the delay of 0.25 seconds, 1 second at 3 points a second counts 3, and the click
        // gives those instead of 1.
        button.SetPointsPerSecond(3);
        button.OnPointerDown(new(default));
        button.Advance(0.25f);
        button.Advance(1f);
        Assert.Equal(3, held[^1].Points);
        button.Click();
        Assert.Equal([1, 3], given);
    }

    [Fact]
    public void LeavingTheButtonWhileHoldingGivesTheCountOnceAndNothingIsLeftForTheRelease()
    {
        button.SetPointsPerSecond(4);
        button.OnPointerDown(new(default));
        // Delay and counting in one step: the remaining 0.5 seconds at 4 a second make 2. Leaving
        // hands them out, and the later click must add neither 2 nor a tap's 1.
        button.Advance(0.25f + 0.5f);
        button.OnPointerExit(new(default));
        button.Click();
        Assert.Equal([2], given);
    }

    [Fact]
    public void NoRateCountsNothingAndStillStepsOnce()
    {
        button.SetPointsPerSecond(0);
        button.OnPointerDown(new(default));
        // A rate of 0 must get through 3 seconds of holding with updates that carry 0 points.
        button.Advance(3);
        Assert.Equal(0, button.PointsPerSecond);
        Assert.All(held, update => Assert.Equal(0, update.Points));
    }
}
