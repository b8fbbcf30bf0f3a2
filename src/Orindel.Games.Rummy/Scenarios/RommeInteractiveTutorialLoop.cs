/*
 * Supplies the Rommé parts of the shared tutorial loop: the first-time flags switched on, the
 * names of the cards in the first discard, the deck choice, the welcome click and the game that
 * follows. The base class holds the sequence and calls these overrides.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Games.Rummy.Screens.CardStyles;
using Orindel.Games.Rummy.Table.Hand;
using Orindel.Games.Rummy.Table.Tutorial;
using Orindel.Games.Rummy.Table.Tutorial.Popups;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Input;

namespace Orindel.Games.Rummy.Scenarios;

public sealed class RommeInteractiveTutorialLoop()
    : RummyTutorialLoop<RommeSortButtonPresenter>(GameId.Romme, RommeTesterExtensions.GetFtueFlags(true))
{
    protected override (string Picked, string Laid) FirstDiscardNames => ("♦8_13", "♦9_7");

    protected override Task TakeSeat(ITester tester)
    {
        Log.Info("Trigger click on four-color option for card deck");
        // Picks the four-colour deck, waiting no longer than DeckChoiceWait for the popup.
        return tester.ClickOptionalButton<RommeCardStyleSelectionPopupPresenter>(
            popup => popup.ModernFourColorsButton,
            maxWaitTime: DeckChoiceWait
        );
    }

    protected override Task ClickWelcome(ITester tester) =>
        ClickNext<ClickableTutorialStepPopupPresenter>(tester, InteractiveTutorialStepEnum.Welcome);

    protected override Task PlayNextGame(ITester tester) => tester.RommePlayCoreGame();
}
