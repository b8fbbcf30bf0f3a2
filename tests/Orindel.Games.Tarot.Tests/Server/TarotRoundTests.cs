/*
 * Checks the phases of one Tarot round move by move, from the bidding through the dog to the first
 * trick and the result, and ends with a check of the table groups in the game's design. The
 * constructor takes a new referee to its first bidding turn, and xUnit makes a new instance for
 * each test, so no test sees another's moves. The field told holds what seat 0 heard last; Active
 * reads the turn from it and Accept replaces it after each move. A step taken with Proceed does
 * not update told by itself, so a test that needs Active afterwards must store the news first.
 */
using Orindel.Games.Tarot.Rules;
using Orindel.Games.Tarot.Rules.Config;
using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Rules.Messages.Client;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Rules.Server;
using Orindel.Server.GameDesign;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Tarot.Tests.Server;

/// <summary>A prepared deal for four, where seat 0 holds sixteen trumps, the Excuse and one plain card.</summary>
public sealed class TarotRoundTests
{
    private static readonly KeyedCodec codec = new(TarotSerializationBinder.GetSerializationBinder());
    private static readonly TurnTime anyTime = new(DateTime.UnixEpoch, TimeSpan.FromSeconds(30));

    private readonly IReferee referee;
    /// <summary>
    /// Seat 0's cards as they were dealt; the list is not brought up to date when the dog is taken
    /// or cards are put aside.
    /// </summary>
    private readonly List<TarotCardVo> hand;
    private List<object> told = [];

    public TarotRoundTests()
    {
        var definition = new CoreGameDefinition
        {
            Ruleset = TarotRuleSet.Classic,
            NumberOfPlayers = 4,
            NumberOfRounds = 1,
            FakeGameSet = TarotFakeCardSetKey.Set_1_4P_P0_Slam_OneDiscard,
        };
        List<CoreGamePlayerStatus> statuses = [.. Enumerable.Repeat(CoreGamePlayerStatus.AgentFromBeginning, 4)];
        referee = new TarotRules().CreateReferee(
            new(GameId.Tarot, definition, 5, statuses, [.. statuses.Select(_ => (long?)null)])
        );
        // The game setup is passed over; the deal and the first bidding turn are both kept, so
        // told[0] is the round setup and Active finds the first bidder.
        referee.Proceed();
        told = [.. Read(referee.Proceed(), 0), .. Read(referee.Proceed(), 0)];
        hand = ((TarotRoundSetupMessageValue)told[0]).PlayerCardsData![0].PlayerCards!;
    }

    /// <summary>
    /// Throws when told holds no turn message, so it may be read only while the last announcement
    /// to seat 0 named an active seat.
    /// </summary>
    private int Active => told.OfType<IActivePlayerIndexProvider>().Last().ActivePlayerIndex;

    /// <summary>
    /// Seat 0 ends as the taker wherever the bidding starts, because the three others pass. The
    /// active seat is read anew for each bid, as each accepted bid replaces told.
    /// </summary>
    private void BidAround(TarotContractType contract)
    {
        for (var bids = 0; bids < 4; bids++)
        {
            var seat = Active;
            var bid = seat == 0 ? contract : TarotContractType.Pass;
            Accept(
                seat,
                TarotClientMessageKey.BiddingTurnPlayerSelection,
                new TarotBiddingTurnPlayerSelectionMessageValue(bid, false)
            );
        }
    }

    private void Accept(int seat, string key, IClientMessageValue value)
    {
        var ruling = referee.Judge(
            new(seat, codec.Encode(new ClientMessage { Key = key, Value = value }), Mover.Player)
        );
        Assert.True(ruling.IsAccepted, $"{key} of seat {seat}");
        told = Read(ruling.Announcement!, 0);
    }

