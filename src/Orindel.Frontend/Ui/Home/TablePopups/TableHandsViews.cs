using Orindel.Art.Scenery;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.Ui.Home.TablePopups;

public static class TableHandsViews
{
    /// <summary>
    /// The tables' tiles and pictures, and the popups that picture the tables, show the game's own cards, where they
    /// would show rummy's.
    /// </summary>
    /// <param name="handsIn">The game's hands in a deck front; a game of one deck ignores the front.</param>
    public static void ShowTableHands(this UiCatalog views, Func<string?, TableHands> handsIn)
    {
        views.TableHandsIn = handsIn;
        views.TableUnlockOnboardingPopup = views.TableUnlockOnboardingPopup.WithTemplate(() =>
            TableUnlockOnboardingPopupTemplate.Build(handsIn)
        );
        views.TableSelectionInfoPopup = views.TableSelectionInfoPopup.WithTemplate(() =>
            TableSelectionInfoPopupTemplate.Build(handsIn)
        );
    }
}
