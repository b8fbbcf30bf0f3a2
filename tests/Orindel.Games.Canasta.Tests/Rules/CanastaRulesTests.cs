/*
 * Checks the shared Canasta rules as plain functions, without an app or a server: card and meld
 * values, valid and possible melds, the discard pile, going out, sorting and the value objects.
 * Cards are written as short text and parsed by CanastaHands, and lists of melds are compared as
 * text joined with a bar, so the order of cards and melds is part of what is expected. The tests
 * share no state and can run in any order.
 */
using Orindel.Games.Canasta.Rules;
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Model;
using static Orindel.Games.Canasta.Rules.CoreGame.CanastaSharedCoreGameUtils;
using static Orindel.Games.Canasta.Tests.Rules.CanastaHands;

namespace Orindel.Games.Canasta.Tests.Rules;

public sealed class CanastaRulesTests
{
    /// <summary>
    /// The suit matters for threes only: red ones are worth 100, black ones 5.
    /// </summary>
    [Theory]
    [InlineData("3D", 100)]
    [InlineData("3H", 100)]
    [InlineData("3S", 5)]
    [InlineData("3C", 5)]
    [InlineData("Jo", 50)]
    [InlineData("2C", 20)]
    [InlineData("AS", 20)]
    [InlineData("8H", 10)]
    [InlineData("KD", 10)]
    [InlineData("4C", 5)]
    [InlineData("7S", 5)]
    public void CardValues(string card, int value) => Assert.Equal(value, GetCardScoreValue(Card(card, 0)));

    /// <summary>
    /// The value -1 stands for unknown, which keeps a hidden card apart from one worth 0. A three
    /// whose suit is unknown gives -1 too, as it could be worth 100 or 5.
    /// </summary>
    [Fact]
    public void HiddenCardsAreWorthNothingKnown()
    {
        Assert.Equal(-1, GetCardScoreValue(new CanastaCardVo(1, CanastaRank.Undefined, CanastaSuit.Undefined)));
        Assert.Equal(-1, GetCardScoreValue(new CanastaCardVo(1, CanastaRank.Three, CanastaSuit.Undefined)));
        Assert.Equal(-1, GetCardScoreValue(null));
        var hidden = new CanastaCardVo(1, CanastaRank.Undefined, CanastaSuit.Undefined);
        Assert.False(IsWildRank(CanastaRank.Undefined));
        // Natural means no more than not wild here, so a hidden card passes; callers cannot take
        // it as proof of a known rank.
        Assert.True(IsNaturalCard(hidden));
        var three = new CanastaCardVo(1, CanastaRank.Three, CanastaSuit.Undefined);
        // Without a suit even IsThree says no, although the rank is Three.
        Assert.False(IsRedThree(three) || IsBlackThree(three) || IsThree(three));
    }

    /// <summary>
    /// Four and six players both form sides of two, which makes two and three sides.
    /// </summary>
    [Theory]
    [InlineData(2, 15, 1)]
    [InlineData(3, 13, 1)]
    [InlineData(4, 11, 2)]
    [InlineData(6, 11, 2)]
    public void DealsAndTeams(int players, int cards, int perTeam)
    {
        Assert.Equal(cards, CanastaCoreGameSettings.NumberOfDealCardsPerPlayer[players]);
        Assert.Equal(perTeam, CanastaCoreGameSettings.NumberOfPlayerInTeam[players]);
    }

    [Fact]
    public void RuleSets()
    {
        Assert.Equal(0, CanastaRuleSet.FromString("canasta-classic"));
        // An unknown name falls back to 0, the number of the classic rules, while an unknown
        // number gives an empty name.
        Assert.Equal(0, CanastaRuleSet.FromString("other"));
        Assert.Equal("canasta-classic", CanastaRuleSet.FromInt(0));
        Assert.Equal("", CanastaRuleSet.FromInt(1));
        Assert.True(CanastaRuleSet.TryGetRulesetOption<int>("canasta-classic", "NumberOfDrawCards", out var draws));
        Assert.Equal(2, draws);
        // The type asked for must fit the stored option: the number is not converted to text, and
        // the out value is null.
        Assert.False(CanastaRuleSet.TryGetRulesetOption<string>("canasta-classic", "NumberOfDrawCards", out var text));
        Assert.Null(text);
        Assert.False(CanastaRuleSet.TryGetRulesetOption<int>("other", "NumberOfDrawCards", out draws));
        Assert.False(CanastaRuleSet.TryGetRulesetOption<int>("canasta-classic", "Other", out draws));
        // A failed lookup resets the out value to its default, so the 2 read earlier does not
        // survive in draws.
        Assert.Equal(0, draws);
    }

