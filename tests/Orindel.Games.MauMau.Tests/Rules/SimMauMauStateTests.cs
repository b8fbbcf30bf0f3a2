/*
 * Drives the match simulation through its phases and checks whose turn it is, what is legal and
 * what a round costs. Most tests start from Dealt, which sets up named hands and an opening
 * discard, then use Settle to pass the transition phases until a player has to act. The dealer in
 * these setups is seat 0, so seat 1 normally moves first. Cards are numbered from 0 to 51; 52
 * announces the last card, 53 draws, and 59 is Continue. Scores are penalties for cards left in
 * hand, hence zero or negative.
 */
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Engine;
using Orindel.Games.MauMau.Rules.Engine.Phases;
using Orindel.Games.MauMau.Rules.FakeSets;
using Orindel.Shared.CoreGame.Simulation;
using static Orindel.Games.MauMau.Rules.MauMauRuleSet;
using static Orindel.Games.MauMau.Tests.Rules.MauMauTable;

namespace Orindel.Games.MauMau.Tests.Rules;

public sealed class SimMauMauStateTests
{
    private const string Filler = "2C 3C 4C";
    private const string OtherFiller = "5C 6C 10C";

    [Fact]
    public void TheWholeDeckIsDealtHandsFirstFromThePlayerAfterTheDealer()
    {
        var state = NewMatch(4, German32, rounds: 2);
        ToDeal(state);
        // The legal actions at the start of the deal are the whole deck, and the list is kept
        // because it shrinks or changes as cards are applied. The index into it is then the order
        // of dealing.
        var deck = state.LegalActions();
        Assert.Equal(32, deck.Count);
        // The loop stops one card short to show that the phase changes only with the very last
        // card, which becomes the opening discard.
        for (var i = 0; i < 31; i++)
            state.ApplyAction(deck[i]);
        Assert.Equal(SimMauMauPhase.Deal, state.CurrentPhase);
        state.ApplyAction(deck[31]);

        var round = state.GetCurrentRound();
        Assert.Equal(SimMauMauPhase.DealOver, state.CurrentPhase);
        Assert.Equal(SimMauMauCardLocation.HandPlayerIndex1, round.CardLocations[deck[0].Value]);
        // Locations 0 to 3 are the hands, 4 the draw pile and 5 the discard pile: 4 * 5 + 11 + 1 =
        // 32.
        Assert.Equal(
            [5, 5, 5, 5, 11, 1],
            [.. new[] { 0, 1, 2, 3, 4, 5 }.Select(at => round.NumberOfCardsAtLocation((SimMauMauCardLocation)at))]
        );
        Assert.Equal(deck[31].Value, round.TopDiscardCard);

        // The second round is built directly, with seat 1 as dealer, so its first card must go to
        // seat 2. Card 5 is the Seven of Diamonds, which the short deck contains.
        var next = new SimMauMauRoundData(1, true, 4, German32, 1, new MauMauFakeCardSetFactory(""));
        var phase = SimMauMauPhase.Deal;
        SimMauMauPhaseDeal.ApplyAction(next, SimAction.FromInt(5), ref phase);
        Assert.Equal((1, SimMauMauCardLocation.HandPlayerIndex2), (next.DealingPlayerIndex, next.CardLocations[5]));
    }

    /// <summary>
    /// A fixed set replaces the deck and may also lower the hand size: with 20 cards two Crazy
    /// Eights players get 2 each instead of 7.
    /// </summary>
    [Theory]
    [InlineData(CrazyEights, "", 52, 7)]
    [InlineData(CrazyEights, MauMauFakeCardSetKey.DrawSixCardsReshuffleTwoCardsLeftOver, 20, 2)]
    [InlineData(German52, MauMauFakeCardSetKey.DrawSixCardsReshuffleNoCardsLeftOver, 22, 5)]
    public void TwoPlayersAreDealtTheRuleSetsDeckOrTheFixedSet(string variant, string fakeSet, int cards, int perHand)
    {
        var state = NewMatch(2, variant, fakeSet: fakeSet);
        ToDeal(state);
        var deck = state.LegalActions();
        foreach (var card in deck)
            state.ApplyAction(card);

        Assert.Equal((cards, SimMauMauPhase.DealOver), (deck.Count, state.CurrentPhase));
        Assert.Equal(perHand, Hand(state, 0).Count);
        // Only a fixed set has a known opening card; 38 is 2 * 13 + 12, the Ace of Spades.
        if (fakeSet.Length > 0)
            Assert.Equal(38, state.GetCurrentRound().TopDiscardCard);
    }

