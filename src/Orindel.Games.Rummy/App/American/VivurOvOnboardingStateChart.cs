/*
 * Opens the US card style popup when the inherited onboarding asks for it. The callback travels in
 * the popup's data, so the choice returns to the caller and is not handled here.
 */
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Rummy.Screens.CardStyles;

namespace Orindel.Games.Rummy.App.American;

public sealed class VivurOvOnboardingStateChart : FirstGameOnboardingStateChart
{
    protected override void OpenCardStylePopup(Action<string?, DeckColorType> onSelected) =>
        Ui.Open(
            CardStyleSelectionPopups.VivurOv,
            UiCanvasList.Popups,
            new RommeCardStyleSelectionPopupUiData(onSelected)
        );
}
