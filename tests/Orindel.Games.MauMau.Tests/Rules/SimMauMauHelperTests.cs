/*
 * Pins down the lookups that the rules are built on: how a card or action becomes a number, and
 * what each rule set makes of a card's value, the size of a hand, the deck and the special ranks.
 * A card is its suit times 13 plus its rank, with ranks from Two at 0 to Ace at 12 and suits in
 * the order Diamonds, Hearts, Spades, Clubs. Names such as JH are turned into these numbers by
 * MauMauTable.Card. The tests share no state, so their order does not matter.
 */
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.FakeSets;
using static Orindel.Games.MauMau.Rules.MauMauRuleSet;
using static Orindel.Games.MauMau.Rules.SimMauMauHelper;
using static Orindel.Games.MauMau.Tests.Rules.MauMauTable;

namespace Orindel.Games.MauMau.Tests.Rules;

public sealed class SimMauMauHelperTests
{
    /// <summary>
    /// Hearts is suit 1 and the Jack rank 9, so 1 * 13 + 9 = 22, and 22 must split back into the
    /// same pair. The text form has to agree, because later tests name their cards through it.
    /// </summary>
    [Fact]
    public void CardsAreSuitTimesThirteenPlusRank()
    {
        Assert.Equal(22, SimMauMauHelper.Card(SimMauMauRankValue.Jack, SimMauMauSuitValue.Hearts));
        Assert.Equal((1, 9), (GetCardSuit(22), GetCardRank(22)));
        Assert.Equal(22, MauMauTable.Card("JH"));
    }

    /// <summary>
    /// A card's worth depends on the rule set: the Jack costs 20 in the German games but 10 in
    /// Crazy Eights, where the Eight costs 50.
    /// </summary>
    [Theory]
    [InlineData("JH", German32, 20)]
    [InlineData("JC", German52, 20)]
    [InlineData("JS", CrazyEights, 10)]
    [InlineData("8D", German52, 15)]
    [InlineData("8D", CrazyEights, 50)]
    [InlineData("AS", German32, 11)]
    [InlineData("AS", CrazyEights, 1)]
    [InlineData("7C", CrazyEights, 7)]
    [InlineData("2H", German52, 2)]
    public void CardsAreWorthTheirRuleSetsValue(string card, string variant, int value) =>
        Assert.Equal(value, GetCardValue(MauMauTable.Card(card), variant));

    [Fact]
    public void NoCardIsWorthNothingAndAnUnknownRuleSetFails()
    {
        Assert.Equal(0, GetCardValue(-1, German32));
        // The leading space belongs to the message, which is compared in full.
        Assert.Equal(
            " skat not defined.",
            Assert.Throws<InvalidOperationException>(() => GetCardValue(3, "skat")).Message
        );
        // 20 + 20 + 11 = 51.
        Assert.Equal(51, GetCardValueSum(Cards("JH JS AC"), German52));
    }

    /// <summary>
    /// Seven cards need both a table of two and a 52-card deck; two players with the 32-card deck
    /// get five, as do the larger tables.
    /// </summary>
    [Theory]
    [InlineData(2, German32, 5)]
    [InlineData(2, German52, 7)]
    [InlineData(2, CrazyEights, 7)]
    [InlineData(3, German52, 5)]
    [InlineData(4, CrazyEights, 5)]
    public void HandsAreDealtBySizeOfTableAndRuleSet(int players, string variant, int cards) =>
        Assert.Equal(cards, DealingCardsPerPlayer(players, variant));

    [Theory]
    [InlineData(German32, "", 32)]
    [InlineData(German52, "", 52)]
    [InlineData(CrazyEights, "", 52)]
    [InlineData(German32, MauMauFakeCardSetKey.DrawSixCardsReshuffleNoCardsLeftOver, 22)]
    [InlineData(CrazyEights, MauMauFakeCardSetKey.DrawSixCardsReshuffleTwoCardsLeftOver, 20)] // the set's own size
    public void TheDeckHasTheRuleSetsSizeOrTheFixedSets(string variant, string fakeSet, int cards) =>
        Assert.Equal(cards, GetNumberOfCardsByGameVariant(variant, new MauMauFakeCardSetFactory(fakeSet)));

