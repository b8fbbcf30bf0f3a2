using Orindel.Frontend.Config.Timing;

namespace Orindel.Frontend.Tests.Backend;

/// <summary>A server that runs alone sends its clock with each answer, and the client keeps it to the millisecond.</summary>
public sealed class StandAloneClockTests() : BackendTestBase(isEmbedded: false)
{
    [Fact]
    public void TheClientKeepsTheServersClockWithItsFractionOfASecond()
    {
        DateTimeExt.Clock = new DeviceClock(Server.Clock, TimeSpan.FromHours(-1));
        Server.Clock.Advance(TimeSpan.FromSeconds(0.9));

        Client.LogInAsGuest();
        Server.Clock.Advance(TimeSpan.FromSeconds(2));

        // A ring that runs to a deadline by this clock ends as late as the clock lags.
        var lag = Server.Clock.GetUtcNow().UtcDateTime - DateTimeExt.UtcServer;
        Assert.True(lag.Duration() < TimeSpan.FromMilliseconds(1), $"The client's server clock lags by {lag}.");
    }

    /// <summary>A device whose date is off, on the server's stepped time.</summary>
    private sealed class DeviceClock(TimeProvider server, TimeSpan offset) : TimeProvider
    {
        public override long TimestampFrequency => server.TimestampFrequency;

        public override long GetTimestamp() => server.GetTimestamp();

        public override DateTimeOffset GetUtcNow() => server.GetUtcNow() + offset;
    }
}
