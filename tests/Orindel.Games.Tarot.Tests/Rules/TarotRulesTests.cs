/*
 * Checks the Tarot rules on small hands: what may go into the dog, which card may be played to a
 * trick, which one wins it and how a hand is sorted. One-letter helpers build cards by suit, each
 * with a fresh id from a shared counter, while the Excuse is a single shared card. The legal plays
 * are a table of named cases run through one theory, and the other tests call the rule methods
 * directly.
 */
using Orindel.Games.Tarot.Rules.CoreGame;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.CardGame;
using static Orindel.Games.Tarot.Rules.CoreGame.TarotSharedCoreGameUtils;

namespace Orindel.Games.Tarot.Tests.Rules;

public sealed class TarotRulesTests
{
    /// <summary>
    /// Runs on across the tests, so ids depend on the order of execution and no test may expect a
    /// particular one.
    /// </summary>
    private static int next;

    /// <summary>
    /// A trump's rank value equals its number, which lets the tests write 1 to 21 directly.
    /// </summary>
    private static TarotCardVo T(int rank) => new(next++, (TarotRank)rank, TarotSuit.Trump);

    private static TarotCardVo H(TarotRank rank) => new(next++, rank, TarotSuit.Hearts);

    private static TarotCardVo S(TarotRank rank) => new(next++, rank, TarotSuit.Spades);

    private static TarotCardVo C(TarotRank rank) => new(next++, rank, TarotSuit.Clubs);

    private static readonly TarotCardVo excuse = new(77, TarotRank.Excuse, TarotSuit.Undefined);

    [Fact]
    public void DiscardableCardsFallBackToPlainTrumps()
    {
        List<TarotCardVo> hand = [H(TarotRank.King), T(1), T(5), T(21), T(20), excuse];

        // With no plain card in hand, trumps are offered, but the king, the 1, the 21 and the
        // Excuse stay barred; that leaves 5 and 20, in hand order.
        Assert.Equal([5, 20], GetDiscardableDogCards(hand).Select(card => (int)card.Rank));
        Assert.Empty(GetDiscardableDogCards([H(TarotRank.King), T(1), excuse]));
        // One plain card is enough to keep the trump 5 from being offered.
        Assert.Equal([TarotRank.Two], GetDiscardableDogCards([H(TarotRank.Two), T(5)]).Select(card => card.Rank));
    }

    [Fact]
    public void AsideTakesATrumpOnlyWhenNothingElseIsLeft()
    {
        List<TarotCardVo> onlyHigh = [T(8), H(TarotRank.King), excuse];
        List<TarotCardVo> withQueen = [T(8), S(TarotRank.Queen)];

        Assert.True(AreDogCardsValid(onlyHigh, [T(5)]));
        // The queen could be discarded instead, so the trump is refused; the king and the Excuse
        // in the other hand don't count as alternatives.
        Assert.False(AreDogCardsValid(withQueen, [T(5)]));
        Assert.False(AreDogCardsValid(onlyHigh, [H(TarotRank.King)]));
        Assert.False(AreDogCardsValid(onlyHigh, [T(21)]));
        Assert.False(AreDogCardsValid(onlyHigh, [excuse]));
        Assert.True(AreDogCardsValid(withQueen, [C(TarotRank.Ten)]));
    }

    public static TheoryData<string, TarotCardVo[], TarotCardVo[], TarotCardVo, bool> TrickCases
    {
        get
        {
            // Shared variables keep one id for a card in the hand and as the card played. Writing
            // T(8) twice makes two cards, and the theory then adds the second to the hand.
            var sevenOfHearts = H(TarotRank.Seven);
            var (heart, spade, trump, highTrump) = (H(TarotRank.Two), S(TarotRank.Three), T(4), T(15));
            var tenTrump = T(10);
            // Overtrumping depends on the hand: with 4 and 15, the 4 is refused over a 9 because
            // the 15 beats it, but allowed over a 16, which neither beats.
            return new()
            {
                { "any heart follows", [sevenOfHearts], [heart, spade, trump], heart, true },
                { "a spade while holding hearts", [sevenOfHearts], [heart, spade], spade, false },
                { "a trump while holding hearts", [sevenOfHearts], [heart, trump], trump, false },
                { "a spade while holding trumps", [sevenOfHearts], [spade, trump], spade, false },
                { "any trump without hearts", [sevenOfHearts], [spade, trump, highTrump], trump, true },
                { "an undertrump while holding higher", [sevenOfHearts, T(9)], [trump, highTrump], trump, false },
                { "the overtrump", [sevenOfHearts, T(9)], [trump, highTrump], highTrump, true },
                { "an undertrump with none higher", [sevenOfHearts, T(16)], [trump, highTrump], trump, true },
                { "a discard with nothing else", [sevenOfHearts], [spade, C(TarotRank.Jack)], spade, true },
                { "the Excuse always", [sevenOfHearts], [heart, excuse], excuse, true },
                { "anything after a lone Excuse", [excuse], [heart, spade], spade, true },
                { "trump 8 under 10 while holding 12", [tenTrump], [T(8), T(12)], T(8), false },
                { "trump 8 under 10 when 9 is highest", [tenTrump], [T(8), T(9)], T(8), true },
                { "the Excuse on a trump lead", [tenTrump], [T(12), excuse], excuse, true },
            };
        }
    }

