/*
 * Drives whole Canasta matches against an in-process test server, and checks tickets, table
 * definitions and the turn timing after a rejoin. Each test case gets a server of its own, since
 * xUnit builds a new instance of the class per case and awaits InitializeAsync before it and
 * DisposeAsync after it. In a match, Told decodes what a player has received so far, Answer turns
 * the last of those messages into a reply, and PlayToTheEnd sends the replies and moves the
 * server's clock on when nobody has anything to send. Assertions are then made on the decoded
 * messages, the resolved tickets or the clock.
 */
using Newtonsoft.Json;
using Orindel.Games.Canasta.Rules;
using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Rules.Messages.Client;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Server.GameDesign;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Matches.Tickets;
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Chat;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Canasta.Tests.Server;

/// <summary>
/// A Canasta match through the real hub: a player who draws from the stock and throws the first card that the server
/// lets go, against bots, at two seats and as partners at four.
/// </summary>
public sealed class CanastaHostTests : IAsyncLifetime
{
    /// <summary>
    /// Encodes what the client sends, while the settings below decode what the server sends. Both
    /// must rest on the same binder, as it ties message keys to their value types.
    /// </summary>
    private static readonly KeyedCodec codec = new(CanastaSerializationBinder.GetSerializationBinder());
    private static readonly JsonSerializerSettings settings = KeyedMessageJson.Settings(
        CanastaSerializationBinder.GetSerializationBinder()
    );

    /// <summary>
    /// Null until InitializeAsync has run; a helper that needs the server can't be called from a
    /// constructor or field initializer.
    /// </summary>
    private TestServer server = null!;

    /// <summary>
    /// The fixed seed gives each run the same start, so a failure can be repeated.
    /// </summary>
    public async ValueTask InitializeAsync() =>
        server = await TestServer.StartAsync(GameId.Canasta, adjust: options => options with { Seed = 5 });

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public async Task APlayerWhoAnswersEveryTurnPlaysToTheEndAndIsPaid(int players)
    {
        var anna = await WirePlayer.Seasoned(server, ruleset: CanastaRuleSet.Classic);
        await anna.SitDown($"FixedEntry_{players}");
        await PlayToTheEnd(anna);

        var told = Told(anna);
        Assert.Equal(players, told.OfType<CanastaGameSetupMessageValue>().Single().PlayerOrder!.Count);
        var answerToResolve = await anna.Resolve();
        Assert.Equal(TicketResolveType.Reward, answerToResolve.ResolveType);
        var status = answerToResolve.Match!.GameStatus;
        Assert.Equal(players, status.Places.Count);
        var result = told.OfType<CanastaRoundResultMessageValue>().Last();
        Assert.Equal(2, result.ScoreDetails!.Count); // one a side, partners being one
        // The ticket data holds the number of rounds as text, hence the parse. The last result
        // message carries the results of all rounds, so its count must match the table.
        Assert.Equal(
            int.Parse(Table(players).TableTicketData[TicketDataConstants.NumberOfRoundsKey]),
            result.RoundResults!.Count
        );
    }

    [Fact]
    public async Task TwoPlayersShareAFourSeatTableChatAndEachSideIsPaidAsOne()
    {
        WirePlayer[] players =
        [
            await WirePlayer.Seasoned(server, ruleset: CanastaRuleSet.Classic),
            await WirePlayer.Seasoned(server, ruleset: CanastaRuleSet.Classic),
        ];
        // Both tickets are bought before the clock moves, so the two wait in the lobby together
        // and land in one match.
        foreach (var player in players)
            await player.Buy("FixedEntry_4");
        // The match is made once the lobby has given up waiting for more people and seated bots.
        await server.AdvanceAsync(TimeSpan.FromSeconds(30));
        foreach (var player in players)
            await player.Connect();
        foreach (var player in players)
            await player.Ready();
        var (anna, ben) = (players[0], players[1]);
        Assert.False(anna.WasAborted || ben.WasAborted);

        await anna.Send(MatchHubMethods.SendChatMessage, MatchChatContext.Emoji, Emoji.Party);
        // Assert.Single also proves that the message reached the partner or opponent once and not
        // twice.
        Assert.Equal(anna.Account.Id, Assert.Single(ben.Chat).PlayerId);
        var (annaSeat, benSeat) = (Seat(anna), Seat(ben));
        await PlayToTheEnd(anna, ben);

        var places = (await anna.Resolve()).Match!.GameStatus.Places;
        // Seats of equal parity are one side, and which seats the two get is left to the match.
        // Both outcomes are therefore covered by one comparison: seats 0 and 2 must share a place,
        // seats 0 and 1 must not.
        Assert.Equal(annaSeat % 2 == benSeat % 2, places[annaSeat] == places[benSeat]);
        Assert.Equal(TicketResolveType.Reward, (await ben.Resolve()).ResolveType);
    }

