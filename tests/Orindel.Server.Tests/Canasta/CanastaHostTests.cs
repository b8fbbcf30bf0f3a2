/*
 * Plays a whole Canasta match over the hub and checks its result and payout, and separately checks
 * seat counts and rewards in the game design. The match loop decodes the steps received so far
 * with Told, lets Answer pick a reply to the newest message and sends the bytes made by Encode.
 * When there is nothing to answer, it lets server time pass so that the others can act. A new
 * server with a fixed seed is started for each test.
 */
using Newtonsoft.Json;
using Orindel.Server.GameDesign;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Tests.Fixtures;
using Orindel.Server.Tests.Matches;
using Orindel.Shared.Canasta;
using Orindel.Shared.Canasta.Messages;
using Orindel.Shared.Canasta.Messages.Client;
using Orindel.Shared.Canasta.Messages.Server;
using Orindel.Shared.Canasta.Messages.Shared;
using Orindel.Shared.Canasta.Model;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Server.Tests.Canasta;

/// <summary>
/// A Canasta match through the real hub: a player who draws from the stock and throws the first card that the server
/// lets go, against bots, at two seats and as partners at four.
/// </summary>
public sealed class CanastaHostTests : IAsyncLifetime
{
    /// <summary>
    /// Outgoing messages go through codec and incoming ones are read with settings. Both are built
    /// from the same binder, so a key stands for the same type in either direction.
    /// </summary>
    private static readonly KeyedCodec codec = new(CanastaSerializationBinder.GetSerializationBinder());
    private static readonly JsonSerializerSettings settings = KeyedMessageJson.Settings(
        CanastaSerializationBinder.GetSerializationBinder()
    );

    private TestServer server = null!;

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
        // Index of the step last answered, so that a step is not answered twice while nothing
        // newer has arrived.
        var answered = -1;
        var confirmed = 0;
        for (
            var rounds = 0;
            !Told(anna).Any(value => value is CanastaRoundResultMessageValue { IsGameOver: true });
            rounds++
        )
        {
            Assert.True(rounds < 20000, "the match does not end");
            var last = Told(anna).LastOrDefault();
            var results = Told(anna).Count(value => value is CanastaRoundResultMessageValue);
            // A round result can stay the newest message for several passes of the loop, so
            // counting results confirms it just once. After the second one, results is 2 and
            // confirmed 1: a confirmation goes out, confirmed becomes 2, and from then on time
            // passes, as Answer has no reply to a result.
            if (last is CanastaRoundResultMessageValue && confirmed < results)
            {
                confirmed = results;
                await anna.Move(
                    Encode(CanastaClientMessageKey.ConfirmRoundResult, new CanastaConfirmRoundResultMessageValue())
                );
            }
            else if (Answer(last) is { } answer && answered != anna.Steps[^1].Index)
            {
                answered = anna.Steps[^1].Index;
                await anna.Move(answer);
            }
            else
                await server.AdvanceAsync(TimeSpan.FromSeconds(0.5));
        }

        var told = Told(anna);
        Assert.Equal(players, told.OfType<CanastaGameSetupMessageValue>().Single().PlayerOrder!.Count);
        var answerToResolve = await anna.Resolve();
        Assert.Equal(TicketResolveType.Reward, answerToResolve.ResolveType);
        var status = answerToResolve.Match!.GameStatus;
        Assert.Equal(players, status.Places.Count);
        var result = told.OfType<CanastaRoundResultMessageValue>().Last();
        Assert.Equal(2, result.ScoreDetails!.Count); // one a side, partners being one
        // The last result lists the rounds of the whole match, so the count must equal the number
        // set on the table played, which Table finds by the same group and SitDown's default
        // table_1.
        Assert.Equal(
            int.Parse(Table(players).TableTicketData[TicketDataConstants.NumberOfRoundsKey]),
            result.RoundResults!.Count
        );
    }

    /// <summary>
    /// Reads the game design and plays no match. The four-seat ladders must have two rewards a
    /// table just as the two-seat ones do, since a reward belongs to a side and not to a seat.
    /// </summary>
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
            Assert.All(ladder.GetTables(), table => Assert.Equal(2, table.Rewards.Count));
        }
    }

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
    /// First throws if no move leads to the discard pile, so the list must hold one. It serves both
    /// after a draw and after a refused request; the refusal comes as a new step, which is why the
    /// match loop may answer again.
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
    /// Keeps the order of the steps and of the messages within them, so the last entry is the
    /// newest. A message is compressed JSON whose envelope is dropped, leaving the value, which
    /// callers tell apart by its type.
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

    /// <summary>
    /// The compiler does not check that key and value belong together, so callers must pass a
    /// matching pair.
    /// </summary>
    private static byte[] Encode(string key, IClientMessageValue value) =>
        codec.Encode(new ClientMessage { Key = key, Value = value });
}
