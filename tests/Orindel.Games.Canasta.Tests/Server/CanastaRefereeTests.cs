/*
 * Tests the Canasta referee and its round directly, without a server. A test creates a
 * CanastaReferee, calls Proceed until the referee waits for a seat, then passes encoded moves to
 * Judge and checks the ruling, the messages to each seat and the state of the round. Bot matches
 * add two running checks: IllegalMoves supplies moves that have to be refused, and Leak searches
 * the messages for faces that a seat must not know. Prepared deals, chosen by a key in the
 * definition, bring rare cases into the first turns. The encoders at the end build client
 * messages, and Read decodes the server's.
 */
using Newtonsoft.Json.Linq;
using Orindel.Games.Canasta.Rules;
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Rules.Messages.Client;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Testing.Games;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Canasta.Tests.Server;

public sealed class CanastaRefereeTests
{
    private static readonly KeyedCodec codec = new(CanastaSerializationBinder.GetSerializationBinder());

    [Theory]
    [InlineData(2, 1UL)]
    [InlineData(2, 2UL)]
    [InlineData(4, 3UL)]
    [InlineData(4, 4UL)]
    public void BotMatchesEndKeepEveryCardAndShowNoSeatAHiddenFace(int players, ulong seed)
    {
        // Totals the illegal moves tried over the match; the assertion after play demands more
        // than 100, so that the check can't pass by having tried next to none.
        var thrown = 0;
        var match = new BotMatch(new CanastaRules(), GameId.Canasta, Definition(players, rounds: 2), seed)
        {
            BeforeMove = (referee, seat) =>
            {
                var round = ((CanastaReferee)referee).Round!;
                // The deck is the ids 0 to 107. Comparing the sorted ids with that range before
                // each move catches a lost card as well as a doubled one.
                Assert.Equal(Enumerable.Range(0, 108), round.Cards.Order());
                // While the referee waits for a result to be confirmed there is no turn to break
                // the rules of, so no card moves are tried.
                var isTurn = referee.Waiting!.Kind != WaitKind.Confirmation;
                thrown += RefereeTester.ThrowAt(referee, seat, players, isTurn ? IllegalMoves(round, seat) : []);
            },
        };
        // Kept across the steps of the match, because a card once seen in the open stays known
        // after it has gone into a hand.
        var seen = new HashSet<int>();
        var results = new List<CanastaRoundResultMessageValue>();

        match.Play((referee, seat, step) => Leak((CanastaReferee)referee, seat, step, seen, results));

        Assert.True(match.Referee.IsOver);
        Assert.True(thrown > 100);
        var last = results[^1];
        Assert.True(last.IsGameOver);
        Assert.Equal(2, last.RoundResults!.Count);
        Assert.Equal(2, last.ScoreDetails!.Count); // one a side, partners being one
        // Sides alternate round the table, so a seat's side is its number modulo the two sides. At
        // four seats, seat 2 must score as seat 0 and seat 3 as seat 1; at two seats the check is
        // trivially true.
        foreach (var result in last.RoundResults)
            for (var seat = 0; seat < players; seat++)
                Assert.Equal(result.RoundScores[seat % last.ScoreDetails.Count], result.RoundScores[seat]);
        var status = new CoreGameStatus();
        match.Referee.Report(status);
        Assert.Equal(last.RoundResults[^1].FinalScores, status.Scores);
        Assert.Equal(
            status.Scores.Select(score => (long)score),
            status.Statistics.Select(seat => seat[CanastaPlayerStatistics.PointsPerGame])
        );
        // One seat is enough here, as a side may well end a match without a meld.
        Assert.Contains(
            status.Statistics,
            seat => seat.GetValueOrDefault(CanastaPlayerStatistics.AverageMeldsPerGame) > 0
        );
        Assert.Equal(2, match.Referee.Result.RoundWinners.Count);
    }