    [Fact]
    public void ValueObjects()
    {
        // The flag true hides the card: rank and suit are gone, but the id stays, so the card can
        // still be followed.
        var card = GetCardVo(Card("8D", 13), true)!;
        Assert.Equal((13, CanastaRank.Undefined, CanastaSuit.Undefined), (card.Id, card.Rank, card.Suit));
        Assert.Equal("13_♦8", Card("8D", 13).ToString());
        // The hidden card prints as "13_??"; the replacement only swaps the id before the
        // comparison.
        Assert.Equal("5_??", card.Hidden().ToString().Replace("13", "5"));
        Assert.Null(GetCardVo(null, false));
        Assert.Null(GetCardVoList((IEnumerable<ICanastaCard>?)null, false));

        // Piles are equal by type and index, and equal piles share a hash code, so they can serve
        // as dictionary keys. A string with the same text is not equal to a pile.
        Assert.Equal(GetCanastaPileVo(CanastaPileType.Meld, 2), GetCanastaPileVo(CanastaPileType.Meld, 2));
        Assert.Equal(
            GetCanastaPileVo(CanastaPileType.Meld, 2).GetHashCode(),
            GetCanastaPileVo(CanastaPileType.Meld, 2).GetHashCode()
        );
        Assert.NotEqual(GetCanastaPileVo(CanastaPileType.Meld, 2), GetCanastaPileVo(CanastaPileType.Meld, 3));
        Assert.False(GetCanastaPileVo(CanastaPileType.Meld, 2).Equals("Meld (2)"));
        Assert.Equal("Meld (2)", GetCanastaPileVo(CanastaPileType.Meld, 2).ToString());
        // The discard pile prints without an index, unlike a meld.
        Assert.Equal("Discard", GetCanastaPileVo(CanastaPileType.Discard, 0).ToString());
    }

    /// <summary>
    /// 200 + 150 + 300 + 500 = 1150, less 40 for the cards left in hand gives 1110.
    /// </summary>
    [Fact]
    public void TotalScoreSubtractsDeadwood() =>
        Assert.Equal(
            1110,
            new CanastaScoreDetail
            {
                RedThreesScore = 200,
                MeldScore = 150,
                GoingOutScore = 300,
                DeadwoodScore = 40,
                NaturalCanastaScore = 500,
            }.TotalScore
        );

    /// <summary>
    /// A hand's hash leaves out the pile index and the order of the cards, while a meld's includes
    /// its index. The draw pile hashes to an empty string whatever it holds, so it cannot be
    /// compared this way.
    /// </summary>
    [Fact]
    public void SnapshotHashes()
    {
        PileSnapshot Snapshot(CanastaPileType type, int index, string cards) =>
            new() { Pile = new(type, index), Cards = [.. Parse(cards).Cast<CanastaCardVo>()] };

        var hand = Snapshot(CanastaPileType.PlayerHand, 0, "7D 8H");
        Assert.Equal(hand.GetCustomHashCode(), Snapshot(CanastaPileType.PlayerHand, 1, "7D 8H").GetCustomHashCode());
        var meld = Snapshot(CanastaPileType.Meld, 0, "7D 8H");
        Assert.NotEqual(meld.GetCustomHashCode(), Snapshot(CanastaPileType.Meld, 1, "7D 8H").GetCustomHashCode());
        var reversed = new PileSnapshot { Pile = hand.Pile, Cards = [hand.Cards[1], hand.Cards[0]] };
        Assert.Equal(hand.GetCustomHashCode(), reversed.GetCustomHashCode());
        Assert.Equal("", Snapshot(CanastaPileType.Draw, -1, "7D").GetCustomHashCode());
    }

    /// <summary>
    /// A meld needs three cards, at least two of them natural and at most three wild. Both limits
    /// show with Jokers: one seven with two fails, two sevens with three wild cards pass. The flag
    /// lets black threes through but never red ones.
    /// </summary>
    [Theory]
    [InlineData("7D 7H Jo", false, true)]
    [InlineData("7D 7H", false, false)]
    [InlineData("7D Jo Jo", false, false)]
    [InlineData("7D 7H 7S 7C Jo Jo 2C 2D", false, false)] // four wild cards
    [InlineData("7D 7H Jo Jo 2C", false, true)]
    [InlineData("7D 7H 7S 7C 7D 7H 7S 7C", false, true)] // no upper size
    [InlineData("3S 3C 3S", false, false)]
    [InlineData("3S 3C 3S", true, true)]
    [InlineData("3D 3H 3D", true, false)] // red threes never set the rank
    [InlineData("7D 7H 7S 3D", false, false)]
    [InlineData("Jo Jo 2C 2D", true, false)]
    [InlineData("Jo 7D 7H", false, true)]
    [InlineData("7D 8D 9D", false, false)]
    public void Melds(string cards, bool blackThrees, bool valid) =>
        Assert.Equal(valid, IsValidMeld(Parse(cards), blackThrees, false));