    [Theory]
    [MemberData(nameof(TrickCases))]
    public void TrickCardsFollowSuitAndOvertrump(
        string why,
        TarotCardVo[] trick,
        TarotCardVo[] hand,
        TarotCardVo card,
        bool valid
    )
    {
        // A card is judged against the hand that holds it.
        List<TarotCardVo> held = hand.Any(h => h.Id == card.Id) ? [.. hand] : [.. hand, card];
        // Legal and illegal cases share this check, and the case name becomes the failure message.
        Assert.True(valid == IsValidTrickCard(card, held, trick), why);
    }

    [Fact]
    public void TheExcuseLeadsNoSuit()
    {
        List<TarotCardVo> trick = [excuse, C(TarotRank.Three)];

        // The suit to follow comes from the club behind the Excuse, so the king of hearts below is
        // refused while a club is held.
        Assert.Equal(TarotSuit.Clubs, GetHighestLeadingCard(trick)!.Suit);
        Assert.Null(GetHighestLeadingCard([excuse]));
        Assert.False(IsValidTrickCard(H(TarotRank.King), [H(TarotRank.King), C(TarotRank.One)], trick));
    }

    [Fact]
    public void TheWinnerIsTheHighestTrumpOrElseTheHighestOfTheLedSuit()
    {
        List<TarotCardVo> plain = [H(TarotRank.Seven), H(TarotRank.King), S(TarotRank.King), excuse];
        List<TarotCardVo> trumped = [H(TarotRank.Seven), T(2), H(TarotRank.King), T(1)];

        // The king of spades is off suit and can't win, so the king of hearts at index 1 does; in
        // the second trick the trump 2 at index 1 beats both the later king and the trump 1.
        Assert.Equal(1, GetWinningCardIndex(plain));
        Assert.Equal(1, GetWinningCardIndex(trumped));
        Assert.True(IsCardWinningTrick(T(1), [H(TarotRank.Seven)]));
        Assert.False(IsCardWinningTrick(H(TarotRank.King), trumped));
        // After a lone Excuse there is nothing to beat, so even a two wins.
        Assert.True(IsCardWinningTrick(H(TarotRank.Two), [excuse]));
    }

    [Fact]
    public void HandsSortBySuitThenTheExcuseThenTrumps()
    {
        List<TarotCardVo> cards = [T(3), excuse, H(TarotRank.Two), C(TarotRank.King), S(TarotRank.One), T(1)];
        var ascending = TarotCardComparer.DefaultComparer(CardOrderPreference.Ascending);

        List<TarotCardVo> sorted = [.. cards];
        sorted.Sort((a, b) => ascending(a, b));
        List<TarotCardVo> reversed = [.. cards];
        reversed.Sort((a, b) => TarotCardComparer.DefaultComparer(CardOrderPreference.Descending)(a, b));

        // The first two characters are suit and rank, which works because the ranks chosen here
        // print as one character.
        Assert.Equal(["♣K", "♠1", "♥2", "?E", "☆1", "☆3"], sorted.Select(card => card.ToString()[..2]));
        Assert.Equal(Enumerable.Reverse(sorted), reversed);
        Assert.Equal(0, ascending(excuse, excuse));
        // A missing card compares as equal to the Excuse and doesn't throw.
        Assert.Equal(0, ascending(null, excuse));
    }
}