    /// <summary>
    /// With three seats and dealer 0, a skip passes over seat 1 and a reverse steps back from 0 to
    /// 2, so both end at seat 2 for different reasons. A nominating card leaves the turn with the
    /// dealer, who still has to choose a suit.
    /// </summary>
    [Theory]
    [InlineData(German52, "JH", SimMauMauPhase.NominateSuit, 0)] // the dealer nominates
    [InlineData(German52, "7H", SimMauMauPhase.Draw2Cards, 1)]
    [InlineData(German52, "8H", SimMauMauPhase.SkipNextPlayer, 2)]
    [InlineData(German52, "9H", SimMauMauPhase.ReverseDirection, 2)]
    [InlineData(German52, "KH", SimMauMauPhase.Play, 1)]
    [InlineData(CrazyEights, "8H", SimMauMauPhase.NominateSuit, 0)]
    [InlineData(CrazyEights, "2H", SimMauMauPhase.Draw2Cards, 1)]
    [InlineData(CrazyEights, "QH", SimMauMauPhase.SkipNextPlayer, 2)]
    [InlineData(CrazyEights, "AH", SimMauMauPhase.ReverseDirection, 2)]
    [InlineData(CrazyEights, "7H", SimMauMauPhase.Play, 1)]
    [InlineData(CrazyEights, "JH", SimMauMauPhase.Play, 1)]
    public void TheFirstDiscardActsAsIfTheDealerHadPlayedIt(string variant, string top, SimMauMauPhase effect, int next)
    {
        var state = Dealt(variant, ["KS QS", "KC QC", "KD QD"], top);
        // A single Continue leaves the finished deal and lets the opening card act; Settle then
        // runs that effect to the next decision.
        state.ApplyAction(Continue);
        Assert.Equal(effect, state.CurrentPhase);
        Settle(state);
        Assert.Equal(next, state.CurrentPlayer().Value);
    }

    /// <summary>
    /// Action 52 needs exactly two cards in hand and one that fits the King of Hearts. With 4S 3S
    /// nothing fits, so only drawing is left, and with three cards it is too early to announce.
    /// </summary>
    [Theory]
    [InlineData("KD 3S", "KD 52 53")]
    [InlineData("4S 3S", "53")]
    [InlineData("KD 3S 4S", "KD 53")]
    public void TheLastCardMayBeAnnouncedWithTwoCardsAndSomethingToPlay(string hand, string legal)
    {
        var state = Dealt(German52, [Filler, hand, OtherFiller], "KH");
        Settle(state);
        // The expected list mixes card names and action numbers. Whatever parses as a number is
        // taken as an action, the rest is looked up as a card, and the order must match too.
        var named = legal.Split(' ').Select(name => int.TryParse(name, out var action) ? action : Card(name));
        Assert.Equal(named, Legal(state));
    }

    [Fact]
    public void StackedDrawTwosCostTheOneWhoCannotAnswerTwoCardsEach()
    {
        // Seats 1 to 3 each hold a Seven and seat 0 holds none, so the stack travels round the
        // table and lands on the dealer.
        var state = Dealt(German52, ["KS 4C 5C", "7H 2C 3C", "7S 2D 3D", "7D 4D 5D"], "KH");
        Settle(state);
        foreach (var seven in new[] { "7H", "7S", "7D" })
        {
            Assert.Contains(Card(seven), Legal(state));
            Play(state, seven);
            Settle(state);
        }

        Assert.Equal((0, 3), (state.CurrentPlayer().Value, state.GetCurrentRound().NumberOfStackedDraw2Cards));
        Assert.Equal([53], Legal(state));
        state.ApplyAction(SimAction.FromInt(53));
        // Three stacked Sevens at two cards each make 6; with the 3 cards already held, the hand
        // grows to 9.
        Assert.Equal(6, state.GetCurrentRound().DrawnCards.Count);
        Settle(state);
        var round = state.GetCurrentRound();
        Assert.Equal(
            (SimMauMauPhase.Play, 0, 0, 9),
            (state.CurrentPhase, state.CurrentPlayer().Value, round.NumberOfStackedDraw2Cards, Hand(state, 0).Count)
        );
        // After paying, seat 0 still has its turn on the Seven of Diamonds. Only Diamonds (suit
        // 0), another Seven (rank 5) or a Jack (rank 9) may follow.
        Assert.All(
            Legal(state).Where(SimMauMauHelper.IsCardAction),
            card => Assert.True(SimMauMauHelper.GetCardSuit(card) == 0 || SimMauMauHelper.GetCardRank(card) is 5 or 9)
        );
    }

