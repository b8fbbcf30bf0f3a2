/*
 * Plays whole matches for three, four and five seats through a started TestServer, with one wire
 * client among them. Told decodes the messages the client has received, the latest of them decides
 * whether Answer must encode a move, and the loop ends at a round result marked as the game's
 * last. Afterwards the recorded steps are followed again through a SeatTable, and the resolved
 * ticket is checked for its reward, its places and rounds that sum to zero.
 */
using Orindel.Games.Tarot.Rules;
using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Rules.Messages.Client;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Testing;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Tarot.Tests.Server;

/// <summary>A Tarot match through the real hub: a player who passes and plays the first valid card, and bots.</summary>
public sealed class TarotHostTests : IAsyncLifetime
{
    private TestServer server = null!;

    public async ValueTask InitializeAsync() =>
        server = await TestServer.StartAsync(GameId.Tarot, adjust: options => options with { Seed = 5 });

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public async Task APlayerWhoAnswersEveryTurnPlaysToTheEndAndIsPaid(int players)
    {
        var anna = await WirePlayer.Seasoned(server, ruleset: TarotRuleSet.Classic);
        await anna.SitDown($"FixedEntry_{players}");
        var seat = anna.Match?.GetPlayerIndex(anna.Account.Id) ?? -1;
        await anna.AnswerUntil(
            () => Told(anna).Any(value => value is TarotRoundResultMessageValue { IsGameOver: true }),
            () =>
            {
                // Match may be null, so the last known seat is kept; the -1 from before matches no
                // active seat.
                seat = anna.Match?.GetPlayerIndex(anna.Account.Id) ?? seat;
                // A round result counts as the latest word too: when it follows the last turn
                // message, no answer is due, and an old turn is not answered twice.
                var turn = Told(anna)
                    .LastOrDefault(value => value is IActivePlayerIndexProvider or TarotRoundResultMessageValue);
                return turn is IActivePlayerIndexProvider active && active.ActivePlayerIndex == seat
                    ? Answer(turn)
                    : null;
            }
        );

        var table = new SeatTable(seat, players);
        foreach (var step in anna.Steps)
            Assert.Null(table.Follow(step));
        // The match gives as many round results as it has seats: three for a table of three, five
        // for five.
        Assert.Equal(players, table.Results);
        var answer = await anna.Resolve();
        Assert.Equal(TicketResolveType.Reward, answer.ResolveType);
        Assert.Equal(players, answer.Match!.GameStatus.Places.Count);
        Assert.All(answer.Match.GameStatus.RoundScores, round => Assert.Equal(0, round.Scores.Sum()));
    }

    private static List<object> Told(WirePlayer player) =>
        [.. player.Steps.SelectMany(step => step.Messages).Select(TarotTable.Decode).Select(message => message.Value!)];

    private static readonly KeyedCodec codec = new(TarotSerializationBinder.GetSerializationBinder());

    /// <summary>
    /// The rank to call and the card to play come from the turn message itself, so ValidPlayerCards
    /// must hold a card when this seat is active. An unknown kind of turn throws, which fails the
    /// test at once.
    /// </summary>
    private static byte[] Answer(object turn) =>
        turn switch
        {
            TarotBiddingTurnStartedMessageValue => Encode(
                TarotClientMessageKey.BiddingTurnPlayerSelection,
                new TarotBiddingTurnPlayerSelectionMessageValue(TarotContractType.Pass, false)
            ),
            TarotCallKingTurnStartedMessageValue call => Encode(
                TarotClientMessageKey.CallKingTurnPlayerSelection,
                new TarotCallKingTurnPlayerSelectionMessageValue(new(-1, call.ValidRank, TarotSuit.Hearts))
            ),
            TarotTrickTurnStartedMessageValue trick => Encode(
                TarotClientMessageKey.TrickTurnPlayCard,
                new TarotTrickTurnPlayCardMessageValue(trick.ValidPlayerCards![0], false)
            ),
            _ => throw new InvalidOperationException($"No answer to {turn}"),
        };

    private static byte[] Encode(string key, IClientMessageValue value) =>
        codec.Encode(new ClientMessage { Key = key, Value = value });
}
