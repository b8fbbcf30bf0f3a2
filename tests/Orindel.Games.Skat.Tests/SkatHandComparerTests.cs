/*
 * Checks the order in which card comparers sort a hand, using real card views but no table.
 * Expected orders are written as short names, suit letter then rank. A test builds the deck, sorts
 * a scrambled copy with the comparer for the game and preference, and turns the result back into
 * names to compare.
 */
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Cards.Comparers;
using Orindel.Shared.CoreGame.CardGame;
using Game = Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceGameTypeAction;

namespace Orindel.Games.Skat.Tests;

/// <summary>The hand's order in each kind of game, as a Skat player holds it, and its reverse.</summary>
public sealed class SkatHandComparerTests
{
    /// <summary>
    /// Strongest card first. A suit game moves its suit up behind the four jacks, while the null
    /// game has no trumps and puts the jack between queen and ten, the ten above the nine.
    /// </summary>
    public static TheoryData<Game, string> Orders =>
        new()
        {
            {
                Game.Unknown,
                "CJ SJ HJ DJ CA CT CK CQ C9 C8 C7 SA ST SK SQ S9 S8 S7 HA HT HK HQ H9 H8 H7 DA DT DK DQ D9 D8 D7"
            },
            {
                Game.Grand,
                "CJ SJ HJ DJ CA CT CK CQ C9 C8 C7 SA ST SK SQ S9 S8 S7 HA HT HK HQ H9 H8 H7 DA DT DK DQ D9 D8 D7"
            },
            {
                Game.HeartsTrump,
                "CJ SJ HJ DJ HA HT HK HQ H9 H8 H7 CA CT CK CQ C9 C8 C7 SA ST SK SQ S9 S8 S7 DA DT DK DQ D9 D8 D7"
            },
            {
                Game.DiamondsTrump,
                "CJ SJ HJ DJ DA DT DK DQ D9 D8 D7 CA CT CK CQ C9 C8 C7 SA ST SK SQ S9 S8 S7 HA HT HK HQ H9 H8 H7"
            },
            {
                Game.NullGame,
                "CA CK CQ CJ CT C9 C8 C7 SA SK SQ SJ ST S9 S8 S7 HA HK HQ HJ HT H9 H8 H7 DA DK DQ DJ DT D9 D8 D7"
            },
            {
                Game.Ramsch,
                "CJ SJ HJ DJ CA CT CK CQ C9 C8 C7 SA ST SK SQ S9 S8 S7 HA HT HK HQ H9 H8 H7 DA DT DK DQ D9 D8 D7"
            },
        };

    [Theory]
    [MemberData(nameof(Orders))]
    public void A_whole_deck_sorts_strongest_first_and_the_other_preferences_reverse_it(Game game, string order)
    {
        var deck = Deck(game);
        Assert.Equal(order, Names(Sorted(deck, game, CardOrderPreference.Descending)));
        var reversed = string.Join(' ', order.Split(' ').Reverse());
        Assert.Equal(reversed, Names(Sorted(deck, game, CardOrderPreference.Ascending)));
        // No preference gives the same order as ascending, weakest card first.
        Assert.Equal(reversed, Names(Sorted(deck, game, CardOrderPreference.None)));
    }

    [Fact]
    public void Grand_reads_the_trump_mark_and_unknown_cards_go_last()
    {
        // The unknown game leaves all marks off, so the marked queen is the sole trump and leads.
        // The unmarked diamond jack sorts as a plain card at the head of its suit, after the heart
        // seven. The hidden card starts first and must end last.
        var views = Deck(Game.Unknown).Take(9).ToList(); // diamonds, then the heart seven
        views[3].IsTrump = true; // the diamond queen, marked as if it were a trump
        var hidden = View(-1);
        List<SkatCardView> hand = [hidden, .. views];
        hand.Sort(GrandGameComparer.GetInstance(CardOrderPreference.Descending));
        Assert.Equal("DQ H7 DJ DA DT DK D9 D8 D7 ?", Names(hand));
    }

    [Fact]
    public void Only_a_suit_game_has_a_suit_comparer()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() =>
            ColorGameComparer.GetInstance(Game.Grand, CardOrderPreference.Descending)
        );
        Assert.Contains("No gametype specified.", error.Message);
        Assert.Equal(Game.ClubsTrump, ColorGameComparer.GetInstance(Game.ClubsTrump, default).AnnouncedGame);
    }

    private static List<SkatCardView> Deck(Game game)
    {
        var deck = Enumerable.Range(0, SkatCards.Count).Select(View).ToList();
        // The trump mark is set here because the grand comparer reads it from the view. For the
        // unknown game the rule is not asked at all.
        foreach (var card in deck)
            card.IsTrump = game != Game.Unknown && SimSkatHelper.IsTrump(card.CardId, game);
        return deck;
    }

    private static List<SkatCardView> Sorted(List<SkatCardView> deck, Game game, CardOrderPreference preference)
    {
        // Scrambles the same way on every run: ids 1, 2 and 3 get the keys 14, 28 and 11. Ids 0
        // and 31 share key 0 and keep their order. The new list leaves the caller's deck untouched
        // for the next sort.
        var shuffled = deck.OrderBy(card => (card.Id * 7919) % 31).ToList();
        shuffled.Sort(SkatHandComparers.For(game, preference));
        return shuffled;
    }

    private static SkatCardView View(int id)
    {
        var view = SkatCardTemplate.Build().Require<SkatCardView>();
        view.Id = id;
        return view;
    }

    /// <summary>
    /// Suit and rank number pick a letter from each string: suit 0 and rank 3 give "DQ". A negative
    /// id has neither, so it is caught first and shown as "?".
    /// </summary>
    private static string Names(IEnumerable<SkatCardView> cards) =>
        string.Join(
            ' ',
            cards.Select(card =>
                card.CardId < 0
                    ? "?"
                    : $"{"DHSC"[SimSkatHelper.CardSuit(card.CardId)]}{"789QKTAJ"[SimSkatHelper.CardRank(card.CardId)]}"
            )
        );
}
