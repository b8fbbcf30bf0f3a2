using Orindel.Frontend.CoreGame.Decks;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Skat.App;

/// <summary>Loads the player's deck for each table, as an earlier release may have stored its name.</summary>
public sealed class SkatMatchAssetLoadingStrategy(ICardSpritesService cardSpritesService) : IMatchAssetLoadingStrategy
{
    public Task LoadMatchAssets(Ticket ticket) =>
        cardSpritesService.LoadCardDeck(
            SkatDeckNames.Migrate(cardSpritesService.CurrentFrontId),
            cardSpritesService.CurrentBackId,
            cardSpritesService.CurrentDeckColorType
        );
}
