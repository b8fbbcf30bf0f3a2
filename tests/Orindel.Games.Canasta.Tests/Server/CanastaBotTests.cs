using Orindel.Games.Canasta.Rules;
using Orindel.Games.Canasta.Rules.Messages.Client;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Rules.Server;
using Orindel.Games.Canasta.Rules.Server.Bots;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using static Orindel.Games.Canasta.Rules.CoreGame.CanastaSharedCoreGameUtils;
using static Orindel.Games.Canasta.Rules.Model.CanastaRank;

namespace Orindel.Games.Canasta.Tests.Server;

public sealed class CanastaBotTests
{
    /// <summary>
    /// Each card takes the next number as its id, so no two cards made here share one. Play finds
    /// cards by id, and a repeated id within a round would make that lookup ambiguous. The counter
    /// is static because the theory data is built in static members too.
    /// </summary>
    private static int nextId;

    private static CanastaCardVo Card(CanastaRank rank, CanastaSuit suit = CanastaSuit.Hearts) =>
        new(nextId++, rank, suit);

    /// <summary>
    /// Seat 0 to discard, after its draw, holding <paramref name="hand"/>; seat 1 has melded Sevens, and the pile holds
    /// three cards, a wild card among them where it is frozen.
    /// </summary>
    private static CanastaRound Position(CanastaCardVo[] hand, bool frozen = false)
    {
        // The Tens match no rank in the hands these tests give to seat 0, so the Sevens on the
        // table are what makes a discard dangerous.
        List<CanastaCardVo> opponent = [.. Enumerable.Range(0, 8).Select(_ => Card(Ten, CanastaSuit.Diamonds))];
        var round = new CanastaRound(
            [
                [.. hand],
                opponent,
            ],
            [Card(Four), Card(Four)],
            Card(Five, CanastaSuit.Spades),
            0
        );
        round.Melds.Add(new(1, [Card(Seven), Card(Seven, CanastaSuit.Diamonds), Card(Seven, CanastaSuit.Clubs)]));
        // The last card added is the top of the pile. The Eight lies there in both cases, and only
        // the card beneath it decides whether the pile is frozen.
        round.Discards.AddRange([frozen ? Card(Two, CanastaSuit.Clubs) : Card(Six, CanastaSuit.Clubs), Card(Eight)]);
        // The order matters: the turn is started, the draw is made, and only then are the drawn
        // cards taken out again. The round then counts seat 0 as having drawn, while its hand is
        // exactly the one the test gave.
        round.StartTurn();
        var drawn = round.DrawFromStock();
        round.Hand.RemoveAll(drawn.Contains);
        return round;
    }

    /// <summary>
    /// The rows set the levels apart. Easy ignores that the opponent can use the Seven, Medium
    /// avoids it unless that costs a pair, and Default avoids it even then: with a Seven and two
    /// Kings, Medium throws the Seven and Default a King.
    /// </summary>
    public static TheoryData<string, CanastaCardVo[], string, CanastaRank> Discards()
    {
        // Several rows share this card. Position copies the hand into a new list, so taking cards
        // out of a round leaves the rows as they are.
        var seven = Card(Seven, CanastaSuit.Spades);
        return new()
        {
            // The Seven would lay off on the opponent's meld and take the pile: the King goes, though it is dearer.
            { "a loner rather than the card they lay off", [seven, Card(King)], AiType.Medium, King },
            { "the same at default", [seven, Card(King)], AiType.Default, King },
            { "the easy bot gives it away", [seven, Card(King)], AiType.Easy, Seven },
            { "default breaks a pair", [seven, Card(King), Card(King, CanastaSuit.Clubs)], AiType.Default, King },
            { "medium keeps its pair", [seven, Card(King), Card(King, CanastaSuit.Clubs)], AiType.Medium, Seven },
            {
                "a black three blocks the pile",
                [seven, Card(Three, CanastaSuit.Clubs), Card(King), Card(King, CanastaSuit.Clubs)],
                AiType.Default,
                Three
            },
            { "a wild card is kept", [seven, Card(Joker)], AiType.Default, Seven },
        };
    }

    [Theory]
    [MemberData(nameof(Discards))]
    public void ABotGivesTheNextPlayerNoCardThatTakesThePileWhileItHasAnother(
        string why,
        CanastaCardVo[] hand,
        string level,
        CanastaRank thrown
    )
    {
        var round = Position(hand);

        // Assert.True is used because it takes a message, which names the failing row. Only the
        // rank is compared, so either King of a pair will do.
        Assert.True(thrown == CanastaDiscards.Choose(new(round, 0), CanastaBot.LevelOf(level)).Rank, why);
    }

