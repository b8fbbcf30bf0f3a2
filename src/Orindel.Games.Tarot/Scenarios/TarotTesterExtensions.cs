using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Popups;

namespace Orindel.Games.Tarot.Scenarios;

public static class TarotTesterExtensions
{
    /// <summary>Until the local player has something to do: a bid, a call, a card or the dog.</summary>
    public static Task WaitForLocalPlayer(ITester tester) =>
        tester.WaitUntilTrueAsync(() =>
            tester.GetAllComponents<TarotCardView>(card => card.IsInteractable && card.IsActiveAndEnabled).Length > 0
            || tester
                .GetAllComponents<UiPresenter>(popup => popup is TarotBiddingPopupPresenter or CallKingPopupPresenter)
                .Length > 0
        );
}
