/*
 * Plays one prepared deal through the real referee to see which of the taker's two chances to
 * announce a slam, at the bid or at the dog, reaches the result. Deal sets up the referee and
 * moves it as far as the dealt cards; Play goes on from there to the round result, with OwnMove
 * answering for seat 0 and the referee's own bot choice for the rest. All that is checked comes
 * from the messages sent to a seat, decoded by Read, not from the referee's inner state. OwnMove
 * answers the latest announcement, so Play has to refresh it after every step.
 */
using Orindel.Games.Tarot.Rules;
using Orindel.Games.Tarot.Rules.Config;
using Orindel.Games.Tarot.Rules.CoreGame;
using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Rules.Messages.Client;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Tarot.Tests.Server;

/// <summary>
/// The prepared slam deal for four: seat 0 takes with a guard and plays its trumps from the top, then the Petit and
/// the kings, and the Excuse comes last; the others are bots.
/// </summary>
public sealed class TarotSlamTests
{
    private static readonly KeyedCodec codec = new(TarotSerializationBinder.GetSerializationBinder());
    /// <summary>
    /// Messages are functions of a turn time and need one to be built; nothing asserted here
    /// depends on it, so a fixed value will do.
    /// </summary>
    private static readonly TurnTime anyTime = new(DateTime.UnixEpoch, TimeSpan.FromSeconds(30));

    /// <summary>
    /// FirstLeader is the seat asked to open the first trick after the aside, or -1 if no such turn
    /// was told; TrickWinners holds one seat per finished trick, in order of play.
    /// </summary>
    private sealed record Played(
        TarotRoundResultMessageValue Result,
        TarotDogTurnCardsDiscardedMessageValue Aside,
        int FirstLeader,
        List<int> TrickWinners
    );

    /// <summary>
    /// The expected value equals atDog in all four rows, while atBid takes both values beside each:
    /// a slam bid can be dropped at the dog, and one not bid can still be announced there.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, false, false)]
    public void TheTakersWordAtTheDogDecidesTheSlam(bool atBid, bool atDog, bool announced)
    {
        var played = Play(TarotFakeCardSetKey.Set_1_4P_P0_Slam_Petit_Excuse, atBid, atDog);

        Assert.Equal(announced, played.Aside.SlamAnnounced);
        Assert.Equal(announced, played.Result.IsSlamAnnounced);
        if (!announced)
        {
            // Without the announcement the round may still pay another slam bonus, so only the
            // announced amount is ruled out.
            Assert.NotEqual(TarotCoreGameSettings.AnnouncedSlamBonus, played.Result.SlamBonus);
            return;
        }

        // Announced, the taker leads and takes every trick, the last with the Excuse.
        Assert.Equal(0, played.FirstLeader);
        // Four hands of 18 cards and a dog of six make the 78, hence 18 tricks.
        Assert.Equal(Enumerable.Repeat(0, 18), played.TrickWinners);
        Assert.True(played.Result.IsAttackerWinner);
        Assert.Equal(TarotCoreGameSettings.AnnouncedSlamBonus, played.Result.SlamBonus);
        // With every trick and the aside on the attack's side, the count must reach all 91 card
        // points of the deck.
        Assert.Equal(91, played.Result.PointsInAttackerTricks);
    }

    [Fact]
    public void TheSlamHandHoldsTheHighTrumpsThePetitAndTheExcuse()
    {
        var deal = Deal(TarotFakeCardSetKey.Set_1_4P_P0_Slam_Petit_Excuse, out _);
        // Each hand is read from the news of the seat that holds it, because a seat is told the
        // other hands face down.
        List<TarotCardVo> Hand(int seat) =>
            [.. Read(deal, seat).OfType<TarotRoundSetupMessageValue>().Single().PlayerCardsData![seat].PlayerCards!];

        var hand = Hand(0);
        var othersTrumps = Enumerable.Range(1, 3).SelectMany(Hand).Where(card => card.Suit == TarotSuit.Trump);
        Assert.Equal(18, hand.Count);
        Assert.Contains(hand, card => card.Rank == TarotRank.Excuse);
        Assert.Contains(hand, card => card is { Suit: TarotSuit.Trump, Rank: TarotRank.One });
        // The lower bound matters too: a One among the others' trumps would mean that a defender
        // holds the Petit.
        Assert.All(othersTrumps, card => Assert.InRange(card.Rank, TarotRank.Two, TarotRank.Seven));
    }

    private static Announcement Deal(string fakeSet, out IReferee referee)
    {
        var definition = new CoreGameDefinition
        {
            Ruleset = TarotRuleSet.Classic,
            NumberOfPlayers = 4,
            NumberOfRounds = 1,
            FakeGameSet = fakeSet,
        };
        List<CoreGamePlayerStatus> statuses = [.. Enumerable.Repeat(CoreGamePlayerStatus.AgentFromBeginning, 4)];
        referee = new TarotRules().CreateReferee(
            new(GameId.Tarot, definition, 7, statuses, [.. statuses.Select(_ => (long?)null)])
        );
        // Two steps are needed: the news of the first is dropped, and the second brings the round
        // setup with the cards.
        referee.Proceed();
        return referee.Proceed();
    }

