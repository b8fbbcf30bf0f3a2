/*
 * Checks how HubClient gets over a lost connection, against the test server's document hub. The
 * Headers callback runs once for each attempt to connect, so counting its calls counts the
 * attempts, while the hub's events are noted in order. Each test connects, restarts or stops the
 * server, and then steps the host until the client has noticed.
 */
using Orindel.Platform.Network;
using Orindel.Shared.Documents.Protocol;

namespace Orindel.Frontend.Tests.Backend;

public sealed class HubClientTests : BackendTestBase
{
    [Fact]
    public void ALostConnectionIsRetriedOnTheAppsClockUntilTheDelaysAreUsedUp()
    {
        var events = new List<string>();
        var attempts = 0;
        var options = new HubClientOptions(Server.AddressOf(DocumentHubProtocol.Path))
        {
            ReconnectDelays = [TimeSpan.FromSeconds(2), TimeSpan.FromMinutes(1)],
            Headers = () => Task.FromResult(new Dictionary<string, string> { ["X-Attempt"] = $"{++attempts}" }),
        };
        var hub = new HubClient(Server.Clock, options);
        hub.Reconnecting += () => events.Add("reconnecting");
        hub.Reconnected += () => events.Add("reconnected");
        hub.Error += _ => events.Add("error");
        hub.Closed += () => events.Add("closed");
        Host.Run(hub.ConnectAsync());

        Wait(Server.RestartAsync);
        StepUntilNoticed(() => events.Count == 1);
        // The server is back by now, so the first delay of 2 seconds is enough to reconnect.
        Host.RunUntil(() => events.Count == 2);
        Wait(Server.StopAsync);
        StepUntilNoticed(() => events.Count == 3);
        // Both delays must run out, 2 and 60 seconds, which 120 seconds of the host's time covers.
        Host.RunUntil(() => events.Count == 5, seconds: 120);

        Assert.Equal(["reconnecting", "reconnected", "reconnecting", "error", "closed"], events);
        // One first connection, one reconnection after the restart, and two failures after the
        // stop. The last two show that a successful reconnection starts the list of delays over.
        Assert.Equal(4, attempts);
    }

    /// <summary>
    /// A table that goes while its connection is being restored, as at a reload, ends the attempt under way: were it
    /// to connect after the next table's connection, it would take the seat from that one.
    /// </summary>
    [Fact]
    public void AClientClosedDuringAnAttemptToReconnectNeverConnectsAgain()
    {
        var events = new List<string>();
        var attempts = 0;
        var asked = new TaskCompletionSource<Dictionary<string, string>>();
        var options = new HubClientOptions(Server.AddressOf(DocumentHubProtocol.Path))
        {
            ReconnectDelays = [TimeSpan.Zero, TimeSpan.FromSeconds(2)],
            Headers = () => ++attempts == 1 ? Task.FromResult(new Dictionary<string, string>()) : asked.Task,
        };
        var hub = new HubClient(Server.Clock, options);
        hub.Reconnecting += () => events.Add("reconnecting");
        hub.Reconnected += () => events.Add("reconnected");
        hub.Closed += () => events.Add("closed");
        Host.Run(hub.ConnectAsync());

        Wait(Server.RestartAsync);
        StepUntilNoticed(() => attempts == 2);
        var closing = hub.CloseAsync();
        // The attempt is held at its headers until here, so the close comes first and the attempt
        // then finds its headers ready on a closed client.
        asked.SetResult([]);
        Host.Run(closing);
        // Longer than the second delay of 2 seconds, so a retry still pending would show up as a
        // third attempt.
        Host.RunFor(5);

        Assert.Equal(["reconnecting", "closed"], events);
        Assert.Equal(2, attempts);
        Assert.False(hub.IsConnected);
    }
}
