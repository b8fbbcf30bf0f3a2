/*
 * Checks the rules by which the local hand is sorted, attached, melded and marked, and how long
 * columns and melds are squeezed into their space. The tests call the static helpers and layouters
 * directly on card views made by the Card helper, without a table or a server. Only the meld
 * button test needs a headless host, because it looks at which nodes are active.
 */
using Orindel.Engine.Hosting;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Games.Canasta.Table.Melds;
using static Orindel.Games.Canasta.Rules.Model.CanastaRank;

namespace Orindel.Games.Canasta.Tests;

/// <summary>The local hand's columns: the order, the wild cards' attachment, the melds a column offers, the markers.</summary>
public sealed class CanastaHandTests
{
    /// <summary>
    /// Gives each card of a test its own id. xUnit creates a new instance of the class for each
    /// test case, so the count starts at zero every time.
    /// </summary>
    private int nextId;

    [Fact]
    public void OnlyAWildCardAttachesAndOnlyToANaturalRank()
    {
        var (seven, joker, two) = (Card(Seven), Card(Joker), Card(Two));

        // The setter ignores what it cannot accept: a seven is no wild card, and a joker is no
        // natural rank to attach to. Both cards then stay Undefined and fall back to their own
        // rank for the column.
        seven.ConnectedRank = Five;
        joker.ConnectedRank = Five;
        two.ConnectedRank = Joker;

        Assert.Equal((Undefined, Seven), (seven.ConnectedRank, seven.ColumnBasedRank));
        Assert.Equal((Five, Five), (joker.ConnectedRank, joker.ColumnBasedRank));
        Assert.Equal((Undefined, Two), (two.ConnectedRank, two.ColumnBasedRank));
    }

    [Fact]
    public void AnAttachedWildCardLeadsItsColumnAndTheOrderIsTheSameWhateverItWasBefore()
    {
        var cards = new[] { Card(King), Card(Seven), Card(Joker), Card(Seven, CanastaSuit.Hearts), Card(Three) };
        // The joker now counts as a seven for sorting, which puts it between the three and the
        // king and ahead of the sevens.
        cards[2].ConnectedRank = Seven;
        var once = cards.OrderBy(card => card, CanastaClientUtils.CompareByRankWildCardsConnected).ToList();
        // OrderBy is stable, so two sevens that compared as equal would come out swapped from the
        // reversed input. The comparer must therefore also tell cards of equal rank apart.
        var again = cards.Reverse().OrderBy(card => card, CanastaClientUtils.CompareByRankWildCardsConnected);

        Assert.Equal([Three, Joker, Seven, Seven, King], once.Select(card => card.Rank));
        Assert.Equal(once, again);
    }

    [Theory]
    [InlineData(new[] { Seven, Seven, Seven, Seven }, Seven, 3)] // the column's last three; the fourth stays
    [InlineData(new[] { Eight, Eight, Joker }, Eight, 3)] // two naturals and an attached joker
    [InlineData(new[] { Eight, Eight }, Undefined, 0)]
    [InlineData(new[] { Joker, Joker, Two }, Undefined, 0)] // wild cards alone meld nothing
    public void AColumnOffersAMeldOfItsLastThreeCards(CanastaRank[] ranks, CanastaRank rank, int count)
    {
        var cards = ranks.Select(rank => Card(rank)).ToList();
        // Wild cards attach to the rank of the column's first card. The case of wild cards alone
        // skips this, since a joker is no rank to attach to.
        if (ranks[0] != Joker)
            cards.FindAll(card => card.IsWildCard).ForEach(card => card.ConnectedRank = ranks[0]);
        // Sorting comes before the search, as the offered meld is compared with the last three
        // cards in this order. For two eights and a joker the order is joker, eight, eight.
        cards.Sort(CanastaClientUtils.CompareByRankWildCardsConnected);

        var melds = CanastaClientUtils.GetHandMelds(cards, isBlackThreeMeldValid: false, sideMelds: []);

        // SingleOrDefault throws on a second meld, so each case also checks that at most one is
        // offered; none gives 0 and Undefined.
        Assert.Equal(count, melds.SingleOrDefault()?.Cards.Count ?? 0);
        Assert.Equal(rank, melds.SingleOrDefault()?.Rank ?? Undefined);
        if (count > 0)
            Assert.Equal(cards.TakeLast(3), melds[0].Cards);
    }

    [Theory]
    [InlineData(5, new[] { 2 })] // five Kings: the third counted back from the last
    [InlineData(3, new int[0])]
    [InlineData(7, new[] { 1, 4 })] // never the column's first card
    public void EveryThirdCardOfALongColumnIsMarked(int kings, int[] marked)
    {
        var cards = Enumerable.Range(0, kings).Select(_ => Card(King)).ToList();

        // With seven kings, counting back from index 6 marks 4 and then 1. With three kings the
        // third from the end is index 0, the column's first card, so nothing is marked.
        var shown = CanastaClientUtils.GetStackIndicatorCards(cards).ToHashSet();

        Assert.Equal(marked, cards.Index().Where(card => shown.Contains(card.Item)).Select(card => card.Index));
    }

