using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Frontend.Ui.Kit.DeckWidgets;

internal static class DeckLoading
{
    /// <summary>Changes the deck, keeping its back. The blocker comes down however the load ends.</summary>
    public static async Task LoadBehindBlocker(
        this ICardSpritesService decks,
        IInteractionBlockService blocker,
        string? frontId,
        DeckColorType colors
    )
    {
        blocker.ShowBlocker(showIndicator: true);
        try
        {
            await decks.LoadCardDeck(frontId, decks.CurrentBackId, colors);
        }
        finally
        {
            blocker.HideBlocker();
        }
    }
}