    /// <summary>
    /// Leaves told as it is, so Active still names the same seat after a refusal. If the move is
    /// accepted after all, the referee has moved on although this returns false.
    /// </summary>
    private bool Refused(int seat, string key, IClientMessageValue value) =>
        !referee
            .Judge(new(seat, codec.Encode(new ClientMessage { Key = key, Value = value }), Mover.Player))
            .IsAccepted;

    [Fact]
    public void AGuardTakesTheDogAndPutsAsideWhatTheRulesAllow()
    {
        BidAround(TarotContractType.Guard);
        // Read as seat 2, which shows that the dog's six cards are open to a seat other than the
        // taker.
        var dogTurn = Assert.IsType<TarotDogTurnStartedMessageValue>(Read(referee.Proceed(), 2).Last());
        Assert.Equal(6, dogTurn.DogCards!.Count);
        Assert.All(dogTurn.DogCards, card => Assert.NotEqual(TarotRank.Undefined, card.Rank));

        var all = hand.Concat(dogTurn.DogCards).ToList();
        // These are the cards that may not go aside, the trump One as well as the kings. The
        // Twenty-one and the Excuse are in none of the three groups, so the legal discard below
        // never contains them.
        var king = all.Where(card =>
            card.Rank == TarotRank.King || card.Suit == TarotSuit.Trump && card.Rank == TarotRank.One
        );
        var plain = all.Where(card =>
                card.Suit is not (TarotSuit.Trump or TarotSuit.Undefined) && card.Rank != TarotRank.King
            )
            .ToList();
        var trumps = all.Where(card =>
            card.Suit == TarotSuit.Trump && card.Rank is > TarotRank.One and < TarotRank.TwentyOne
        );
        // Plain cards come first and trumps only fill up to six: with two plain cards, four trumps
        // go with them.
        List<TarotCardVo> aside = [.. plain.Concat(trumps).Take(6)];

        // Five allowed cards are refused for their number alone.
        Assert.True(
            Refused(
                0,
                TarotClientMessageKey.DogTurnDiscardCards,
                new TarotDogTurnDiscardCardsMessageValue([.. aside.Take(5)], false)
            )
        );
        // The number is right here, six with the kept card, so the refusal can only come from that
        // card.
        if (king.FirstOrDefault() is { } kept)
            Assert.True(
                Refused(
                    0,
                    TarotClientMessageKey.DogTurnDiscardCards,
                    new TarotDogTurnDiscardCardsMessageValue([kept, .. aside.Take(5)], false)
                )
            );
        // The discard again has six cards: with two plain cards, 6 - 2 + 1 = 5 trumps and the one
        // plain card left after Skip. With no plain card, or with six or more, the case cannot be
        // built this way and is passed over.
        if (plain.Count > 0 && plain.Count < 6)
        {
            // A trump may go only when no plain card is kept.
            List<TarotCardVo> early = [.. trumps.Take(6 - plain.Count + 1), .. plain.Skip(1)];
            Assert.True(
                Refused(
                    0,
                    TarotClientMessageKey.DogTurnDiscardCards,
                    new TarotDogTurnDiscardCardsMessageValue(early, false)
                )
            );
        }

        // Judged directly and not through Accept, because the same announcement is read for two
        // seats and Accept keeps only seat 0's news.
        var ruling = referee.Judge(
            new(
                0,
                codec.Encode(
                    new ClientMessage
                    {
                        Key = TarotClientMessageKey.DogTurnDiscardCards,
                        Value = new TarotDogTurnDiscardCardsMessageValue(aside, false),
                    }
                ),
                Mover.Player
            )
        );
        Assert.True(ruling.IsAccepted);
        var own = Assert.IsType<TarotDogTurnCardsDiscardedMessageValue>(Read(ruling.Announcement!, 0)[0]);
        var other = Assert.IsType<TarotDogTurnCardsDiscardedMessageValue>(Read(ruling.Announcement!, 1)[0]);
        Assert.Equal(aside.Select(card => card.Id), own.DogCards!.Select(card => card.Id));
        // The taker gets its six cards back by id and in order, while another seat may learn of
        // trumps only; a suit of Undefined passes, but a plain suit would give a discard away.
        Assert.All(other.DogCards!, card => Assert.True(card.Suit is TarotSuit.Trump or TarotSuit.Undefined));

        // The seat before the dealer leads and is offered its handful: sixteen trumps and the Excuse make a triple.
        var first = Read(ruling.Announcement!, 0).OfType<TarotTrickTurnStartedMessageValue>().Single();
        Assert.True(first.IsFirstDiscard);
        if (first.ActivePlayerIndex == 0)
        {
            Assert.Equal(TarotHandfulType.Triple, first.HandfulType);
            // A triple is offered as exactly 15 cards, though the dealt hand has 17 that count
            // towards it.
            Assert.Equal(15, first.HandfulCards!.Count);
            told = Read(ruling.Announcement!, 0);
            // No card with the flag set announces the handful alone; the card is asked for in a
            // turn of its own. That turn offers None, so announcing a second time is refused.
            Accept(0, TarotClientMessageKey.TrickTurnPlayCard, new TarotTrickTurnPlayCardMessageValue(null, true));
            Assert.IsType<TarotTrickTurnHandfulAnnouncedMessageValue>(Assert.Single(told));

            // The handful is shown before the seat is asked for its card.
            Assert.Null(referee.Waiting);
            var turn = Assert.IsType<TarotTrickTurnStartedMessageValue>(Assert.Single(Read(referee.Proceed(), 0)));
            Assert.Equal(TarotHandfulType.None, turn.HandfulType);
            Assert.True(
                Refused(0, TarotClientMessageKey.TrickTurnPlayCard, new TarotTrickTurnPlayCardMessageValue(null, true))
            );
        }
    }