    /// <summary>
    /// Counted from Two at 0, the German ranks 5, 6, 7 and 9 are Seven, Eight, Nine and Jack; for
    /// Crazy Eights 0, 10, 12 and 6 are Two, Queen, Ace and Eight.
    /// </summary>
    [Theory]
    [InlineData(German32, 5, 6, 7, 9)]
    [InlineData(German52, 5, 6, 7, 9)]
    [InlineData(CrazyEights, 0, 10, 12, 6)]
    public void EachRuleSetHasItsSpecialRanks(string variant, int draw2, int skip, int reverse, int nominate) =>
        Assert.Equal(
            (draw2, skip, reverse, nominate),
            (
                GetDraw2CardsRankValue(variant),
                GetSkipNextPlayerRankValue(variant),
                GetReverseDirectionRankValue(variant),
                GetNominateSuitRank(variant)
            )
        );

    /// <summary>
    /// The nominated suit is 1, Hearts. An Eight of another suit may still follow in Crazy Eights,
    /// while a German Jack is refused even in the nominated suit.
    /// </summary>
    [Theory]
    [InlineData("10H", German52, true)]
    [InlineData("JH", German52, false)] // no Jack on the Jack that nominated
    [InlineData("JS", German52, false)]
    [InlineData("10H", CrazyEights, true)]
    [InlineData("8S", CrazyEights, true)]
    [InlineData("QS", CrazyEights, false)]
    public void ANominatedSuitDecidesWhatFollows(string card, string variant, bool playable) =>
        Assert.Equal(playable, IsCardPlayableOnNominateSuitCard(MauMauTable.Card(card), 1, variant));

    /// <summary>
    /// 43 is 3 * 13 + 4, the Six of Clubs, which is below the Seven that the short deck starts
    /// with.
    /// </summary>
    [Fact]
    public void TheGerman32DeckLeavesOutTheLowRanks()
    {
        Assert.False(IsRuleSetCard(43, German32));
        Assert.True(IsRuleSetCard(43, German52));
    }

    [Theory]
    [InlineData(-1, "Unknown")]
    [InlineData(22, "HeartsJack")]
    [InlineData(31, "SpadesSeven")]
    [InlineData(53, "DrawCard")]
    [InlineData(57, "Spades")]
    [InlineData(59, "Continue")]
    [InlineData(-2, "NotParticipatedAction")]
    [InlineData(60, "Undefined Action: 60")]
    public void ActionsHaveNames(int action, string name) => Assert.Equal(name, ActionToString(action));

    [Fact]
    public void RuleSetsAndSuitsConvertBothWays()
    {
        Assert.Equal((0, 2, ""), (FromString("poker"), FromString(CrazyEights), FromInt(7)));
        // Nominating actions start at 55 for suit 0, so suit 3 becomes 58 and action 56 gives suit
        // 1.
        Assert.Equal((58, 1), (GetNominateSuitActionFromSuitValue(3), GetSuitValueFromNominateSuitAction(56)));
        var fault = Assert.Throws<ArgumentOutOfRangeException>(() => GetNominateSuitActionFromSuitValue(4));
        Assert.Equal("suit", fault.ParamName);
        Assert.StartsWith("Unhandled Value  (4)", fault.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => PlayerIndexToLocation(4));
        // One card among the legal actions is enough; 52 and 53 lie past the last card, 51, and do
        // not count as one.
        Assert.True(IsLegalCardAction(new Dictionary<string, int> { ["53"] = 0, ["22"] = 0 }));
        Assert.False(IsLegalCardAction(new Dictionary<string, int> { ["52"] = 0, ["53"] = 0 }));
        // Equal values share an index and the next one is skipped: the two fives get 0 and the
        // three gets 2.
        Assert.Equal([0, 0, 2], GetSortedIndices([5, 5, 3]));
    }

    [Fact]
    public void AFactoryWithoutAKeyHasNoSet()
    {
        var factory = new MauMauFakeCardSetFactory("");
        Assert.False(factory.HasFakeCardSet);
        Assert.Equal(
            "FakeSet is not defined",
            Assert.Throws<InvalidOperationException>(factory.GetFakeCardSet).Message
        );
        // An unknown key already fails in the constructor, whereas a missing key fails only when
        // the set is asked for.
        Assert.Equal(
            "FakeCardSet: nope is not defined",
            Assert.Throws<InvalidOperationException>(() => new MauMauFakeCardSetFactory("nope")).Message
        );
        Assert.Equal(2, new MauMauFakeCardSetFactory(MauMauFakeCardSetKey.All[0]).GetMaxDealCardsPlayerHand());
    }
}
