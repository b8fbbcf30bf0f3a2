using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Games.Rummy.Screens.CardStyles;

/// <summary>Reports the player's choice and closes; storing it is up to whoever asked.</summary>
public abstract class CardStyleSelectionPopupPresenter : UiPresenter<RommeCardStyleSelectionPopupUiData>
{
    protected void Offer(GenericButton button, string frontId, DeckColorType colors) =>
        button.Clicked += () => Select(frontId, colors);

    protected void Select(string? frontId, DeckColorType colors)
    {
        var report = UiData.CardStyleSelectedAction;
        Close();
        report(frontId, colors);
    }
}