    /// <summary>
    /// Playing 8H takes seat 1 from two cards to one. Without the call a penalty card brings it
    /// back to 2, and the Eight's skip is carried out only after that draw; seat 2 is passed over
    /// either way, so seat 0 is next.
    /// </summary>
    [Theory]
    [InlineData(false, 2, new[] { SimMauMauPhase.DrawCards, SimMauMauPhase.SkipNextPlayer, SimMauMauPhase.Play })]
    [InlineData(true, 1, new[] { SimMauMauPhase.SkipNextPlayer, SimMauMauPhase.Play })]
    public void AForgottenCallCostsACardAndThePlayedCardStillActs(bool announces, int left, SimMauMauPhase[] phases)
    {
        var state = Dealt(German52, [Filler, "KD 8H", OtherFiller], "KH");
        Settle(state);
        if (announces)
        {
            state.ApplyAction(SimAction.FromInt(52));
            // Announcing does not use up the turn: the same seat stays in the Play phase, and 52
            // remains on offer.
            Assert.Equal((SimMauMauPhase.Play, 1), (state.CurrentPhase, state.CurrentPlayer().Value));
            Assert.Contains(52, Legal(state));
        }

        Play(state, "8H");
        // The phase reached by the play itself is recorded before the first Continue, or the list
        // would miss the penalty draw.
        List<SimMauMauPhase> seen = [state.CurrentPhase];
        while (state.IsTransitionNode())
        {
            state.ApplyAction(Continue);
            seen.Add(state.CurrentPhase);
        }

        Assert.Equal(phases, seen);
        Assert.Equal((left, 0), (Hand(state, 1).Count, state.CurrentPlayer().Value));
    }

    [Fact]
    public void AnEmptiedDrawPileIsReshuffledAndTheRestDrawnAfter()
    {
        // The opening Seven costs seat 1 two cards, but the draw pile holds one, so the draw has
        // to be split around a reshuffle.
        var state = Dealt(German52, [Filler, "KS QS", OtherFiller], "7H", drawPile: 1);
        Settle(state);
        Assert.Equal(1, state.CurrentPlayer().Value);
        state.ApplyAction(SimAction.FromInt(53));
        var round = state.GetCurrentRound();
        // One card was drawn and one is still owed; the debt is kept in the round while the
        // discards are turned over.
        Assert.Equal((1, 1), (round.DrawnCards.Count, round.NumberOfLeftOverCards));
        List<SimMauMauPhase> seen = [];
        while (state.IsTransitionNode())
        {
            state.ApplyAction(Continue);
            seen.Add(state.CurrentPhase);
        }

        Assert.Equal(
            [
                SimMauMauPhase.Reshuffle,
                SimMauMauPhase.ReshuffleVisualization,
                SimMauMauPhase.ReshuffleOver,
                SimMauMauPhase.DrawCards,
                SimMauMauPhase.Play,
            ],
            seen
        );
        // The hand is 2 + 1 + 1 = 4 and the turn stays with seat 1. The discard pile is down to
        // one card, since its top card is not shuffled back. The round fetched before the loop is
        // read again here, so it has to be the live object.
        Assert.Equal(
            (1, 4, 0, 1),
            (
                state.CurrentPlayer().Value,
                Hand(state, 1).Count,
                round.NumberOfStackedDraw2Cards,
                round.NumberOfCardsAtLocation(SimMauMauCardLocation.Discard)
            )
        );
    }