    [Fact]
    public void OnAFrozenPileTheCardTheyLayOffIsAsGoodAsAnyOther()
    {
        // A frozen pile can be taken only with a natural pair from the hand, so laying the Seven
        // off on the meld no longer wins it. With that danger gone the cheaper card goes: a Seven
        // counts 5 points and a King 10.
        var round = Position([Card(Seven, CanastaSuit.Spades), Card(King)], frozen: true);

        Assert.Equal(Seven, CanastaDiscards.Choose(new(round, 0), CanastaBotLevel.Strong).Rank);
    }

    [Fact]
    public void CardsTheOpponentTookUpWithThePileAreKnownToPair()
    {
        List<CanastaCardVo> opponent = [Card(Nine), Card(Four), Card(Four, CanastaSuit.Clubs), Card(Jack), Card(Queen)];
        var round = new CanastaRound(
            [
                [Card(Nine, CanastaSuit.Clubs), Card(King)],
                opponent,
            ],
            [Card(Ace), Card(Ace), Card(Ace), Card(Ace)],
            Card(Nine, CanastaSuit.Spades),
            1
        );
        // The pile is now the Nine of Spades, the Nine of Diamonds and, on top, the Four that seat
        // 1 can match with its own two.
        round.Discards.AddRange([Card(Nine, CanastaSuit.Diamonds), Card(Four, CanastaSuit.Diamonds)]);
        round.StartTurn();
        round.PickUp(); // melds the Fours, and takes the Nines into the hand
        // Seat 1 took the pile instead of drawing, so it holds no Ace and throws the Nine of
        // Hearts it was dealt. The two Nines from the pile stay in its hand, where seat 0 saw them
        // go.
        round.Discard(
            round.Hand.First(card => card.Rank == Ace || card.Rank == Nine && card.Suit == CanastaSuit.Hearts)
        );
        round.StartTurn();
        var drawn = round.DrawFromStock();
        round.Hand.RemoveAll(drawn.Contains);

        // A Nine thrown now would meet those two Nines and give the pile away, so the lone King
        // has to go.
        Assert.Equal(King, CanastaDiscards.Choose(new(round, 0), CanastaBotLevel.Strong).Rank);
    }

    /// <summary>Seat 0 after its draw, holding <paramref name="hand"/>, its side having melded <paramref name="melds"/>.</summary>
    private static CanastaRound AfterDraw(CanastaCardVo[] hand, params List<CanastaCardVo>[] melds)
    {
        // The same start as Position, but with an ordinary pile and no melds for the opponent; the
        // melds given all belong to seat 0.
        var round = new CanastaRound(
            [
                [.. hand],
                [.. Enumerable.Range(0, 8).Select(_ => Card(Ten, CanastaSuit.Diamonds))],
            ],
            [Card(Four), Card(Four)],
            Card(Five, CanastaSuit.Spades),
            0
        );
        round.Melds.AddRange(melds.Select(cards => new CanastaMeld(0, cards)));
        round.StartTurn();
        var drawn = round.DrawFromStock();
        round.Hand.RemoveAll(drawn.Contains);
        return round;
    }

    /// <summary>
    /// Naturals come first, then one card for each wild rank: Of(Jack, 6, Two) is six Jacks and a
    /// Two, a closed mixed canasta of seven cards.
    /// </summary>
    private static List<CanastaCardVo> Of(CanastaRank rank, int count, params CanastaRank[] wild) =>
        [.. Enumerable.Range(0, count).Select(_ => Card(rank)), .. wild.Select(card => Card(card))];

    /// <summary>
    /// Seat 0 after its draw, holding <paramref name="hand"/>; its side has melded a natural canasta of Jacks and five
    /// Nines.
    /// </summary>
    private static CanastaRound WithNaturalCanasta(CanastaCardVo[] hand) => AfterDraw(hand, Of(Jack, 7), Of(Nine, 5));

    [Theory]
    [InlineData(AiType.Default)]
    [InlineData(AiType.Medium)]
    [InlineData(AiType.Easy)]
    public void AWildCardSparesANaturalCanasta(string level)
    {
        // A Two on the Jacks would turn their 500 into 300: the Nines take both.
        var round = WithNaturalCanasta([Card(Two), Card(Two, CanastaSuit.Clubs), Card(King), Card(Queen)]);
        var jacks = round.Melds[0].Cards.Count;

        // HasDrawn turns false once the turn ends, which stops the loop. The limit on moves keeps
        // a bot that never discards from hanging the test.
        for (var moves = 0; round.HasDrawn && moves < 10; moves++)
            Play(round, CanastaBot.Choose(new(round, 0), CanastaBot.LevelOf(level)));

        Assert.Equal(jacks, round.Melds[0].Cards.Count);
    }

