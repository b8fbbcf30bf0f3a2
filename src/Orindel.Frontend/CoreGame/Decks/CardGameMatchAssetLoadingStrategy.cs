/*
 * Takes the rule set from the match ticket, settles which deck may be used with it in the current
 * market, and has the sprites service load that deck with the player's current back and colours.
 */
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.CoreGame.Decks;

/// <summary>Loads the player's deck, or the rule set's default if theirs cannot be used with it.</summary>
public sealed class CardGameMatchAssetLoadingStrategy(
    ICardSpritesService cardSprites,
    IRuleSetService ruleSets,
    IMarketService markets
) : IMatchAssetLoadingStrategy
{
    public Task LoadMatchAssets(Ticket ticket)
    {
        var ruleSet = ticket.TicketData.Data.GetValueOrDefault(TicketDataConstants.RulesetKey, "");
        // LoadCardDeck also saves the deck it is given, so a default chosen here becomes the
        // player's current front.
        return cardSprites.LoadCardDeck(
            MigrateCardName(cardSprites.CurrentFrontId, ruleSet),
            cardSprites.CurrentBackId,
            cardSprites.CurrentDeckColorType
        );
    }

    private string MigrateCardName(string? deck, string ruleSet) =>
        deck is not null && ruleSets.GetAvailableDecksForRulesByMarket(ruleSet, markets.Market).Contains(deck)
            ? deck
            : ruleSets.GetDefaultDeckForRuleSetByMarket(ruleSet, markets.Market);
}
