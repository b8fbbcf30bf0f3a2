/*
 * Pins the small rule helpers of Spades: targets by team count, bid proposals, card order, texts,
 * rule set lookups and the reset of a trick. Each test calls a helper directly with fixed values,
 * so no match, server or shared state is involved. Expected values are written out as literals,
 * which means a deliberate rule change has to be made here as well.
 */
using Orindel.Games.Spades.Rules;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Rules.Rules;
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Spades.Tests.Rules;

public sealed class SpadesRulesTests
{
    /// <summary>
    /// Two teams play to 70 or -70 and four teams to 40 or -40, while the bag penalty is -50 in
    /// both modes.
    /// </summary>
    [Theory]
    [InlineData(2, 70, -70)]
    [InlineData(4, 40, -40)]
    public void EachModeHasItsTargets(int teams, int positive, int negative)
    {
        var values = SpadesCoreGameConfig.GetConfigValuesByTeamCount(teams)!;
        Assert.Equal((positive, negative), (values.PositiveTargetScore, values.NegativeTargetScore));
        Assert.Equal(-50, values.BagPenalty);
    }

    /// <summary>
    /// An unsupported team count gives null and no fallback mode, so a caller has to check before
    /// using the values.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void OtherTeamCountsHaveNoValues(int teams) =>
        Assert.Null(SpadesCoreGameConfig.GetConfigValuesByTeamCount(teams));

    /// <summary>
    /// The cases sit on both sides of the first step, where 2 still proposes 0 and 3 proposes 1. A
    /// negative score gives 0 and not a negative bid, and even 40 goes no higher than 5.
    /// </summary>
    [Theory]
    [InlineData(-4, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(8, 2)]
    [InlineData(12, 4)]
    [InlineData(40, 5)]
    public void AHandScoreProposesABid(int handScore, int bid) =>
        Assert.Equal(bid, SpadesCoreGameConfig.GetConfigValuesByTeamCount(2)!.Proposal(handScore));

    /// <summary>
    /// Suit outweighs rank: the two of spades comes after the ace of diamonds when ascending. None
    /// sorts like Ascending, and Descending turns the order round.
    /// </summary>
    [Theory]
    [InlineData(CardOrderPreference.Ascending, "A♦", "2♠")]
    [InlineData(CardOrderPreference.None, "A♦", "2♠")]
    [InlineData(CardOrderPreference.Descending, "2♠", "A♦")]
    public void AHandSortsBySuitThenRank(CardOrderPreference order, string first, string second)
    {
        List<ISpadesCard?> hand =
        [
            new SpadesCardVo(1, SpadesRank.Two, SpadesSuit.Spades),
            new SpadesCardVo(2, SpadesRank.Ace, SpadesSuit.Diamonds),
        ];
        hand.Sort(SpadesCardComparer.DefaultComparer(order));
        Assert.Equal([first, second], hand.Select(card => ((SpadesCardVo)card!).ToString(includeId: false)));
    }

    [Fact]
    public void AWholeSuitSortsByRank()
    {
        List<ISpadesCard?> hand =
        [
            new SpadesCardVo(1, SpadesRank.King, SpadesSuit.Hearts),
            new SpadesCardVo(2, SpadesRank.Three, SpadesSuit.Clubs),
            new SpadesCardVo(3, SpadesRank.Ten, SpadesSuit.Hearts),
        ];
        hand.Sort(SpadesCardComparer.DefaultComparer(CardOrderPreference.Ascending));
        Assert.Equal(["3♣", "10♥", "K♥"], hand.Select(card => ((SpadesCardVo)card!).ToString(includeId: false)));
        // A missing card compares as equal to a present one, so the comparer accepts the nulls
        // that the list type allows and does not throw.
        Assert.Equal(0, SpadesCardComparer.DefaultComparer(CardOrderPreference.Ascending)(null, hand[0]));
    }

    [Fact]
    public void TextsOfCardsAndPiles()
    {
        // A card of unknown face still shows its id after the underscore, which keeps hidden cards
        // apart in texts.
        Assert.Equal("??_7", new SpadesCardVo(7, SpadesRank.Undefined, SpadesSuit.Undefined).ToString());
        Assert.Equal("♥10_3", new SpadesCardVo(3, SpadesRank.Ten, SpadesSuit.Hearts).ToString());
        Assert.Equal("", SpadesCardVo.GetRankString((SpadesRank)1));
        Assert.Equal("PlayerHand, 2", new SpadesPileVo(SpadesPileType.PlayerHand, 2).ToString());
        Assert.Equal("Trick", new SpadesPileVo(SpadesPileType.Trick, 0).ToString());
        // The total is 31 + 100 = 131: the bag penalty of 50 is neither listed nor taken off in
        // this text.
        Assert.Equal(
            "\n\tRoundBids: 3\n\tRoundTricks: 4\n\tRoundBags: 1\n\tRoundScore: 31\n\tRoundNilScore: 100\n\tTotalScore: 131",
            new SpadesScoreDetail
            {
                RoundBids = 3,
                RoundTricks = 4,
                RoundBags = 1,
                RoundBagPenalty = 50,
                RoundScore = 31,
                RoundNilScore = 100,
            }.ToString()
        );
    }

    [Fact]
    public void RuleSetLookups()
    {
        Assert.Equal(0, SpadesRuleSet.FromString("spades-classic"));
        // An unknown name falls back to rule set 0, whereas an unknown number gives an empty name,
        // so the two lookups are not mirror images.
        Assert.Equal(0, SpadesRuleSet.FromString("unknown"));
        Assert.Equal("spades-classic", SpadesRuleSet.FromInt(0));
        Assert.Equal("", SpadesRuleSet.FromInt(1));
    }

    [Fact]
    public void ATrickResets()
    {
        var trick = new SpadesTrickData { WinnerPlayerIndex = 2 };
        trick.Cards.Add(new(1, SpadesRank.Two, SpadesSuit.Clubs));
        // The winner goes back to -1 because 0 is a valid player index.
        trick.Reset();
        Assert.Equal((-1, 0), (trick.WinnerPlayerIndex, trick.Cards.Count));
    }
}