    [Fact]
    public void AWildCardGoesOntoANaturalCanastaOnlyToGoOutAtOnce()
    {
        var round = WithNaturalCanasta([Card(Joker), Card(King)]);
        // Without the Nines the Jacks are the only meld left. The Joker goes onto them, the King
        // is discarded, and the empty hand ends the round.
        round.Melds.RemoveAt(1);

        for (var moves = 0; round.HasDrawn && moves < 10; moves++)
            Play(round, CanastaBot.Choose(new(round, 0), CanastaBotLevel.Strong));

        Assert.Equal(0, round.GoneOut);
    }

    /// <summary>Plays the bot's moves from the seat's draw to its discard, or to going out.</summary>
    private static void PlayTurn(CanastaRound round, string level)
    {
        // The round must already have its draw behind it, as AfterDraw leaves it; otherwise the
        // loop would not run at all.
        for (var moves = 0; round.HasDrawn && moves < 20; moves++)
            Play(round, CanastaBot.Choose(new(round, 0), CanastaBot.LevelOf(level)));
    }

    [Theory]
    // Default melds the longest it may, a pair with both; the others, who meld naturals alone, give each a pair.
    [InlineData(AiType.Default, new[] { 2 })]
    [InlineData(AiType.Medium, new[] { 1, 1 })]
    [InlineData(AiType.Easy, new[] { 1, 1 })]
    public void WildCardsMeldWithPairsOfTheHandRatherThanGoOntoAClosedCanasta(string level, int[] wildsByNewMeld)
    {
        // The canasta of Jacks has its bonus already: the Joker and the Two take pairs out of the hand instead.
        var round = AfterDraw(
            [Card(Joker), Card(Two), Card(Four), Card(Four), Card(Five), Card(Five), Card(Nine), Card(Nine)],
            Of(Jack, 6, Two)
        );

        PlayTurn(round, level);

        // Still six Jacks and a Two, so neither wild card was added to them.
        Assert.Equal(7, round.Melds[0].Cards.Count);
        // Skipping the Jacks leaves the melds made in this turn, with the wild cards counted in
        // each. A result of 2 is one meld of a pair with both wild cards; 1, 1 is two melds of
        // three cards.
        Assert.Equal(wildsByNewMeld, round.Melds.Skip(1).Select(meld => meld.Cards.Count(IsWildCard)));
        Assert.DoesNotContain(round.Hands[0], IsWildCard);
    }

    /// <summary>Why, the hand, the side's melds, their sizes after the turn and the cards the hand keeps.</summary>
    public static TheoryData<string, CanastaCardVo[], List<CanastaCardVo>[], int[], int> WildPlaces() =>
        new()
        {
            {
                "six Nines become a canasta",
                [Card(Joker), Card(King), Card(Queen)],
                [Of(Jack, 6, Two), Of(Nine, 6)],
                [7, 7],
                1
            },
            {
                "nothing better: the canasta takes it",
                [Card(Joker), Card(King), Card(Queen)],
                [Of(Jack, 6, Two)],
                [8],
                1
            },
            {
                "three wild cards leave the Nines no room",
                [Card(Joker), Card(King), Card(Queen)],
                [Of(Jack, 6, Two), Of(Nine, 3, Two, Two, Joker)],
                [8, 6],
                1
            },
            {
                "black threes meld with no wild card",
                [Card(Joker), Card(Three, CanastaSuit.Spades), Card(Three, CanastaSuit.Clubs), Card(King)],
                [Of(Jack, 6, Two)],
                [8],
                2
            },
            { "the pair goes out with it", [Card(Joker), Card(Four), Card(Four)], [Of(Jack, 6, Two)], [7, 3], 0 },
            {
                "a side without a canasta melds the pair and keeps two cards",
                [Card(Joker), Card(Four), Card(Four), Card(King), Card(Queen)],
                [Of(Nine, 3)],
                [3, 3],
                1
            },
            {
                "a side without a canasta keeps the wild card rather than one card in hand",
                [Card(Joker), Card(Four), Card(Four), Card(King)],
                [Of(Nine, 3)],
                [3],
                3
            },
        };

