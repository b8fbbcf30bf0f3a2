/*
 * Fits the tutorial run to VivurOv: its sort button, its flags with the first-time flow on, and
 * its own way to a table. The base class calls these overrides at set points of Run. Taking a seat
 * passes an optional deck choice and then the opponent search.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Games.Rummy.Screens.CardStyles;
using Orindel.Games.Rummy.Screens.Searching;
using Orindel.Games.Rummy.Table.Hand;
using Orindel.Games.Rummy.Table.Tutorial;
using Orindel.Games.Rummy.Table.Tutorial.Popups;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Input;

namespace Orindel.Games.Rummy.Scenarios;

public sealed class VivurOvInteractiveTutorialLoop()
    : RummyTutorialLoop<VivurOvSortButtonPresenter>(GameId.VivurOv, VivurOvTesterExtensions.GetFtueFlags(true))
{
    /// <summary>
    /// Log text only; the card clicked is DiamondsNine in either case.
    /// </summary>
    protected override (string Picked, string Laid) FirstDiscardNames => ("♦9_13", "♦8_7");

    protected override async Task TakeSeat(ITester tester)
    {
        tester.Log("Wait for CardStyleSelection popup");
        // The popup closes by itself when fewer than two decks are enabled, so a missing button
        // isn't a failure.
        await tester.ClickOptionalButton<VivurOvCardStyleSelectionPopupPresenter>(
            popup => popup.ClassicTwoColorsButton,
            maxWaitTime: DeckChoiceWait
        );

        tester.Log("Wait to get the VivurOvMatchmakingPopupPresenter");
        // The popup must be seen open first, as it is also inactive before the search begins. The
        // same instance is then polled until it closes.
        var search = await tester.WaitFor<VivurOvMatchmakingPopupPresenter>();
        tester.Log("Wait for closed/disabled the VivurOvMatchmakingPopupPresenter");
        await tester.WaitUntilTrueAsync(() => !search.IsActiveAndEnabled);
    }

    protected override Task ClickWelcome(ITester tester) =>
        ClickNext<WelcomePopupPresenter>(tester, InteractiveTutorialStepEnum.Welcome);

    protected override Task PlayNextGame(ITester tester) => tester.VivurOvPlayCoreGame();
}