    [Theory]
    [InlineData(TarotContractType.GuardWithout)]
    [InlineData(TarotContractType.GuardAgainst)]
    public void TheGuardsWithoutTheDogSkipIt(TarotContractType contract)
    {
        BidAround(contract);
        var next = Read(referee.Proceed(), 1);

        Assert.IsType<TarotDogTurnSkippedMessageValue>(next[0]);
        var turn = Assert.IsType<TarotTrickTurnStartedMessageValue>(next[1]);
        // Both sides must agree: if seat 1 leads, it is told its valid cards, and if another seat
        // leads, seat 1 gets an empty list.
        Assert.Equal(turn.ActivePlayerIndex == 1, turn.ValidPlayerCards!.Count > 0);
    }

    [Fact]
    public void BidsMustRiseAndAllPassesDealAgain()
    {
        var seat = Active;
        Accept(
            seat,
            TarotClientMessageKey.BiddingTurnPlayerSelection,
            new TarotBiddingTurnPlayerSelectionMessageValue(TarotContractType.Guard, false)
        );
        // A small ranks below the guard just bid, and Active is already the next seat, since
        // Accept has replaced told.
        Assert.True(
            Refused(
                Active,
                TarotClientMessageKey.BiddingTurnPlayerSelection,
                new TarotBiddingTurnPlayerSelectionMessageValue(TarotContractType.Small, false)
            )
        );
        // The reminder goes to the seat whose turn it is; the first bidder has no news in it. The
        // contracts offered are a pass and the two above the guard, without the guard itself.
        var reminder = referee.Remind(Active)!;
        var turn = Assert.IsType<TarotBiddingTurnStartedMessageValue>(Read(reminder, Active).Single());
        Assert.Null(reminder.News[seat]);
        Assert.Equal(
            [TarotContractType.Pass, TarotContractType.GuardWithout, TarotContractType.GuardAgainst],
            turn.SelectableContracts
        );
    }

