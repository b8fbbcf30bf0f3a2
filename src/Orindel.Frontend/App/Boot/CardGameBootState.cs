/*
 * Extends the shared boot so that the card sprites are set up from the player's preferences too.
 */
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Frontend.App.Boot;

public sealed class CardGameBootState(
    BootAssets assets,
    BootPlatform platform,
    BootPlayer player,
    ICardSpritesService cardSpritesService
) : BootState(assets, platform, player)
{
    protected override async Task LoadRemoteUserPrefsActivity()
    {
        // Loads the preferences that the next call reads.
        await base.LoadRemoteUserPrefsActivity();
        cardSpritesService.InitWithUserPrefs();
    }
}