    /// <summary>
    /// The bar separates the melds that the side already has on the table.
    /// </summary>
    [Theory]
    [InlineData("7D 7H 7S", "KD KH KS", false)]
    [InlineData("7D 7H 7S", "KD KH KS|7C 7C Jo", true)]
    [InlineData("Jo 7D 7H", "2C 7C 7S", true)] // the rank is the first natural card's, in both
    [InlineData("KD KH Jo", "Jo 2C 7S 7H", false)]
    [InlineData("3S 3C 3S", "3C 3S 3C", false)] // black threes only go out, and never count as melded
    public void ASideMeldsEachRankOnce(string cards, string sideMelds, bool melded) =>
        Assert.Equal(melded, IsRankMelded(Parse(cards), [.. sideMelds.Split('|').Select(meld => Parse(meld))]));

    /// <summary>
    /// One card on the table and one laid on it make only two, short of a meld's three. A missing
    /// card is refused without an exception, and a wild card fits any meld that has room for it.
    /// </summary>
    [Fact]
    public void LayOffNeedsAMeldOfTwoCardsOrMore()
    {
        Assert.False(IsValidMeld(Card("7D", 9), Parse("7H"), false, false));
        Assert.True(IsValidMeld(Card("7D", 9), Parse("7H 7S"), false, false));
        Assert.False(IsValidMeld(null, Parse("7H 7S"), false, false));
        Assert.True(IsCardAbleToMeldOnMeldArea([Parse("KD KH KS"), Parse("7H 7S 7C")], Card("Jo", 9)));
    }

    /// <summary>
    /// Natural cards are sorted by suit and taken as unbroken runs, so 7D 7S Jo, which skips 7H, is
    /// not listed. Wild cards are added in order: the joker alone, then the joker with the two, but
    /// not the two alone.
    /// </summary>
    [Theory]
    [InlineData("7D 7H 7S Jo", "7D 7H Jo|7D 7H 7S|7D 7H 7S Jo|7H 7S Jo")]
    [InlineData("7D 7H Jo 2C", "7D 7H Jo|7D 7H Jo 2C")]
    [InlineData("7S 7D 7H", "7D 7H 7S")] // ordered by suit
    [InlineData("KD 7D 7H 7S KH", "7D 7H 7S")] // most frequent rank first, single pairs yield nothing
    [InlineData("KD 7D 7H 7S KH Jo", "7D 7H Jo|7D 7H 7S|7D 7H 7S Jo|7H 7S Jo|KD KH Jo")]
    public void Candidates(string hand, string melds) =>
        Assert.Equal(melds, string.Join("|", GetPossibleMelds(Parse(hand), false, true).Select(Text)));

    /// <summary>
    /// Four red threes count double, 4 * 100 * 2 = 800, but two red and two black give 2 * 100 + 2
    /// * 5 = 210. Seven natural Kings make 7 * 10 + 500 = 570; with a joker for one of them it is 6
    /// * 10 + 50 + 300 = 410.
    /// </summary>
    [Theory]
    [InlineData("3D 3H 3D 3H", 800)]
    [InlineData("3D 3H 3S 3C", 210)]
    [InlineData("3D 3H 3D", 300)]
    [InlineData("KD KH KS KC KD KH KS", 570)]
    [InlineData("KD KH KS KC KD KH Jo", 410)]
    [InlineData("7D 7H Jo", 60)]
    [InlineData("", 0)]
    public void MeldScores(string cards, int score) => Assert.Equal(score, GetMeldScoreValue(Parse(cards)));

    [Theory]
    [InlineData("KD KH KS KC KD KH KS", true, false, true)]
    [InlineData("KD KH KS KC KD KH Jo", false, true, true)]
    [InlineData("KD KH KS KC KD KH", false, false, false)]
    [InlineData("KD KH KS KC Jo Jo 2C", false, true, true)] // four naturals and three wild cards reach seven
    [InlineData("KD KH KS Jo Jo 2C 2D", false, true, false)] // four wild cards are no meld
    public void Canastas(string cards, bool natural, bool mixed, bool hasCanasta)
    {
        var list = Parse(cards);
        Assert.Equal(natural, IsNaturalCanasta(list));
        // Both sides are limited to three wild cards, so IsMixedCanasta is compared only within
        // that limit. For the row with four, HasCanasta below is what must say no.
        Assert.Equal(mixed && list.Count(IsWildCard) <= 3, IsMixedCanasta(list) && list.Count(IsWildCard) <= 3);
        Assert.Equal(hasCanasta, HasCanasta(list));
    }

