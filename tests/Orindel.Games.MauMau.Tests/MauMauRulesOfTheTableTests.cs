/*
 * Checks the lookups and small conversions behind the table: card order, decks and rule sets by
 * market, game actions, market detection, penalty texts and the cards on the rules pages. They are
 * called directly, with no headless app. Where a service needs a market, FixedMarket supplies it,
 * and where a card view is needed, Card builds one from bare parts. Many cases pin the fallback
 * for an unknown or missing value as well as the normal result.
 */
using Orindel.Frontend.Config.Markets;
using Orindel.Games.MauMau.App;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Table.Cards;
using Orindel.Games.MauMau.Table.Locations;
using Orindel.Games.MauMau.Table.Model;
using Orindel.Games.MauMau.Table.Players;
using Orindel.Games.MauMau.Table.Rules;
using Orindel.Shared.Matchmaking;
using static Orindel.Games.MauMau.Rules.SimMauMauRankValue;

namespace Orindel.Games.MauMau.Tests;

/// <summary>
/// Answers with the market given by the test, so the results do not depend on any detection by
/// country.
/// </summary>
file sealed class FixedMarket(string market) : IMarketService
{
    public string Market { get; set; } = market;
}

/// <summary>The table's fixed tables, which need no stage.</summary>
public sealed class MauMauRulesOfTheTableTests
{
    [Fact]
    public void The_hand_puts_higher_suits_first_and_higher_ranks_first_within_a_suit()
    {
        // The ids are given out of order, so that the sort has work to do.
        int[] ids =
        [
            SimMauMauHelper.Card(Ace, SimMauMauSuitValue.Diamonds),
            SimMauMauHelper.Card(Two, SimMauMauSuitValue.Clubs),
            SimMauMauHelper.Card(Seven, SimMauMauSuitValue.Hearts),
            SimMauMauHelper.Card(King, SimMauMauSuitValue.Clubs),
        ];
        List<MauMauCardView> cards = [.. ids.Select(Card)];

        cards.Sort(MauMauCardViewComparer.Instance);

        // Descending ids serve as the expected order. That agrees with suits first and ranks
        // second only as long as an id weighs the suit above the rank.
        Assert.Equal([.. ids.OrderByDescending(id => id)], cards.Select(card => card.Id));
    }

    /// <summary>
    /// The last column lists the decks separated by spaces, and their order is checked too. An
    /// unknown market such as "italy" gets no decks, yet Crazy Eights still has a default deck
    /// there, while the 32-card game answers with an empty name.
    /// </summary>
    [Theory]
    [InlineData(MauMauRuleSet.German32, MarketIds.Usa, "Modern", "Classic Modern Simplified")]
    [InlineData(MauMauRuleSet.German52, MarketIds.France, "Simplified", "Modern Simplified")]
    [InlineData(MauMauRuleSet.CrazyEights, MarketIds.International, "Simplified_Crazy8", "Modern Simplified_Crazy8")]
    // The German default of Crazy Eights is in its own list, so that the switcher can return to it.
    [InlineData(
        MauMauRuleSet.CrazyEights,
        MarketIds.Germany,
        "Simplified_Crazy8",
        "Classic Modern Simplified Simplified_Crazy8"
    )]
    [InlineData(MauMauRuleSet.CrazyEights, "italy", "Simplified_Crazy8", "")]
    [InlineData(MauMauRuleSet.German32, "italy", "", "")]
    public void Each_variant_offers_its_decks_by_market(string ruleSet, string market, string deck, string decks)
    {
        var service = new MauMauRuleSetService(new FixedMarket(market));

        Assert.Equal(deck, service.GetDefaultDeckForRuleSetByMarket(ruleSet, market));
        // Without RemoveEmptyEntries an empty column would split into one empty name instead of no
        // decks at all.
        Assert.Equal(
            decks.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            service.GetAvailableDecksForRulesByMarket(ruleSet, market)
        );
    }

    /// <summary>
    /// The market alone does not decide: in Germany a fixed-entry table gets 32 cards, but the
    /// category "Tournament" gets Crazy Eights.
    /// </summary>
    [Theory]
    [InlineData(MarketIds.Germany, TableGroupCategoryIds.FixedEntry, MauMauRuleSet.German32)]
    [InlineData(MarketIds.Germany, "Tournament", MauMauRuleSet.CrazyEights)]
    [InlineData(MarketIds.Usa, TableGroupCategoryIds.FixedEntry, MauMauRuleSet.CrazyEights)]
    public void Germans_play_with_32_cards_and_everybody_else_crazy_eights(
        string market,
        string category,
        string ruleSet
    ) =>
        Assert.Equal(
            ruleSet,
            new MauMauRuleSetService(new FixedMarket(market)).GetDefaultRuleSetForTableGroupCategory(category)
        );