    [Fact]
    public void NothingLeftToDrawEndsTheRoundAndScoresEveryHand()
    {
        var state = Dealt(German52, ["JS", "KS QS", "2D"], "KH", drawPile: 1);
        // Takes every discard out of the game and then puts back just the King of Hearts, so that
        // a reshuffle has no cards to offer. The edit works because GetCurrentRound hands out the
        // state's own round.
        state
            .GetCurrentRound()
            .CardLocations.AsSpan()
            .Replace(SimMauMauCardLocation.Discard, SimMauMauCardLocation.Unknown);
        state.GetCurrentRound().CardLocations[Card("KH")] = SimMauMauCardLocation.Discard;
        Settle(state);
        state.ApplyAction(SimAction.FromInt(53));
        // Seat 1 has drawn the last card. With the pile empty and nothing to reshuffle, one
        // Continue ends the match, although no hand is empty.
        state.ApplyAction(Continue);
        Assert.True(state.IsTerminal());
        // The Jack left in seat 0 costs 20 and the Two in seat 2 costs 2; seat 1 ends with its two
        // cards plus the one it drew.
        Assert.Equal(-20, state.RoundScores(0)[0]);
        Assert.Equal(-2, state.RoundScores(0)[2]);
        Assert.Equal(3, state.RoundCardAmounts(0)[1]);
    }

    [Fact]
    public void WithTwoPlayersASkipReplaysAndAReverseHandsOver()
    {
        // Four cards let seat 1 play twice and still hold two, so the last-card rule does not
        // interfere.
        var state = Dealt(German52, [Filler, "8H 9H 2S 3S"], "KH");
        Settle(state);
        Play(state, "8H");
        // Skipping the only opponent gives the turn back to seat 1, while after the reverse the
        // next seat is the opponent in either direction.
        Settle(state);
        Assert.Equal(1, state.CurrentPlayer().Value);
        Play(state, "9H");
        Settle(state);
        Assert.Equal(0, state.CurrentPlayer().Value);
        Assert.True(state.GetCurrentRound().IsReverseTurnDirection);
    }

    /// <summary>
    /// The last card is an Eight, yet no skip phase follows: going out ends the round at once.
    /// Whether that is RoundOver or GameOver depends on the rounds still to play.
    /// </summary>
    [Theory]
    [InlineData(1, SimMauMauPhase.GameOver)]
    [InlineData(2, SimMauMauPhase.RoundOver)]
    public void ThePlayerWhoGoesOutEndsTheRoundEvenWithASpecialCard(int rounds, SimMauMauPhase end)
    {
        var state = Dealt(German52, ["JS 10C", "8H", "2D 9D"], "KH", rounds: rounds);
        Settle(state);
        Play(state, "8H");
        Assert.Equal(end, state.CurrentPhase);
        state.GameScores(out var totals, out var byRound, out var places);
        // Seat 0 is left with 20 + 10 and seat 2 with 2 + 15. The highest total, 0, takes place 0.
        Assert.Equal([-30, 0, -17], totals);
        Assert.Equal([2, 0, 1], places);
        // The list has an entry for each round of the match, including one that has not been
        // played yet.
        Assert.Equal(rounds, byRound.Count);
        if (end == SimMauMauPhase.RoundOver)
        {
            Assert.Equal([0, 1, 2], state.GetCurrentRound().SimultaneousPlayerIndices);
            Assert.Equal([59], state.LegalActions(SimPlayer.FromInt(2)).Select(action => action.Value));
            // Between rounds all seats act at once, so three Continues are applied together, one
            // per seat, before the next round starts.
            state.ApplyActions([Continue, Continue, Continue]);
            Assert.Equal((1, SimMauMauPhase.RoundStart), (state.CurrentRoundIndex, state.CurrentPhase));
        }
    }

    /// <summary>
    /// Seats 0 and 2 both lose 10 and share place 1. The next seat gets place 2, so here a tie
    /// leaves no gap in the places.
    /// </summary>
    [Fact]
    public void TiedTotalsShareAPlace()
    {
        var state = Dealt(German52, ["10C", "8H", "10D", "JS QS"], "KH", rounds: 1);
        Settle(state);
        Play(state, "8H");
        state.GameScores(out _, out _, out var places);
        Assert.Equal([1, 0, 1, 2], places);
    }

    [Fact]
    public void BadInputFailsAsTheRulesSay()
    {
        var state = NewMatch(2, German32);
        // A new match has not reached the deal, so a card number is refused in its first phase.
        Assert.Throws<ArgumentOutOfRangeException>(() => state.ApplyAction(SimAction.FromInt(3)));
        Assert.Throws<ArgumentException>(() => NewMatch(2, German32, seed: -1));
        var over = Dealt(German52, ["10C", "8H"], "KH");
        Settle(over);
        Play(over, "8H");
        Assert.Equal(
            "Cannot act in terminal states",
            Assert.Throws<InvalidOperationException>(() => over.ApplyAction(Continue)).Message
        );
    }
}