    [Theory]
    [InlineData("7D 3H 8C", true, false)] // a red three at any depth freezes
    [InlineData("7D 8C 2S", true, true)] // a two on top blocks and freezes
    [InlineData("7D 8C 3S", false, true)]
    [InlineData("7D 8C", false, false)]
    public void DiscardPileStates(string pile, bool frozen, bool blocked)
    {
        // The last card of the text is the top of the pile. Blocking looks at that card alone,
        // freezing at the whole pile.
        var cards = Parse(pile);
        Assert.Equal(frozen, IsDiscardPileFrozen(cards));
        Assert.Equal(blocked, IsDiscardPileBlocked(cards[^1]));
    }

    /// <summary>
    /// Taking the 7H onto the meld leaves the hand as it is: with only 8D in it the pick-up is
    /// refused, unless 6 + 1 = 7 cards complete a canasta. A frozen pile asks for two natural cards
    /// from the hand instead.
    /// </summary>
    [Theory]
    [InlineData("7H", "8D", "7S 7C 7D", false)] // one card left and no canasta: keep two
    [InlineData("7H", "8D", "7S 7C 7D 7S 7C 7D", true)] // the meld reaches seven with the top card
    [InlineData("7H", "8D 9D 10D", "7S 7C 7D", true)]
    [InlineData("3D 7H", "7D 7C 4D 5D", "", true)] // frozen: a natural pair takes it
    [InlineData("3D 7H", "7D Jo 4D 5D", "", false)] // frozen: a wild card does not
    [InlineData("7D 7H 3S", "7D 7C 4D 5D", "", false)] // blocked
    [InlineData("", "7D 7C 4D", "", false)]
    public void PickUp(string pile, string hand, string meld, bool allowed)
    {
        // Pile, hand and meld get separate id ranges, starting at 100, 0 and 200, so no card
        // appears twice.
        var discards = Parse(pile, 100);
        // Empty text means no melds at all, not one meld without cards.
        List<IReadOnlyCollection<ICanastaCard>> melds = meld == "" ? [] : [Parse(meld, 200)];
        Assert.Equal(allowed, CanDiscardPileBePickedUp(discards, Parse(hand), melds));
    }

    /// <summary>
    /// Besides the black threes at most one card may remain, to be discarded. Three Kings still
    /// block it, though they would make a meld themselves, and a hand without black threes is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("3S 3C 3S 8D", true)]
    [InlineData("3S 3C 3S 8D 9H", false)]
    [InlineData("3S 3C 3S KD KH KS", false)]
    [InlineData("8D 9D", false)]
    public void BlackThreesMeldOnlyToGoOut(string hand, bool allowed) =>
        Assert.Equal(allowed, IsBlackThreeMeldAllowed(Parse(hand)));

    [Fact]
    public void CardOrder()
    {
        var byRank = CanastaCardComparer.CompareByRank();
        // The comparison is one shared instance, not a new delegate for each call.
        Assert.Same(byRank, CanastaCardComparer.CompareByRank());
        // Jokers come before twos and aces after kings; within a rank diamonds come before clubs.
        // A missing card compares as 0 with any other.
        Assert.Equal(-1, byRank(Card("Jo", 0), Card("2C", 1)));
        Assert.Equal(1, byRank(Card("AD", 0), Card("KC", 1)));
        Assert.Equal(-1, byRank(Card("7D", 0), Card("7C", 1)));
        Assert.Equal(0, byRank(null, Card("7C", 1)));

        var byMeld = CanastaCardComparer.CompareByMeld();
        CanastaSharedSortUtils.Meld Meld(string cards) => new() { Cards = Parse(cards) };
        // A meld with a wild card sorts after a natural one of the same rank.
        Assert.Equal(1, byMeld(Meld("Jo 7D 7H"), Meld("7D 7H 7S")));
        Assert.Equal(0, byMeld(Meld(""), Meld("7D 7H 7S")));
        // Two melds alike give 1, not 0, so a result of 0 is no test for equality; an empty meld
        // gives 0 above.
        Assert.Equal(1, byMeld(Meld("AD AD"), Meld("AD AD")));
        Assert.Equal(1, byMeld(Meld("7D"), Meld("7C"))); // the higher suit first
        Assert.Equal(-1, byMeld(Meld("7D"), Meld("8D")));
    }

    /// <summary>
    /// The cards of a rank stay together in one meld, sorted by suit. A hand without a meld gives
    /// an empty list, which joins to empty text.
    /// </summary>
    [Theory]
    [InlineData("KD KH KS KC KD KH KS", "KD KD KH KH KS KS KC")]
    [InlineData("7D 7H 7S KD KH KS KC", "7D 7H 7S|KD KH KS KC")] // kings tried first, laid first, listed last
    [InlineData("7D 8H 9S", "")]
    public void BestMelds(string hand, string melds) =>
        Assert.Equal(melds, string.Join("|", CanastaSharedSortUtils.GetBestMeldCombination(Parse(hand)).Select(Text)));
}