    [Theory]
    [InlineData(3, -1)]
    [InlineData(4, 2)]
    [InlineData(6, 2)]
    [InlineData(7, -1)] // a canasta is closed up
    public void AMeldOfFourToSixMarksItsThirdCard(int size, int marked)
    {
        var meld = Enumerable.Range(0, size).Select(_ => Card(Nine)).ToList();

        // A meld without a marker gives null, which IndexOf does not find and reports as -1.
        Assert.Equal(marked, meld.IndexOf(CanastaPileLayouterMeld.StackIndicatorCard(meld)!));
    }

    [Theory]
    [InlineData(4, 0, false, 228)] // short melds keep their steps
    [InlineData(10, 2, false, CanastaMeldAreaPresenter.MaxStackHeight)]
    [InlineData(15, 3, true, CanastaMeldAreaPresenter.MaxStackHeight)]
    public void ALongMeldClosesUpToStayInItsArea(int size, int wild, bool isCanasta, float depth)
    {
        var layouter = CanastaMeldTemplate.Build().Require<CanastaPileLayouterMeld>();
        layouter.IsCanasta = isCanasta;
        var meld = Enumerable.Range(0, size).Select(i => Card(i < wild ? Joker : Nine)).ToList();

        var ys = layouter.Heights(meld);

        // Heights run downwards from card to card, so the last one is the lowest and its negated
        // value is the meld's depth.
        Assert.Equal(ys.OrderDescending(), ys);
        Assert.Equal(-depth, ys[^1], 0.01f);
    }

    [Theory]
    [InlineData(5, -104)] // room enough: the steps stay
    [InlineData(12, -246)]
    public void ALongHandColumnClosesUpToKeepItsLastCardInView(int kings, float last)
    {
        var column = new CanastaLocalPlayerHandColumn(King, -26, -40);
        var cards = Enumerable.Range(0, kings).Select(_ => Card(King)).ToList();

        // Five kings take four steps of 26, which puts the last at -104. Twelve would need 11 × 26
        // = 286, more than the 246 allowed, so the steps shrink until the last card lies at -246.
        var ys = column
            .CalculatePositions(cards, enforceWildCardColumn: false, maxDrop: 246)
            .Select(placed => placed.Y)
            .ToList();

        Assert.Equal(ys.OrderDescending(), ys);
        Assert.Equal(last, ys[^1], 0.01f);
    }

    [Theory]
    [InlineData(HandMeldMode.Create, "ButtonMeld_Create")]
    [InlineData(HandMeldMode.Extend, "ButtonMeld_Extend")]
    public void AMeldButtonNamesWhatItDoes(HandMeldMode mode, string shown)
    {
        using var host = new HeadlessHost();
        var node = host.Show(CanastaCreateMeldButtonTemplate.Build());
        var button = node.Require<CanastaCreateMeldButton>();
        button.Init(King);

        button.SetMeldMode(mode);

        // Filters all known layers down to the active ones, so a layer of another mode left
        // switched on fails the test too.
        Assert.Equal(
            [shown],
            CanastaCreateMeldButton
                .LayerCompositionLookup.Values.Where(name => node.FindDeep(name)?.Active == true)
                .ToList()
        );
    }

    [Fact]
    public void AColumnOfARankTheSideHasMeldedOffersNoNewMeld()
    {
        List<CanastaCardView> hand = [Card(Six), Card(Six), Card(Six), Card(Nine), Card(Nine), Card(Nine)];
        List<CanastaCardView> sixes = [Card(Joker), Card(Six), Card(Six)];

        var melds = CanastaClientUtils.GetHandMelds(hand, isBlackThreeMeldValid: false, sideMelds: [sixes]);

        Assert.Equal([Nine], melds.Select(meld => meld.Rank));
        // The same three sixes are refused beside the side's meld of sixes and accepted without
        // it, so the meld on the table is what decides.
        Assert.False(CanastaClientUtils.IsNewMeld(hand[..3], isBlackThreeMeldValid: false, [sixes]));
        Assert.True(CanastaClientUtils.IsNewMeld(hand[..3], isBlackThreeMeldValid: false, []));
    }

    /// <summary>
    /// Builds a real card view from its template. Spades is the default suit, so a three made
    /// without a suit is a black one.
    /// </summary>
    private CanastaCardView Card(CanastaRank rank, CanastaSuit suit = CanastaSuit.Spades)
    {
        var card = CanastaCardTemplate.Build().Require<CanastaCardView>();
        card.Initialize(nextId++, null);
        card.SetCardValues(suit, rank, null);
        return card;
    }
}