    [Theory]
    [MemberData(nameof(WildPlaces))]
    public void AWildCardGoesOntoAClosedCanastaOnlyWhereNoOtherMeldTakesIt(
        string why,
        CanastaCardVo[] hand,
        List<CanastaCardVo>[] melds,
        int[] sizes,
        int left
    )
    {
        foreach (var level in new[] { AiType.Default, AiType.Medium, AiType.Easy })
        {
            // The row serves three levels in turn, and laying off changes a meld. Fresh lists of
            // copied cards keep one level's moves out of the next level's round.
            var round = AfterDraw(hand, [.. melds.Select(meld => meld.Select(card => card.Copy()).ToList())]);

            PlayTurn(round, level);

            // Sizes are compared in order, the side's earlier melds first and new ones after them,
            // so an extra or missing meld fails as well.
            Assert.True(sizes.SequenceEqual(round.Melds.Select(meld => meld.Cards.Count)), $"{why} ({level})");
            // The count is taken after the discard. In the last row, melding the pair with the
            // Joker would leave only the King, and discarding it would mean going out without a
            // canasta; so the King is thrown and three cards stay.
            Assert.True(left == round.Hands[0].Count, $"{why} ({level}): {round.Hands[0].Count} cards left");
        }
    }

    private static void Play(CanastaRound round, ClientMessage move)
    {
        // Each pattern also demands that the parts it needs are not null, so an incomplete message
        // ends in the default case and throws. There is no case for drawing, since these rounds
        // start after the draw. Cards are looked up by id so that the round works with its own
        // objects.
        switch (move.Value)
        {
            case CanastaExtendMeldMessageValue { ExtendMeldAction: { Card: { } card, Target: { } meld } }:
                round.LayOff(round.Find(card.Id)!, meld.Index);
                break;
            case CanastaDiscardCardMessageValue { DiscardCardAction.Card: { } card }:
                round.Discard(round.Find(card.Id)!);
                break;
            case CanastaCreateMeldMessageValue { CreateMeldAction.Cards: { } cards }:
                round.Meld([.. cards.Select(card => round.Find(card.Id)!)]);
                break;
            default:
                throw new InvalidOperationException($"Unexpected move {move.Key}.");
        }
    }

    /// <summary>
    /// Seat 0 is on turn here, so a view for seat 1 must be refused. This is why the other tests
    /// build their views for seat 0.
    /// </summary>
    [Fact]
    public void ABotSeesOnlyTheRoundOfTheSeatOnTurn() =>
        Assert.Throws<ArgumentException>(() => new CanastaBotView(Position([Card(King)]), 1));

    [Theory]
    [InlineData(2, 5UL)]
    [InlineData(4, 6UL)]
    public void AStandInTakesThePileAndMelds(int players, ulong seed)
    {
        var referee = (CanastaReferee)
            new CanastaRules().CreateReferee(
                new(
                    GameId.Canasta,
                    new()
                    {
                        Ruleset = CanastaRuleSet.Classic,
                        NumberOfPlayers = players,
                        NumberOfRounds = 1,
                    },
                    seed,
                    [.. Enumerable.Repeat(CoreGamePlayerStatus.HumanActive, players)],
                    [.. Enumerable.Repeat<long?>(null, players)]
                )
            );
        var pickUps = 0;
        var melds = 0;
        // The step limit ends a game that would run forever, and the check on IsOver afterwards
        // then fails.
        for (var step = 0; !referee.IsOver && step < 10_000; step++)
        {
            // When no seat is awaited, the referee has to be moved on by Proceed. When several
            // are, the first one acts and the rest are left for later steps.
            if (referee.Waiting is not { Seats: [var seat, ..] })
            {
                referee.Proceed();
                continue;
            }
            // The round and its counts are noted before the move, because the move may end the
            // round and bring in another, whose numbers could not be compared with these.
            var round = referee.Round!;
            var (pile, meldCount) = (round.Discards.Count, round.Melds.Count);
            Assert.True(referee.Judge(new(seat, referee.ChooseAction(seat, Mover.StandIn), Mover.StandIn)).IsAccepted);
            // Taking the pile empties it, while a discard adds to it. A pile of a single card is
            // not counted.
            if (referee.Round == round && round.Discards.Count == 0 && pile > 1)
                pickUps++;
            // This check is independent of the one above, so taking the pile with a new meld
            // raises both counters.
            if (referee.Round == round && round.Melds.Count > meldCount)
                melds++;
        }

        Assert.True(referee.IsOver);
        Assert.True(pickUps > 0);
        Assert.True(melds > 2);
    }
}
