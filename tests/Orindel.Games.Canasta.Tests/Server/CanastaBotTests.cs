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
using static Orindel.Games.Canasta.Rules.Model.CanastaRank;

namespace Orindel.Games.Canasta.Tests.Server;

public sealed class CanastaBotTests
{
    private static int nextId;

    private static CanastaCardVo Card(CanastaRank rank, CanastaSuit suit = CanastaSuit.Hearts) =>
        new(nextId++, rank, suit);

    /// <summary>
    /// Seat 0 to discard, after its draw, holding <paramref name="hand"/>; seat 1 has melded Sevens, and the pile holds
    /// three cards, a wild card among them where it is frozen.
    /// </summary>
    private static CanastaRound Position(CanastaCardVo[] hand, bool frozen = false)
    {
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
        round.Discards.AddRange([frozen ? Card(Two, CanastaSuit.Clubs) : Card(Six, CanastaSuit.Clubs), Card(Eight)]);
        round.StartTurn();
        var drawn = round.DrawFromStock();
        round.Hand.RemoveAll(drawn.Contains);
        return round;
    }

    public static TheoryData<string, CanastaCardVo[], string, CanastaRank> Discards()
    {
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

        Assert.True(thrown == CanastaDiscards.Choose(new(round, 0), CanastaBot.LevelOf(level)).Rank, why);
    }

    [Fact]
    public void OnAFrozenPileTheCardTheyLayOffIsAsGoodAsAnyOther()
    {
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
        round.Discards.AddRange([Card(Nine, CanastaSuit.Diamonds), Card(Four, CanastaSuit.Diamonds)]);
        round.StartTurn();
        round.PickUp(); // melds the Fours, and takes the Nines into the hand
        round.Discard(
            round.Hand.First(card => card.Rank == Ace || card.Rank == Nine && card.Suit == CanastaSuit.Hearts)
        );
        round.StartTurn();
        var drawn = round.DrawFromStock();
        round.Hand.RemoveAll(drawn.Contains);

        Assert.Equal(King, CanastaDiscards.Choose(new(round, 0), CanastaBotLevel.Strong).Rank);
    }

    /// <summary>
    /// Seat 0 after its draw, holding <paramref name="hand"/>; its side has melded a natural canasta of Jacks and five
    /// Nines.
    /// </summary>
    private static CanastaRound WithNaturalCanasta(CanastaCardVo[] hand)
    {
        var round = new CanastaRound(
            [
                [.. hand],
                [.. Enumerable.Range(0, 8).Select(_ => Card(Ten, CanastaSuit.Diamonds))],
            ],
            [Card(Four), Card(Four)],
            Card(Five, CanastaSuit.Spades),
            0
        );
        round.Melds.Add(new(0, [.. Enumerable.Range(0, 7).Select(_ => Card(Jack))]));
        round.Melds.Add(new(0, [.. Enumerable.Range(0, 5).Select(_ => Card(Nine))]));
        round.StartTurn();
        var drawn = round.DrawFromStock();
        round.Hand.RemoveAll(drawn.Contains);
        return round;
    }

    [Theory]
    [InlineData(AiType.Default)]
    [InlineData(AiType.Medium)]
    [InlineData(AiType.Easy)]
    public void AWildCardSparesANaturalCanasta(string level)
    {
        // A Two on the Jacks would turn their 500 into 300: the Nines take both.
        var round = WithNaturalCanasta([Card(Two), Card(Two, CanastaSuit.Clubs), Card(King), Card(Queen)]);
        var jacks = round.Melds[0].Cards.Count;

        for (var moves = 0; round.HasDrawn && moves < 10; moves++)
            Play(round, CanastaBot.Choose(new(round, 0), CanastaBot.LevelOf(level)));

        Assert.Equal(jacks, round.Melds[0].Cards.Count);
    }

    [Fact]
    public void AWildCardGoesOntoANaturalCanastaOnlyToGoOutAtOnce()
    {
        var round = WithNaturalCanasta([Card(Joker), Card(King)]);
        round.Melds.RemoveAt(1);

        for (var moves = 0; round.HasDrawn && moves < 10; moves++)
            Play(round, CanastaBot.Choose(new(round, 0), CanastaBotLevel.Strong));

        Assert.Equal(0, round.GoneOut);
    }

    private static void Play(CanastaRound round, ClientMessage move)
    {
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
        for (var step = 0; !referee.IsOver && step < 10_000; step++)
        {
            if (referee.Waiting is not { Seats: [var seat, ..] })
            {
                referee.Proceed();
                continue;
            }
            var round = referee.Round!;
            var (pile, meldCount) = (round.Discards.Count, round.Melds.Count);
            Assert.True(referee.Judge(new(seat, referee.ChooseAction(seat, Mover.StandIn), Mover.StandIn)).IsAccepted);
            if (referee.Round == round && round.Discards.Count == 0 && pile > 1)
                pickUps++;
            if (referee.Round == round && round.Melds.Count > meldCount)
                melds++;
        }

        Assert.True(referee.IsOver);
        Assert.True(pickUps > 0);
        Assert.True(melds > 2);
    }
}
