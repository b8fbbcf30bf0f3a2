/*
 * Checks the rummy referee through its messages: a RefereeTable is set up with fixed options and a
 * seed, encoded moves go in through Play or Try, and the assertions read what the TableMirror of
 * each seat has heard and rebuilt. Since the mirrors check their piles on each message, a test
 * also fails when a seat could not follow the table. Guided, PreparedDeal and
 * TutorialUpToTheExchange build known deals, so their tests can name card ids and faces.
 * GoingOutInTheFirstTurnIsAHandRummy works on a RummyRound directly, without messages.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Config;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Rules.Messages.Client;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Rules.Server;
using Orindel.Games.Rummy.Rules.Sorting;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Rummy.Tests.Server;

public sealed class RummyRefereeTests
{
    /// <summary>
    /// Plays eight seeded matches of two rounds per case and then looks at the messages of all
    /// eight together. The options pair both games with both rule sets and vary the number of seats
    /// and the bot level.
    /// </summary>
    [Theory]
    [InlineData(GameId.VivurOv, RommeRuleSet.Classic, 3, AiType.Default)]
    [InlineData(GameId.VivurOv, RommeRuleSet.Casual, 2, AiType.Medium)]
    [InlineData(GameId.Romme, RommeRuleSet.Casual, 3, AiType.Easy)]
    [InlineData(GameId.Romme, RommeRuleSet.Classic, 2, AiType.Default)]
    public void BotMatchesEndAndEverySeatCanFollowThem(GameId game, string ruleset, int players, string level)
    {
        // Collected over all seeds, because the checks with Any below need only one occurrence in
        // eight matches, and a single match may have none.
        List<IGameServerMessageValue> heard = [];
        for (var seed = 0UL; seed < 8; seed++)
        {
            var table = new RefereeTable(
                new()
                {
                    Ruleset = ruleset,
                    NumberOfPlayers = players,
                    NumberOfRounds = 2,
                    NonHumanAiType = level,
                },
                seed,
                game
            );
            for (var moves = 0; !table.Referee.IsOver; moves++)
            {
                // Turns a match that never finishes into a failure that names its seed, instead of
                // a test run that hangs.
                Assert.True(moves < 2000, $"Seed {seed} does not end.");
                // On even seeds seat 0 moves by the mirror's own simple choice, which proves that
                // the messages alone are enough to play from. On odd seeds every seat uses
                // AutoMove.
                if (table.Next == 0 && seed % 2 == 0)
                    table.Play(table.Player.Choose());
                else
                    table.AutoMove();
            }

            // The match stops at the result message, so it is the last one heard and holds the
            // scores of both rounds.
            var rounds = Assert.IsType<RoundResultMessageValue>(table.Player.Heard[^1]).RoundResults;
            // FinalScores is a running total: a seat with 10 in the first round and -4 in the
            // second must show 6 in the second entry.
            Assert.Equal(
                rounds[0].RoundScores.Zip(rounds[1].RoundScores, (first, second) => first + second),
                rounds[1].FinalScores
            );
            // In a round with a winner, the scores cancel out to 0, or leave 25 over for a hand
            // rummy. Rounds with a negative winner index had no winner and are left out, as their
            // scores are all minus points.
            Assert.All(
                rounds.Where(round => round.RoundWinnerPlayerIndex >= 0),
                round => Assert.Equal(round.IsHandRummy ? 25 : 0, round.RoundScores.Sum())
            );
            heard.AddRange(table.Player.Heard);
        }

        // No snapshot means that every hash matched, and that no bot had to take anything back.
        Assert.All(heard.OfType<SnapshotGameServerMessageValue>(), answer => Assert.Null(answer.PileSnapshots));
        // Each result message carries an entry for both rounds, whether or not it ends the game.
        Assert.All(heard.OfType<RoundResultMessageValue>(), result => Assert.Equal(2, result.RoundResults.Count));
        // GameId.Romme must not produce the single going out message; its seats lay their melds
        // one by one. For VivurOv the message is allowed but not demanded.
        Assert.True(game == GameId.VivurOv || !heard.OfType<GoingOutPlayedMessageValue>().Any());
        // Joker ids start at 0, so >= 0 means that a joker was replaced. Easy bots must never do
        // it, and the other levels must do it at least once in the eight matches.
        Assert.Equal(
            level != AiType.Easy,
            heard.OfType<MeldExtendedMessageValue>().Any(answer => answer.ExtendMeldAction.ReplacedJokerCardId >= 0)
        );
    }

    /// <summary>
    /// Drives a round without any meld until the referee ends it, and checks how a round without a
    /// winner is scored.
    /// </summary>
    [Fact]
    public void WhenNobodyLaysACardThePileIsReshuffledOnceAndThenTheRoundIsDeadlocked()
    {
        var table = new RefereeTable(
            new()
            {
                Ruleset = RommeRuleSet.Classic,
                NumberOfPlayers = 3,
                NumberOfRounds = 1,
            }
        );
        // Each seat throws away the card that it has drawn.
        while (!table.Referee.IsOver)
        {
            var (seat, mirror) = (table.Next, table.Seats[table.Next]);
            // Draws is null once the seat has drawn. The mirror appends a drawn card to the hand,
            // so Hand[^1] is that card and the other cards never change.
            var move = mirror.Draws is null
                ? mirror.Discard(mirror.Hand[^1].Id)
                : mirror.Draw(DrawCardType.DrawFromDrawPile);
            Assert.True(table.Try(move, seat));
        }

        Assert.Single(table.Player.Heard.OfType<DrawPileReshuffledMessageValue>());
        var result = Assert.IsType<RoundResultMessageValue>(table.Player.Heard[^1]);
        Assert.True(result.IsDeadlock);
        // With no winner, each seat loses the points left in its own hand and nobody gains them.
        // Each mirror sums its own hand, the one whose faces it knows.
        Assert.Equal(
            table.Seats.Select(seat => -seat.Hand.Sum(card => card.Points())),
            result.RoundResults[0].RoundScores
        );
    }

    /// <summary>
    /// Sends one bad move after another to the same table, so each case also relies on the previous
    /// refusals having left no trace.
    /// </summary>
    [Fact]
    public void ABadMoveIsRefusedToItsSenderAloneAndChangesNothing()
    {
        var table = Guided();
        var (player, other) = (table.Player, table.Seats[1]);
        // Encoded once and used four times: as a stale move, from the wrong seat, as a valid move,
        // and again after the card has been drawn.
        var draw = player.Draw(DrawCardType.DrawFromDiscardPile);
        // The key in the answer is that of the step that is due, here drawing, since no meld can
        // be sent before it.
        Refused(player.Meld("2C 3C 4C"), ClientMessageKey.DrawCard);
        // The same bytes are accepted below, so only the staleness can be the reason for this
        // refusal.
        Refused(draw, ClientMessageKey.DrawCard, isStale: true);
        // Refused is not used here because it looks for the answer at seat 0, while this move
        // comes from seat 1.
        Assert.False(table.Try(draw, seat: 1));

        table.Play(draw);
        Refused(draw, ClientMessageKey.DiscardCard);
        // The last card in the hand is the one just taken from the discard pile, and it may not be
        // thrown straight back.
        Refused(player.Discard(player.Hand[^1].Id), ClientMessageKey.DiscardCard);
        Refused(player.Discard(other.Hand[0].Id), ClientMessageKey.DiscardCard);
        // The cards of a sequence must be sent in ascending order; 2C 3C 4C is accepted at the end
        // of this test.
        Refused(player.Meld("4C 3C 2C"), ClientMessageKey.CreateMeld);
        Refused(player.Meld("KC KS Jo Jo"), ClientMessageKey.CreateMeld);
        // Bytes that cannot be read have no key of their own, so the answer names the step that is
        // due after drawing.
        Refused([1, 2, 3], ClientMessageKey.DiscardCard);
        // This text has a readable key but a null where a meld belongs, so the answer returns the
        // key that was sent.
        Refused(
            CompressionHelper.CompressText(
                """{"Key":"goingOut","Value":{"$type":"GoingOutMessageValue","GoingOutAction":{"MeldActions":[null]}}}"""
            ),
            ClientMessageKey.GoingOut
        );
        Refused(
            CompressionHelper.CompressText(
                """{"Key":"createMeld","Value":{"$type":"CreateMeldMessageValue","CreateMeldAction":{"MeldIndex":0,"Cards":[null]}}}"""
            ),
            ClientMessageKey.CreateMeld
        );
        // The type named here is not a message value, so the answer is the same as for unreadable
        // bytes, although the key extendMeld is there.
        Refused(
            CompressionHelper.CompressText("""{"Key":"extendMeld","Value":{"$type":"System.Object"}}"""),
            ClientMessageKey.DiscardCard
        );
        // A correct meld is still accepted after all the refusals, so none of them used up the
        // turn or moved a card.
        table.Play(player.Meld("2C 3C 4C"));

        // Reads the state before sending and compares it afterwards: same piles, nothing new heard
        // by seat 1, and the sender still to move. The last point depends on the refusal repeating
        // the offers, as the mirror drops them with each message.
        void Refused(byte[] action, string returnsTo, bool isStale = false)
        {
            var (hash, heardByOther) = (player.Hash, other.Heard.Count);
            Assert.False(table.Try(action, isStale: isStale));
            Assert.Equal(returnsTo, Assert.IsType<InvalidRequestMessageValue>(player.Heard[^1]).InvalidMessageKey);
            Assert.Equal((hash, heardByOther, true), (player.Hash, other.Heard.Count, player.IsToMove));
        }
    }

    /// <summary>
    /// Covers both reasons for sending whole piles: a single seat whose hash differs, and a revoked
    /// board that all seats must restore.
    /// </summary>
    [Fact]
    public void AWrongHashResynchronisesThatSeatAndATakeBackAllOfThem()
    {
        var table = Guided();
        var offer = table.Player.Draws![0];
        // The move itself is valid and is carried out; just the hash is wrong. The message is
        // built by hand because the mirror's own Draw would send the right one.
        table.Play(
            TableMirror.Encode(
                ClientMessageKey.DrawCard,
                new DrawCardMessageValue { DrawCardAction = offer, PilesHashCode = "other" }
            )
        );
        Assert.Equal([true, false, false], HaveSnapshots(table));

        // Taken after the draw and before the meld, as this is the state that the take back must
        // return to.
        var hash = table.Player.Hash;
        table.Play(table.Player.Meld("2C 3C 4C"));
        table.Play(TableMirror.Encode(ClientMessageKey.RevokeBoard, new RevokeBoardMessageValue()));
        // The seats are compared with seat 0's hash although they see different faces, so the hash
        // must not depend on cards that are hidden from a seat.
        Assert.All(table.Seats, seat => Assert.Equal(hash, seat.Hash));
        Assert.False(Assert.IsType<BoardRevokedMessageValue>(table.Player.Heard[^1]).IsMeldExtensionAllowed);
    }

    /// <summary>
    /// Sorts the guided hand in several ways and expects the same single meld each time, so that
    /// sorting never shows a newcomer a second one.
    /// </summary>
    [Fact]
    public void TheGuidedDealHasOneMeldHoweverItIsSorted()
    {
        var table = Guided();
        // Hand is the mirror's live list, so a copy is needed to keep the cards from before the
        // draw.
        var dealt = table.Player.Hand.ToList();
        table.Play(table.Player.Draw(DrawCardType.DrawFromDrawPile));
        var hand = table.Player.Hand;

        // Ties the ids to their faces; the cards come out in the order of the ids given, not in
        // that of the hand.
        Assert.Equal(
            "9H 8S 10S Jo",
            RommeCards.Format(new[] { 90, 35, 85, 104 }.Select(id => hand.Single(card => card.Id == id)))
        );
        foreach (
            var order in new[] { RommeCardComparer.CompareBySets(), RommeCardComparer.CompareBySequencesAcesAtEnd() }
        )
        {
            // Two layouts: the whole hand sorted, and the dealt cards sorted with the drawn card
            // left at the end.
            List<IRommeCard>[] layouts =
            [
                RommeSharedSortUtils.SortBy(hand, order),
                [.. RommeSharedSortUtils.SortBy(dealt, order), hand[^1]],
            ];
            Assert.All(layouts, cards => Assert.Single(RommeSharedCoreGameUtils.GetHandMelds(cards)));
            Assert.All(
                layouts,
                cards => Assert.Single(RommeSharedSortUtils.GetBestSortMelds(cards, true, int.MaxValue))
            );
        }
    }

    [Theory]
    [InlineData(RommeRuleSet.Classic, 1UL)]
    [InlineData(RommeRuleSet.Casual, 2UL)]
    public void TheTutorialRunsAsItsPopupsSay(string ruleset, ulong seed)
    {
        var table = TutorialUpToTheExchange(ruleset, seed);
        var player = table.Player;
        // The move replaced joker 0 under both rule sets, as TutorialUpToTheExchange checks, but
        // only Classic lists it in ReplacedJokerIds.
        Assert.Equal(
            ruleset == RommeRuleSet.Classic ? [0] : [],
            Assert.IsType<MeldExtendedMessageValue>(player.Heard[^1]).ReplacedJokerIds!
        );

        // Playing the joker won from the table leaves one card, and discarding it ends the round.
        table.Play(player.Meld("7S 8S Jo 10S"));
        table.Play(player.Discard(57));

        // The win is not a hand rummy, because the player had already laid three melds in an
        // earlier turn.
        var result = Assert.IsType<RoundResultMessageValue>(player.Heard[^1]);
        Assert.Equal(
            (true, 0, false),
            (result.IsGameOver, result.RoundResults[0].RoundWinnerPlayerIndex, result.RoundResults[0].IsHandRummy)
        );
    }

    [Fact]
    public void AJokerThatIsNotPlayedUndoesTheTurn()
    {
        var table = TutorialUpToTheExchange(RommeRuleSet.Classic, seed: 3);

        // The player throws away a card of the hand they drew to, and keeps the joker that they won from the table.
        var fourOfClubs = table.Player.Hand.Single(card => RommeCards.Format([card]) == "4C");
        // The discard is accepted as a move, yet its answer takes the exchange back.
        table.Play(table.Player.Discard(fourOfClubs.Id));

        Assert.Equal([true, true, true], HaveSnapshots<CardDiscardedMessageValue>(table));
        // The player's own melds have the indexes 0 to 2, so 3 is the meld that the exchange
        // touched. The joker is back between 10C and QC.
        Assert.Equal("10C Jo QC", RommeCards.Format(table.Player.Pile(RommePileType.Meld, 3)));
        // The hand had five cards after the exchange, which swaps one for one, and the discard
        // leaves four.
        Assert.Equal(4, table.Player.Hand.Count);
    }

    /// <summary>
    /// Checks the round and the strong bot without a referee: thirteen fixed cards and a 7H to draw
    /// make four melds and a discard, 4 + 3 + 3 + 3 + 1 = 14.
    /// </summary>
    [Fact]
    public void GoingOutInTheFirstTurnIsAHandRummy()
    {
        var options = new RummyOptions(RommeRuleSet.Classic, GoesOutInOneMove: true);
        var round = new RummyRound(
            options,
            Deal.Shuffle(new(1), 2, new(["2H 3H 4H 5H 9S 9D 9C JS QS KS 7C 7D 2S"], "7H")),
            starter: 0
        );
        round.Play(new RummyMove.Draw(DrawCardType.DrawFromDrawPile));

        var move = Assert.IsType<RummyMove.GoOut>(new RummyBot(RummyLevel.Strong).ChoosePlay(RummyBotView.Of(round)));
        // Dropping a meld leaves its cards in the hand, so the move no longer goes out. Both
        // checks must come before Play, which changes the round.
        Assert.False(round.Allows(move with { Melds = [.. move.Melds.Skip(1)] }));
        Assert.True(round.Allows(move));
        round.Play(move);

        Assert.Equal((0, true), (round.Winner, round.IsHandRummy));
    }

    [Theory]
    [InlineData(RommeFakeCardSetKey.Set_1_P0_Revealed, true)]
    [InlineData(RommeFakeCardSetKey.Set_1_P0_Obfuscated, false)]
    public void ThePlayersPreparedDealGoesOutInTheFirstTurn(string set, bool inMeldOrder)
    {
        var table = PreparedDeal(set);
        var player = table.Player;
        Assert.Equal(0, table.Next);
        Assert.Equal(inMeldOrder, RommeCards.Format(player.Hand).StartsWith("2H 3H 4H 5H", StringComparison.Ordinal));

        table.Play(player.Draw(DrawCardType.DrawFromDrawPile));
        // The melds go out one message at a time, and the win still counts as a hand rummy because
        // they all belong to the first turn.
        foreach (var meld in new[] { "2H 3H 4H 5H", "9S 9D 9C", "JS QS KS", "7C 7D 7H" })
            table.Play(player.Meld(meld));
        // Single also checks the count: 14 cards less the 13 that were melded.
        table.Play(player.Discard(player.Hand.Single().Id));

        var result = Assert.IsType<RoundResultMessageValue>(player.Heard[^1]).RoundResults[0];
        Assert.Equal((0, true), (result.RoundWinnerPlayerIndex, result.IsHandRummy));
    }

    [Fact]
    public void TheNextSeatsPreparedDealStartsAndGoesOutInItsFirstTurn()
    {
        var table = PreparedDeal(RommeFakeCardSetKey.Set_1_P1_Revealed);
        Assert.Equal(1, table.Next);
        // Stops when the turn passes on as well, so a seat 1 that fails to go out at once fails
        // the assertions below.
        while (!table.Referee.IsOver && table.Next == 1)
            table.AutoMove();

        var result = Assert.IsType<RoundResultMessageValue>(table.Player.Heard[^1]).RoundResults[0];
        Assert.Equal((1, true), (result.RoundWinnerPlayerIndex, result.IsHandRummy));
    }

    private static RefereeTable PreparedDeal(string set) =>
        new(
            new()
            {
                Ruleset = RommeRuleSet.Classic,
                NumberOfPlayers = 3,
                NumberOfRounds = 1,
                FakeGameSet = set,
            },
            game: GameId.Romme
        );

    private static RefereeTable Guided() =>
        new(
            new()
            {
                Ruleset = RommeRuleSet.Classic,
                NumberOfPlayers = 3,
                NumberOfRounds = 1,
                FtueType = FtueType.Game1,
            }
        );

    private static IEnumerable<bool> HaveSnapshots(RefereeTable table) =>
        HaveSnapshots<SnapshotGameServerMessageValue>(table);

    /// <summary>
    /// Tells for each seat, in seat order, whether its latest message of type T carried piles.
    /// Later messages of other types do not matter, but Last throws if a seat has heard none of
    /// type T.
    /// </summary>
    private static IEnumerable<bool> HaveSnapshots<T>(RefereeTable table)
        where T : SnapshotGameServerMessageValue =>
        table.Seats.Select(seat => seat.Heard.OfType<T>().Last().PileSnapshots is not null);

    [Fact]
    public void TheTutorialsMovesAreCountedAsFeatsOfTheirSeat()
    {
        // The feats can be read before the match is over; the tutorial stops here in the middle of
        // the second turn.
        var feats = TutorialUpToTheExchange(RommeRuleSet.Classic, seed: 1)
            .Referee.Result.Seats.Select(seat => seat.Feats)
            .ToList();

        // Three melds in the first turn, one of them QH QS QC, then one card from the discard pile
        // and one joker exchanged. The comparison is exact, so any further feat fails the test.
        Assert.Equal(
            new Dictionary<string, long>
            {
                [MissionTypes.NumberMeldsPlayedInFirstTurn] = 3,
                [MissionTypes.NumberSetsOf3FaceCardsPlayed] = 1,
                [MissionTypes.NumberCardsDrawnFromDiscardPile] = 1,
                [MissionTypes.NumberJokersExchangedOnTable] = 1,
            },
            feats[0]
        );
        Assert.DoesNotContain(MissionTypes.NumberJokersExchangedOnTable, feats[1].Keys);
    }

    /// <summary>
    /// Plays seat 0's first turn and the second one up to the joker exchange, checking each card on
    /// the way. The table is returned in mid turn with the won joker in hand, so the caller decides
    /// whether it is played.
    /// </summary>
    private static RefereeTable TutorialUpToTheExchange(string ruleset, ulong seed)
    {
        var table = new RefereeTable(
            new()
            {
                Ruleset = ruleset,
                NumberOfPlayers = 3,
                NumberOfRounds = 1,
                FtueType = FtueType.InteractiveTutorial,
            },
            seed
        );
        var player = table.Player;
        // The tutorial offers a single draw, so Assert.Single checks the guidance as well as the
        // card.
        Assert.Equal(35, Assert.Single(player.Draws!).Card.Id);
        table.Play(player.Draw(DrawCardType.DrawFromDrawPile));

        foreach (
            var (order, faces) in new[]
            {
                (RommeCardComparer.CompareBySets(), "2D 2H 2C"),
                (RommeCardComparer.CompareBySets(), "QH QS QC"),
                (RommeCardComparer.CompareBySequencesAcesAtEnd(), "10H JH QH"),
            }
        )
        {
            // Sorted anew for each meld, since the previous one has left the hand. The first meld
            // found depends on the order: by sets it is the twos and then the queens, by sequences
            // 10H JH QH.
            var meld = RommeSharedCoreGameUtils.GetHandMelds(RommeSharedSortUtils.SortBy(player.Hand, order))[0].Cards;
            Assert.Equal(faces, RommeCards.Format(meld));
            table.Play(player.Meld(meld));
        }

        table.Play(player.Discard(Assert.Single(player.Moves!).Card.Id));
        Assert.Equal(13, player.Pile(RommePileType.Discard)[^1].Id);
        table.LetTheOthersPlay();

        Assert.Equal(100, Assert.Single(player.Draws!).Card.Id);
        table.Play(player.Draw(DrawCardType.DrawFromDiscardPile));
        // Id 0 is a real joker here; a move that replaces none has -1.
        var exchange = player.Moves!.Single(move => move.Target.Type == RommePileType.Meld);
        Assert.Equal((29, 0), (exchange.Card.Id, exchange.ReplacedJokerCardId));
        table.Play(player.Extend(exchange));
        return table;
    }
}