    [Fact]
    public void ARefusalGoesToTheMoverAloneWithWhatTheyMayDo()
    {
        var referee = (CanastaReferee)new CanastaRules().CreateReferee(Setup(2));
        while (referee.Waiting is null)
            referee.Proceed();
        var mover = referee.Waiting.Seats[0];

        // A discard before the draw is out of order, which makes it a sure refusal whatever card
        // is chosen.
        var ruling = referee.Judge(new(mover, Discard(referee.Round!.Hands[mover][0].Id), Mover.Player));

        Assert.False(ruling.IsAccepted);
        // With two seats, 1 - mover is the other one; no news at all may reach it.
        Assert.Null(ruling.Announcement!.News[1 - mover]);
        var refusal = Read<CanastaInvalidRequestMessageValue>(ruling.Announcement.News[mover]!.Messages[0]);
        Assert.Equal(CanastaClientMessageKey.DiscardCard, refusal.InvalidMessageKey);
        Assert.Contains(refusal.DrawCardActions!, draw => draw.DrawCardType == CanastaDrawCardType.DrawFromDrawPile);
    }

    [Fact]
    public void TheTurnOffersDrawsToTheActiveSeatOnlyAndAfterTheDrawEveryMove()
    {
        var referee = (CanastaReferee)new CanastaRules().CreateReferee(Setup(4));
        Announcement turn;
        // Keeps the announcement of the last Proceed, the one after which the referee waits, since
        // that one opens the turn.
        do turn = referee.Proceed();
        while (referee.Waiting is null);
        var mover = referee.Waiting.Seats[0];
        for (var seat = 0; seat < 4; seat++)
        {
            var started = Read<CanastaTurnStartedMessageValue>(turn.News[seat]!.Messages[0]);
            // All four seats hear that the turn has started, but a list of draws goes to the mover
            // alone.
            Assert.Equal(seat == mover, started.DrawCardActions is { Count: > 0 });
        }

        var drawn = referee.Judge(new(mover, referee.ChooseAction(mover, Mover.StandIn), Mover.StandIn));

        Assert.True(drawn.IsAccepted);
        var own = Read<CanastaCardDrawnMessageValue>(drawn.Announcement!.News[mover]!.Messages[0]);
        var other = Read<CanastaCardDrawnMessageValue>(drawn.Announcement.News[(mover + 1) % 4]!.Messages[0]);
        Assert.True(own.IsAutoMove);
        // The same draw is told in two ways: the mover sees real ranks, while the next seat gets
        // the cards with an undefined rank and no list of moves.
        Assert.All(own.DrawCardAction!.Cards!, card => Assert.NotEqual(CanastaRank.Undefined, card.Rank));
        Assert.All(other.DrawCardAction!.Cards!, card => Assert.Equal(CanastaRank.Undefined, card.Rank));
        Assert.Null(other.AllowedMoveCardActions);
        var hand = referee.Round!.Hands[mover];
        // After a draw no card in the hand is barred from the discard pile, so each needs a
        // discard among the offered moves.
        Assert.All(
            hand,
            card =>
                Assert.Contains(
                    own.AllowedMoveCardActions!,
                    move => move.Card!.Id == card.Id && move.Target!.Type == CanastaPileType.Discard
                )
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a two under the Seven freezes the pile
    public void APickUpWithANaturalPairMeldsThePairAndKeepsTheWildCards(bool frozen)
    {
        // The upcard's suit comes first, so a run of it and one Seven would do with a wild card.
        CanastaCardVo Card(int id, CanastaRank rank) => new(id, rank, (CanastaSuit)(id % 4));
        List<CanastaCardVo> hand =
        [
            Card(5, CanastaRank.Seven),
            Card(1, CanastaRank.Joker),
            Card(6, CanastaRank.Seven),
            Card(3, CanastaRank.Two),
            Card(8, CanastaRank.Nine),
            Card(13, CanastaRank.Ten),
        ];
        var round = new CanastaRound(
            [hand, [Card(20, CanastaRank.Four)]],
            [Card(30, CanastaRank.Five)],
            Card(9, CanastaRank.Jack),
            0
        );
        // Drops whatever the constructor laid there, so that the pile holds the Seven alone, or
        // the Seven on a Two.
        round.Discards.Clear();
        if (frozen)
            round.Discards.Add(Card(10, CanastaRank.Two));
        // Added last because the end of the list is the top of the pile.
        round.Discards.Add(Card(12, CanastaRank.Seven));
        round.StartTurn();

        var (_, meld, laidOn, _) = round.PickUp();

        Assert.Null(laidOn);
        // The meld must be the two Sevens from the hand, 5 and 6, with the upcard 12. The Joker 1
        // and the Two 3 could have stood in for a Seven, and the checks below make sure that they
        // stay in hand.
        Assert.Equal([5, 6, 12], meld!.Cards.Select(card => card.Id).Order());
        Assert.Contains(round.Hand, card => card.Id == 1);
        Assert.Contains(round.Hand, card => card.Id == 3);
    }

    /// <summary>
    /// The second row plays a deal with four seats in its key at a table of two, which has to work
    /// as well.
    /// </summary>
    [Theory]
    [InlineData("Set_1_4P_P0_RedThree", 4, 0)]
    [InlineData("Set_1_4P_P0_RedThree", 2, 0)]
    [InlineData("Set_1_4P_P0_EmptyDrawPile", 4, 0)]
    [InlineData("Set_2_4P_P0_HandCanasta", 4, 0)]
    [InlineData("Set_2_4P_P0_HandCanastaWithBlackThreeMeld", 4, 0)]
    [InlineData("Set_2_4P_P1_HandCanasta", 4, 1)]
    [InlineData("Set_2_4P_P1_HandCanastaWithBlackThreeMeld", 4, 1)]
    public void EachPreparedDealReachesItsCaseInTheFirstTurn(string key, int players, int seat)
    {
        var definition = Definition(players);
        definition.FakeGameSet = key;
        var referee = (CanastaReferee)
            new CanastaRules().CreateReferee(
                new(
                    GameId.Canasta,
                    definition,
                    9,
                    [.. Enumerable.Repeat(CoreGamePlayerStatus.HumanActive, players)],
                    [.. Enumerable.Repeat<long?>(null, players)]
                )
            );
        while (referee.Waiting is null)
            referee.Proceed();
        var round = referee.Round!;
        // A prepared deal must still use the whole deck, each card once.
        Assert.Equal(Enumerable.Range(0, 108), round.Cards.Order());
        Assert.Equal(seat, round.Active);

        // The first two kinds of deal are complete before any move: four red threes laid out for
        // the seat, or a stock down to six cards. The others have to be played.
        if (key.EndsWith("RedThree"))
            Assert.Equal(4, round.RedThrees[seat].Count);
        else if (key.EndsWith("EmptyDrawPile"))
            Assert.Equal(6, round.Stock.Count);
        else
        {
            // This is the round's own list, not a snapshot, so Ids sees the drawn card and later
            // the cards gone into melds.
            var hand = round.Hands[seat];
            Assert.True(referee.Judge(new(seat, Draw(CanastaDrawCardType.DrawFromDrawPile), Mover.Player)).IsAccepted);
            int[] Ids(CanastaRank rank) => [.. hand.Where(card => card.Rank == rank).Select(card => card.Id)];
            // Lays all cards of a rank as one meld at the next free index and skips ranks the hand
            // lacks. Threes come last, since Canasta allows a meld of black threes only in going
            // out.
            foreach (var rank in new[] { CanastaRank.King, CanastaRank.Jack, CanastaRank.Queen, CanastaRank.Three })
                if (Ids(rank) is { Length: > 0 } ids)
                    Assert.True(
                        referee.Judge(new(seat, CreateMeld(round.Melds.Count, ids), Mover.Player)).IsAccepted,
                        $"a meld of {rank}"
                    );
            // No discard was sent: the melds alone emptied the hand, and in one turn, which makes
            // it a hand canasta.
            Assert.Equal((seat, true), (round.GoneOut, round.IsHandCanasta));
        }
    }

    [Fact]
    public void TheTwoSeatEveryMoveDealGoesOutWithANaturalAndAMixedCanastaInTwoTurns()
    {
        var (referee, round) = Prepared("Set_3_2P_P0_EveryMove", 2);
        var hand = round.Hands[0];
        int[] Ids(CanastaRank rank) => [.. hand.Where(card => card.Rank == rank).Select(card => card.Id)];
        // Plays for whichever seat is active, so the same helper also makes the opponent's moves
        // between the two turns.
        void Play(byte[] move) => Assert.True(referee.Judge(new(round.Active, move, Mover.Player)).IsAccepted);

        Assert.Single(round.RedThrees[0]);
        Play(Draw(CanastaDrawCardType.DrawFromDrawPile));
        Assert.Equal(
            (7, 4, 1),
            (Ids(CanastaRank.King).Length, Ids(CanastaRank.Queen).Length, Ids(CanastaRank.Two).Length)
        );
        LayNaturalKingsCanasta(round, Play);
        Play(CreateMeld(1, Ids(CanastaRank.Eight)));
        // Lays two of the four Queens with the only Two, keeping the other pair for the next turn.
        Play(CreateMeld(2, [.. Ids(CanastaRank.Queen)[..2], Ids(CanastaRank.Two)[0]]));
        Play(Discard(hand.Single(card => card.Rank == CanastaRank.Three).Id));
        Proceed(referee);
        // The opponent's turn, kept as short as possible: a draw and the discard of the last card
        // in hand.
        Play(Draw(CanastaDrawCardType.DrawFromDrawPile));
        Play(Discard(round.Hand[^1].Id));
        Proceed(referee);

        Play(Draw(CanastaDrawCardType.DrawFromDrawPile));
        // The ranks sort by enum value, Joker and Two before Queen. These four cards are all that
        // the first turn and the second draw have left.
        Assert.Equal(
            [CanastaRank.Joker, CanastaRank.Two, CanastaRank.Queen, CanastaRank.Queen],
            hand.Select(card => card.Rank).Order()
        );
        // Iterates over a copy, as each move takes a card out of the hand. The meld grows from 3
        // cards to 3 + 4 = 7, with the first Two, the new Two and the Joker as its three wild
        // cards, and the last card goes out without a discard.
        foreach (var card in hand.ToList())
            Play(Extend(card.Id, 2));
        AssertOutWithAMixedCanasta(round, 2);
    }

    [Fact]
    public void TheFourSeatEveryMoveDealTakesTheFrozenPileAndGoesOutInOneTurn()
    {
        var (referee, round) = Prepared("Set_3_4P_P0_EveryMove", 4);
        var hand = round.Hands[0];
        void Play(byte[] move) => Assert.True(referee.Judge(new(round.Active, move, Mover.Player)).IsAccepted);

        Assert.Single(round.RedThrees[0]);
        Assert.True(CanastaSharedCoreGameUtils.IsDiscardPileFrozen(round.Discards));
        // Taking the frozen pile lays a meld at once, the pile's top Queen with a pair from the
        // hand, so the Kings go to index 1 afterwards.
        Play(Draw(CanastaDrawCardType.DrawFromDiscardPile));
        Assert.Equal(
            [CanastaRank.Queen, CanastaRank.Queen, CanastaRank.Queen],
            round.Melds[0].Cards.Select(c => c.Rank)
        );
        LayNaturalKingsCanasta(round, Play, meld: 1);
        // Everything left but the Four goes onto the Queens, which brings that meld from 3 to 7
        // cards. The Four is held back for the discard that ends the round.
        foreach (var card in hand.Where(card => card.Rank is not CanastaRank.Four).ToList())
            Play(Extend(card.Id, 0));
        Play(Discard(hand.Single().Id));
        AssertOutWithAMixedCanasta(round, 0);
    }

    [Fact]
    public void AFrozenPileTakenWithAPairOfARankTheSideHasMeldedLaysThePairAndTheTopCardOntoThatMeld()
    {
        var (referee, round) = Prepared("Set_3_4P_P0_EveryMove", 4);
        // The partner has melded Queens already; the pile's top card is the Queen of Diamonds.
        var queens = new CanastaMeld(
            0,
            [new(200, CanastaRank.Queen, CanastaSuit.Hearts), new(201, CanastaRank.Queen, CanastaSuit.Clubs)]
        );
        queens.Cards.Add(new(202, CanastaRank.Joker, CanastaSuit.Clubs));
        round.Melds.Add(queens);
        // Read before the draw, since the pair leaves the hand with it.
        int[] pair =
        [
            .. round.Hand.Where(card => card.Rank == CanastaRank.Queen).Select(card => card.Id).Take(2).Order(),
        ];

        var drawn = referee.Judge(new(0, Draw(CanastaDrawCardType.DrawFromDiscardPile), Mover.Player));

        Assert.True(drawn.IsAccepted);
        var forced = Read<CanastaCardDrawnMessageValue>(
            drawn.Announcement!.News[0]!.Messages[0]
        ).EnforcedDrawFromDiscardAction!;
        // No new meld may be made when the side already has one of the rank; the draw is told as
        // moves onto it, the top card first and then the pair.
        Assert.Null(forced.CreateMeldAction);
        var top = forced.MoveCardActions![0].Card!;
        Assert.Equal((CanastaRank.Queen, CanastaSuit.Diamonds), (top.Rank, top.Suit));
        Assert.Equal(pair, forced.MoveCardActions.Skip(1).Select(move => move.Card!.Id).Order());
        Assert.All(
            forced.MoveCardActions,
            move => Assert.Equal((CanastaPileType.Meld, 0), (move.Target!.Type, move.Target.Index))
        );
        Assert.Same(queens, Assert.Single(round.Melds));
        // Two Queens and a Joker were there, and the pair and the top card make six.
        Assert.Equal(6, queens.Cards.Count);
        // Eleven cards in hand, plus the four of the pile, less the three laid down.
        Assert.Equal(11 + 4 - 3, round.Hand.Count);
    }

    /// <summary>
    /// Returns a referee that already waits for the first move of the deal named by the key, with
    /// the deck checked. The round is the referee's own, so moves judged later show in it.
    /// </summary>
    private static (CanastaReferee, CanastaRound) Prepared(string key, int players)
    {
        var definition = Definition(players);
        definition.FakeGameSet = key;
        var referee = (CanastaReferee)
            new CanastaRules().CreateReferee(
                new(
                    GameId.Canasta,
                    definition,
                    5,
                    [.. Enumerable.Repeat(CoreGamePlayerStatus.HumanActive, players)],
                    [.. Enumerable.Repeat<long?>(null, players)]
                )
            );
        Proceed(referee);
        Assert.Equal(Enumerable.Range(0, 108), referee.Round!.Cards.Order());
        return (referee, referee.Round);
    }

    /// <summary>
    /// Three Kings open the meld and the other four follow one by one, so seven must be in hand.
    /// The index has to be the next free one, hence 1 when a meld is already on the table.
    /// </summary>
    private static void LayNaturalKingsCanasta(CanastaRound round, Action<byte[]> play, int meld = 0)
    {
        int[] kings = [.. round.Hand.Where(card => card.Rank == CanastaRank.King).Select(card => card.Id)];
        Assert.Equal(7, kings.Length);
        play(CreateMeld(meld, kings[..3]));
        foreach (var king in kings[3..])
            play(Extend(king, meld));
    }

    /// <summary>
    /// Expects seat 0 to have gone out with two canastas: the given meld of seven with three wild
    /// cards, and some other meld of seven without any.
    /// </summary>
    private static void AssertOutWithAMixedCanasta(CanastaRound round, int meld)
    {
        Assert.Equal(0, round.GoneOut);
        Assert.Equal(7, round.Melds[meld].Cards.Count);
        Assert.Equal(3, round.Melds[meld].Cards.Count(CanastaSharedCoreGameUtils.IsWildCard));
        Assert.Contains(
            round.Melds,
            other => other.Cards.Count == 7 && !other.Cards.Exists(CanastaSharedCoreGameUtils.IsWildCard)
        );
    }

    [Fact]
    public void AStandInTakesAPersonsTimeOverTheTurnThatATimeRanOutInAndABotsOnceTheSeatWasAwayAWholeTurn()
    {
        var referee = (CanastaReferee)new CanastaRules().CreateReferee(Setup(2));
        Proceed(referee);
        var away = referee.Waiting!.Seats[0];
        List<TimeSpan> thinking = [];

        // Away for two turns; back with a draw of their own, and away again before the discard.
        foreach (var movers in new[] { new[] { Mover.StandIn }, [Mover.StandIn], [Mover.Player, Mover.StandIn] })
        {
            // Four times are noted in all: one at the start of each of the three turns, and one in
            // the third turn after the player's own draw.
            thinking.Add(referee.Waiting!.Thinking);
            foreach (var (mover, index) in movers.Select((mover, index) => (mover, index)))
            {
                var isLast = index == movers.Length - 1;
                // Sends just the first of the chosen messages and chooses again, because each
                // accepted move changes what may be played. For the last mover this repeats until
                // the referee waits for nobody, which is the end of the turn.
                do Assert.True(referee.Judge(new(away, referee.ChooseAction(away, mover)[0], mover)).IsAccepted);
                while (isLast && referee.Waiting is not null);
                if (!isLast)
                    thinking.Add(referee.Waiting!.Thinking);
            }
            Proceed(referee);
            var other = referee.Waiting!.Seats[0];
            // Plays the opponent's turn through as a present player; the loop ends when the
            // referee waits for nobody or for another seat.
            while (referee.Waiting is { } wait && wait.Seats[0] == other)
                Assert.True(
                    referee.Judge(new(other, referee.ChooseAction(other, Mover.Player)[0], Mover.Player)).IsAccepted
                );
            Proceed(referee);
        }

        Assert.Equal(TimeSpan.FromSeconds(6), thinking[0]);
        Assert.Equal(TimeSpan.FromSeconds(1), thinking[1]);
        Assert.Equal([TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(6)], thinking[2..]);
    }

    /// <summary>
    /// Steps the referee on until it needs an answer, and does nothing if it waits already. After a
    /// move that ends a turn it must be called before Waiting is read again.
    /// </summary>
    private static void Proceed(CanastaReferee referee)
    {
        while (referee.Waiting is null)
            referee.Proceed();
    }

    private static CoreGameDefinition Definition(int players, int rounds = 1) =>
        new()
        {
            Ruleset = CanastaRuleSet.Classic,
            NumberOfPlayers = players,
            NumberOfRounds = rounds,
        };

    /// <summary>
    /// The two lists need one entry per seat; all seats count as people who are present.
    /// </summary>
    private static MatchSetup Setup(int players) =>
        new(
            GameId.Canasta,
            Definition(players),
            9,
            [.. Enumerable.Repeat(CoreGamePlayerStatus.HumanActive, players)],
            [.. Enumerable.Repeat<long?>(null, players)]
        );

    /// <summary>Moves no table should send: unknown cards, others' cards, a meld of loose cards, a meld at a wrong index.</summary>
    private static IEnumerable<IReadOnlyList<byte[]>> IllegalMoves(CanastaRound round, int seat)
    {
        // The cases are built against the hand of the active seat, so other seats get none.
        if (round.Active != seat)
            yield break;
        var other = round.Hands[(seat + 1) % round.Seats];
        // Outside the deck's ids, 0 to 107.
        yield return [Discard(999)];
        yield return [Discard(other[0].Id)];
        // Melds.Count is one past the last meld, so there is nothing to extend. For a new meld
        // that same index is the right one, which is why the next case adds one to it.
        yield return [Extend(round.Hand[0].Id, round.Melds.Count)];
        yield return [CreateMeld(round.Melds.Count + 1, [.. round.Hand.Take(3).Select(card => card.Id)])];
        yield return [CreateMeld(round.Melds.Count, [.. other.Take(3).Select(card => card.Id)])];
        // One card named three times must not pass for three cards of a rank.
        yield return [CreateMeld(round.Melds.Count, [round.Hand[0].Id, round.Hand[0].Id, round.Hand[0].Id])];
        yield return [Draw((CanastaDrawCardType)7)];
        // A second draw is illegal once the seat has drawn. Before that, taking the discard pile
        // is a bad move just when the round doesn't allow it, so it is left out when it would be
        // legal.
        if (round.HasDrawn)
            yield return [Draw(CanastaDrawCardType.DrawFromDrawPile)];
        else if (!round.MayPickUp())
            yield return [Draw(CanastaDrawCardType.DrawFromDiscardPile)];
    }

    private static byte[] Encode(string key, IClientMessageValue value) =>
        codec.Encode(new ClientMessage { Key = key, Value = value });

    /// <summary>
    /// Names the card by its id alone, without rank or suit; the referee has to know the face
    /// itself. Extend and CreateMeld do the same.
    /// </summary>
    internal static byte[] Discard(int id) =>
        Encode(
            CanastaClientMessageKey.DiscardCard,
            new CanastaDiscardCardMessageValue
            {
                DiscardCardAction = new()
                {
                    Card = new() { Id = id },
                    Target = new(CanastaPileType.Discard, 0),
                },
            }
        );

    internal static byte[] Extend(int id, int meld) =>
        Encode(
            CanastaClientMessageKey.ExtendMeld,
            new CanastaExtendMeldMessageValue
            {
                ExtendMeldAction = new()
                {
                    Card = new() { Id = id },
                    Target = new(CanastaPileType.Meld, meld),
                },
            }
        );

    internal static byte[] CreateMeld(int index, int[] ids) =>
        Encode(
            CanastaClientMessageKey.CreateMeld,
            new CanastaCreateMeldMessageValue
            {
                CreateMeldAction = new()
                {
                    MeldIndex = index,
                    Cards = [.. ids.Select(id => new CanastaCardVo { Id = id })],
                },
            }
        );

    internal static byte[] Draw(CanastaDrawCardType type) =>
        Encode(
            CanastaClientMessageKey.DrawCard,
            new CanastaDrawCardMessageValue { DrawCardAction = new() { DrawCardType = type } }
        );

    /// <summary>
    /// A message is a function of the turn's time, so it is called with a fixed start and 30 s to
    /// get its bytes. The cast throws if the message holds another type than the test expects.
    /// </summary>
    internal static T Read<T>(Func<TurnTime, byte[]> message)
    {
        var text = CompressionHelper.DecompressText(message(new(DateTime.UnixEpoch, TimeSpan.FromSeconds(30))));
        var settings = KeyedMessageJson.Settings(CanastaSerializationBinder.GetSerializationBinder());
        return (T)Newtonsoft.Json.JsonConvert.DeserializeObject<GameServerMessage>(text, settings)!.Value!;
    }

    /// <summary>
    /// A face may show only in the seat's own hand or where everybody has seen it since the deal: the discard pile, the
    /// melds and the red threes laid out. Every face shown must be the card's true one.
    /// </summary>
    private static string? Leak(
        CanastaReferee referee,
        int seat,
        CoreGameStep step,
        HashSet<int> seen,
        List<CanastaRoundResultMessageValue> results
    )
    {
        if (referee.Round is not { } round)
            return null;

        // The open cards are taken from the round as it stands after the step, once for all of the
        // step's messages.
        var open = round
            .Discards.Concat(round.Melds.SelectMany(meld => meld.Cards))
            .Concat(round.RedThrees.SelectMany(threes => threes))
            .ToList();
        // ToDictionary throws on a repeated id, so a card in two places at once fails here as
        // well.
        var faces = round.Hands.SelectMany(hand => hand).Concat(round.Stock).Concat(open).ToDictionary(card => card.Id);
        foreach (var message in step.Messages)
        {
            var json = JObject.Parse(CompressionHelper.DecompressText(message));
            var key = (string?)json["Key"];
            // Results are left out of the search, as hands may be shown at the end of a round.
            // Seat 0's copy is collected for the test, so each result is listed once.
            if (key == CanastaGameServerMessageKey.RoundResult)
            {
                if (seat == 0)
                    results.Add(Read<CanastaRoundResultMessageValue>(_ => message));
                continue;
            }
            // A new deal makes earlier sightings worthless. The set is cleared before the open
            // cards are added, or the new upcard would count as unseen.
            if (key == CanastaGameServerMessageKey.RoundSetup)
                seen.Clear();
            foreach (var card in open)
                seen.Add(card.Id);

            var ownHand = round.Hands[seat].Select(card => card.Id).ToHashSet();
            // Looks at any depth for objects with an Id and a Rank, so cards in nested actions are
            // found too; a rank of -1 is a hidden face and passes.
            var shown = json.Descendants()
                .OfType<JObject>()
                .Where(card => card["Id"] is not null && card["Rank"] is { } rank && (int)rank != -1);
            foreach (var card in shown)
            {
                var id = (int)card["Id"]!;
                // A card of another hand is allowed if it was in the open earlier in the round, as
                // after an opponent takes the discard pile.
                if (!ownHand.Contains(id) && !seen.Contains(id))
                    return $"seat {seat} sees card {id} in {key}";
                if ((int)faces[id].Rank != (int)card["Rank"]!)
                    return $"seat {seat} is told a false face of card {id} in {key}";
            }
        }

        // Null means that nothing was wrong; a text describes the first leak or false face found.
        return null;
    }
}
