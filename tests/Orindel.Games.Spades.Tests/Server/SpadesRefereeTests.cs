/*
 * Drives a Spades referee directly, without a server or a running clock. Proceed moves the match
 * on, Waiting names the seats it waits for, ChooseAction picks a move for a seat, and Judge
 * accepts or refuses one. Announcements carry separate news for each seat as compressed JSON,
 * which Read opens, while Decode and Bid convert player actions. Each test builds its own referee
 * and must proceed past the opening announcements before a seat can act.
 */
using Newtonsoft.Json;
using Orindel.Games.Spades.Rules;
using Orindel.Games.Spades.Rules.Messages;
using Orindel.Games.Spades.Rules.Messages.Client;
using Orindel.Games.Spades.Rules.Messages.Server;
using Orindel.Games.Spades.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Spades.Tests.Server;

public sealed class SpadesRefereeTests
{
    /// <summary>
    /// A fixed time handed to the message builders, so a deadline inside a message can be compared
    /// exactly.
    /// </summary>
    private static readonly TurnTime anyTime = new(DateTime.UnixEpoch, TimeSpan.FromSeconds(20));
    private static readonly JsonSerializerSettings settings = KeyedMessageJson.Settings(
        SpadesSerializationBinder.GetSerializationBinder()
    );

    [Fact]
    public void TheTutorialsPlayerBidsFirstWithoutATimeLimit()
    {
        var referee = Referee(FtueType.InteractiveTutorial);
        // The first announcement is dropped; the second carries the deal and the third opens the
        // bidding.
        referee.Proceed();
        var deal = Read<SpadesRoundSetupMessageValue>(referee.Proceed(), seat: 0);
        var turn = referee.Proceed();

        // With seat 3 dealing, the seat after it is (3 + 1) % 4 = 0, the player's own.
        Assert.Equal(3, deal.DealerPlayerIndex);
        Assert.Equal([0], referee.Waiting!.Seats);
        // The turn does carry a limit, but one of more than a day, which counts as none in play.
        Assert.True(turn.TimeLimit > TimeSpan.FromDays(1));
        Assert.IsType<SpadesBiddingTurnStartedMessageValue>(Read<IGameServerMessageValue>(turn, seat: 0));
    }

    [Fact]
    public void AWrongMoveOrAReconnectTellsTheActiveSeatItsTurnAgain()
    {
        var referee = Referee();
        referee.Proceed();
        referee.Proceed();
        referee.Proceed();
        var seat = referee.Waiting!.Seats[0];

        // A round has only 13 tricks, so a bid of 14 must be refused whatever the hand.
        var refusal = referee.Judge(new(seat, Bid(14), Mover.Player));

        Assert.False(refusal.IsAccepted);
        var reminder = Read<SpadesBiddingTurnStartedMessageValue>(refusal.Announcement!, seat);
        Assert.Equal(seat, reminder.ActivePlayerIndex);
        Assert.Equal(anyTime.Deadline, reminder.TimeStampTimeOut);
        // Only the seat that erred gets news; the other three entries stay null.
        Assert.All(
            Enumerable.Range(0, 4).Where(other => other != seat),
            other => Assert.Null(refusal.Announcement!.News[other])
        );
        // A seat that is not to act gets no reminder and is not pending.
        Assert.Null(referee.Remind((seat + 1) % 4));
        Assert.True(referee.IsPending(seat));
        Assert.False(referee.IsPending((seat + 1) % 4));
    }

    [Fact]
    public void AStandInBidsAndPlaysItsCardsAsTheTablesBot()
    {
        var referee = Referee();
        // Round may be null before the first deal, and null != false holds, so the loop also runs
        // through the opening steps and stops only when a round exists whose bidding is over.
        for (var moves = 0; referee.Round?.IsBidding != false; moves++)
        {
            // Unless exactly one seat is awaited there is no bid to make, so the referee is moved
            // on instead.
            if (referee.Waiting is not { Seats: [var seat] })
            {
                referee.Proceed();
                continue;
            }

            var bid = (SpadesBiddingTurnPlayerSelectionMessageValue)Decode(
                referee.ChooseAction(seat, Mover.StandIn)[0]
            );
            var botsBid = (SpadesBiddingTurnPlayerSelectionMessageValue)Decode(
                referee.ChooseAction(seat, Mover.Bot)[0]
            );
            Assert.Equal(botsBid.SelectedBid, bid.SelectedBid);
            // Choosing an action does not make the move; only this judged one lets the bidding go
            // on to the next seat.
            Assert.True(referee.Judge(new(seat, referee.ChooseAction(seat, Mover.StandIn), Mover.StandIn)).IsAccepted);
        }

        // Moves on from the finished bidding to the first trick, whose leader is then the awaited
        // seat.
        referee.Proceed();
        var leader = referee.Waiting!.Seats[0];
        var card = (SpadesTrickTurnPlayCardMessageValue)Decode(referee.ChooseAction(leader, Mover.StandIn)[0]);
        var bots = (SpadesTrickTurnPlayCardMessageValue)Decode(referee.ChooseAction(leader, Mover.Bot)[0]);
        // Cards are matched by id, first against those the leader may legally play and then
        // against the bot's choice.
        Assert.Contains(referee.Round!.ValidCards(leader), held => held.Id == card.TrickCard!.Id);
        Assert.Equal(bots.TrickCard!.Id, card.TrickCard!.Id);
    }

    /// <summary>
    /// Seats four active human players in two teams; only the tutorial type varies between tests.
    /// </summary>
    private static SpadesReferee Referee(string ftue = FtueType.None) =>
        (SpadesReferee)
            new SpadesRules().CreateReferee(
                new(
                    GameId.Spades,
                    new()
                    {
                        Ruleset = SpadesRuleSet.Classic,
                        NumberOfPlayers = 4,
                        NumberOfTeams = 2,
                        FtueType = ftue,
                    },
                    9,
                    [.. Enumerable.Repeat(CoreGamePlayerStatus.HumanActive, 4)],
                    []
                )
            );

    /// <summary>
    /// Needs news for the seat and opens only its first message, which is built on demand from the
    /// turn time; the cast fails the test if the value is of another type.
    /// </summary>
    private static T Read<T>(Announcement announcement, int seat) =>
        (T)
            JsonConvert
                .DeserializeObject<GameServerMessage>(
                    CompressionHelper.DecompressText(announcement.News[seat]!.Messages[0](anyTime)),
                    settings
                )!
                .Value!;

    private static IClientMessageValue Decode(byte[] action) =>
        new KeyedCodec(SpadesSerializationBinder.GetSerializationBinder()).Decode(action)!.Value!;

    private static byte[] Bid(int bid) =>
        new KeyedCodec(SpadesSerializationBinder.GetSerializationBinder()).Encode(
            new ClientMessage
            {
                Key = SpadesClientMessageKey.BiddingTurnPlayerSelection,
                Value = new SpadesBiddingTurnPlayerSelectionMessageValue { SelectedBid = bid },
            }
        );
}