    private static Played Play(string fakeSet, bool atBid, bool atDog)
    {
        Deal(fakeSet, out var referee);
        TarotDogTurnCardsDiscardedMessageValue? aside = null;
        TarotRoundResultMessageValue? result = null;
        List<object> told = [];
        List<int> winners = [];
        var firstLeader = -1;
        // The cap turns a referee that gets stuck into a failed assertion on the result below
        // instead of an endless loop.
        for (var moves = 0; result is null && moves < 500; moves++)
        {
            Announcement announcement;
            // Seat 0 has to be matched first, since the next pattern takes any single waiting
            // seat. When no seat or several are waited for, the referee proceeds by itself.
            if (referee.Waiting is { Seats: [0] })
            {
                var ruling = referee.Judge(new(0, codec.Encode(OwnMove(referee, told, atBid, atDog)), Mover.Player));
                Assert.True(ruling.IsAccepted);
                announcement = ruling.Announcement!;
            }
            else if (referee.Waiting is { Seats: [var seat] })
                announcement = referee
                    .Judge(new(seat, referee.ChooseAction(seat, Mover.Bot)[0], Mover.Bot))
                    .Announcement!;
            else
                announcement = referee.Proceed();

            // Replaced at each step, not added to, so that OwnMove sees only the newest turn. It
            // starts empty, and OwnMove would throw on an empty list, so at least one other step
            // must come before seat 0's first move.
            told = Read(announcement, 0);
            aside ??= told.OfType<TarotDogTurnCardsDiscardedMessageValue>().FirstOrDefault();
            // Trick turns count only once the aside is known, and the first one found fixes the
            // leader; the -1 keeps the search open until then.
            if (aside is not null && firstLeader < 0)
                firstLeader =
                    told.OfType<TarotTrickTurnStartedMessageValue>().FirstOrDefault()?.ActivePlayerIndex ?? -1;
            winners.AddRange(
                told.OfType<TarotTrickTurnFinishedMessageValue>().Select(trick => trick.WinnerPlayerIndex)
            );
            result = told.OfType<TarotRoundResultMessageValue>().FirstOrDefault();
        }
        Assert.NotNull(result);
        Assert.NotNull(aside);
        return new(result, aside, firstLeader, winners);
    }

    /// <summary>A guard, the bots' aside, and the strongest card that may be played, the Excuse last.</summary>
    private static ClientMessage OwnMove(IReferee referee, List<object> told, bool atBid, bool atDog)
    {
        // One announcement can carry several messages that name an active player; the last of them
        // is the turn now being asked.
        switch (told.OfType<IActivePlayerIndexProvider>().Last())
        {
            case TarotBiddingTurnStartedMessageValue:
                return new()
                {
                    Key = TarotClientMessageKey.BiddingTurnPlayerSelection,
                    Value = new TarotBiddingTurnPlayerSelectionMessageValue(TarotContractType.Guard, atBid),
                };
            case TarotDogTurnStartedMessageValue:
                // The bot's choice is borrowed for its discard only; the slam flag is replaced by
                // the test's own.
                var aside = (TarotDogTurnDiscardCardsMessageValue)
                    codec.Decode(referee.ChooseAction(0, Mover.Bot)[0])!.Value!;
                return new()
                {
                    Key = TarotClientMessageKey.DogTurnDiscardCards,
                    Value = new TarotDogTurnDiscardCardsMessageValue(aside.DogCards!, atDog),
                };
            case TarotTrickTurnStartedMessageValue { ValidPlayerCards: { } valid }:
                // False sorts before true, so the Excuse goes to the end whatever its rank. Of a
                // valid Excuse, king of hearts, trump One and trump Twenty-one, the order is
                // Twenty-one, One, king, Excuse.
                var card = valid
                    .OrderBy(card => card.Rank == TarotRank.Excuse)
                    .ThenByDescending(card => card.Suit == TarotSuit.Trump)
                    .ThenByDescending(card => card.Rank)
                    .First();
                return new()
                {
                    Key = TarotClientMessageKey.TrickTurnPlayCard,
                    Value = new TarotTrickTurnPlayCardMessageValue(card, false),
                };
            case var other:
                throw new InvalidOperationException($"Seat 0 is asked {other.GetType().Name}.");
        }
    }

    private static List<object> Read(Announcement announcement, int seat) =>
        [.. announcement.News[seat]!.Messages.Select(message => TarotTable.Decode(message(anyTime)).Value!)];
}