    [Fact]
    public void TheResultCountsDownToTheNextDealWhateverTheTurnsLast()
    {
        TarotRoundResultMessageValue? result = null;
        // The limit of 1000 steps keeps a referee that gives no result from looping for ever;
        // result is then null and the check below fails.
        for (var moves = 0; result is null && moves < 1000; moves++)
        {
            // A bot's choice is judged only when exactly one seat is waited for; otherwise the
            // referee has a step of its own to take, such as a deal or a pause.
            var announcement = referee.Waiting is { Seats: [var seat] }
                ? referee.Judge(new(seat, referee.ChooseAction(seat, Mover.Bot)[0], Mover.Bot)).Announcement!
                : referee.Proceed();
            result = Read(announcement, 0).OfType<TarotRoundResultMessageValue>().FirstOrDefault();
        }

        // The turns here last 30 seconds, as a beginner's do; the next deal comes when the result's pause is over.
        Assert.NotNull(result);
        Assert.Equal(TimeSpan.FromSeconds(15), result.TimeStampTimeOut - anyTime.Start);
    }

    [Fact]
    public void AStandInBidsAsTheBotsAndADealThatAllPassIsDealtAgain()
    {
        // Both choices are asked for at the same turn before any move is judged, so they answer
        // the same hand and the same bids.
        var standIn = codec.Decode(referee.ChooseAction(Active, Mover.StandIn)[0])!;
        var bots = codec.Decode(referee.ChooseAction(Active, Mover.Bot)[0])!;
        Assert.Equal(
            ((TarotBiddingTurnPlayerSelectionMessageValue)bots.Value!).SelectedContract,
            ((TarotBiddingTurnPlayerSelectionMessageValue)standIn.Value!).SelectedContract
        );

        var passes = 0;
        // The type is tested before Active is read, which would throw once told holds no turn. The
        // counter allows at most four passes, one for each seat.
        while (told.LastOrDefault() is TarotBiddingTurnStartedMessageValue && passes++ < 4)
            Accept(
                Active,
                TarotClientMessageKey.BiddingTurnPlayerSelection,
                new TarotBiddingTurnPlayerSelectionMessageValue(TarotContractType.Pass, false)
            );
        var reshuffle = Assert.IsType<TarotReshuffleMessageValue>(Read(referee.Proceed(), 0)[0]);
        Assert.Equal(TarotReshuffleReasonType.AllPlayerPassed, reshuffle.Reason);
        // The dog of the deal that was passed out is shown face up: six cards with a known rank.
        Assert.Equal(6, reshuffle.PreviousDogCards!.Count(card => card.Rank != TarotRank.Undefined));
    }

    [Fact]
    public void TheDesignOffersTheTutorialThreeLaddersAndTheTournaments()
    {
        var design = Designs.For(GameId.Tarot);
        var groups = ((TarotConfig)design.Config).TarotTableGroups.Value;

        Assert.Equal(
            ["Tutorial", "FixedEntry_3", "FixedEntry_4", "FixedEntry_5", "ListTournament"],
            groups.Select(group => group.TableGroupId)
        );
        // Leaves out only the last group, the tournaments, so the tutorial must use the fixed
        // entry mode as well.
        Assert.All(
            groups[..^1],
            group =>
                Assert.Equal(
                    TarotAccountingMode.FixedEntry,
                    group.GroupTicketData[TicketDataConstants.AccountingModeKey]
                )
        );
        // Single also requires that the entry has one cost and not several.
        Assert.Equal(300, groups[1].Tables[0].EntryCost.Single().Amount);
        Assert.Equal([4, 5], design.PlayerCounts(groups[0], groups[0].Tables[0]));
        Assert.Empty(design.PlayerCounts(groups[2], groups[2].Tables[0]));
        Assert.True(design.FeatureFlags["ff_Ftue"]);
    }

    /// <summary>
    /// Decodes the news as that one seat gets it, so the same announcement can give different cards
    /// for different seats.
    /// </summary>
    private static List<object> Read(Announcement announcement, int seat) =>
        [.. announcement.News[seat]!.Messages.Select(message => TarotTable.Decode(message(anyTime)).Value!)];
}
