/*
 * Plays rummy against a running test server as clients do: players buy a ticket, connect, report
 * ready and send moves, and a TableMirror follows the messages each of them hears. The tests cover
 * payment, lost connections, restarts, idle players and players who leave. Time passes through the
 * server's own clock, so turn limits are tested without real waiting. A player's Steps must be
 * counted before an interruption to be compared afterwards.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Server.Hubs;
using Orindel.Server.Testing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Chat;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Profile.Statistics;
using RummyPlayer = Orindel.Server.Testing.WirePlayer<Orindel.Games.Rummy.Tests.Server.TableMirror>;

namespace Orindel.Games.Rummy.Tests.Server;

public sealed class RummyHostTests : IAsyncLifetime
{
    /// <summary>
    /// Set by InitializeAsync before each test. xUnit makes a new instance per test, so no two
    /// tests share a server.
    /// </summary>
    private TestServer server = null!;

    // A fixed deal, in which no bot goes out before an idle player has lost the seat.
    public async ValueTask InitializeAsync() =>
        server = await TestServer.StartAsync(GameId.VivurOv, adjust: options => options with { Seed = 1 });

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task TwoPlayersSitTogetherChatPlayAndArePaidOnce()
    {
        RummyPlayer[] players =
        [
            await RummyPlayer.Seasoned(server, RommeRuleSet.Classic),
            await RummyPlayer.Seasoned(server, RommeRuleSet.Classic),
        ];
        foreach (var player in players)
            await player.Buy();
        foreach (var player in players)
            await player.Connect();
        var (anna, ben) = (players[0], players[1]);

        await anna.Ready();
        // Six seconds are enough for the match to begin for anna, although ben is connected but
        // not ready. He hears nothing until he says he is.
        await server.AdvanceAsync(TimeSpan.FromSeconds(6));
        Assert.NotEmpty(anna.Steps);
        Assert.Empty(ben.Steps);
        await ben.Ready();

        // Free text is dropped. The emoji reaches ben but is not echoed to anna, so his chat holds
        // exactly one entry.
        await anna.Send(MatchHubMethods.SendChatMessage, MatchChatContext.Text, "free text");
        await anna.Send(MatchHubMethods.SendChatMessage, MatchChatContext.Emoji, Emoji.Party);
        Assert.Empty(anna.Chat);
        Assert.Equal((anna.Account.Id, Emoji.Party), (Assert.Single(ben.Chat).PlayerId, ben.Chat[0].Key));
        Assert.Equal(TicketResolveType.GameStillRunning, (await anna.Resolve()).ResolveType);

        await anna.PlayUntil(() => anna.Table.IsGameOver, ben);
        // During normal play no message may carry a full snapshot of the piles, since that would
        // show the hidden cards.
        Assert.DoesNotContain(
            anna.Table.Heard.Concat(ben.Table.Heard),
            value => value is SnapshotGameServerMessageValue { PileSnapshots: not null }
        );
        // The server deals from seed 1, but the players are shown -1, so they can't work out the
        // deal from it.
        Assert.Equal(-1, anna.Match!.GameDefinition.RandomSeed);

        foreach (var player in players)
        {
            var answer = await player.Resolve();
            // Places count from 0, which is the winner.
            var hasWon = answer.Match!.GameStatus.Places[player.Table.Seat] == 0;
            Assert.Equal(TicketResolveType.Reward, answer.ResolveType);
            // The first Resolve pays and uses up the ticket. The second finds none, so the amounts
            // checked below were paid once.
            Assert.Equal(TicketResolveType.TicketNotFound, (await player.Resolve()).ResolveType);
            Assert.Equal(hasWon ? 1240 : 700, player.Account.Amount(ItemConstants.SC));
            Assert.Equal(hasWon ? 1 : 0, player.Account.PublicProfile.GetStatistic(BasePlayerStatistics.GamesWon));
        }

        // Once both players are paid, the journal keeps no rows of the match.
        Assert.Equal(0, server.Run(store => store.Sql.Value<int>("SELECT count(*) FROM match_journal")));
    }

    [Fact]
    public async Task ACutConnectionResumesAndALostMoveIsPutRight()
    {
        var player = await RummyPlayer.Seasoned(server, RommeRuleSet.Classic);
        await player.SitDown("FixedEntry_3");
        await player.PlayUntil(() => player.Table.Heard[^1] is CardDiscardedMessageValue { ActivePlayerIndex: 0 });

        await player.Disconnect();
        // Counted while disconnected, so that whatever comes later was missed or is new.
        var seen = player.Steps.Count;
        await server.AdvanceAsync(TimeSpan.FromSeconds(25));
        await player.Connect();
        await player.Ready();
        // The steps missed during the 25 seconds are added to those already heard, and none is
        // marked instant: this is a resumption, not a replay from the start.
        Assert.True(player.Steps.Count >= seen + 7);
        Assert.DoesNotContain(player.Steps, step => step.MoveInstant);
        Assert.NotNull(player.Table.Draws);

        await player.Disconnect();
        await player.Connect();
        await player.Ready();
        // Nothing happened while the connection was down, yet the server sends the state of the
        // turn again, using the message that otherwise answers an invalid request.
        Assert.IsType<InvalidRequestMessageValue>(player.Table.Heard[^1]);

        // Sent as if the player had last seen the old step count, the move is refused. The same
        // kind of move with the current count is accepted.
        await player.Move(player.Table.Choose(), after: seen);
        Assert.IsType<InvalidRequestMessageValue>(player.Table.Heard[^1]);
        await player.Move(player.Table.Choose());
        Assert.IsType<CardDrawnMessageValue>(player.Table.Heard[^1]);
    }

    [Fact]
    public async Task AMatchOutlivesTheServerAndIsRebuiltOnRejoining()
    {
        var player = await RummyPlayer.Seasoned(server, RommeRuleSet.Classic, level: 5);
        player.Account.Grant(ItemConstants.SC, 200);
        await player.SitDown(table: "table_3");
        await player.PlayUntil(() => player.Steps.Count > 10 && player.Table.Moves is not null);
        // An unreadable move shortly before the restart must not stop the match from being
        // rebuilt.
        await player.Move([9, 9, 9]);
        var (hash, steps) = (player.Table.Hash, player.Steps.Count);

        // The turn goes on after the restart with the 35 s that it had left of its 45, not the time the server was down.
        await server.AdvanceAsync(TimeSpan.FromSeconds(10));
        await server.StopAsync();
        server.Clock.Advance(TimeSpan.FromHours(5));
        await server.RestartAsync();
        await player.Rejoin();

        Assert.Equal((hash, steps), (player.Table.Hash, player.Steps.Count));
        // After a rejoin the client starts from nothing and gets the whole match again, marked
        // instant so that it isn't played out at normal speed.
        Assert.All(player.Steps, step => Assert.True(step.MoveInstant));
        Assert.Equal(
            server.Clock.GetUtcNow().UtcDateTime.AddSeconds(35),
            player.Table.Heard.OfType<TurnStartedMessageValue>().Last().TimeStampTimeOut
        );

        await player.PlayUntil(() => player.Table.MustConfirm);
        await player.Rejoin();
        // While a confirmation is due, the last step is the one that is not instant, so the player
        // still gets to see what is to be confirmed.
        Assert.Same(player.Steps[^1], Assert.Single(player.Steps, step => !step.MoveInstant));

        await player.PlayUntil(() => player.Table.IsGameOver);
        await player.Rejoin();
        // The greeting must not announce the end by itself; the table reaches it through the
        // replayed steps.
        Assert.False(player.Greeting!.GameStatus.GameOver);
        Assert.True(player.Table.IsGameOver);
    }

    [Fact]
    public async Task ARejoinThatIsCutOffCatchesUpAllTheSame()
    {
        var player = await RummyPlayer.Seasoned(server, RommeRuleSet.Classic);
        await player.SitDown("FixedEntry_3");
        await player.PlayUntil(() => player.Steps.Count > 10 && player.Table.IsToMove);
        var (hash, steps) = (player.Table.Hash, player.Steps.Count);

        // The connection breaks after 4 replayed steps, and the next attempt must still end with
        // the same hash and number of steps, with none missing or doubled.
        await player.RejoinCutOff(stepsArrived: 4);

        Assert.Equal((hash, steps), (player.Table.Hash, player.Steps.Count));
        Assert.All(player.Steps, step => Assert.True(step.MoveInstant));
        await player.Move(player.Table.Choose());
        Assert.IsType<CardDrawnMessageValue>(player.Table.Heard[^1]);
        // A move made after catching up is live again.
        Assert.False(player.Steps[^1].MoveInstant);
    }

    /// <summary>
    /// While the player is asked whether they are there, their cards stay as they are until the question's time is up;
    /// and each turn of theirs while away waits as long before it is played for them.
    /// </summary>
    [Fact]
    public async Task AnIdlePlayerIsAskedFirstThenMovedForAndInTheEndReplaced()
    {
        var player = await RummyPlayer.Seasoned(server, RommeRuleSet.Classic);
        await player.SitDown();

        await player.WaitUntil(() => player.Status == CoreGamePlayerStatus.HumanUnresponsive);
        var asked = player.Steps.Count;
        // Still within the time for the question, so no step may have been added.
        await server.AdvanceAsync(TimeSpan.FromSeconds(14));
        Assert.Equal(asked, player.Steps.Count);
        await player.WaitUntil(() => !player.Table.IsToMove);

        await player.WaitUntil(() => player.Table.IsToMove);
        var started = player.Steps.Count;
        await server.AdvanceAsync(TimeSpan.FromSeconds(14));
        Assert.Equal(started, player.Steps.Count);
        // One automatic draw for each of the two turns missed.
        await player.WaitUntil(() =>
            player.Table.Heard.OfType<CardDrawnMessageValue>().Count(drawn => drawn.IsAutoMove) == 2
        );

        await player.Notify(CoreGamePlayerMessageType.IndicateActivity);
        Assert.Equal(CoreGamePlayerStatus.HumanActive, player.Status);

        // Showing activity has set the player back to active, so being replaced takes a fresh
        // spell of idleness.
        await player.WaitUntil(() => player.Status == CoreGamePlayerStatus.HumanReplacedByAgent);
        Assert.Equal(TicketResolveType.Closed, (await player.Resolve()).ResolveType);
        // An abandoned match closes the ticket without a reward: the balance is the 700 that a
        // loser also has, and the match counts as abandoned.
        Assert.Equal(
            (700, 1),
            (
                player.Account.Amount(ItemConstants.SC),
                player.Account.PublicProfile.GetStatistic(BasePlayerStatistics.GamesAbandoned)
            )
        );
    }

    /// <summary>The clock of the turn starts again, full, where the player says they are back.</summary>
    [Fact]
    public async Task APlayerWhoComesBackNearTheEndOfATurnGetsAWholeTurnFromThenOnAndMayMove()
    {
        var player = await RummyPlayer.Seasoned(server, RommeRuleSet.Classic);
        await player.SitDown();
        await player.WaitUntil(() => player.Status == CoreGamePlayerStatus.HumanUnresponsive);
        await player.WaitUntil(() => !player.Table.IsToMove);
        await player.WaitUntil(() => player.Table.IsToMove);

        // Uses up part of the away turn, but stops before the server plays it.
        await server.AdvanceAsync(TimeSpan.FromSeconds(13));
        await player.Notify(CoreGamePlayerMessageType.IndicateActivity);
        var renewal = Assert.IsType<InvalidRequestMessageValue>(player.Table.Heard[^1]);
        var now = server.Clock.GetUtcNow().UtcDateTime;
        // The renewed turn runs for the full 45 seconds from now, and the message brings the
        // possible draws again.
        Assert.Equal((now, now.AddSeconds(45)), (renewal.TimeStampNow, renewal.TimeStampTimeOut));
        Assert.NotNull(renewal.DrawCardActions);

        // 13 and 43 seconds make 56, more than one turn of 45. The player can still be to move
        // only because the clock was started again.
        await server.AdvanceAsync(TimeSpan.FromSeconds(43));
        Assert.True(player.Table.IsToMove);
        await player.Move(player.Table.Choose());
        Assert.IsNotType<InvalidRequestMessageValue>(player.Table.Heard[^1]);
        Assert.Equal(CoreGamePlayerStatus.HumanActive, player.Status);
    }

    [Fact]
    public async Task ABotPlaysOnForAPlayerWhoLeavesAndAStrangerGetsNothing()
    {
        var (anna, ben, stranger) = (
            await RummyPlayer.Seasoned(server, RommeRuleSet.Classic),
            await RummyPlayer.Seasoned(server, RommeRuleSet.Classic),
            await RummyPlayer.Seasoned(server, RommeRuleSet.Classic)
        );
        await anna.Buy("FixedEntry_3");
        await ben.SitDown("FixedEntry_3");
        await anna.Connect();
        await anna.Ready();

        // Knowing the match id is not enough to join: the connection is aborted before any
        // greeting or step.
        await stranger.Connect(anna.Match!.Id);
        await stranger.Ready();
        Assert.True(stranger is { WasAborted: true, Greeting: null, Steps: [] });
        var theft = new MatchMakingRequests.ResolveTicket.RequestPayload
        {
            TicketId = anna.TicketId,
            ForceClose = true,
        };
        // The answer is the same as for a ticket that doesn't exist, and anna's ticket stays
        // usable, as her Resolve at the end shows.
        Assert.Equal(
            TicketResolveType.TicketNotFound,
            (await stranger.Account.Succeed<MatchMakingRequests.ResolveTicket.ResponsePayload>(theft)).ResolveType
        );

        await anna.PlayUntil(() => ben.Table.Moves is not null, ben);
        // Ben leaves in the middle of his own turn, so the bot has to take over a turn already
        // begun.
        await ben.Notify(CoreGamePlayerMessageType.IndicateLeft);
        Assert.Equal(TicketResolveType.Closed, (await ben.Resolve(force: true)).ResolveType);

        // Anna now plays on alone, and the match can end only if the bot moves for ben.
        await anna.PlayUntil(() => anna.Table.IsGameOver);
        Assert.Equal(
            (int)CoreGamePlayerStatus.HumanReplacedByAgent,
            (await anna.Resolve()).Match!.GameStatus.PlayerStatus[ben.Account.Id]
        );
    }
}
