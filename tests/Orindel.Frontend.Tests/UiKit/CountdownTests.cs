/*
 * Checks a countdown and a time-out of the kit against a clock that moves only as the tests run
 * the host. The constructor points the static DateTimeExt.Clock at the host's time provider, so
 * that end times and ticks share one time, and Dispose puts the system clock back. Tick follows
 * each second of host time with one EverySecond message.
 */
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Tests.Backend;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Frontend.Tests.UiKit;

/// <summary>
/// Tests of one xUnit collection do not run side by side, which matters here because the clock they
/// replace is static.
/// </summary>
[Collection<BackendCollection>]
public sealed class CountdownTests : UiKitTestBase
{
    public CountdownTests() => DateTimeExt.Clock = Host.Resolve<TimeProvider>();

    [Theory]
    [InlineData(2.5, true, 1)]
    [InlineData(2.5, false, 0)]
    [InlineData(-1, true, 0)]
    public void CountdownReportsItsEndOnceWhileShown(double seconds, bool isShown, int reports)
    {
        Open(Small(out var label).Countdown(out var timer));
        List<string> ended = [];
        Bus.Subscribe<TickMessages.Exceeded>(message => ended.Add(message.Id));

        timer.SetEndTime(DateTimeExt.UtcServer.AddSeconds(seconds), id: "offer");
        timer.Node.Active = false;
        timer.Node.Active = isShown;
        Tick(5);

        Assert.Equal(Enumerable.Repeat("offer", reports), ended);
        Assert.Equal(isShown, label.Text == "");
    }

    [Fact]
    public void TimeOutComesWhenNoWholeSecondIsLeft()
    {
        Open(Body().TimeOut(out var timeOut, "Key"));
        var times = 0;
        timeOut.OnTimeOut += () => times++;

        // One tick leaves 1.7 seconds and so a whole one; three more pass the end, yet the event
        // comes once.
        timeOut.SetTimeOutTimeStamp(DateTimeExt.UtcServer.AddSeconds(2.7));
        Tick(1);
        Assert.Equal(0, times);
        Tick(3);

        Assert.Equal(1, times);
    }

    public override void Dispose()
    {
        // Comes before base.Dispose, whose check of the logged errors can throw and would then
        // leave the static clock on a disposed host.
        DateTimeExt.Clock = TimeProvider.System;
        base.Dispose();
    }

    private void Tick(int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            Host.RunFor(1);
            Bus.Publish(TickMessages.EverySecond.Instance);
        }
    }
}
