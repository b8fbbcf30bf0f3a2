/*
 * Connects the two buttons of the Romme popup to the choice they report. Both send the same card
 * front and differ in the suit colours, and the base class closes the popup before it reports.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Rummy.App;

namespace Orindel.Games.Rummy.Screens.CardStyles;

public sealed class RommeCardStyleSelectionPopupPresenter : CardStyleSelectionPopupPresenter
{
    public required GenericButton ModernTwoColorsButton { get; init; }
    public required GenericButton ModernFourColorsButton { get; init; }

    protected override void OnLoaded()
    {
        Offer(ModernTwoColorsButton, VivurOvDeckNames.ModernEnlarged, DeckColorType.TwoColors);
        Offer(ModernFourColorsButton, VivurOvDeckNames.ModernEnlarged, DeckColorType.FourColors);
    }
}