    /// <summary>
    /// The last row covers two defaults at once: three seats fall back to two, and a ticket without
    /// the tutorial key is interactive.
    /// </summary>
    [Theory]
    [InlineData("4", "true", 4, FtueType.InteractiveTutorial)]
    [InlineData("2", "true", 2, FtueType.InteractiveTutorial)]
    [InlineData("4", "false", 4, FtueType.Game0)]
    [InlineData("3", null, 2, FtueType.InteractiveTutorial)]
    public async Task TheTutorialTicketKeepsTheAskedSeatsAndIsInteractiveUnlessAskedNot(
        string seats,
        string? ftue,
        int expectedSeats,
        string expectedFtue
    )
    {
        var account = await server.NewPlayerAsync();
        var request = WirePlayer.Request(CanastaRuleSet.Classic, TableGroupIds.Tutorial);
        request.TicketData!.Data[TicketDataConstants.NumberOfPlayersKey] = seats;
        if (ftue is not null)
            request.TicketData.Data[TicketDataConstants.FtueKey] = ftue;

        var id = (await account.Succeed<MatchMakingRequests.CreateTicket.ResponsePayload>(request)).TicketId;

        var ticket = server.FindTicket(id)!;
        Assert.Equal(
            (expectedSeats, expectedFtue, 1),
            (ticket.NumberOfPlayers, ticket.FtueType, ticket.NumberOfHumanPlayers)
        );
    }

    [Fact]
    public void TheTutorialSeatsTwoOrFourAndTheLaddersPayEachSideOnce()
    {
        var design = Designs.For(GameId.Canasta);
        var tutorial = design.FindTableGroup(TableGroupIds.Tutorial)!;

        Assert.Equal([2, 4], design.PlayerCounts(tutorial, tutorial.GetTables()[0]));
        foreach (
            var group in new[]
            {
                "FixedEntry_2",
                "FixedEntry_4",
                "FixedEntry_2_low_commission",
                "FixedEntry_4_low_commission",
            }
        )
        {
            var ladder = design.FindTableGroup(group)!;
            Assert.Equal(
                CanastaAccountingMode.FixedEntry,
                ladder.GroupTicketData[TicketDataConstants.AccountingModeKey]
            );
            // Two rewards are expected at the four-seat tables too, because partners take one
            // place together.
            Assert.All(ladder.GetTables(), table => Assert.Equal(2, table.Rewards.Count));
        }
    }

