/*
 * Starts two timers, moves the server's clock by hand and compares the stored timer document after
 * each attempt to finish the shorter one. The result code of the finish call is not checked; what
 * counts is which timers remain stored.
 */
using Orindel.Server.Testing;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Games;
using Orindel.Shared.Timers;

namespace Orindel.Server.Tests.Players;

public sealed class TimerTests
{
    [Fact]
    public async Task AClientCanFinishOnlyATimerThatHasRunOut()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix);
        var player = await server.NewPlayerAsync();
        var finish = new MetaGameRequests.FinishTimer.RequestPayload { TimerId = "spin" };
        server.Run(store =>
        {
            store.Player(player.Id).Timers.Start("spin", TimeSpan.FromSeconds(60));
            store.Player(player.Id).Timers.Start("chips", TimeSpan.FromHours(1));
            Assert.True(store.Player(player.Id).Timers.IsRunning("spin"));
        });

        // One second short of the 60, so the finish request must leave the timer in place.
        server.Clock.Advance(TimeSpan.FromSeconds(59));
        await player.Call(finish);
        Assert.Equal(["chips", "spin"], StoredTimers());

        // The clock now stands at exactly 60 seconds, which already counts as run out.
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.False(server.Run(store => store.Player(player.Id).Timers.IsRunning("spin")));
        await player.Call(finish);
        Assert.Equal(["chips"], StoredTimers());

        // Sorted because a dictionary promises no order for its keys, while the assertions compare
        // sequences.
        IEnumerable<string> StoredTimers() =>
            server
                .Run(store =>
                    store.Get<Dictionary<string, object?>>(TimerConstants.GetTimerDocumentPath(store.Root, player.Id))!
                )
                .Keys.Order();
    }
}
