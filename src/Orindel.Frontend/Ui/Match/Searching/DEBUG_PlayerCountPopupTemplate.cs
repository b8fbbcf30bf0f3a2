/*
 * Lays out the player count popup and wires its widgets into the presenter. A button's place in
 * the row decides the count it stands for, as the presenter numbers them from 1 in list order.
 */
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;

namespace Orindel.Frontend.Ui.Match.Searching;

internal static class DEBUG_PlayerCountPopupTemplate
{
    public static Node Build()
    {
        // The out value can't leave the lambda, so the button components are fetched from their
        // nodes below.
        var buttons = Enumerable.Range(0, 4).Select(i => SecondaryButton(out _).Compact()).ToList();
        return Popup(
                Title(out var message),
                TextField(out var seed, "MatchmakingPopup.RandomSeed"),
                Dropdown(out var cardSets),
                Row(buttons)
            )
            .With(
                new DEBUG_PlayerCountPopupPresenter
                {
                    MessageText = message,
                    Buttons = [.. buttons.Select(button => button.Require<GenericButton>())],
                    RandomSeed = seed,
                    FakeCardSets = cardSets,
                }
            );
    }
}