    /// <summary>
    /// Taking the seat up again in a turn that began while the player was away, short and nearly over, is no answer to
    /// whether they are there: the player is still away, and the turn waits 15 s for the answer with nothing played for
    /// them. The answer then gives the whole turn from then on, and the player is not marked away once more at once.
    /// So it is when the app, and the server in it, closed in that turn and start again an hour later: the turn goes on
    /// with the seconds it had left, and the rejoin holds it all the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task APlayerWhoRejoinsInAShortTurnOfTheirsWhileAwayIsAskedAndTheAnswerGivesAWholeTurn(
        bool afterRestart
    )
    {
        var anna = await WirePlayer.Seasoned(server, ruleset: CanastaRuleSet.Classic);
        await anna.SitDown();
        var seat = Seat(anna);
        // Counts the turn messages that name this seat as active, so a rise in the count means
        // that a new turn of theirs has begun. It decodes the history afresh at each call.
        int Turns() =>
            Told(anna).Count(told => told is CanastaTurnStartedMessageValue turn && turn.ActivePlayerIndex == seat);
        await anna.WaitUntil(() => anna.Status == CoreGamePlayerStatus.HumanUnresponsive);
        var turns = Turns();
        // Waits for a turn that begins after the player was marked away; the turn in which they
        // were marked would not be a short one.
        await anna.WaitUntil(() => Turns() > turns);

        // The turn of a player who is away lasts 15 s.
        await server.AdvanceAsync(TimeSpan.FromSeconds(13));
        if (afterRestart)
        {
            await server.StopAsync();
            // The hour passes while the server is stopped, so it must not be taken from the turn.
            server.Clock.Advance(TimeSpan.FromHours(1));
            await server.RestartAsync();
        }
        await anna.Rejoin();
        var told = Told(anna).Count;
        // 12 s is far more than the 2 s left but less than the 15 s the question stays open. An
        // unchanged message count shows that no move was made in that time.
        await server.AdvanceAsync(TimeSpan.FromSeconds(12));
        Assert.Equal((CoreGamePlayerStatus.HumanUnresponsive, told), (anna.Status, Told(anna).Count));

        await anna.Notify(CoreGamePlayerMessageType.IndicateActivity);
        var now = server.Clock.GetUtcNow().UtcDateTime;
        // The renewed turn arrives as an invalid-request message though nothing was refused; it
        // carries the new time window and the allowed moves.
        var renewal = Assert.IsType<CanastaInvalidRequestMessageValue>(Told(anna)[^1]);
        Assert.Equal((now, now.AddSeconds(30)), (renewal.TimeStampNow, renewal.TimeStampTimeOut));
        // 25 s would overrun the 15 s of an away player's turn but stays inside the renewed 30 s,
        // so a player still active here proves that the whole turn was given.
        await server.AdvanceAsync(TimeSpan.FromSeconds(25));
        Assert.Equal(CoreGamePlayerStatus.HumanActive, anna.Status);
        await anna.Move(Discard(renewal.AllowedMoveCardActions!));
        Assert.IsType<CanastaCardDiscardedMessageValue>(Told(anna)[^1]);
    }

    /// <summary>Answers each player's turns and results until the match is over for all of them.</summary>
    private async Task PlayToTheEnd(params WirePlayer[] players)
    {
        // Per player, the index of the last step answered, with -1 for none yet, and below it the
        // number of round results confirmed.
        var answered = players.ToDictionary(player => player, _ => -1);
        var confirmed = players.ToDictionary(player => player, _ => 0);
        for (var rounds = 0; !players.All(IsOver); rounds++)
        {
            // Bounds the passes of the loop, not the rounds of the game, so that a stalled match
            // fails instead of hanging the test.
            Assert.True(rounds < 20000, "the match does not end");
            var moved = false;
            foreach (var player in players.Where(player => player.Steps.Count > 0 && !IsOver(player)))
            {
                var last = Told(player).LastOrDefault();
                var results = Told(player).Count(value => value is CanastaRoundResultMessageValue);
                // Comparing counts confirms each result once. After round one both are 1 and
                // nothing more is sent; the result of round two makes it 1 < 2 and a new
                // confirmation goes out.
                if (last is CanastaRoundResultMessageValue && confirmed[player] < results)
                {
                    confirmed[player] = results;
                    await player.Move(
                        Encode(CanastaClientMessageKey.ConfirmRoundResult, new CanastaConfirmRoundResultMessageValue())
                    );
                    moved = true;
                }
                else if (Answer(last) is { } answer && answered[player] != player.Steps[^1].Index)
                {
                    // Recorded before the send, because the move itself can add steps, and those
                    // must count as unanswered.
                    answered[player] = player.Steps[^1].Index;
                    await player.Move(answer);
                    moved = true;
                }
            }
            // Time moves only when no player had a reply to give, which keeps the clock from
            // eating into a turn that could be answered at once.
            if (!moved)
                await server.AdvanceAsync(TimeSpan.FromSeconds(0.5));
        }
    }

    /// <summary>
    /// Searches the whole history, so it stays true if further messages follow the final result.
    /// </summary>
    private static bool IsOver(WirePlayer player) =>
        Told(player).Any(value => value is CanastaRoundResultMessageValue { IsGameOver: true });

    private static int Seat(WirePlayer player) => player.Match!.GetPlayerIndex(player.Account.Id);

    private static TableDefinition Table(int players) =>
        Designs.For(GameId.Canasta).FindTable($"FixedEntry_{players}", "table_1")!;

    /// <summary>A draw from the stock when the turn offers it, then the first card that may go onto the discard pile.</summary>
    private static byte[]? Answer(object? last) =>
        last switch
        {
            CanastaTurnStartedMessageValue { DrawCardActions.Count: > 0 } => Encode(
                CanastaClientMessageKey.DrawCard,
                new CanastaDrawCardMessageValue
                {
                    DrawCardAction = new() { DrawCardType = CanastaDrawCardType.DrawFromDrawPile },
                    PilesHashCode = "",
                }
            ),
            CanastaCardDrawnMessageValue { AllowedMoveCardActions: { } moves } => Discard(moves),
            CanastaInvalidRequestMessageValue { AllowedMoveCardActions: { Count: > 0 } moves } => Discard(moves),
            _ => null,
        };

    /// <summary>
    /// First throws when no move goes onto the discard pile, so an unexpected offer fails the test
    /// here.
    /// </summary>
    private static byte[] Discard(List<CanastaMoveCardAction> moves) =>
        Encode(
            CanastaClientMessageKey.DiscardCard,
            new CanastaDiscardCardMessageValue
            {
                DiscardCardAction = moves.First(move => move.Target!.Type == CanastaPileType.Discard),
                PilesHashCode = "",
            }
        );

    /// <summary>
    /// Flattens the steps in the order received and unpacks each message from compressed JSON. The
    /// list is a new snapshot per call, so callers must ask again after a move or a change of the
    /// clock.
    /// </summary>
    private static List<object> Told(WirePlayer player) =>
        [
            .. player
                .Steps.SelectMany(step => step.Messages)
                .Select(bytes =>
                    JsonConvert
                        .DeserializeObject<GameServerMessage>(CompressionHelper.DecompressText(bytes), settings)!
                        .Value!
                ),
        ];

    private static byte[] Encode(string key, IClientMessageValue value) =>
        codec.Encode(new ClientMessage { Key = key, Value = value });
}