    /// <summary>
    /// Each draw-two card in a chain adds two, so three of them make 6 and give DrawSixCards. An
    /// amount outside the four listed ones, such as a plain draw of 1, must not be announced as a
    /// penalty.
    /// </summary>
    [Theory]
    [InlineData(2, MauMauGameAction.DrawTwoCards)]
    [InlineData(4, MauMauGameAction.DrawFourCards)]
    [InlineData(6, MauMauGameAction.DrawSixCards)]
    [InlineData(8, MauMauGameAction.DrawEightCards)]
    [InlineData(1, MauMauGameAction.NoAction)]
    [InlineData(3, MauMauGameAction.NoAction)] // a draw after a reshuffle that left three
    public void Drawn_cards_name_a_penalty_only_for_a_draw_two_chain(int amount, MauMauGameAction action) =>
        Assert.Equal(action, MauMauGameActionHelper.GetGameActionByCardsToDrawAmount(amount));

    [Fact]
    public void A_nominated_suit_is_an_action_and_back_and_only_real_actions_have_a_title()
    {
        foreach (
            var suit in new[]
            {
                SimMauMauSuitValue.Diamonds,
                SimMauMauSuitValue.Hearts,
                SimMauMauSuitValue.Spades,
                SimMauMauSuitValue.Clubs,
            }
        )
        {
            // Goes from suit to action and back, so two suits sharing one action would fail on the
            // way back.
            var action = MauMauGameActionHelper.GetGameActionBySuitValue(suit);
            Assert.True(MauMauGameActionHelper.IsNominatedSuitAction(action));
            Assert.Equal(suit, MauMauGameActionHelper.GetSuitValueByGameAction(action));
        }

        // Unknown means that no suit is nominated, and it maps to NoAction instead of throwing.
        Assert.Equal(
            MauMauGameAction.NoAction,
            MauMauGameActionHelper.GetGameActionBySuitValue(SimMauMauSuitValue.Unknown)
        );
        Assert.Equal(
            "CoreGame.GameActionPopup.Title.SkipTurn",
            MauMauGameActionHelper.GetLocalizedGameActionTitleKey(MauMauGameAction.SkipTurn)
        );
        // NoAction has no title, so a caller has to rule it out before asking for the key.
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            MauMauGameActionHelper.GetLocalizedGameActionTitleKey(MauMauGameAction.NoAction)
        );
    }

    /// <summary>
    /// Switzerland counts as the German market, lower-case codes are accepted, and a missing
    /// country or one without its own market, such as "gb", falls back to International.
    /// </summary>
    [Theory]
    [InlineData("US", MarketIds.Usa)]
    [InlineData("CH", MarketIds.Germany)]
    [InlineData("fr", MarketIds.France)]
    [InlineData("gb", MarketIds.International)]
    [InlineData(null, MarketIds.International)]
    public void A_country_is_one_of_the_four_markets(string? country, string market) =>
        Assert.Equal(market, new MauMauMarketDetector().GetMarket(country));

    /// <summary>
    /// Points come in as a positive count and get a minus sign; zero stays "0" and must not become
    /// "-0".
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(12, "-12")]
    public void Penalty_points_read_as_a_loss(int points, string text) =>
        Assert.Equal(text, PenaltyPointsIndicatorWidget.Format(points));

    [Fact]
    public void The_rules_show_the_normal_cards_of_each_variant_in_the_order_of_its_market()
    {
        Assert.Equal(
            [Ten, Queen, King, Ace],
            MauMauGameRulesPopupPresenter.GetNormalRankCards(MauMauRuleSet.German32, MarketIds.France)
        );
        // The market changes the order within one variant: the two comes first in Germany but
        // fifth, at index 4, in the USA.
        Assert.Equal(
            Two,
            MauMauGameRulesPopupPresenter.GetNormalRankCards(MauMauRuleSet.German52, MarketIds.Germany)[0]
        );
        Assert.Equal(Two, MauMauGameRulesPopupPresenter.GetNormalRankCards(MauMauRuleSet.German52, MarketIds.Usa)[4]);
        // An unknown variant gives an empty list, so the popup has no cards to show but does not
        // fail.
        Assert.Empty(MauMauGameRulesPopupPresenter.GetNormalRankCards("skat", MarketIds.Usa));
    }

    /// <summary>
    /// One list of cards serves all the variants, so each card must be dealt in every one of them
    /// and have no effect in any. An eight, for example, would fail because it asks for a wish in
    /// Crazy Eights.
    /// </summary>
    [Theory]
    [InlineData(MauMauRuleSet.German32)]
    [InlineData(MauMauRuleSet.German52)]
    [InlineData(MauMauRuleSet.CrazyEights)]
    public void The_pages_show_only_plain_cards_that_the_variant_deals(string variant) =>
        Assert.All(
            MauMauGameRulesPopupPresenter.PlainPageCards,
            card =>
                Assert.True(
                    SimMauMauHelper.IsRuleSetCard(card, variant)
                        && !SimMauMauHelper.IsNominateSuitCard(card, variant)
                        && !SimMauMauHelper.IsDraw2CardsCard(card, variant)
                        && !SimMauMauHelper.IsSkipNextPlayerCard(card, variant)
                        && !SimMauMauHelper.IsReverseDirectionCard(card, variant),
                    $"card {card}"
                )
        );

    /// <summary>
    /// Supplies the image and the glow node that a view otherwise gets from its scene. Initialisers
    /// run in the written order, so both are in place when Id is set.
    /// </summary>
    private static MauMauCardView Card(int id) =>
        new()
        {
            CardImage = new Image(),
            LastCardEffectView = new MauMauLastCardEffectView { Glow = new Node("Glow") },
            Id = id,
        };
}
