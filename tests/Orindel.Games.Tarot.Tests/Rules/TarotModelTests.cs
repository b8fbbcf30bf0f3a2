/*
 * Pins the fixed facts of the Tarot rules as literal values: the deck and its points, the deal,
 * text forms, lookup tables, the reset of a trick and the configuration. The tests share no state,
 * and most compare a constant or a lookup with a number written out here, so a change to the
 * rules' data has to be made in both places.
 */
using Orindel.Games.Tarot.Rules;
using Orindel.Games.Tarot.Rules.Config;
using Orindel.Games.Tarot.Rules.CoreGame;
using Orindel.Games.Tarot.Rules.Model;
using static Orindel.Games.Tarot.Rules.CoreGame.TarotSharedCoreGameUtils;

namespace Orindel.Games.Tarot.Tests.Rules;

public sealed class TarotModelTests
{
    [Fact]
    public void TheDeckHoldsSeventyEightDistinctCardsWorthNinetyOnePoints()
    {
        var deck = TarotCoreGameSettings.Deck();

        Assert.Equal(TarotCoreGameSettings.NumberOfCards, deck.Count);
        // Compares faces without ids, so two equal cards with different ids would be caught.
        Assert.Equal(78, deck.Select(card => (card.Rank, card.Suit)).Distinct().Count());
        Assert.Equal(91f, GetCardsScoreSum(deck, ignoreExcuse: false));
        // The Excuse is left out by default; the gap of 4.5 to the full 91 is its worth.
        Assert.Equal(86.5f, GetCardsScoreSum(deck));
        Assert.Equal(3, deck.Count(card => IsOudler(card.Rank, card.Suit)));
    }

    [Theory]
    [InlineData(3, 24, 6)]
    [InlineData(4, 18, 6)]
    [InlineData(5, 15, 3)]
    public void EveryCardIsDealt(int players, int hand, int dog)
    {
        Assert.Equal(hand, GetNumberOfDealCards(players));
        Assert.Equal(dog, GetNumberOfDogCards(players));
        // Hands and dog must use up the deck: 3 × 24 + 6, 4 × 18 + 6 and 5 × 15 + 3 all give 78.
        Assert.Equal(78, players * hand + dog);
    }

    [Fact]
    public void CardsAndPilesHaveTheirTextForms()
    {
        // With the id the suit comes first, without it the rank does; an undefined suit prints as
        // a question mark.
        Assert.Equal("♥K_12", new TarotCardVo(12, TarotRank.King, TarotSuit.Hearts).ToString());
        Assert.Equal("K♥", new TarotCardVo(12, TarotRank.King, TarotSuit.Hearts).ToString(includeId: false));
        Assert.Equal("?E_0", new TarotCardVo(0, TarotRank.Excuse, TarotSuit.Undefined).ToString());
        Assert.Equal("E?", new TarotCardVo(0, TarotRank.Excuse, TarotSuit.Undefined).ToString(false));
        Assert.Equal("21☆", new TarotCardVo(3, TarotRank.TwentyOne, TarotSuit.Trump).ToString(false));
        // A number outside the named ranks gives empty text instead of throwing.
        Assert.Equal("", TarotCardText.Of((TarotRank)26));
        Assert.Equal("PlayerHand, 2", new TarotPileVo { Type = TarotPileType.PlayerHand, Index = 2 }.ToString());
        Assert.Equal("Dog", new TarotPileVo { Type = TarotPileType.Dog, Index = 0 }.ToString());
    }

    [Fact]
    public void TablesAnswerOnlyForWhatTheyKnow()
    {
        Assert.True(TarotCoreGameSettings.TryGetGuardWithoutScore(4, out var four));
        Assert.Equal(76, four);
        Assert.False(TarotCoreGameSettings.TryGetGuardWithoutScore(2, out var two));
        // A failed lookup sets the out value to -1, not to the usual 0.
        Assert.Equal(-1, two);
        Assert.False(TarotCoreGameSettings.HandfulBonusRequiredTrumps.ContainsKey(6));
        Assert.False(TarotCoreGameSettings.ContractMultiplier.ContainsKey(TarotContractType.Pass));
        Assert.Equal("tarot-classic", TarotRuleSet.FromInt(0));
        Assert.Equal("", TarotRuleSet.FromInt(1));
        // An unknown name falls back to 0, the number of tarot-classic, while an unknown number
        // gives an empty name.
        Assert.Equal(0, TarotRuleSet.FromString("skat-turnier"));
        Assert.Equal("x", TarotPlayerStatistics.GetFavoriteRuleSet(new Dictionary<string, long> { ["a"] = 3 }, "x"));
    }

    [Fact]
    public void TheTrickRecordResetsInPlace()
    {
        var trick = new TarotTrickData { WinnerPlayerIndex = 2 };
        // Held before the reset to show that the list is emptied and not replaced, so others
        // holding it see it cleared.
        var cards = trick.Cards;
        cards.Add(new(1, TarotRank.One, TarotSuit.Trump));

        trick.Reset();

        // No winner is -1, because 0 is a valid player index.
        Assert.Equal(-1, trick.WinnerPlayerIndex);
        Assert.Same(cards, trick.Cards);
        Assert.Empty(cards);
    }

    [Fact]
    public void TheConfigurationKnowsOnlyTarotsTables()
    {
        var config = new TarotConfig();

        Assert.Equal(Guid.Parse("9d0ff0b2-4e0a-421d-a0ee-93d04960144f"), config.TarotTableGroups.Id);
        Assert.Equal(Guid.Parse("6e50ba13-b3c3-415c-9b4e-a02d3b5d967d"), config.Levels.Id);
        Assert.Empty(config.TableGroups);
        Assert.Equal(12, TarotFakeCardSetKey.GetKeys().Distinct().Count());
        // Checked by position, so a key added at the end changes this result.
        Assert.Equal("Set_1_5P_P0_4Kings_4Queens_4Knights", TarotFakeCardSetKey.GetKeys()[^1]);
    }
}
